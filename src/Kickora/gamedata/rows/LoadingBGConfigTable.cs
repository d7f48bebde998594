namespace Kickora;

/// <summary>The loading-screen backgrounds by country ("cfg_loading_bg").</summary>
public sealed class LoadingBGConfigTable : IdentityConfigTable<LoadingBGConfig>
{
    /// <summary>The background of a country code: the last matching row's, or none when no row matches.</summary>
    public string? GetBackground(string countryCode) =>
        _list.FindLast(row => row.Country == countryCode)?.BG;
}
