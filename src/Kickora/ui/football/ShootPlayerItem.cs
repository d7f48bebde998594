using System.Numerics;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// One penalty taker's row of the shoot-out replay. Both sides' layouts sit in the row (the home
/// side's name on the left of its kick icon, the away side's on the right); <see cref="SetData"/>
/// shows the one of the taker's side.
/// </summary>
public sealed class ShootPlayerItem : Component
{
    public const float RowHeight = 64;

    internal SceneObject HomeCanvas { get; private set; } = null!;

    internal SceneObject AwayCanvas { get; private set; } = null!;

    internal Text HomeRoleText { get; private set; } = null!;

    internal Text HomeNameText { get; private set; } = null!;

    internal Image HomeGoalImage { get; private set; } = null!;

    internal Image HomeLoseGoalImage { get; private set; } = null!;

    internal Text AwayRoleText { get; private set; } = null!;

    internal Text AwayNameText { get; private set; } = null!;

    internal Image AwayGoalImage { get; private set; } = null!;

    internal Image AwayLoseGoalImage { get; private set; } = null!;

    /// <summary>The elements of the layout in use.</summary>
    public Text roleText { get; private set; } = null!;

    public Text nameText { get; private set; } = null!;

    public Image goalImage { get; private set; } = null!;

    public Image loseGoalImage { get; private set; } = null!;

    public BattlePlayer? Player { get; private set; }

    /// <summary>The taker's kick: 1 scored, −1 missed, 0 not taken.</summary>
    public int Result { get; private set; }

    /// <summary>Makes a row under <paramref name="parent"/>.</summary>
    public static ShootPlayerItem Create(SceneObject parent, string name)
    {
        var row = new SceneObject(name, parent).AlongTop(RowHeight);
        row.AddComponent(new LayoutElement { PreferredHeight = RowHeight });
        var item = row.AddComponent(new ShootPlayerItem());
        item.Build();
        return item;
    }

    private void Build()
    {
        (HomeCanvas, HomeRoleText, HomeNameText, HomeGoalImage, HomeLoseGoalImage) = Layout("Home", Alignment.MiddleRight, -1);
        (AwayCanvas, AwayRoleText, AwayNameText, AwayGoalImage, AwayLoseGoalImage) = Layout("Away", Alignment.MiddleLeft, 1);
        SetData(null, true, 0);
    }

    // A side's layout: its kick icon at the inner edge (towards the score), role and name beside it.
    private (SceneObject, Text, Text, Image, Image) Layout(string side, Alignment alignment, float direction)
    {
        var canvas = Object.FillChild(side);
        var icon = Design.Icon(canvas, DesignIcons.Check, "GoalImage");
        // Standing a little out over the edge, towards the score.
        icon.Object.AtSide(direction > 0, new Vector2(ComponentSize.Icon, ComponentSize.Icon), -Spacing.XS);
        icon.Color = Palette.Success;
        icon.Object.AddComponent(new CanvasGroup());
        var miss = Design.Icon(icon.Object, DesignIcons.Close, "LoseGoalImage");
        miss.Rect.Fill();
        miss.Color = Palette.Danger;
        var texts = canvas.FillChild("Texts", direction < 0
            ? new Padding(0, ComponentSize.Icon + Spacing.M, 0, 0)
            : new Padding(ComponentSize.Icon + Spacing.M, 0, 0, 0));
        var name = Design.Label(texts, string.Empty, TextStyle.BodyStrong, TextTone.Primary, alignment, "NameText");
        name.Object.AlongTop(Design.LineHeight(TextStyle.BodyStrong));
        ShootoutPanel.ShrinkToFit(name);
        var role = Design.Label(texts, string.Empty, TextStyle.Caption, TextTone.Secondary, alignment, "RoleText");
        role.Object.AlongBottom(Design.LineHeight(TextStyle.Caption));
        return (canvas, role, name, icon, miss);
    }

    /// <summary>Fills the row with a taker: the layout of his side, his position played and his name; no icon yet.</summary>
    public void SetData(BattlePlayer? playerData, bool isHome, int result)
    {
        Player = playerData;
        Result = result;
        Use(isHome);
        roleText.Value = playerData is null ? string.Empty : BattlePlayer.PositionRow(playerData.GetPositionId())?.name ?? string.Empty;
        nameText.Value = playerData?.GetName() ?? string.Empty;
        goalImage.Object.SetActive(false);
        loseGoalImage.Object.SetActive(false);
    }

    private void Use(bool isHome)
    {
        HomeCanvas.SetActive(isHome);
        AwayCanvas.SetActive(!isHome);
        (roleText, nameText, goalImage, loseGoalImage) = isHome
            ? (HomeRoleText, HomeNameText, HomeGoalImage, HomeLoseGoalImage)
            : (AwayRoleText, AwayNameText, AwayGoalImage, AwayLoseGoalImage);
    }
}
