using MessagePack;

namespace Kickora;

/// <summary>The life-event state of a career save.</summary>
[MessagePackObject]
public sealed class GameEventSaveData
{
    /// <summary>Id of the next life event.</summary>
    [Key(0)]
    public int EventIndex { get; set; }

    /// <summary>Chance in percent of a life event after a race.</summary>
    [Key(1)]
    public int BattleEndTriggerRatio { get; set; }

    [Key(2)]
    public long ClubEventTriggerTime { get; set; }

    /// <summary>Team id → league id of the teams moved out of their table row's league.</summary>
    [Key(3)]
    public Dictionary<int, int> ClubLeagueDic { get; set; } = [];

    /// <summary>Running number of the life event waiting for the user's choice; 0 for none.</summary>
    [Key(4)]
    public int PendingEventId { get; set; }

    /// <summary>Life-event table row of the waiting event; 0 for none.</summary>
    [Key(5)]
    public int PendingEventConfigId { get; set; }

    /// <summary>Calendar year of the season <see cref="ShownEventIds"/> belongs to; 0 with none shown.</summary>
    [Key(6)]
    public int ShownSeason { get; set; }

    /// <summary>Life-event table rows shown in that season, in ascending order: none of them is drawn
    /// again before the next season. Left out of the record while empty.</summary>
    [Key(7)]
    public List<int> ShownEventIds { get; set; } = [];
}
