/*
 * Names attribute codes from 1 to 6 as compile-time integers.
 */
namespace Kickora;

/// <summary>Codes of attri type.</summary>
public static class AttriType
{
    public const int RAINY_RESIST = 1;

    public const int TEMPERATURER_RESIST = 2;

    public const int QUALIFY_RACE = 3;

    public const int LONG_DISTANCE = 4;

    public const int PIT = 5;

    public const int TIRE_WEAR = 6;

    /// <summary>
    /// Has the same value as RAINY_RESIST, so the number alone cannot tell them apart.
    /// </summary>
    public const int START_UP = 1;
}
