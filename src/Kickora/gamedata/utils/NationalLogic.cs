using System.Globalization;

namespace Kickora;

/// <summary>Country names and ids from the country tables.</summary>
public static class NationalLogic
{
    /// <summary>The name of a country id (4 stands for <see cref="CountryCodeConst.Holand"/>), from the country
    /// table, else the country-code table, else "Britain".</summary>
    public static string GetName(int id)
    {
        if (id == CountryType.Holand)
        {
            id = CountryCodeConst.Holand;
        }

        var tables = ConfigManger.Instance;
        return tables.GetTable<CountryConfigTable>()?.GetConfigByID(id)?.name
            ?? tables.GetTable<CountryCodeConfigTable>()?.GetConfigByID(id)?.Name
            ?? "Britain";
    }

    /// <summary>The id of the first country that lists <paramref name="countryCodeId"/> among its codes; the code itself when none does.</summary>
    public static int GetCountryId(int countryCodeId)
    {
        var countries = ConfigManger.Instance.GetTable<CountryConfigTable>()?.GetConfigList() ?? [];
        foreach (var country in countries)
        {
            // Empty pieces are no codes: a country without codes must not make every lookup fail.
            foreach (var piece in country.Codes.Split('|', StringSplitOptions.RemoveEmptyEntries))
            {
                if (int.Parse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture) == countryCodeId)
                {
                    return country.id;
                }
            }
        }

        return countryCodeId;
    }
}
