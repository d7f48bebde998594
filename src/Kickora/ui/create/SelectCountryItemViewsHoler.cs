using Engine.Lists;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A row of the country picker: the country's name, on a stripe every other row; a tap picks it.</summary>
public sealed class SelectCountryItemViewsHoler : ViewsHolder
{
    public Text NameText { get; private set; } = null!;

    /// <summary>The stripe of the even rows.</summary>
    public SceneObject back { get; private set; } = null!;

    public Button btn { get; private set; } = null!;

    public int countryCodeId { get; private set; }

    public static SceneObject MakeTemplate(SceneObject templates)
    {
        var row = Design.ListRow(templates, "", name: "CountryRow");
        row.Title.Object.Name = "NameText";
        var stripe = Design.Divider(row.Object, "Image");
        stripe.Rect.Place(AnchorPreset.StretchBottom, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(0, stripe.Rect.SizeDelta.Y));
        return row.Object;
    }

    public override void CollectViews()
    {
        NameText = Part<Text>("NameText");
        back = Part("Image");
        btn = Root.GetComponent<Button>()!;
    }

    public void UpdateViews(SelectCountryModel model)
    {
        NameText.Value = model.name;
        countryCodeId = model.countryId;
        Root.Name = "Code" + model.countryId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        back.SetActive(ItemIndex % 2 == 0);
    }
}
