/*
 * Forms the top of one edition's record tree: WorldCupLeagueSaveData.NowSeason holds it, its two
 * stages hold entrants and rounds, and each round holds its matches.
 */
using MessagePack;

namespace Kickora.WCL;

/// <summary>A world-cup edition: ids, times, state, statistics and both stages.</summary>
[MessagePackObject]
public sealed class WCLSeasonSaveData : ICupEditionRecord
{
    [Key(0)]
    public int Id { get; set; }

    [Key(1)]
    public int SeasonRound { get; set; }

    [Key(2)]
    public int NowRoundId { get; set; }

    [Key(3)]
    public long BeginTime { get; set; }

    [Key(4)]
    public long EndTime { get; set; }

    [Key(5)]
    public int State { get; set; }

    [Key(6)]
    public BattleStatisticsHelper? StatisticsHelper { get; set; } = new();

    /// <summary>
    /// Has no initializer, so like EliminationStage it is null in a new record until assigned.
    /// </summary>
    [Key(7)]
    public WCLGroupStageSaveData? GroupStage { get; set; }

    [Key(8)]
    public WCLEliminationStageSaveData? EliminationStage { get; set; }
}
