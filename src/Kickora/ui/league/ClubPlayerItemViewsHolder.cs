/*
 * Builds the template of a roster row and fills copies of it with drivers. MakeTemplate names the
 * labels, CollectViews finds them by those names and records their starting colours, and
 * UpdateViews writes one model into them, so it needs CollectViews to have run first.
 */
using Engine.Lists;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A roster row: the driver's name over his role, and his number. The user's own row is set apart;
/// rows alternate between full and faded, the first one full.</summary>
public sealed class ClubPlayerItemViewsHolder : ViewsHolder
{
    private Color _background;
    private Color _text;

    public Image Background { get; private set; } = null!;

    internal Text NumberText { get; private set; } = null!;

    internal Text NameText { get; private set; } = null!;

    internal Text RoleText { get; private set; } = null!;

    public ClubPlayerModel? Model { get; private set; }

    public static SceneObject MakeTemplate(SceneObject templates)
    {
        var row = LeagueLists.Row(templates, "PlayerRow", iconPath: null);
        // These names must match the paths looked up in CollectViews; changing one side alone
        // breaks the lookup.
        row.Title.Object.Name = "NameText";
        row.Subtitle.Object.Name = "RoleText";
        Design.Label(row.Trailing, "", TextStyle.NumberLarge, TextTone.Primary, Alignment.MiddleRight, "NumberText");
        return row.Object;
    }

    public override void CollectViews()
    {
        Background = Root.GetComponent<Image>()!;
        NameText = Part<Text>("NameText");
        RoleText = Part<Text>("RoleText");
        NumberText = Part<Text>("Trailing/NumberText");
        // Taken before UpdateViews shades or marks the row, so each refill works from the starting
        // colours and not from those left by the previous driver.
        _background = Background.Color;
        _text = NameText.Color;
    }

    public void UpdateViews(ClubPlayerModel model)
    {
        Model = model;
        var player = model.player;
        LeagueLists.Shade(Background, _background, ItemIndex % 2 == 0);
        NumberText.Value = "#" + DisplayText.Count(player.Num);
        NameText.Value = player.Name;
        // The role is left blank when the position table, or the driver's entry in it, is missing.
        RoleText.Value = ConfigManger.Instance.GetTable<PositionConfigTable>()?.GetConfigByID(player.GetPositionId())?.name ?? "";
        LeagueLists.Mark(player.GetID() == RaceLook.UserId, _text, NumberText, NameText, RoleText);
    }
}
