using System.Numerics;
using Engine.Animation;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

// The continental cup's crown over its badge: the hub darkens round the badge, the crown and its three stars
// come up, the darkness lifts and the speech bubble says a cup round is next.
public sealed partial class MainUI
{
    /// <summary>How long the speech bubble stays once it has popped.</summary>
    public const float CrownBubbleStay = 3f;

    /// <summary>The darkening of the whole hub, with its clear circle round the crown.</summary>
    public Image crownShade { get; private set; } = null!;

    /// <summary>The crown over the cup badge; its three stars are its children.</summary>
    public Image crown { get; private set; } = null!;

    public Image[] crownStars { get; private set; } = [];

    /// <summary>The speech bubble of the ceremony and its line.</summary>
    public Image crownBubble { get; private set; } = null!;

    public Text crownDialog { get; private set; } = null!;

    public CrownTrigger crownTrigger { get; private set; } = null!;

    /// <summary>Whether the crown ceremony runs (the next-race button waits for it).</summary>
    public bool CrownPlaying { get; private set; }

    /// <summary>Plays the crown ceremony over the cup badge, darkening the hub round it the first time of a cup
    /// round; the next-race button takes no press until it has ended.</summary>
    public void PlayCrown(bool first)
    {
        nextMatchBtn.Interactable = false;
        CrownPlaying = true;
        Tweens.Kill(crownBubble);
        crownBubble.Object.SetActive(false);
        _ = PlaceBubble();
        crownTrigger.Play(first, () =>
        {
            CrownPlaying = false;
            nextMatchBtn.Interactable = true;
            if (crownBubble.Object.ActiveSelf)
            {
                Tweens.DelayedCall(CrownBubbleStay, () => crownBubble.Object.SetActive(false)).SetTarget(crownBubble).SetLink(Object);
            }
        });
    }

    // The bubble's home, just above the crown on the badge, once the layout has placed a badge just shown.
    private async Task PlaceBubble()
    {
        await Wait.EndOfFrame();
        Design.PointAt(crownBubble, crown.Rect, Object.Rect);
    }

    private void BuildCrown()
    {
        var badge = clLeagueImg.Object;
        crown = Design.Icon(badge, DesignIcons.Crown, "Crown");
        crown.Color = Palette.Gold;
        crown.Object.Floating();
        // Standing on the badge's top edge.
        crown.Rect.Place(AnchorPreset.Top, new Vector2(0, Spacing.XXS), new Vector2(ComponentSize.IconButton, ComponentSize.IconButton));
        crown.Rect.Pivot = new Vector2(0.5f, 0f);
        crownStars = new Image[3];
        for (var i = 0; i < crownStars.Length; i++)
        {
            var star = Design.Icon(crown.Object, DesignIcons.Star, ObjectNames.Numbered("Star", i + 1));
            star.Color = Palette.Warning;
            star.Object.Floating();
            // Left, over and right of the crown.
            var at = new Vector2((i - 1) * ComponentSize.IconButton * 0.7f, i == 1 ? ComponentSize.IconButton * 0.65f : ComponentSize.IconButton * 0.3f);
            star.Object.Centred(new Vector2(ComponentSize.Icon / 2, ComponentSize.Icon / 2), at);
            crownStars[i] = star;
        }

        crown.Object.AddComponent(new Animator()).AddState(new TweenAnimationState(CrownTrigger.CrownState, CrownRise));
        crown.Object.SetActive(false);

        crownShade = Object.FillChild("CrownShade").AddComponent(new Image { Color = Color.White, RaycastTarget = false });
        crownShade.Object.AddComponent(new LayoutElement { IgnoreLayout = true });
        crownShade.Object.SetActive(false);
        crownBubble = Design.Card(Object, "CrownBubble");
        crownBubble.RaycastTarget = false;
        crownBubble.Object.AddComponent(new LayoutElement { IgnoreLayout = true });
        crownBubble.Object.Centred(new Vector2(ComponentSize.DialogWidth, ComponentSize.ToastHeight));
        crownDialog = Design.Paragraph(crownBubble.Object, "", TextStyle.BodyStrong, TextTone.Primary, Alignment.MiddleCenter, "Dialog");
        crownDialog.Rect.Fill(new Padding(Spacing.M, Spacing.M, Spacing.XS, Spacing.XS));
        crownBubble.Object.SetActive(false);

        badge.AddComponent(new DialogFX { bubble = crownBubble, dialog = crownDialog });
        crownTrigger = badge.AddComponent(new CrownTrigger
        {
            Crown = crown.Object,
            start1 = crownStars[0].Object,
            start2 = crownStars[1].Object,
            start3 = crownStars[2].Object,
            background = crownShade,
        });
    }

    // The crown springs up past its size and settles; its stars pop in one after another.
    private Engine.Tween.Tween CrownRise()
    {
        void Scale(SceneObject node, float s) => node.Rect.LocalScale = new Vector3(s, s, 1f);
        var rise = Tweens.Sequence()
            .Append(Tweens.Value(0.3f, 1.2f, 0.2f, s => Scale(crown.Object, s)))
            .Append(Tweens.Value(1.2f, 1f, 0.15f, s => Scale(crown.Object, s)));
        for (var i = 0; i < crownStars.Length; i++)
        {
            // Each star waits unseen for its turn, then pops over 0.2 s.
            var star = crownStars[i].Object;
            var wait = 0.1f + i * 0.1f;
            rise.Insert(0f, Tweens.Value(0f, wait + 0.2f, wait + 0.2f, t => Scale(star, Math.Clamp((t - wait) / 0.2f, 0f, 1f))));
        }

        return rise;
    }
}
