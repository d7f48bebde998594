using Kelmo.Globalization;

namespace Kickora;

/// <summary>A country code: the two- and three-letter codes and the country's name (a language text).</summary>
public sealed partial class CountryCodeConfig : BaseConfig
{
    private string _name = "";

    public string TwoCode = "";

    public string ThreeCode = "";

    public string Name
    {
        get => Globalizer.Resolve(_name);
        set => _name = value;
    }
}
