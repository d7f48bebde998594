using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>One honour badge: its picture and name, lit with a halo when the driver has won it and grey
/// otherwise, with the count reached so far.</summary>
public sealed class HonorItem : Component
{
    internal Image HonorImg { get; private set; } = null!;

    internal Text HonorName { get; private set; } = null!;

    internal Text CountText { get; private set; } = null!;

    // The count's badge, shown once the honour is won.
    private SceneObject _count = null!;

    internal Text NotAchieveText { get; private set; } = null!;

    public HonorAnimation Animation { get; private set; } = null!;

    /// <summary>The padlock over an honour not won yet.</summary>
    internal Image LockIcon { get; private set; } = null!;

    /// <summary>Whether the badge shows a won honour.</summary>
    public bool Won { get; private set; }

    public static HonorItem Create(SceneObject parent, string name)
    {
        var tile = Design.Tile(parent, "", "", name);
        var item = tile.Object.AddComponent(new HonorItem());
        item.HonorImg = tile.Picture;
        item.HonorName = tile.Caption;
        item.Animation = HonorAnimation.Attach(tile.Object, item.HonorImg);
        var count = Design.Badge(tile.Object, "", BadgeTone.Accent, "CountText");
        count.Object.InTopRightCorner(Spacing.XS);
        (item.CountText, item._count) = (count.Label, count.Object);
        // A padlock in the corner marks an honour not won yet, where a won one shows its count.
        item.LockIcon = Design.Icon(tile.Object, DesignIcons.Lock, "Lock");
        item.LockIcon.Color = Palette.TextMuted;
        item.LockIcon.Object.Square(ComponentSize.BadgeHeight).InTopRightCorner(Spacing.S);
        item.NotAchieveText = Design.Label(tile.Object, Lang.Get(LangID.NotWonYet), TextStyle.Caption, TextTone.Muted, Alignment.MiddleCenter, "NotAchieveText");
        item.NotAchieveText.Object.SetActive(false);
        return item;
    }

    public void SetData(HonorConfig config)
    {
        HonorName.Value = config.Name;
        HonorImg.SpritePath = "Sprites/HonorIcon/" + config.GainIcon;
        var honours = User.Instance.HonorManager;
        Won = honours?.CheckGain(config) == true;
        HonorImg.Color = Won ? Engine.Rendering.Color.White : Palette.TextMuted;
        HonorName.Color = Won ? Palette.TextPrimary : Palette.TextMuted;
        if (Won)
        {
            Animation.EnableHalo();
            Animation.Play();
        }
        else
        {
            Animation.DisableHalo();
        }

        var n = honours?.GetGainCount(config) ?? 0;
        _count.SetActive(n > 0);
        CountText.Value = "×" + DisplayText.Count(n);
        NotAchieveText.Object.SetActive(false);
        LockIcon.Object.SetActive(!Won);
    }
}
