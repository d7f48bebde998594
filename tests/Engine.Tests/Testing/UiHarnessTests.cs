/*
 * Tests the harness that drives a user interface without a window: it builds nodes, presses them
 * by path or by object, scrolls, waits on a manual clock and describes the screen. Clicks are
 * judged by counters in button listeners, so a click counts only if it reaches the control. Failed
 * steps are judged by the start of their error message.
 */
using System.Numerics;
using Engine.Testing;
using Engine.Ui;

namespace Engine.Tests.Testing;

public sealed class UiHarnessTests : IDisposable
{
    private readonly UiHarness _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Pressing_a_control_by_its_path_clicks_it_and_the_dump_shows_what_is_on_screen()
    {
        var presses = 0;
        var ok = _ui.Node("Ok", size: new Vector2(200, 80)).With(new Image());
        ok.AddComponent(new Button()).OnClick.AddListener(() => presses++);

        _ui.Press("Root/Ok");

        Assert.Equal(1, presses);
        // The dump gives the lower corner and the size, so this 200x80 button has its centre at
        // 360, 640.
        Assert.StartsWith("Root/Ok (260, 600, 200x80) button interactable", _ui.DumpLine("Root/Ok"));
    }

    [Fact]
    public void A_step_that_cannot_be_done_fails_with_the_steps_so_far_and_the_screen()
    {
        // This node exists but is inactive, so pressing it must fail with another message than a
        // path that matches nothing.
        _ui.Node("Hidden").SetActive(false);
        _ui.Wait(0.5);

        var missing = Assert.Throws<InvalidOperationException>(() => _ui.Press("Root/Nothing"));
        var hidden = Assert.Throws<InvalidOperationException>(() => _ui.Press("Root/Hidden"));
        var late = Assert.Throws<InvalidOperationException>(() => _ui.StepUntil("the sky falls", () => false, 0.1));

        // The failed press is itself in the list, so a step is recorded before it is carried out.
        Assert.StartsWith("no node at 'Root/Nothing'\nsteps:\n  wait 0.5 s\n  press Root/Nothing\non screen:\n", missing.Message);
        Assert.StartsWith("'Root/Hidden' is not shown", hidden.Message);
        Assert.StartsWith("'the sky falls' did not happen within 0.1 s", late.Message);
    }

    [Fact]
    public void Waiting_advances_the_manual_clock_by_exactly_the_time_asked()
    {
        var start = _ui.Host.Clock.Now;

        // The time is no multiple of the frame: three full frames would overshoot to 0.3 s, so the
        // last one has to be shortened to 0.05 s.
        _ui.Wait(0.25, frame: 0.1);

        Assert.Equal(start + 0.25, _ui.Host.Clock.Now, 9);
    }

    /// <summary>A 300x400 scroll view over a column of ten 100-high buttons, counting the presses of each.</summary>
    private int[] Column(out Button[] buttons)
    {
        var view = _ui.Node("View", size: new Vector2(300, 400)).With(new Image());
        view.AddComponent<Mask>();
        var scroll = view.AddComponent(new ScrollRect { MovementType = ScrollMovement.Clamped });
        var content = _ui.Node("Content", view, size: new Vector2(0, 1000));
        // Hangs the content from the top edge of the view and stretches it to the view's width;
        // the zero width in its size adds nothing to that.
        content.Rect.AnchorMin = new Vector2(0, 1);
        content.Rect.AnchorMax = new Vector2(1, 1);
        content.Rect.Pivot = new Vector2(0.5f, 1);
        scroll.Content = content.Rect;
        var presses = new int[10];
        buttons = new Button[10];
        for (var i = 0; i < 10; i++)
        {
            // A for loop has one variable for all its passes, so a listener using i directly would
            // index with 10 and fail.
            var row = i;
            // Row i is centred 50 + 100 * i below the top. Row 8 covers 800 to 900, while the
            // 400-high view first shows only rows 0 to 3.
            var node = _ui.Node("Row" + i, content, anchor: new Vector2(0.5f, 1), position: new Vector2(0, -50 - (100 * i)), size: new Vector2(300, 100)).With(new Image());
            buttons[i] = node.AddComponent(new Button());
            buttons[i].OnClick.AddListener(() => presses[row]++);
        }

        // One frame runs before the callers scroll or click the new controls.
        _ui.Step();
        return presses;
    }

    /// <summary>
    /// Row 8 starts below the view and must be scrolled in; row 1 is visible already and must stay
    /// reachable.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(1)]
    public void Scrolling_to_a_control_brings_it_into_the_view_so_that_a_click_reaches_it(int row)
    {
        var presses = Column(out var buttons);

        _ui.ScrollTo(buttons[row].Object);
        _ui.Click(buttons[row].Object);

        Assert.Equal(Enumerable.Range(0, 10).Select(i => i == row ? 1 : 0), presses);
    }

    [Fact]
    public void A_click_on_a_control_scrolled_out_of_the_view_does_not_reach_it()
    {
        var presses = Column(out var buttons);

        // The click raises no error; it just must not reach the button that the mask cuts off.
        _ui.Click(buttons[8].Object);

        Assert.Equal(0, presses[8]);
    }

    [Fact]
    public void Quick_taps_reach_each_control_in_turn_one_frame_apart()
    {
        var presses = Column(out var buttons);

        // Two taps on one button followed by a tap on another check that quick repeats are not
        // merged and that the target changes in time.
        _ui.Clicks(buttons[0].Object, buttons[0].Object, buttons[2].Object);

        Assert.Equal([2, 0, 1], presses.Take(3));
    }
}
