using MessagePack;

namespace Kickora.WCL;

/// <summary>The world cup (slot-record key 8).</summary>
[MessagePackObject]
public sealed class WCLSaveData
{
    [Key(0)]
    public WorldCupLeagueSaveData? WorldCup { get; set; } = new();
}
