namespace Engine.Tween;

/// <summary>A tween of one value read and written through a getter and a setter.</summary>
public sealed class Tweener<T> : Tween
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly TweenMath<T> _math;
    private readonly T _endGiven;
    private bool _fixedValues;

    internal Tweener(Func<T> getter, Action<T> setter, T end, float duration, TweenMath<T> math) : base(duration)
    {
        _getter = getter ?? throw new ArgumentNullException(nameof(getter));
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        _math = math;
        _endGiven = end;
        StartValue = end;
        EndValue = end;
    }

    /// <summary>The value at the start (read when the tween starts, or set by From).</summary>
    public T StartValue { get; private set; }

    /// <summary>The value at the end.</summary>
    public T EndValue { get; private set; }

    /// <summary>The end is an offset from the start value rather than a value.</summary>
    public bool IsRelative { get; internal set; }

    /// <summary>Turns the tween round: it plays from the value it was given (or the current value
    /// plus that value, when relative) to the current value, and shows the start value at once.</summary>
    internal void ApplyFrom(bool relative)
    {
        var current = _getter();
        EndValue = current;
        StartValue = relative ? _math.Add(current, _endGiven) : _endGiven;
        _fixedValues = true;
        _setter(StartValue);
    }

    internal override void Startup()
    {
        if (_fixedValues)
        {
            return;
        }

        StartValue = _getter();
        EndValue = IsRelative ? _math.Add(StartValue, _endGiven) : _endGiven;
    }

    internal override void Render(float loopTime, bool reversed, bool scrub)
    {
        var progress = Duration > 0 ? loopTime / Duration : 1f;
        if (reversed)
        {
            progress = 1f - progress;
        }

        _setter(_math.Lerp(StartValue, EndValue, Eases.Evaluate(Ease, progress)));
    }
}
