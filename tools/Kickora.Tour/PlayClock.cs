using Engine.Runtime;

namespace Kickora.Tour;

/// <summary>
/// The clock the tour and the play road wait by: the game's own time, of which one frame counts for at most
/// <see cref="MaxFrame"/>. On a quick machine it is the real clock; on a busy one, where a frame can take a second,
/// every wait of the road stretches with the frames, so the game gets as many frames to answer a press, end a
/// transition or let a hold go as it would get at speed: a slow run is a slow run, never a failed check.
/// </summary>
public sealed class PlayClock
{
    /// <summary>The most one frame counts for: a game at ten frames a second still keeps time.</summary>
    public const double MaxFrame = 0.1;

    private long _frame = -1;

    /// <summary>Seconds on this clock since its first frame.</summary>
    public double Now { get; private set; }

    /// <summary>Moves the clock on by the frame that <paramref name="time"/> has begun (once per frame) and answers it.</summary>
    public double Advance(Timing time)
    {
        if (time.FrameCount != _frame)
        {
            if (_frame >= 0)
            {
                Now += Math.Min(time.UnscaledDeltaTime, MaxFrame);
            }

            _frame = time.FrameCount;
        }

        return Now;
    }
}
