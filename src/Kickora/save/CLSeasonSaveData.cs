/*
 * Stores a cup edition as a MessagePack array indexed by the Key numbers, so renumbering a key
 * would make existing saves load into the wrong members.
 */
using MessagePack;

namespace Kickora;

/// <summary>One continental-cup edition: ids, times, state, player statistics and its two stages.</summary>
[MessagePackObject]
public sealed class CLSeasonSaveData : ICupEditionRecord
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

    /// <summary>A <see cref="CLSeasonState"/>.</summary>
    [Key(5)]
    public int State { get; set; }

    /// <summary>
    /// A new edition starts with the default count tables; a stored nil replaces them with null.
    /// </summary>
    [Key(6)]
    public BattleStatisticsHelper? StatisticsHelper { get; set; } = new();

    [Key(7)]
    public CLGroupStageSaveData? GroupStage { get; set; }

    /// <summary>
    /// Null until assigned, like the group stage: constructing an edition creates neither.
    /// </summary>
    [Key(8)]
    public CLEliminationStageSaveData? EliminationStage { get; set; }
}
