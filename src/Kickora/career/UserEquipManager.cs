using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>
/// The driver's equipment: every item of the equipment table, by id and by slot, in table order.
/// The first active item that boosts an ability raises its routine-training experience.
/// </summary>
public sealed class UserEquipManager
{
    private readonly Dictionary<int, UserEquip> _equips = [];
    private readonly Dictionary<int, List<UserEquip>> _positions = [];

    public UserEquipManager() => InitEquip();

    /// <summary>Every item by id, in table order.</summary>
    public IReadOnlyDictionary<int, UserEquip> Equips => _equips;

    /// <summary>Fresh, inactive items from the current table.</summary>
    public void InitEquip()
    {
        _equips.Clear();
        _positions.Clear();
        foreach (var row in ConfigManger.Instance.GetTable<EquipConfigTable>()?.GetConfigList() ?? [])
        {
            var equip = new UserEquip(row);
            _equips[row.id] = equip;
            if (!_positions.TryGetValue(row.position, out var list))
            {
                list = [];
                _positions[row.position] = list;
            }

            list.Add(equip);
        }
    }

    public UserEquip? GetEquip(int id) => _equips.GetValueOrDefault(id);

    public List<UserEquip>? GetEquipListByPos(int position) => _positions.GetValueOrDefault(position);

    /// <summary>The first active item of a slot, or none.</summary>
    public UserEquip? GetEquipedByPos(int position) => GetEquipListByPos(position)?.Find(e => e.IsActive());

    /// <summary>Activates an item when its slot holds no other active one (the same item is
    /// extended).</summary>
    public void ActiveEquip(UserEquip equip)
    {
        var active = GetEquipedByPos(equip.Position);
        if (active is not null && active != equip)
        {
            EngineLog.Error("激活会替代");
            return;
        }

        equip.ActiveEquip();
    }

    /// <summary>The boost of an ability from the first active item that names it; 0 for none.</summary>
    public double GetEquipRatioByAbilityId(int abilityId)
    {
        foreach (var equip in _equips.Values)
        {
            if (!equip.IsActive())
            {
                continue;
            }

            foreach (var buff in equip.buffInfos)
            {
                if (buff.abilityId == abilityId)
                {
                    return buff.value;
                }
            }
        }

        return 0;
    }

    public EquipSaveData PackData() => Fill(new EquipSaveData());

    private EquipSaveData? _kept;

    /// <summary>The same record as <see cref="PackData"/>, refilled in place (see <see cref="User.PackKept"/>).</summary>
    internal EquipSaveData PackKept() => Fill(_kept ??= new EquipSaveData());

    private EquipSaveData Fill(EquipSaveData data)
    {
        data.Equips.Clear();
        foreach (var (id, equip) in _equips)
        {
            data.Equips[id] = equip.activeDate;
        }

        return data;
    }

    /// <summary>Fresh items, then the stored dates; ids the table no longer has are ignored.</summary>
    public void LoadData(EquipSaveData? data)
    {
        InitEquip();
        foreach (var (id, time) in data?.Equips ?? [])
        {
            if (_equips.TryGetValue(id, out var equip))
            {
                equip.activeDate = time;
            }
        }
    }

    public void Dispose()
    {
        _equips.Clear();
        _positions.Clear();
    }
}
