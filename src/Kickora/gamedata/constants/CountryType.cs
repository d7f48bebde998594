/*
 * Codes countries on a different scale from CountryCodeConst: Holand is 4 here, 1000168 there.
 */
namespace Kickora;

/// <summary>Codes of country type.</summary>
public static class CountryType
{
    public const int China = 1;

    public const int America = 2;

    public const int Holand = 4;

    public const int Germany = 104;

    public const int France = 105;
}
