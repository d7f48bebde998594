using System.Runtime.CompilerServices;

namespace Engine.Runtime;

/// <summary>
/// Awaitables for routines. Each always suspends and resumes on the main thread in a later routine
/// step (end-of-frame waits resume after drawing), in the order the waits were made.
/// </summary>
public static class Wait
{
    /// <summary>Resumes in the next frame.</summary>
    public static FrameAwaitable NextFrame() => new(WaitKind.Frames, 1, null);

    /// <summary>Resumes <paramref name="count"/> frames later (at least one).</summary>
    public static FrameAwaitable Frames(int count) => new(WaitKind.Frames, Math.Max(1, count), null);

    /// <summary>Resumes after drawing, at the end of the current frame.</summary>
    public static FrameAwaitable EndOfFrame() => new(WaitKind.EndOfFrame, 0, null);

    /// <summary>Resumes in the first frame at which this many seconds of scaled time have passed.</summary>
    public static FrameAwaitable Seconds(double seconds) => new(WaitKind.ScaledSeconds, seconds, null);

    /// <summary>Resumes in the first frame at which this many seconds of real time have passed.</summary>
    public static FrameAwaitable RealSeconds(double seconds) => new(WaitKind.RealSeconds, seconds, null);

    /// <summary>Resumes in the first later frame at which <paramref name="condition"/> holds.</summary>
    public static FrameAwaitable Until(Func<bool> condition) => new(WaitKind.Until, 0, condition);
}

internal enum WaitKind
{
    Frames,
    EndOfFrame,
    ScaledSeconds,
    RealSeconds,
    Until,
}

public readonly struct FrameAwaitable
{
    private readonly WaitKind _kind;
    private readonly double _amount;
    private readonly Func<bool>? _condition;

    internal FrameAwaitable(WaitKind kind, double amount, Func<bool>? condition)
    {
        _kind = kind;
        _amount = amount;
        _condition = condition;
    }

    public Awaiter GetAwaiter() => new(_kind, _amount, _condition);

    public readonly struct Awaiter : INotifyCompletion
    {
        private readonly WaitKind _kind;
        private readonly double _amount;
        private readonly Func<bool>? _condition;

        internal Awaiter(WaitKind kind, double amount, Func<bool>? condition)
        {
            _kind = kind;
            _amount = amount;
            _condition = condition;
        }

        public bool IsCompleted => false;

        public void GetResult()
        {
        }

        public void OnCompleted(Action continuation)
        {
            var context = SynchronizationContext.Current as MainThreadContext;
            var world = context?.World ?? World.RequireCurrent();
            world.Scheduler.AddWait(context ?? world.MainContext, _kind, _amount, _condition, continuation);
        }
    }
}
