using Engine.Lists;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A row of the country picker: the country's flag and name, the rows alternating full and faded, the
/// first one full, the code chosen last marked; a tap picks it.</summary>
public sealed class SelectCountryItemViewsHoler : ViewsHolder
{
    private Engine.Rendering.Color _template;

    // Any flag, so the row is made with its flag slot; each row shows its own.
    private const string FlagTemplate = "Sprites/NationalFlag/CN";

    private Engine.Rendering.Color _name;

    internal Text NameText { get; private set; } = null!;

    /// <summary>The country's flag, by its two-letter code.</summary>
    public Image Flag { get; private set; } = null!;

    /// <summary>The mark of the code chosen last.</summary>
    public Image Chosen { get; private set; } = null!;

    /// <summary>The row's surface, full on the even rows.</summary>
    public Image back { get; private set; } = null!;

    public Button btn { get; private set; } = null!;

    public int countryCodeId { get; private set; }

    public static SceneObject MakeTemplate(SceneObject templates)
    {
        var row = Design.ListRow(templates, "", iconPath: FlagTemplate, name: "CountryRow");
        row.Title.Object.Name = "NameText";
        row.Icon.Object.Name = "Flag";
        Design.TrailingWidth(row, Design.RowMarkWidth);
        Design.Icon(row.Trailing, DesignIcons.Check, "Chosen").Color = TypeScale.Color(TextTone.Accent);
        return row.Object;
    }

    public override void CollectViews()
    {
        NameText = Part<Text>("NameText");
        _name = NameText.Color;
        Flag = Part<Image>("Flag");
        Chosen = Part<Image>("Trailing/Chosen");
        back = Root.GetComponent<Image>()!;
        _template = back.Color;
        btn = Root.GetComponent<Button>()!;
    }

    public void UpdateViews(SelectCountryModel model, int current)
    {
        NameText.Value = model.name;
        var code = ConfigManger.Instance.GetTable<CountryCodeConfigTable>()?.GetConfigByID(model.countryId)?.TwoCode ?? "";
        Flag.SpritePath = code.Length > 0 ? "Sprites/NationalFlag/" + code : null;
        Flag.Object.SetActive(code.Length > 0);
        var chosen = model.countryId == current;
        Chosen.Object.SetActive(chosen);
        LeagueLists.Mark(chosen, _name, NameText);
        countryCodeId = model.countryId;
        Root.Name = ObjectNames.Numbered("Code", model.countryId);
        LeagueLists.Shade(back, _template, ItemIndex % 2 == 0);
    }
}
