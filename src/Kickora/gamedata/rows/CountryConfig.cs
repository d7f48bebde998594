using Kelmo.Globalization;

namespace Kickora;

/// <summary>A country: its name (a language text), its flag sprite and the country-code rows that belong to it.</summary>
public sealed partial class CountryConfig : BaseConfig
{
    private string _name = "";

    /// <summary>The country's name in the current language.</summary>
    public string name
    {
        get => Globalizer.Resolve(_name);
        set => _name = value;
    }

    public string icon = "";

    /// <summary>The <see cref="CountryCodeConfig"/> ids of this country, separated by "|".</summary>
    public string Codes = "";
}
