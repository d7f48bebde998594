namespace Engine.Tween;

/// <summary>A callback placed at a time of a sequence; it runs when the sequence reaches that time.</summary>
internal sealed class CallbackTween : Tween
{
    public CallbackTween(Action callback) : base(0f)
    {
        ArgumentNullException.ThrowIfNull(callback);
        StartCallback = callback;
    }

    internal override void Startup()
    {
    }

    internal override void Render(float loopTime, bool reversed, bool scrub)
    {
    }

    internal override void RewindValues()
    {
    }
}
