namespace Kickora;

/// <summary>
/// The driver's equipment: every item of the equipment table with its activation time on the game
/// clock (0 never). TODO(equipment): activation and the training boosts come with the equipment rules.
/// </summary>
public sealed class UserEquipManager
{
    public Dictionary<int, long> Equips { get; } = [];

    public UserEquipManager()
    {
        foreach (var row in ConfigManger.Instance.GetTable<EquipConfigTable>()?.GetConfigList() ?? [])
        {
            Equips.TryAdd(row.id, 0);
        }
    }

    public EquipSaveData PackData() => new() { Equips = new Dictionary<int, long>(Equips) };

    /// <summary>Sets the stored times on the table's items; ids the table lacks are ignored.</summary>
    public void LoadData(EquipSaveData? data)
    {
        foreach (var (id, time) in data?.Equips ?? [])
        {
            if (Equips.ContainsKey(id))
            {
                Equips[id] = time;
            }
        }
    }

    public void Dispose() => Equips.Clear();
}
