using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>Fades the screen out over <see cref="Duration"/> seconds, then leaves it opaque again (it is hidden by then).</summary>
public sealed class FadeOutTransition : ATransitionComponent
{
    public float Duration { get; set; } = 0.3f;

    public override void Animate(SceneObject target, Action done)
    {
        var group = target.GetComponent<CanvasGroup>() ?? target.AddComponent<CanvasGroup>();
        group.Alpha = 1f;
        group.KillTweens();
        group.FadeTo(0f, Duration).OnComplete(() =>
        {
            done();
            group.Alpha = 1f;
        });
        target.Rect.KillTweens();
    }
}
