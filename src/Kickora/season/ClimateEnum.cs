namespace Kickora;

/// <summary>The climate of a session.</summary>
public static class ClimateEnum
{
    public const int sunny = 1;

    public const int smallRainy = 2;

    public const int midRainy = 3;

    public const int heavyrain = 4;

    /// <summary>The climate's name as the race logs write it.</summary>
    public static string GetName(int climate) => climate switch
    {
        sunny => "sunny",
        smallRainy => "smallRainy",
        midRainy => "midRainy",
        heavyrain => "heavyrain",
        _ => climate.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };
}
