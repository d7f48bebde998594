using MessagePack;

namespace Kickora;

/// <summary>One continental-cup entrant: its club, group, knock-out slot and survival, and group ranks.</summary>
[MessagePackObject]
public sealed class CLClubSaveData
{
    [Key(0)]
    public int ClubId { get; set; }

    [Key(1)]
    public int GroupId { get; set; }

    [Key(2)]
    public bool IsUpgrade { get; set; }

    [Key(3)]
    public int EliminationIndex { get; set; }

    [Key(4)]
    public int GroupIndex { get; set; }

    [Key(5)]
    public int GroupLastRank { get; set; }

    [Key(6)]
    public int GroupRank { get; set; }
}
