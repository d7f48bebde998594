using Engine.Runtime;
using Engine.Ui;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// One experience-medicine kind of the shop's list: its name and picture, the races it covers with its bonus, and
/// the buy button with its price in diamonds, marked while the balance is short of it.
/// Named by the design; nothing in this game uses it.
/// </summary>
public sealed class ShopItemMedicine
{
    private readonly ListRowView _row;

    public ShopItemMedicine(SceneObject parent, ExpMedicine kind)
    {
        _row = Design.ListRow(parent, Lang.Get(kind.name), " ", kind.icon, ObjectNames.Numbered("Medicine", kind.id));
        buyBtn = Design.RowButton(_row, "", "Buy");
        medicineData = kind;
    }

    public SceneObject Object => _row.Object;

    /// <summary>The races covered and the bonus.</summary>
    public Text battleText => _row.Subtitle;

    public Image icon => _row.Icon;

    public ButtonView buyBtn { get; }

    /// <summary>The kind shown.</summary>
    public ExpMedicine medicineData { get; private set; }

    /// <summary>Shows <paramref name="kind"/>; a kind not in the table leaves the item as it was.</summary>
    public void SetData(int kind)
    {
        if (!IAPConst.medicineDic.TryGetValue(kind, out var row))
        {
            return;
        }

        medicineData = row;
        _row.Title.Value = Lang.Get(row.name);
        battleText.Value = DisplayText.Words(LangID.MedicineLine, ("Text", Lang.Get(LangID.MedicineDes)), ("Count", DisplayText.Plural(row.count, LangID.CountTime, LangID.CountTimes)), ("Addition", DisplayText.SignedPercent(row.expAddition)));
        buyBtn.Text = DisplayText.Diamonds(row.cost);
        icon.SpritePath = row.icon;
    }

    /// <summary>Marks the price while <paramref name="balance"/> is below it.</summary>
    public void SetDiamondColor(int balance) => CareerLook.PriceTone(buyBtn, balance < medicineData.cost);
}
