using MessagePack;

namespace Kickora;

/// <summary>The national teams' world-cup tallies (slot-record key 6).</summary>
[MessagePackObject]
public sealed class NationalTeamManagerSaveData
{
    [Key(0)]
    public List<NationalTeamSaveData>? TeamList { get; set; } = [];
}
