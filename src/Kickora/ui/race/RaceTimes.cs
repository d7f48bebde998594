namespace Kickora;

/// <summary>The race screens' names for the race times of <see cref="DisplayText"/>.</summary>
public static class RaceTimes
{
    /// <summary>Stands for every time that was not set (a lap not driven, a sector not reached).</summary>
    public const string NoTime = "--:--.---";

    /// <summary>A lap or a sector: "01:23.456".</summary>
    public static string Lap(double seconds) => DisplayText.LapTime(seconds);

    /// <summary>A race total: "01:32:10:123".</summary>
    public static string Total(double seconds) => DisplayText.RaceTotal(seconds);

    /// <summary>A pit total: "00:23:456".</summary>
    public static string Pit(double seconds) => DisplayText.PitTotal(seconds);

    /// <summary>A gap to the fastest lap: "00.555" under a minute, "1:02.345" from a minute on.</summary>
    public static string Gap(double lap, double fastest) => DisplayText.GapTime(lap, fastest);
}
