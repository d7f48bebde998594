using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>One member of the driver's racing team and how well he gets on with the driver: the name, the good
/// feeling out of 100 and a bar of it. The trend arrows are kept hidden.</summary>
public sealed class ReviewFavourItem
{
    public const float MaxFavour = 100f;

    public ReviewFavourItem(SceneObject parent, string name)
    {
        var bar = Design.StatBar(parent, "", 0, MaxFavour, name);
        Object = bar.Object;
        playerName = bar.Label;
        txtFavour = bar.ValueText;
        favour = bar.Bar;
        up = Design.Icon(Object, DesignIcons.Chevron, "up").Object;
        down = Design.Icon(Object, DesignIcons.Chevron, "down").Object;
        up.SetActive(false);
        down.SetActive(false);
    }

    public SceneObject Object { get; }

    public Text playerName { get; }

    public Text txtFavour { get; }

    public ProgressBarView favour { get; }

    public SceneObject up { get; }

    public SceneObject down { get; }

    /// <summary>Shows one member's good feeling; a member who is no longer in the team has nothing to show.</summary>
    public void SetPlayerInfo(GoodFeelingBasePlayer member)
    {
        playerName.Value = member.Player?.Name ?? "";
        txtFavour.Value = DisplayText.Count(member.GoodFeelings);
        favour.Value = member.GoodFeelings / MaxFavour;
        up.SetActive(false);
        down.SetActive(false);
    }

    /// <summary>Kept for callers of the older row; it shows nothing.</summary>
    public void SetFavour(string name, bool isMe, float value, int state)
    {
    }
}
