namespace Engine.Tween;

/// <summary>
/// Types a text progressively: the shown text grows step by step (characters, and rich-text tags as
/// single steps) from empty, or from the text shown when it starts when appending, to the full text.
/// </summary>
public sealed class TypingTween : Tween
{
    private readonly Func<string> _getter;
    private readonly Action<string> _setter;
    private readonly TypedText _text;
    private readonly bool _append;
    private string _prefix = string.Empty;
    private int _shownSteps = -1;

    internal TypingTween(Func<string> getter, Action<string> setter, string text, float duration, bool append) : base(duration)
    {
        _getter = getter ?? throw new ArgumentNullException(nameof(getter));
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        ArgumentNullException.ThrowIfNull(text);
        _text = new TypedText(text);
        _append = append;
    }

    /// <summary>Steps the text is typed in.</summary>
    public int Steps => _text.Steps;

    internal override void Startup()
    {
        _prefix = _append ? _getter() ?? string.Empty : string.Empty;
        _shownSteps = -1;
    }

    internal override void Render(float loopTime, bool reversed, bool scrub)
    {
        var progress = Duration > 0 ? loopTime / Duration : 1f;
        if (reversed)
        {
            progress = 1f - progress;
        }

        var eased = Eases.Evaluate(Ease, progress);
        // a step shows once its time is reached; the margin keeps float time sums from showing it a frame late
        var steps = eased >= 1f ? _text.Steps : Math.Clamp((int)(eased * _text.Steps + 1e-4f), 0, _text.Steps);
        if (steps == _shownSteps)
        {
            return;
        }

        _shownSteps = steps;
        _setter(_prefix + _text.Part(steps));
    }

    internal override void RewindValues()
    {
        _shownSteps = -1;
        Render(0, reversed: false, scrub: true);
    }
}
