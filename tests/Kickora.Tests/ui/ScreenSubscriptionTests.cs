/*
 * Checks that a screen's subscriptions last exactly as long as its showing. SubscribingPanel
 * subscribes one of each kind in AddListeners and counts what it hears; TestSource stands for a
 * plain C# event and exposes its listener count. The cases show, close or destroy the panel, press
 * and raise everything, then compare the counts and look for listeners left behind. The counters
 * belong to the panel and keep adding up over its showings, while ScoreValue is static and
 * outlives a panel.
 */
using System.Numerics;
using Engine.Ui;
using Kelmo;

namespace Kickora.Tests.Ui;

/// <summary>The screen base's subscriptions: what a showing subscribes through <c>Listen</c>, <c>On</c> and
/// <c>Bind</c> hears each press and event once, and nothing after the hide.</summary>
public sealed class ScreenSubscriptionTests : IDisposable
{
    private const string Id = ScreenIds.UserUI;
    private readonly ScreenWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Registers the factory only the first time, so a case can call this again to reopen the panel
    /// or to hand new properties to one on show.
    /// </summary>
    private SubscribingPanel Show(object? props = null)
    {
        if (!_world.Frame.IsScreenRegistered(Id))
        {
            _world.Registry.Register(Id, () => ScreenRegistry.Make<SubscribingPanel>(Id));
        }

        _world.Open(Id, props);
        return _world.Screen<SubscribingPanel>(Id);
    }

    /// <summary>
    /// The bus delivers on a step, so the event is dispatched and one step is run before the caller
    /// looks at the counts.
    /// </summary>
    private void Raise(string eventName)
    {
        _world.Ui.Do("raise " + eventName, () => EventManager.Instance!.Dispatch(eventName));
        _world.Ui.Step();
    }

    // One of each kind of subscription, then the count of what each heard.
    private string Heard(SubscribingPanel panel) =>
        $"ok {panel.OkPresses}, switch {panel.SwitchChanges}, ping {panel.Pings}, source {panel.SourceCalls}, applied {panel.Applies}";

    private void PressAll(SubscribingPanel panel)
    {
        _world.Ui.Click(panel.Ok.Object);
        _world.Ui.Click(panel.Switch.Object);
        Raise(SubscribingPanel.Ping);
        panel.Source.Raise();
    }

    [Fact]
    public void A_screen_shown_hidden_and_shown_again_hears_each_press_and_event_once()
    {
        var panel = Show();
        PressAll(panel);
        // Nothing has raised Score yet; the one application is the fill that Bind does when the
        // panel is shown.
        Assert.Equal("ok 1, switch 1, ping 1, source 1, applied 1", Heard(panel));

        _world.Close(Id);
        panel = Show();
        PressAll(panel);

        // Each count grew by one, not two, so the first showing's subscriptions were gone before
        // the second added its own. The second fill again comes from the showing.
        Assert.Equal("ok 2, switch 2, ping 2, source 2, applied 2", Heard(panel));
        Assert.Equal(1, panel.Ok.OnClick.ListenerCount);
        Assert.Equal(1, panel.Source.Listeners);
    }

    [Fact]
    public void After_a_close_no_subscription_of_the_showing_is_left()
    {
        var panel = Show();
        _world.Close(Id);

        Raise(SubscribingPanel.Ping);
        Raise(SubscribingPanel.Score);
        panel.Source.Raise();

        // The single application dates from the show; the Score raised after the close added none.
        Assert.Equal("ok 0, switch 0, ping 0, source 0, applied 1", Heard(panel));
        Assert.Equal(0, panel.Ok.OnClick.ListenerCount);
        Assert.Equal(0, panel.Switch.OnValueChanged.ListenerCount);
        Assert.Equal(0, panel.Source.Listeners);
        Assert.False(EventManager.Instance!.HasListener(SubscribingPanel.Ping));
        Assert.False(EventManager.Instance!.HasListener(SubscribingPanel.Score));
    }

    [Fact]
    public void A_destroyed_screen_leaves_no_subscription()
    {
        var panel = Show();

        // Destroyed without a Close, so the clean-up must not depend on the normal hide.
        panel.Object.Destroy();
        _world.Ui.Step();

        Assert.Equal(0, panel.Source.Listeners);
        Assert.False(EventManager.Instance!.HasListener(SubscribingPanel.Ping));
    }

