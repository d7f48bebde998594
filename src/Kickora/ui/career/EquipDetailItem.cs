/*
 * Draws one equipment item as a list row and reports presses on it. SetUserEquip stores the item,
 * the callback and the row number, then RefreshUI redraws everything from that state; SetIsSelect
 * changes the mark and redraws the same way. A press marks this row only, so clearing another
 * row's mark takes a SetIsSelect(false) call on that row.
 */
using Engine.Ui;

namespace Kickora;

/// <summary>One item of a slot on the equipment screen: icon, name, its three ability bonuses, and whether it is
/// in use (days left of its days), free to take (its days) or locked. A press selects it.</summary>
public sealed class EquipDetailItem
{
    private readonly ListRowView _row;
    private readonly BadgeView _state;
    private Action<int, UserEquip>? _select;

    public EquipDetailItem(Engine.Runtime.SceneObject parent, string name)
    {
        _row = Design.ListRow(parent, "", " ", CareerLook.EquipIcons + "equip_1_1", name);
        _state = Design.Badge(_row.Trailing, "", BadgeTone.Neutral, "State");
        // Registered once, the listener reads the item, callback and index at the time of the
        // press, so refilling the row needs no new listener. Before the first SetUserEquip a press
        // does nothing. The mark is set before the callback runs, so the callback already sees
        // isSelect as true.
        _row.OnClick.AddListener(() =>
        {
            if (equip is { } item)
            {
                SetIsSelect(true);
                _select?.Invoke(index, item);
            }
        });
    }

    public Engine.Runtime.SceneObject Object => _row.Object;

    public Button bg => _row.Button;

    public Text name => _row.Title;

    /// <summary>The bonus lines, together under the name.</summary>
    public Text abilities => _row.Subtitle;

    public Text stateText => _state.Label;

    public UserEquip? equip { get; private set; }

    public bool isSelect { get; private set; }

    public int index { get; private set; }

    /// <summary>
    /// Leaves isSelect as it was, so a refilled row keeps its mark until SetIsSelect changes it.
    /// </summary>
    public void SetUserEquip(UserEquip item, Action<int, UserEquip> onSelect, int row)
    {
        equip = item;
        _select = onSelect;
        index = row;
        RefreshUI();
    }

    public void SetIsSelect(bool selected)
    {
        isSelect = selected;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (equip is not { } item)
        {
            return;
        }

        _row.Icon.SpritePath = CareerLook.EquipIcons + item.Icon;
        _row.Icon.Object.SetActive(true);
        name.Value = item.Name;
        var table = ConfigManger.Instance.GetTable<AbilityConfigTable>();
        // At most three bonuses are joined; an ability missing from the table leaves its name
        // empty but still shows its percentage.
        abilities.Value = string.Join("  ", item.buffInfos.Take(3).Select(b =>
            (table?.GetConfigByID(b.abilityId)?.name ?? "") + " " + DisplayText.SignedPercent(b.value, 1)));
        // Being active is tested before being locked, so an item that is both shows its remaining
        // days.
        if (item.IsActive())
        {
            var left = (item.endDate - GameTime.NowTime) / GameConst.DAY;
            stateText.Value = DisplayText.Words(LangID.DaysOfDays, ("Left", DisplayText.Count(left)), ("Total", DisplayText.Count(item.lastDays)));
            Design.ApplyBadgeTone(_state, BadgeTone.Success);
        }
        else if (item.IsLocked())
        {
            stateText.Value = Lang.Get(LangID.Locked);
            Design.ApplyBadgeTone(_state, BadgeTone.Neutral);
        }
        else
        {
            stateText.Value = DisplayText.Words(LangID.DaysTotal, ("Count", DisplayText.Count(item.lastDays)));
            Design.ApplyBadgeTone(_state, BadgeTone.Info);
        }

        _row.Background.Color = isSelect ? Palette.SurfaceRaised : Palette.Surface;
    }
}
