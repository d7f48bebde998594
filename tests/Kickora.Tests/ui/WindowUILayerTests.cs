/*
 * Checks which window is in front as windows are opened and closed through a ScreenWorld. Each
 * test registers JournalWindow factories under screen ids, drives them, and reads the outcome from
 * the layer's CurrentWindow, WindowQueue and WindowHistory, from the windows' active flags and
 * from their journals. Registration comes before opening, because the queue mode, popup flag and
 * fade are set by the callback that runs inside the factory. The test runner makes a new instance
 * for each test, so the world is built, rid of the loading screen and disposed around each one.
 */
using Engine.Runtime;

namespace Kickora.Tests.Ui;

/// <summary>Windows taking turns: the queue, the history, popups with their backdrop, and input blocked
/// while a window animates.</summary>
public sealed class WindowUILayerTests : IDisposable
{
    private const string A = ScreenIds.UserPrivacyUI;
    private const string B = ScreenIds.UserPrivacyDetailUI;
    private const string C = ScreenIds.TipsUI;
    private readonly ScreenWorld _world = new();

    public WindowUILayerTests() => _world.Close(ScreenIds.LoadingUI);

    public void Dispose() => _world.Dispose();

    private JournalWindow Window(string id) => _world.Screen<JournalWindow>(id);

    /// <summary>
    /// Hands the registry a factory, not a finished window; setup runs while the window is being
    /// made, so its flags are in place before the layer shows it.
    /// </summary>
    private void Register(string id, Action<JournalWindow>? setup = null) =>
        _world.Registry.Register(id, () => ScreenRegistry.Make<JournalWindow>(id, w => setup?.Invoke(w)));

    private bool Shown(string id) => Window(id).Object.ActiveSelf;

    [Fact]
    public void With_no_window_open_a_window_that_waits_its_turn_is_shown_at_once()
    {
        Register(A, w => w.Queue = WindowPriority.Enqueue);

        _world.Open(A);

        Assert.Same(Window(A), _world.Windows.CurrentWindow);
    }

    [Fact]
    public void A_queued_window_comes_when_the_one_in_front_closes_and_closing_it_leaves_none()
    {
        Register(A);
        Register(B, w => w.Queue = WindowPriority.Enqueue);
        _world.Open(A);

        // A is in front and B is set to Enqueue, so B neither replaces A nor shows; it becomes the
        // one queue entry.
        _world.Open(B);
        Assert.False(Shown(B));
        Assert.Single(_world.Windows.WindowQueue);

        _world.Close(A);
        Assert.Same(Window(B), _world.Windows.CurrentWindow);

        // A was closed rather than covered, so it does not come back once B is gone.
        _world.Close(B);
        Assert.Null(_world.Windows.CurrentWindow);
        Assert.False(Shown(A));
    }

    [Fact]
    public void A_window_brought_to_the_front_hides_the_one_behind_which_returns_with_its_own_properties()
    {
        Register(A);
        Register(B);
        _world.Open(A, new LabelWindowProperties("a"));

        _world.Open(B, new LabelWindowProperties("b"));
        Assert.False(Shown(A));
        Assert.True(Shown(B));

        _world.Close(B);
        Assert.True(Shown(A));
        // One more journal entry follows the properties when a window returns, so the entry before
        // the last is the one to compare.
        Assert.Equal("props a", Window(A).Journal[^2]);
        Assert.Equal("a", Window(A).Properties!.Label);
    }

    [Fact]
    public void A_popup_keeps_the_window_behind_visible_over_a_backdrop_that_goes_when_its_fade_out_ends()
    {
        Register(A);
        Register(B, w =>
        {
            w.Popup = true;
            w.Fade = 0.2f;
        });
        _world.Open(A);

        _world.Open(B);
        var darken = _world.Windows.PriorityParaLayer!.DarkenBgObject!;
        Assert.True(Shown(A));
        Assert.True(darken.ActiveSelf);
        // Later siblings are drawn on top, so the popup has to sit exactly one place after the
        // backdrop: with the backdrop at index 3, the popup is at 4.
        Assert.Equal(darken.SiblingIndex + 1, Window(B).Object.SiblingIndex);

        // Waits longer than the 0.2 fade, so that closing starts from a finished fade-in.
        _world.Ui.Wait(0.3);
        _world.Close(B);
        // The fade-out is still running here, and the backdrop has to last as long as the popup
        // does.
        Assert.True(darken.ActiveSelf);
        _world.Ui.StepUntil("the popup's fade-out ends", () => !Shown(B), 1);
        Assert.False(darken.ActiveSelf);
    }

