using MessagePack;

namespace Kickora;

/// <summary>What a racing team keeps between sessions: its last season, its target, its running
/// counters and its round results of the current season. The rest is rebuilt from the tables.</summary>
[MessagePackObject]
public sealed class ClubSaveData
{
    [Key(0)]
    public int Id { get; set; }

    [Key(1)]
    public int LastSeasonRank { get; set; }

    [Key(2)]
    public int LastSeasonLid { get; set; }

    [Key(3)]
    public bool TargetAchieve { get; set; }

    [Key(4)]
    public int CLWinCount { get; set; }

    [Key(5)]
    public int CLDrawCount { get; set; }

    [Key(6)]
    public int CLLoseCount { get; set; }

    [Key(7)]
    public int CLTotalGetGoal { get; set; }

    [Key(8)]
    public int CLTotalLoseGoal { get; set; }

    [Key(9)]
    public int CLRank { get; set; }

    [Key(10)]
    public int PoleCount { get; set; }

    [Key(11)]
    public int FastestLapCount { get; set; }

    [Key(12)]
    public int BestPitCount { get; set; }

    [Key(13)]
    public int MvpCount { get; set; }

    /// <summary>Round number → the team's finishing positions in that round's race.</summary>
    [Key(14)]
    public Dictionary<int, RoundResultSaveData> ChampionshipRanks = [];
}
