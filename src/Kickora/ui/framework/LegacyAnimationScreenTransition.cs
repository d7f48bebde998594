using Engine.Animation;
using Engine.Runtime;

namespace Kickora;

/// <summary>Plays one state of the screen's <see cref="Animator"/> (<see cref="Clip"/>) forwards, or backwards
/// from its end, and finishes after the state's length. A new run finishes the one still pending first.
/// Named by the design; nothing in this game uses it.</summary>
public sealed class LegacyAnimationScreenTransition : ATransitionComponent
{
    private Action? _previousCallbackWhenFinished;
    private Routine? _waiting;

    /// <summary>The animator state to play.</summary>
    public string Clip { get; set; } = "";

    public bool PlayReverse { get; set; }

    public override void Animate(SceneObject target, Action done)
    {
        FinishPrevious();
        if (target.GetComponent<Animator>() is not { } animator || !animator.HasState(Clip))
        {
            EngineLog.Error("[LegacyAnimationScreenTransition] No Animation component in " + target.Name);
            done();
            return;
        }

        _previousCallbackWhenFinished = done;
        animator.Speed = PlayReverse ? -1f : 1f;
        animator.Play(Clip, PlayReverse ? 1f : 0f);
        var length = animator.States.First(s => s.Name == Clip).Length;
        _waiting = StartRoutine(async () =>
        {
            await Wait.Seconds(length);
            _waiting = null;
            FinishPrevious();
        });
    }

    private void FinishPrevious()
    {
        _waiting?.Stop();
        _waiting = null;
        var callback = _previousCallbackWhenFinished;
        _previousCallbackWhenFinished = null;
        callback?.Invoke();
    }
}
