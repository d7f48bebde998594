namespace Engine.Ui;

/// <summary>
/// Keeps a quick tap for the frame that reads the button: a window that reports the button's state
/// once a frame loses a press released before the frame reads it. Given the state the frame reads,
/// whether the window library saw the press itself, and the presses seen as events since the last
/// frame, <see cref="Next"/> answers the held state to report: a press no frame saw held is reported
/// held for one frame and released in the next, so it still makes a click where it fell.
/// </summary>
public sealed class PointerLatch
{
    private int _unseen;
    private bool _reportedHeld;
    private bool _releaseOwed;

    /// <param name="down">The button's state as the frame reads it.</param>
    /// <param name="pressSeen">The window library saw the button go down since the last frame.</param>
    /// <param name="pressEvents">Presses seen as events since the last frame (0 where there are none).</param>
    public bool Next(bool down, bool pressSeen, int pressEvents)
    {
        // Presses told by events less those the library saw; the library may see a press a frame
        // before its event arrives, so a seen press is a credit for one frame.
        _unseen += pressEvents;
        if (pressSeen)
        {
            _unseen--;
        }

        bool held;
        if (_releaseOwed)
        {
            // The tap reported last frame ends here (unless the button is down again by now).
            _releaseOwed = false;
            held = down;
        }
        else if (!down && !_reportedHeld && _unseen > 0)
        {
            _unseen--;
            _releaseOwed = true;
            held = true;
        }
        else
        {
            held = down;
        }

        if (!pressSeen && _unseen < 0)
        {
            _unseen = 0;
        }

        _reportedHeld = held;
        return held;
    }
}
