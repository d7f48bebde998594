using Engine.Runtime;

namespace Engine.Tween;

/// <summary>Awaits for routines that wait on a tween.</summary>
public static class TweenWaits
{
    /// <summary>Resumes in the first frame after the tween completed or was killed.</summary>
    public static FrameAwaitable WaitForCompletion(this Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        return Wait.Until(() => tween.IsComplete || !tween.IsActive);
    }
}
