using System.Numerics;
using Engine.Runtime;
using Engine.Ui;

namespace Engine.Tween;

/// <summary>
/// Tweens of one scene object read as a chain of steps:
/// <c>panel.FadeIn(0.3f).Then().MoveBy(new(0, -40), 0.2f, Ease.OutQuad).Then().Call(close)</c>.
/// Calls made one after another run together; <see cref="Then"/> starts the next ones when everything
/// before has ended. The chain is one <see cref="Tween.Sequence"/> that plays at once, has the
/// object's rectangle as its target (so <c>rect.KillTweens()</c> stops it) and dies with the object.
/// Fades go through the object's <see cref="CanvasGroup"/>, added when missing.
/// </summary>
public sealed class TweenChain
{
    private double _stepStart;
    private double _stepEnd;

    internal TweenChain(SceneObject target)
    {
        Target = target;
        Sequence = Tweens.Sequence();
        Sequence.SetTarget(target.Rect).SetLink(target);
    }

    public SceneObject Target { get; }

    /// <summary>The sequence the chain places its steps in (for options and callbacks of its own).</summary>
    public Sequence Sequence { get; }

    /// <summary>The steps after this call start when every step before it has ended.</summary>
    public TweenChain Then()
    {
        _stepStart = _stepEnd;
        return this;
    }

    /// <summary>Waits, then goes on (a pause between steps).</summary>
    public TweenChain Wait(float seconds)
    {
        Then();
        _stepEnd = _stepStart + seconds;
        if (Sequence.Duration < _stepEnd)
        {
            Sequence.AppendInterval((float)(_stepEnd - Sequence.Duration));
        }

        return Then();
    }

    /// <summary>Makes the object transparent now and fades it in.</summary>
    public TweenChain FadeIn(float duration, Ease ease = Eases.Default)
    {
        var group = Group();
        group.Alpha = 0f;
        return Add(group.FadeTo(1f, duration, ease));
    }

    public TweenChain FadeOut(float duration, Ease ease = Eases.Default) => Add(Group().FadeTo(0f, duration, ease));

    public TweenChain FadeTo(float alpha, float duration, Ease ease = Eases.Default) => Add(Group().FadeTo(alpha, duration, ease));

    /// <summary>Moves by an offset from where the object is when the step starts.</summary>
    public TweenChain MoveBy(Vector2 offset, float duration, Ease ease = Eases.Default) =>
        Add(Target.Rect.AnchorMoveTo(offset, duration, ease).SetRelative());

    /// <summary>Moves to an anchored position.</summary>
    public TweenChain MoveTo(Vector2 anchoredPosition, float duration, Ease ease = Eases.Default) =>
        Add(Target.Rect.AnchorMoveTo(anchoredPosition, duration, ease));

    public TweenChain ScaleTo(float scale, float duration, Ease ease = Eases.Default) =>
        Add(Target.Rect.ScaleTo(scale, duration, ease));

    /// <summary>Turns in the plane to an angle in degrees (beyond 360 as given).</summary>
    public TweenChain RotateTo(float degrees, float duration, Ease ease = Eases.Default) =>
        Add(Target.Rect.RotateTo(degrees, duration, ease));

    /// <summary>Runs <paramref name="callback"/> when the step starts.</summary>
    public TweenChain Call(Action callback)
    {
        Sequence.InsertCallback((float)_stepStart, callback);
        return this;
    }

    /// <summary>Places any tween of the caller's as a step of the chain.</summary>
    public TweenChain Add(Tween tween)
    {
        Sequence.Insert((float)_stepStart, tween);
        _stepEnd = Math.Max(_stepEnd, _stepStart + tween.TotalDuration);
        return this;
    }

    /// <summary>Runs when the whole chain has played.</summary>
    public TweenChain OnComplete(Action callback)
    {
        Sequence.OnComplete(callback);
        return this;
    }

    /// <summary>Plays on real time, not the game's scaled time.</summary>
    public TweenChain Unscaled()
    {
        Sequence.SetUnscaled();
        return this;
    }

    public void Kill(bool complete = false) => Sequence.Kill(complete);

    private CanvasGroup Group() => Target.GetComponent<CanvasGroup>() ?? Target.AddComponent<CanvasGroup>();
}
