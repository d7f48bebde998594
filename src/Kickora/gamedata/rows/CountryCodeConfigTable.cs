namespace Kickora;

/// <summary>The country codes ("cfg_countryCode").</summary>
public sealed class CountryCodeConfigTable : IdentityConfigTable<CountryCodeConfig>
{
    /// <summary>The id of the first row whose two-letter code is exactly <paramref name="countryCode"/> (letter case counts); 0 when none.</summary>
    public int GetCountryCodeId(string countryCode) =>
        _list.Find(row => row.TwoCode == countryCode)?.id ?? 0;
}
