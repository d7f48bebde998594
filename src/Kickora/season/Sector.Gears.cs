namespace Kickora;

// The alternative speed class by gears of the ability-to-standard ratio (kept for tuning; the lap
// model uses cal_speed_percent).
public sealed partial class Sector
{
    public const double CALCULATE_MULTIPLE_1 = 5;
    public const double CALCULATE_MULTIPLE_2 = 4;
    public const double CALCULATE_MULTIPLE_3 = 2;
    public const double CALCULATE_MULTIPLE_4 = 1;
    public const double CALCULATE_MULTIPLE_5 = 0.5;
    public const double CALCULATE_MULTIPLE_6 = 0.3;

    public const double SPEED_PERCENT_1 = 0.08;
    public const double SPEED_PERCENT_2 = 0.07;
    public const double SPEED_PERCENT_3 = 0.06;
    public const double SPEED_PERCENT_4 = 0.05;
    public const double SPEED_PERCENT_5 = 0.04;
    public const double SPEED_PERCENT_6 = 0.03;
    public const double SPEED_PERCENT_7 = 0.02;
    public const double SPEED_PERCENT_8 = 0.01;
    public const double SPEED_PERCENT_9 = 0;
    public const double SPEED_PERCENT_10 = -0.01;
    public const double SPEED_PERCENT_11 = -0.02;
    public const double SPEED_PERCENT_12 = -0.03;
    public const double SPEED_PERCENT_13 = -0.04;
    public const double SPEED_PERCENT_14 = -0.05;
    public const double SPEED_PERCENT_15 = -0.06;
    public const double SPEED_PERCENT_16 = -0.07;

    /// <summary>
    /// A speed share by gear: far above five times the standard a share growing with the ratio,
    /// otherwise one weighted draw from the gear of the largest multiple of the standard reached.
    /// </summary>
    public static double cal_speed_percent2(double d, double s)
    {
        var r = d / s;
        if (d >= CALCULATE_MULTIPLE_1 * s)
        {
            return r - 5 > 1
                ? SPEED_PERCENT_1 + (Math.Floor((r - 5 - 1) * 10) * 0.2 / 100)
                : Gear((r * 150, SPEED_PERCENT_1), (300, SPEED_PERCENT_2));
        }

        if (d >= CALCULATE_MULTIPLE_2 * s)
        {
            return Gear((r * 20, SPEED_PERCENT_2), (r * 100, SPEED_PERCENT_3), (200, SPEED_PERCENT_4), (500 - (r * 100), SPEED_PERCENT_5));
        }

        if (d >= CALCULATE_MULTIPLE_3 * s)
        {
            return Gear((r * 50, SPEED_PERCENT_5), (200, SPEED_PERCENT_6), (350 - (r * 100), SPEED_PERCENT_7));
        }

        if (d >= CALCULATE_MULTIPLE_4 * s)
        {
            return Gear((r * 200, SPEED_PERCENT_6), (200, SPEED_PERCENT_7), (320 - (r * 100), SPEED_PERCENT_8));
        }

        if (d >= CALCULATE_MULTIPLE_5 * s)
        {
            return Gear((r * 100, SPEED_PERCENT_8), (r * 200, SPEED_PERCENT_9), (200, SPEED_PERCENT_10), (300 - (r * 100), SPEED_PERCENT_11));
        }

        if (d >= CALCULATE_MULTIPLE_6 * s)
        {
            return Gear((r * 300, SPEED_PERCENT_11), (100, SPEED_PERCENT_12), (r * 200, SPEED_PERCENT_13), (r * 100, SPEED_PERCENT_14));
        }

        return Gear((r * 200, SPEED_PERCENT_15), (50, SPEED_PERCENT_16));
    }

    // The weights are cut to whole numbers, as the bag's entries take them.
    private static double Gear(params ReadOnlySpan<(double Weight, double Value)> entries)
    {
        Span<(int Weight, double Value)> whole = stackalloc (int, double)[entries.Length];
        for (var i = 0; i < entries.Length; i++)
        {
            whole[i] = ((int)entries[i].Weight, entries[i].Value);
        }

        return XShakeBucket<double>.DrawOne(whole);
    }
}
