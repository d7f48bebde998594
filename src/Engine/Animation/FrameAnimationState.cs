namespace Engine.Animation;

/// <summary>A state that shows frames 0 to <c>frameCount</c> − 1 one after another at a fixed rate,
/// through <c>showFrame</c> (which typically swaps an image's sprite).</summary>
public sealed class FrameAnimationState : AnimationState
{
    private readonly int _frameCount;
    private readonly float _framesPerSecond;
    private readonly Action<int> _showFrame;
    private int _shown = -1;

    public FrameAnimationState(string name, int frameCount, float framesPerSecond, Action<int> showFrame, bool loop = true) : base(name, loop)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frameCount, 1);
        if (!(framesPerSecond > 0) || float.IsInfinity(framesPerSecond))
        {
            throw new ArgumentOutOfRangeException(nameof(framesPerSecond), framesPerSecond, "frames per second must be above zero");
        }

        _frameCount = frameCount;
        _framesPerSecond = framesPerSecond;
        _showFrame = showFrame ?? throw new ArgumentNullException(nameof(showFrame));
    }

    public override float Length => _frameCount / _framesPerSecond;

    /// <summary>The frame shown last, or −1 before the first.</summary>
    public int CurrentFrame => _shown;

    public override void Enter() => _shown = -1;

    public override void Sample(float time)
    {
        var frame = Math.Clamp((int)(time * _framesPerSecond + 1e-4f), 0, _frameCount - 1);
        if (frame != _shown)
        {
            _shown = frame;
            _showFrame(frame);
        }
    }
}
