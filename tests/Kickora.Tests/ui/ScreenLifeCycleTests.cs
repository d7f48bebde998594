/*
 * Follows one JournalPanel through showing, hiding and destruction, checking the order of its
 * hooks against its visibility and notifications. Show registers the panel under a fixed id and
 * opens it; the cases then open, close or destroy it and advance the clock by hand. Two records
 * carry the evidence: the panel's Journal lists the hooks that ran, and _notes lists the
 * transition notifications. Cases clear them after the set-up when only later entries matter.
 */
namespace Kickora.Tests.Ui;

/// <summary>A panel's show and hide: hooks, visibility, notifications and transitions on the manual clock.</summary>
public sealed class ScreenLifeCycleTests : IDisposable
{
    private const string Id = ScreenIds.UserUI;
    private readonly ScreenWorld _world = new();
    private readonly List<string> _notes = [];

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Handlers are attached inside the factory, before the panel is opened, because a panel
    /// without a fade finishes its show during Open and later handlers would miss it. Null props
    /// leave the panel its own "template" properties.
    /// </summary>
    private JournalPanel Show(float? fade = null, object? props = null)
    {
        _world.Registry.Register(Id, () => ScreenRegistry.Make<JournalPanel>(Id, p =>
        {
            p.Fade = fade;
            p.InTransitionFinished += _ => _notes.Add("in finished");
            p.OutTransitionFinished += _ => _notes.Add("out finished");
        }));
        _world.Open(Id, props);
        return _world.Screen<JournalPanel>(Id);
    }

    [Fact]
    public void A_first_show_fills_the_panel_then_adds_listeners_and_it_becomes_visible_when_its_fade_ends()
    {
        var panel = Show(fade: 0.5f);

        Assert.Equal(["props template", "add"], panel.Journal);
        // The object is active from the start of the fade, but IsVisible and IsPanelOpen wait for
        // its end.
        Assert.True(panel.Object.ActiveSelf);
        Assert.False(panel.IsVisible);
        Assert.False(_world.Frame.IsPanelOpen(Id));

        // Waiting exactly the fade's 0.5 seconds does not finish it; the notification comes with
        // the next step.
        _world.Ui.Wait(0.5);
        Assert.Empty(_notes);
        _world.Ui.Step();

        Assert.True(panel.IsVisible);
        Assert.True(_world.Frame.IsPanelOpen(Id));
        Assert.Equal(["in finished"], _notes);
    }

    [Fact]
    public void Showing_a_visible_panel_again_takes_the_new_properties_and_finishes_at_once_without_a_second_set_of_listeners()
    {
        var panel = Show();
        _notes.Clear();

        _world.Open(Id, new LabelProperties("second"));

        // There is no second "add": a panel already visible only takes the properties. The
        // repeated show still raises its own "in finished".
        Assert.Equal(["props template", "add", "props second"], panel.Journal);
        Assert.Equal(["in finished"], _notes);
        Assert.Equal(1, panel.Ok.OnClick.ListenerCount);
    }

    [Fact]
    public void A_hide_removes_listeners_first_and_the_panel_stays_visible_until_its_fade_out_ends()
    {
        var panel = Show(fade: 0.3f);
        // 0.4 seconds outlast the 0.3 second fade, so the hide starts from a fully shown panel.
        _world.Ui.Wait(0.4);
        panel.Journal.Clear();

        _world.Close(Id);

        // Both hooks have run by the time Close returns, so the panel no longer listens while it
        // is still fading out.
        Assert.Equal(["remove", "hiding"], panel.Journal);
        Assert.True(panel.IsVisible);
        Assert.True(_world.Frame.IsPanelOpen(Id));
        _world.Ui.StepUntil("the fade-out ends", () => !panel.Object.ActiveSelf, 1);
        Assert.False(panel.IsVisible);
        // The show's "in finished" is still in the list, so only the last note is compared.
        Assert.Equal("out finished", _notes[^1]);
        Assert.Equal(0, panel.Ok.OnClick.ListenerCount);
    }

    [Fact]
    public void Closing_a_panel_that_is_not_on_show_still_runs_its_hide_and_raises_its_out_notification()
    {
        var panel = Show(fade: 0.3f);
        _world.Ui.Wait(0.4);
        _world.Close(Id);
        _world.Ui.Wait(0.4);
        panel.Journal.Clear();
        _notes.Clear();

        _world.Close(Id);

        Assert.Equal(["remove", "hiding"], panel.Journal);
        // No time passes after this Close, so the notification comes at once despite the panel's
        // 0.3 second fade.
        Assert.Equal(["out finished"], _notes);
        Assert.False(panel.Object.ActiveSelf);
    }

    [Fact]
    public void Properties_of_another_kind_are_refused_with_an_error_and_leave_the_panel_as_it_was()
    {
        var panel = Show();
        panel.Journal.Clear();

        // Goes to the panel directly. The type check comes before any hook, so the journal stays
        // empty and the old properties remain.
        panel.Show(new NetworkDelayProperties(true, false));

        Assert.Empty(panel.Journal);
        Assert.Equal("template", panel.Properties!.Label);
        Assert.Contains("Properties passed have wrong type! (NetworkDelayProperties instead of LabelProperties)", _world.Errors);
    }

    [Fact]
    public void A_panel_asked_to_show_during_its_fade_out_is_shown_again_with_its_listeners()
    {
        var panel = Show(fade: 0.3f);
        _world.Ui.Wait(0.4);
        _world.Close(Id);
        // Only 0.1 of the 0.3 second fade-out has run, so the next Open interrupts it.
        _world.Ui.Wait(0.1);

        _world.Open(Id, new LabelProperties("again"));
        _world.Ui.Wait(0.5);

        Assert.True(panel.Object.ActiveSelf);
        Assert.True(panel.IsVisible);
        Assert.Equal(1, panel.Ok.OnClick.ListenerCount);
        // The close had already removed the listeners, so this show adds them again, unlike a
        // repeated show of a visible panel.
        Assert.Equal(["props template", "add", "remove", "hiding", "props again", "add"], panel.Journal);
        // An interrupted fade-out must not report its end, or a handler would take the reshown
        // panel for a closed one.
        Assert.DoesNotContain("out finished", _notes);
    }

    [Fact]
    public void A_destroyed_panel_says_so_and_is_no_longer_registered()
    {
        var panel = Show();
        var destroyed = 0;
        panel.ScreenDestroyed += _ => destroyed++;

        panel.Object.Destroy();
        _world.Ui.Step();

        Assert.Equal(1, destroyed);
        Assert.False(_world.Frame.IsScreenRegistered(Id));
    }

    [Fact]
    public void A_notification_handler_that_throws_is_logged_and_the_handlers_after_it_still_run()
    {
        // Registers its own factory because the order matters here: the throwing handler has to
        // come before the one that must still run.
        _world.Registry.Register(Id, () => ScreenRegistry.Make<JournalPanel>(Id, p =>
        {
            p.InTransitionFinished += _ => throw new InvalidOperationException("handler fault");
            p.InTransitionFinished += _ => _notes.Add("second handler");
        }));

        _world.Open(Id);

        Assert.Equal(["second handler"], _notes);
        Assert.Contains(_world.Errors, e => e.Contains("InTransitionFinished handler failed: handler fault", StringComparison.Ordinal));
    }
}