    [Fact]
    public void A_bound_fill_draws_the_first_view_and_every_update_by_one_path()
    {
        // Set before the show because the first fill reads it at once, and because the static
        // value may be left over from another case.
        SubscribingPanel.ScoreValue = 3;
        var panel = Show();
        Assert.Equal("3", panel.ScoreText.Value);

        SubscribingPanel.ScoreValue = 5;
        Raise(SubscribingPanel.Score);
        Assert.Equal("5", panel.ScoreText.Value);
        Assert.Equal(2, panel.Applies);

        // Shown again while on show: the fill follows the new properties, the subscriptions stay single.
        Show(new LabelProperties("again"));
        Assert.Equal("5 again", panel.ScoreText.Value);
        Raise(SubscribingPanel.Score);
        // Four in all: the first show, the Score event, the repeated show and this event. A
        // doubled subscription would have given more.
        Assert.Equal(4, panel.Applies);

        _world.Close(Id);
        SubscribingPanel.ScoreValue = 9;
        Raise(SubscribingPanel.Score);
        // The value is 9 by now, but the closed panel keeps its last text because the event no
        // longer reaches it.
        Assert.Equal("5 again", panel.ScoreText.Value);
    }
}

/// <summary>A plain C# event source, as a service offers one.</summary>
public sealed class TestSource
{
    public event Action? Changed;

    /// <summary>
    /// An event without handlers is null, which counts as 0.
    /// </summary>
    public int Listeners => Changed?.GetInvocationList().Length ?? 0;

    public void Raise() => Changed?.Invoke();
}

/// <summary>A panel with one subscription of each kind: a button, a switch, a bus event, a C# event and a bound fill.</summary>
public sealed class SubscribingPanel : APanelController<LabelProperties>
{
    public const string Ping = "SubscribingPanelPing";
    public const string Score = "SubscribingPanelScore";

    /// <summary>What the bound fill shows.</summary>
    public static int ScoreValue { get; set; }

    public Button Ok { get; private set; } = null!;

    public Toggle Switch { get; private set; } = null!;

    public Text ScoreText { get; private set; } = null!;

    public TestSource Source { get; } = new();

    public int OkPresses { get; private set; }

    public int SwitchChanges { get; private set; }

    public int Pings { get; private set; }

    public int SourceCalls { get; private set; }

    public int Applies { get; private set; }

    protected override void Build()
    {
        Object.Fill();
        // An empty label stands until an opening brings properties, so the score is then drawn
        // alone.
        Properties = new LabelProperties("");
        Ok = Object.Child("Ok", AnchorPreset.Center, new Vector2(0, 150), new Vector2(200, 100)).With(new Image()).AddComponent(new Button());
        Switch = Object.Child("Switch", AnchorPreset.Center, new Vector2(0, -150), new Vector2(200, 100)).With(new Image()).AddComponent(new Toggle());
        ScoreText = Object.Child("Score", AnchorPreset.Top, Vector2.Zero, new Vector2(200, 60)).AddComponent(new Text());
    }

    /// <summary>
    /// Only subscribes: whatever goes through Listen, On and Bind is released by the base when the
    /// showing ends, so there is no matching removal here. A handler attached directly to a control
    /// would escape that.
    /// </summary>
    protected override void AddListeners()
    {
        Listen(Ok.OnClick, () => OkPresses++);
        Listen(Switch.OnValueChanged, _ => SwitchChanges++);
        On(Ping, () => Pings++);
        // A C# event cannot be passed as a value, so the adding and the removing are given as two
        // actions. Both name the method OnSource, since two separate lambdas would not be equal
        // and the removal would find nothing.
        Listen(() => Source.Changed += OnSource, () => Source.Changed -= OnSource);
        // Runs ApplyScore for the first view as well as on each Score event, so no separate first
        // fill is needed.
        Bind(Score, ApplyScore);
    }

    private void OnSource() => SourceCalls++;

    private void ApplyScore()
    {
        Applies++;
        // Trim drops the space left by an empty or missing label: 3 with no label gives "3", 5
        // with "again" gives "5 again".
        ScoreText.Value = (ScoreValue + " " + Properties?.Label).Trim();
    }
}
