namespace Kickora;

/// <summary>The continent ids of the world-cup continent and national-team tables.</summary>
public static class WCLContinent
{
    public const int Europe = 1;

    public const int SouthAmerica = 2;

    public const int Africa = 3;

    public const int Asia = 4;

    public const int NorthAmerica = 5;

    public const int Oceania = 6;
}
