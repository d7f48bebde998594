using System.Numerics;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The half-time headline: the expression picture fades in while its text flies in from the left and
/// a copy of it from the right; a second later the text shrinks into the title bar, which appears with
/// both sides' player texts; at two seconds the statistics block of the scene counts its numbers up.
/// Named by the design; nothing in this game uses it.
/// </summary>
public sealed class BattleHalfTopFX : Component
{
    public const float FlyIn = 1000f;

    /// <summary>The scale of the headline once it sits in the title bar.</summary>
    public const float TitleScale = 0.35f;

    /// <summary>How long the flying copy of the headline lives.</summary>
    public const float CopyLife = 1f;

    public Text? homePlayerText { get; set; }

    public Text? awayPlayerText { get; set; }

    /// <summary>The title bar, with a text inside where the headline settles.</summary>
    public SceneObject? titleBack { get; set; }

    public Image? expressionImg { get; set; }

    public Text? expressionText { get; set; }

    public float showTime { get; set; } = 0.5f;

    /// <summary>The copy of the headline while it flies; none once it is gone.</summary>
    public SceneObject? Copy { get; private set; }

    public void Init()
    {
        if (expressionImg is null || expressionText is null || titleBack is null)
        {
            EngineLog.Error("[BattleHalfTopFX] " + Name + " lacks its picture, its text or its title bar");
            return;
        }

        expressionImg.Object.SetActive(false);
        expressionText.Rect.LocalPosition = Vector3.Zero;
        expressionText.Rect.LocalScale = Vector3.One;
        Transparency.SetAlpha(titleBack, 0);
        Transparency.SetAlpha(expressionImg, 1);
        Transparency.SetAlpha(expressionText, 0.5f);
        foreach (var text in new[] { homePlayerText, awayPlayerText })
        {
            if (text is not null)
            {
                Transparency.SetAlpha(text, 0);
            }
        }
    }

    public void Play()
    {
        if (expressionImg is null || expressionText is null || titleBack is null)
        {
            EngineLog.Error("[BattleHalfTopFX] " + Name + " lacks its picture, its text or its title bar");
            return;
        }

        var image = expressionImg;
        var text = expressionText;
        image.Object.SetActive(true);
        image.Alpha = 0;
        image.FadeTo(1, showTime).SetTarget(this).SetLink(Object);
        var copy = World.Instantiate(text.Object, image.Object);
        copy.Rect.LocalPosition = Vector3.Zero;
        Copy = copy;
        Tweens.DelayedCall(CopyLife, () =>
        {
            copy.Destroy();
            Copy = null;
        }).SetTarget(this).SetLink(Object);
        AudioManager.Instance.PlaySound(SoundId.FORMATION_HALF_PERFORMANCE);

        var place = text.Rect.LocalPosition;
        text.Rect.LocalPosition = place - new Vector3(FlyIn, 0, 0);
        text.Rect.LocalMoveTo(place, showTime).SetTarget(this).SetLink(Object);
        text.FadeTo(1, showTime, Ease.InExpo).SetTarget(this).SetLink(Object);
        var copyText = copy.GetComponent<Text>()!;
        copy.Rect.LocalPosition = new Vector3(FlyIn, 0, 0);
        copy.Rect.LocalMoveTo(Vector3.Zero, showTime).SetTarget(this).SetLink(copy).OnComplete(() => copy.SetActive(false));
        copyText.FadeTo(1, showTime, Ease.InExpo).SetTarget(this).SetLink(copy);

        Tweens.DelayedCall(1f, Settle).SetTarget(this).SetLink(Object);
        Tweens.DelayedCall(2f, () =>
        {
            AudioManager.Instance.PlaySound(SoundId.FORMATION_TECH_SCORE);
            World.FindObjectOfType<HalftimeFX>()?.PlayNumberFX();
        }).SetTarget(this).SetLink(Object);
    }

    // The headline moves into the title bar's text and shrinks there; the title bar and the player texts appear.
    private void Settle()
    {
        var image = expressionImg!;
        var text = expressionText!;
        var bar = titleBack!;
        image.FadeTo(0, showTime).SetTarget(this).SetLink(Object);
        var slot = bar.GetComponentsInChildren<Text>(includeInactive: true).FirstOrDefault();
        if (slot is not null)
        {
            text.Rect.MoveTo(slot.Rect.Position, showTime).SetTarget(this).SetLink(Object);
        }

        text.FadeTo(0.5f, showTime, Ease.InExpo).SetTarget(this).SetLink(Object);
        text.Rect.ScaleTo(TitleScale, showTime).SetTarget(this).SetLink(Object).OnComplete(() =>
        {
            Tweens.Value(0, 1, showTime * 0.25f, a => Transparency.SetAlpha(bar, a)).SetTarget(this).SetLink(Object)
                .OnComplete(() => image.Object.SetActive(false));
            foreach (var player in new[] { homePlayerText, awayPlayerText })
            {
                player?.FadeTo(1, showTime).SetTarget(this).SetLink(Object);
            }
        });
    }
}
