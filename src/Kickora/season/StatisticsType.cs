/*
 * Numbers the statistic kinds from 1 to 20 without gaps or repeats, so 0, the default of an int,
 * names no kind. As compile-time constants, the values are copied into calling assemblies, which
 * must be rebuilt after a change.
 */
namespace Kickora;

/// <summary>The statistic kinds of a season.</summary>
public static class StatisticsType
{
    public const int Goal = 1;
    public const int Assists = 2;
    public const int Mvp = 3;
    public const int Score = 4;
    public const int StealsStls = 5;
    public const int ZeroKeeper = 6;
    public const int PlayingCount = 7;
    public const int YellowCard = 8;
    public const int Block = 9;
    public const int RedCard = 10;
    public const int QualifyingQ3 = 11;
    public const int Champion = 12;
    public const int RunnerUp = 13;
    public const int ThirdPlace = 14;
    public const int PolePosition = 15;
    public const int FastLap = 16;
    public const int BestPit = 17;

    /// <summary>Championship points: the drivers' standings.</summary>
    public const int MatchPoint = 18;
    public const int GetScoreTime = 19;
    /// <summary>
    /// The highest number taken; the next free one is 21.
    /// </summary>
    public const int Podium = 20;
}
