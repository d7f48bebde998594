using Engine.Lists;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A row of the country picker: the country's name, the rows alternating full and faded, the first
/// one full; a tap picks it.</summary>
public sealed class SelectCountryItemViewsHoler : ViewsHolder
{
    private Engine.Rendering.Color _template;

    public Text NameText { get; private set; } = null!;

    /// <summary>The row's surface, full on the even rows.</summary>
    public Image back { get; private set; } = null!;

    public Button btn { get; private set; } = null!;

    public int countryCodeId { get; private set; }

    public static SceneObject MakeTemplate(SceneObject templates)
    {
        var row = Design.ListRow(templates, "", name: "CountryRow");
        row.Title.Object.Name = "NameText";
        return row.Object;
    }

    public override void CollectViews()
    {
        NameText = Part<Text>("NameText");
        back = Root.GetComponent<Image>()!;
        _template = back.Color;
        btn = Root.GetComponent<Button>()!;
    }

    public void UpdateViews(SelectCountryModel model)
    {
        NameText.Value = model.name;
        countryCodeId = model.countryId;
        Root.Name = "Code" + model.countryId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        LeagueLists.Shade(back, _template, ItemIndex % 2 == 0);
    }
}
