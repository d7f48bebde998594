namespace Kickora;

/// <summary>Codes of country code.</summary>
public static class CountryCodeConst
{
    public const int Holand = 1000168;
}
