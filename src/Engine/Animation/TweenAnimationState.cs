using Engine.Tween;

namespace Engine.Animation;

/// <summary>
/// A state played by a tween or sequence, built by code the first time it is needed. The animator
/// drives it by time: the tween is kept paused and shown at the state's time, so it never plays on
/// its own. The tween must have an end (no endless loops); loop the state instead.
/// </summary>
public sealed class TweenAnimationState(string name, Func<Engine.Tween.Tween> build, bool loop = false) : AnimationState(name, loop)
{
    private readonly Func<Engine.Tween.Tween> _build = build ?? throw new ArgumentNullException(nameof(build));
    private Engine.Tween.Tween? _tween;

    public override float Length => (float)Tween.TotalDuration;

    /// <summary>The state's tween (built on first use).</summary>
    public Engine.Tween.Tween Tween
    {
        get
        {
            if (_tween is null || !_tween.IsActive)
            {
                var tween = _build() ?? throw new InvalidOperationException($"state '{Name}' built no tween");
                if (double.IsInfinity(tween.TotalDuration))
                {
                    tween.Kill();
                    throw new InvalidOperationException($"the tween of state '{Name}' loops for ever; make the state loop instead");
                }

                tween.SetAutoKill(false).SetPaused();
                _tween = tween;
            }

            return _tween;
        }
    }

    public override void Enter()
    {
        Tween.Rewind();
        Tween.Pause();
    }

    public override void Sample(float time) => Tween.Goto(time);

    public override void Release() => _tween?.Kill();
}
