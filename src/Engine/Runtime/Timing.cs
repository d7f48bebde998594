namespace Engine.Runtime;

/// <summary>Frame timing of a <see cref="World"/>, updated at the start of every frame.</summary>
public sealed class Timing
{
    private readonly IClock _clock;
    private double _lastFrameAt;
    private float _timeScale = 1f;

    internal Timing(IClock clock)
    {
        _clock = clock;
        _lastFrameAt = clock.Now;
    }

    /// <summary>Scaled seconds the current frame covers.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds the current frame covers.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Multiplier from real to game time; 0 pauses scaled time.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value >= 0 && !float.IsNaN(value) ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "time scale must be zero or more");
    }

    /// <summary>Scaled seconds since start-up, as of the start of the current frame.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since start-up, as of the start of the current frame.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Real seconds since start-up, read from the clock now (moves within a frame on the desktop).</summary>
    public double RealtimeSinceStartup => _clock.Now;

    /// <summary>Frames begun so far; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    internal void BeginFrame()
    {
        var now = _clock.Now;
        var delta = now - _lastFrameAt;
        _lastFrameAt = now;
        UnscaledDeltaTime = (float)delta;
        DeltaTime = (float)(delta * _timeScale);
        UnscaledTime = now;
        Time += delta * _timeScale;
        FrameCount++;
    }
}
