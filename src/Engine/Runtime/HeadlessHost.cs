namespace Engine.Runtime;

/// <summary>
/// Runs a world without a window on a manual clock, frame by frame, on the calling thread.
/// Tests make one, load their scene, and step it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>The delta of a frame when none is given: 60 frames a second.</summary>
    public const double DefaultFrameSeconds = 1.0 / 60.0;

    public HeadlessHost()
    {
        Clock = new ManualClock();
        World = new World(Clock);
    }

    public ManualClock Clock { get; }

    public World World { get; }

    /// <summary>Runs exactly one frame covering <paramref name="seconds"/> of real time.</summary>
    public void Step(double seconds = DefaultFrameSeconds)
    {
        Clock.Advance(seconds);
        World.RunFrame();
    }

    public void RunFrames(int count, double seconds = DefaultFrameSeconds)
    {
        for (var i = 0; i < count; i++)
        {
            Step(seconds);
        }
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds (checked before each frame
    /// and after the last) or <paramref name="timeoutSeconds"/> of clock time have passed.</summary>
    public bool RunUntil(Func<bool> condition, double timeoutSeconds, double seconds = DefaultFrameSeconds)
    {
        var end = Clock.Now + timeoutSeconds;
        while (!condition())
        {
            if (Clock.Now >= end)
            {
                return false;
            }

            Step(seconds);
        }

        return true;
    }

    /// <summary>
    /// Steps frames until <paramref name="condition"/> holds while work finishes on other threads:
    /// between frames it waits for that work to reach the main thread (<see cref="World.WaitForWork"/>),
    /// at most <paramref name="pollSeconds"/> of real time each, so frames that only wait on the clock
    /// keep coming. With <paramref name="outsideWork"/> it waits only while that says work is still on
    /// its way elsewhere: frames that only wait on the clock then follow one another at once. False when
    /// <paramref name="realSeconds"/> of real time pass first (a guard, not a pace).
    /// </summary>
    public bool StepUntil(Func<bool> condition, double realSeconds = 10, double seconds = DefaultFrameSeconds, double pollSeconds = 0.01, Func<bool>? outsideWork = null)
    {
        var guard = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (guard.Elapsed.TotalSeconds > realSeconds)
            {
                return false;
            }

            Step(seconds);
            if (!condition() && (outsideWork is null || outsideWork()))
            {
                World.WaitForWork(TimeSpan.FromSeconds(pollSeconds));
            }
        }

        return true;
    }

    public void Dispose() => World.Dispose();
}
