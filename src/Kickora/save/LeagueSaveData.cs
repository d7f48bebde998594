using MessagePack;

namespace Kickora;

/// <summary>A league in a career save: its season count, its awards, its current season and its lap records.</summary>
[MessagePackObject]
public sealed class LeagueSaveData
{
    [Key(0)]
    public int Lid { get; set; }

    /// <summary>The number of the current season (1 for the first).</summary>
    [Key(1)]
    public int NowSeasonRound { get; set; }

    [Key(2)]
    public int MvpPlayerId { get; set; }

    [Key(3)]
    public int GoldenBootAwardPlayerId { get; set; }

    [Key(4)]
    public SeasonSaveData? NowSeason { get; set; }

    /// <summary>Circuit id → the league's lap record there, for the circuits where the career beat the table's.</summary>
    [Key(5)]
    public Dictionary<int, LapRecordSaveData> LapRecords { get; set; } = [];
}
