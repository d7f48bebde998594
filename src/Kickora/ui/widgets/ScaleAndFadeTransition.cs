using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// Fades the screen and scales its body (its first child): in, the body grows from nothing past its size
/// to 1.1 and settles at 1 in the last 0.1 s; out, it shrinks to nothing. The scaling runs on real time.
/// Named by the design; nothing in this game uses it.
/// </summary>
public sealed class ScaleAndFadeTransition : ATransitionComponent
{
    private const float Overshoot = 1.1f;
    private const float SettleTime = 0.1f;

    public bool IsOutAnimation { get; set; }

    public float Duration { get; set; } = 0.5f;

    public Ease Ease { get; set; } = Ease.Linear;

    public override void Animate(SceneObject target, Action done)
    {
        var group = target.GetComponent<CanvasGroup>() ?? target.AddComponent<CanvasGroup>();
        group.KillTweens();
        group.Alpha = IsOutAnimation ? 1f : 0f;
        group.FadeTo(IsOutAnimation ? 0f : 1f, Duration, Ease.Linear);
        target.Rect.KillTweens();

        var body = target.ChildCount > 0 ? target.GetChild(0).Rect : target.Rect;
        body.KillTweens();
        void CleanUp()
        {
            done();
            body.LocalScale = System.Numerics.Vector3.One;
            group.Alpha = 1f;
        }

        if (IsOutAnimation)
        {
            body.ScaleTo(0f, Duration, Ease).SetUnscaled().OnComplete(CleanUp);
            return;
        }

        body.LocalScale = System.Numerics.Vector3.Zero;
        var grow = Tweens.Sequence().SetTarget(body).SetLink(body.Object).SetUnscaled();
        grow.Append(body.ScaleTo(Overshoot, Math.Max(Duration - SettleTime, 0f), Ease))
            .Append(body.ScaleTo(1f, SettleTime, Ease))
            .OnComplete(CleanUp);
    }
}
