using Engine.Runtime;
using Engine.Tween;

namespace Kickora;

/// <summary>Blinks: fades of every image and text under an element, and three quick blinks that end fully opaque.</summary>
public static class TwinkleFX
{
    public static Tweener<float> DOFadeIn(SceneObject target, float duration) => Fade(target, 0f, 1f, duration);

    public static Tweener<float> DOFadeOut(SceneObject target, float duration) => Fade(target, 1f, 0f, duration);

    /// <summary>Three blinks (a 0.3 s wait, 0.05 s out, 0.05 s in), 1.2 s in all; then opacity 1 and the callback.</summary>
    public static Sequence DoTwinkle(SceneObject target, Action? callback = null)
    {
        var sequence = Tweens.Sequence().SetLink(target);
        for (var k = 0; k < 3; k++)
        {
            sequence.AppendInterval(0.3f).Append(DOFadeOut(target, 0.05f)).Append(DOFadeIn(target, 0.05f));
        }

        return sequence.OnComplete(() =>
        {
            Transparency.SetAlpha(target, 1f);
            callback?.Invoke();
        });
    }

    private static Tweener<float> Fade(SceneObject target, float from, float to, float duration) =>
        Tweens.Value(from, to, duration, a => Transparency.SetAlpha(target, a)).SetEase(Ease.Linear).SetLink(target);
}
