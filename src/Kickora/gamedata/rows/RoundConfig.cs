namespace Kickora;

/// <summary>A dated round of a league's season: its day on the game clock, circuit and weather.</summary>
public sealed partial class RoundConfig : BaseConfig
{
    public int league { get; init; }

    public int season { get; init; }

    public int round { get; init; }

    /// <summary>Game-clock unix time of the round's day.</summary>
    public long time { get; init; }

    public int circuit { get; init; }

    public int weather { get; init; }

    /// <summary>The key under which the rounds of a season are looked up: league × 100 + season.</summary>
    public int GetSeasonKey() => league * 100 + season;
}