    [Fact]
    public void Showing_the_window_in_front_again_shows_the_new_properties_and_adds_no_second_history_entry()
    {
        Register(C);
        _world.Open(C, new LabelWindowProperties("first"));

        _world.Open(C, new LabelWindowProperties("second"));

        // The second opening appends its properties only; another "add" would mean the window had
        // been brought in anew.
        Assert.Equal(["props first", "add", "props second"], Window(C).Journal);
        // With a second entry, closing C would bring C back, which the last two assertions rule
        // out.
        var entry = Assert.Single(_world.Windows.WindowHistory);
        Assert.Equal("second", ((LabelWindowProperties)entry.Properties!).Label);

        _world.Close(C);
        Assert.Null(_world.Windows.CurrentWindow);
        Assert.False(Shown(C));
    }

    [Fact]
    public void Closing_all_windows_leaves_the_queue_whose_windows_come_after_a_window_is_opened_and_closed()
    {
        Register(A);
        Register(B, w => w.Queue = WindowPriority.Enqueue);
        Register(C);
        _world.Open(A);
        _world.Open(B);

        _world.Frame.CloseAllWindows();
        Assert.Null(_world.Windows.CurrentWindow);
        Assert.False(Shown(B));

        // Closing all windows does not move the queue on. B gets its turn only when a window
        // closes, so C is opened and closed to cause that.
        _world.Open(C);
        _world.Close(C);
        Assert.Same(Window(B), _world.Windows.CurrentWindow);
    }

    [Fact]
    public void Closing_a_window_that_is_not_in_front_is_refused_with_an_error()
    {
        Register(A);
        Register(B);
        _world.Open(A);
        _world.Open(B);

        // A is still open but covered by B. The request is dropped and logged, and B stays
        // current.
        _world.Close(A);

        Assert.Same(Window(B), _world.Windows.CurrentWindow);
        Assert.Contains($"[WindowUILayer] Hide requested on WindowId {A} but that's not the currently open one ({B})! Ignoring request.", _world.Errors);
    }

    [Fact]
    public void The_callers_flags_decide_only_when_they_suppress_the_windows_own()
    {
        Register(A);
        Register(B);
        _world.Open(A);

        // Without SuppressTemplateProperties the caller's Enqueue is ignored and the window's own
        // ForceForeground applies, so B covers A at once.
        _world.Open(B, new LabelWindowProperties("b") { WindowQueuePriority = WindowPriority.Enqueue });
        Assert.True(Shown(B));
        Assert.Equal(WindowPriority.ForceForeground, Window(B).WindowPriority);

        _world.Close(B);
        // The same request with the suppress flag lets the caller's Enqueue win, so B now waits
        // behind A, which came back when B closed.
        _world.Open(B, new LabelWindowProperties("b") { WindowQueuePriority = WindowPriority.Enqueue, SuppressTemplateProperties = true });
        Assert.False(Shown(B));
        Assert.Single(_world.Windows.WindowQueue);
    }

    [Fact]
    public void Taps_on_panels_are_ignored_while_a_window_animates_and_reach_them_again_when_it_has_finished()
    {
        _world.Registry.Register<JournalPanel>(ScreenIds.UserUI);
        Register(A, w =>
        {
            w.Fade = 0.5f;
            w.Popup = true;
        });
        _world.Open(ScreenIds.UserUI);
        var panel = _world.Screen<JournalPanel>(ScreenIds.UserUI);

        _world.Open(A);
        var darken = _world.Windows.PriorityParaLayer!.DarkenBgObject!;
        darken.SetActive(false); // so that only the block stands between the tap and the panel
        _world.Ui.Click(panel.Ok.Object);
        Assert.Equal(0, panel.OkPresses);

        _world.Ui.StepUntil("the window's fade ends", () => !_world.Windows.IsScreenTransitionInProgress, 1);
        // Hidden once more, so that the second tap tests the lifted block and not the backdrop.
        darken.SetActive(false);
        _world.Ui.Click(panel.Ok.Object);
        Assert.Equal(1, panel.OkPresses);
    }

    [Fact]
    public void A_window_that_refuses_its_properties_never_leaves_input_blocked()
    {
        // The fade gives the window a transition that could block input. The wrong record type has
        // to stop the opening without leaving that block behind.
        Register(A, w => w.Fade = 0.2f);

        _world.Open(A, new TipProperties("another window's record"));

        Assert.False(_world.Windows.IsScreenTransitionInProgress);
        Assert.True(_world.Frame.MainCanvas!.ReceivesPointer);
        Assert.Null(_world.Windows.CurrentWindow);
        Assert.Contains("Properties passed have wrong type! (TipProperties instead of LabelWindowProperties)", _world.Errors);
    }
}
