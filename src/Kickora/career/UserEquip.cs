using System.Globalization;
using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>
/// One equipment item of the career: its table row and the game time it was last activated (0
/// never). It is active from that time for its days, the last day included.
/// </summary>
public sealed class UserEquip
{
    public UserEquip(EquipConfig row)
    {
        Row = row;
        buffInfos = row.GetAbilitys().Select(b => new EquipBuffInfo(b.Key, b.Value)).ToList();
    }

    public EquipConfig Row { get; }

    public int Id => Row.id;

    public string Name => Row.name;

    public string Icon => Row.icon;

    public string Desc => Row.desc;

    public int Position => Row.position;

    public int quality => Row.quality;

    public IReadOnlyList<EquipBuffInfo> buffInfos { get; }

    public int costType => Row.costType;

    public int costNum => Row.costNum;

    public int lastDays => Row.lastTime;

    public bool needAD => Row.needAD != 0;

    public string requires => Row.requires;

    /// <summary>Game seconds of the activation; 0 never activated.</summary>
    public long activeDate { get; set; }

    public long endDate => activeDate + (long)lastDays * GameConst.DAY;

    public bool IsActive() => activeDate > 0 && endDate >= GameTime.NowTime;

    /// <summary>
    /// Activates the item for its days. An item still active is extended by its days from its
    /// current end, so days already paid for are never lost.
    /// </summary>
    public void ActiveEquip()
    {
        activeDate = IsActive() ? activeDate + (long)lastDays * GameConst.DAY : GameTime.NowTime;
        EventManager.Instance?.Dispatch(EventNames.PurchaseEquip, this);
        RecordManager.Instance.SaveRecord();
    }

    /// <summary>The paid activation; false (after the not-enough-money tip) when the money is short.</summary>
    public bool ActiveEquipByCost()
    {
        if (!User.Instance.DelMoney(costNum, true, (int)Kelmo.SDK.AppEventConst.MONEY_CHANGE_REASON.ActiveEquip))
        {
            return false;
        }

        ActiveEquip();
        return true;
    }

    /// <summary>The rewarded-video activation, granted at once.</summary>
    public void ActiveEquipByAds() => ActiveEquip();

    /// <summary>Locked while the driver's level of the first required ability (0 when he lacks
    /// it) is below the required level.</summary>
    public bool IsLocked()
    {
        foreach (var (ability, level) in Requirements())
        {
            return (User.Instance.AbilityManager?.GetAbility(ability)?.Level ?? 0) < level;
        }

        return false;
    }

    /// <summary>The required level of each ability.</summary>
    public Dictionary<int, int> GetRequires()
    {
        var map = new Dictionary<int, int>();
        foreach (var (ability, level) in Requirements())
        {
            map[ability] = level;
        }

        return map;
    }

    /// <summary>"{ability} reaches {level} to unlock" for the last requirement; empty without one.</summary>
    public string GetUnlockText()
    {
        var last = Requirements().LastOrDefault();
        if (last == default)
        {
            return string.Empty;
        }

        var name = ConfigManger.Instance.GetTable<AbilityConfigTable>()?.GetConfigByID(last.Ability)?.name ?? string.Empty;
        return string.Format(CultureInfo.InvariantCulture, "{0}达到{1}解锁", name, last.Level);
    }

    private IEnumerable<(int Ability, int Level)> Requirements() =>
        string.IsNullOrEmpty(requires)
            ? []
            : ConfigCells.Pairs(requires).Select(p => (ConfigCells.Int(p.Key, requires), ConfigCells.Int(p.Value, requires)));
}
