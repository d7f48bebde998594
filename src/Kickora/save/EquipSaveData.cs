namespace Kickora;

/// <summary>The equipment of a career save: item id → activation time on the game clock (0 never).</summary>
public sealed class EquipSaveData
{
    public Dictionary<int, long> Equips = [];
}
