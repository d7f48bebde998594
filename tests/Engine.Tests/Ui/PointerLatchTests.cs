using Engine.Ui;

namespace Engine.Tests.Ui;

/// <summary>What a frame reports of the button when the window reads its state once a frame and
/// presses also arrive as events.</summary>
public sealed class PointerLatchTests
{
    // Each frame: the state read, whether the window library saw the press, presses seen as events;
    // then the held state each frame reports.
    public static TheoryData<string, (bool Down, bool Seen, int Events)[], bool[]> Frames => new()
    {
        { "a tap pressed and released between two frames is held for one frame, then let go",
            [(false, false, 1), (false, false, 0), (false, false, 0)], [true, false, false] },
        { "a held press is reported as it is, its event belongs to it",
            [(true, true, 1), (true, false, 0), (false, false, 0), (false, false, 0)], [true, true, false, false] },
        { "a press whose event comes a frame after the library saw it makes no second click",
            [(true, true, 0), (false, false, 1), (false, false, 0)], [true, false, false] },
        { "two taps between two frames make two clicks, one after the other",
            [(false, false, 2), (false, false, 0), (false, false, 0), (false, false, 0)], [true, false, true, false] },
        { "a tap seen as an event before the library reads the press goes on as that press",
            [(false, false, 1), (true, true, 0), (false, false, 0), (false, false, 0)], [true, true, false, false] },
        { "without events the state read is the state reported",
            [(false, false, 0), (true, true, 0), (false, false, 0)], [false, true, false] },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void Each_press_makes_one_press_and_one_release(string why, (bool Down, bool Seen, int Events)[] frames, bool[] reported)
    {
        var latch = new PointerLatch();

        var held = frames.Select(f => latch.Next(f.Down, f.Seen, f.Events)).ToArray();

        Assert.True(reported.SequenceEqual(held), why + ": " + string.Join(",", held));
    }
}
