using MessagePack;

namespace Kickora.WCL;

/// <summary>One world-cup entrant: national team, group, whether it went through, rank.</summary>
[MessagePackObject]
public sealed class WCLTeamSaveData
{
    [Key(0)]
    public int TeamId { get; set; }

    [Key(1)]
    public int GroupId { get; set; }

    [Key(2)]
    public bool IsUpgrade { get; set; }

    [Key(3)]
    public int WCLRank { get; set; }
}
