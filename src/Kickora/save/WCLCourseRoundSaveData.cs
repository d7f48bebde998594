/*
 * Stores one round with its matches nested inside; both stage records keep such rounds in a
 * dictionary by round id.
 */
using MessagePack;

namespace Kickora;

/// <summary>A world-cup round: state, ids, date, kind and matches.</summary>
[MessagePackObject]
public sealed class WCLCourseRoundSaveData
{
    [Key(0)]
    public int State { get; set; }

    [Key(1)]
    public int RoundID { get; set; }

    [Key(2)]
    public int RoundName { get; set; }

    [Key(3)]
    public long Time { get; set; }

    [Key(4)]
    public int RoundType { get; set; }

    /// <summary>
    /// Empty in a new record, but a stored nil reads as null, so check before looping.
    /// </summary>
    [Key(5)]
    public List<WCLCourseRoundBattleMiniSaveData>? BattleList { get; set; } = [];
}
