using Engine.Tween;
using Engine.Ui;

namespace Kelmo;

/// <summary>Small animations the screens share: the bobbing pointer arrow and a text fade.</summary>
public static class AnimationUtil
{
    /// <summary>
    /// Bobs <paramref name="rt"/> below where it stands, for ever: four linear moves of its anchored y,
    /// each <paramref name="duration"/> seconds, to y − <paramref name="offsetMax"/>, y − <paramref name="offsetMin"/>,
    /// y − <paramref name="offsetMax"/> and back to y. The caller keeps the animation to kill it; it also
    /// dies with the element and with <c>rt.KillTweens()</c>.
    /// </summary>
    public static Sequence Arrow(RectTransform rt, float offsetMax, float offsetMin, float duration)
    {
        var y = rt.AnchoredY;
        return Tweens.Sequence()
            .Append(rt.AnchorMoveY(y - offsetMax, duration, Ease.Linear))
            .Append(rt.AnchorMoveY(y - offsetMin, duration, Ease.Linear))
            .Append(rt.AnchorMoveY(y - offsetMax, duration, Ease.Linear))
            .Append(rt.AnchorMoveY(y, duration, Ease.Linear))
            .SetLoops(-1)
            .SetTarget(rt)
            .SetLink(rt.Object);
    }

    /// <summary>Fades the text's opacity to <paramref name="fadeIn"/> over <paramref name="duration"/> seconds.</summary>
    public static Tweener<float> TextFadeIn(Text text, float fadeIn, float duration) => text.FadeTo(fadeIn, duration);
}
