using MessagePack;

namespace Kickora;

/// <summary>The equipment of a career save: item id → activation time on the game clock (0 never).</summary>
[MessagePackObject]
public sealed class EquipSaveData
{
    [Key(0)]
    public Dictionary<int, long> Equips = [];
}
