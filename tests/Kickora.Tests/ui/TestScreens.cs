using System.Numerics;
using Engine.Ui;

namespace Kickora.Tests.Ui;

/// <summary>A panel's properties with a label, so tests can tell which show a record came from.</summary>
public sealed class LabelProperties(string label) : PanelProperties
{
    public string Label { get; } = label;
}

/// <summary>Writes every hook of a screen into its journal.</summary>
public interface IJournalScreen
{
    List<string> Journal { get; }
}

/// <summary>A panel that journals its hooks and has one button, "Ok", subscribed while it is on show.</summary>
public sealed class JournalPanel : APanelController<LabelProperties>, IJournalScreen
{
    public List<string> Journal { get; } = [];

    public Button Ok { get; private set; } = null!;

    public int OkPresses { get; private set; }

    /// <summary>Set before the screen is made: its in and out fade time (none: no transitions).</summary>
    public float? Fade { get; set; }

    public PanelPriority TemplatePriority { get; set; }

    public bool TakesBackKey { get; set; }

    public override bool OnBackKey()
    {
        Journal.Add("back");
        return TakesBackKey;
    }

    protected override void Build()
    {
        Object.Fill();
        Properties = new LabelProperties("template") { Priority = TemplatePriority };
        Ok = Object.Child("Ok", AnchorPreset.Center, Vector2.Zero, new Vector2(200, 100)).With(new Image()).AddComponent(new Button());
        TestTransitions.Add(this, Fade);
    }

    protected override void OnPropertiesSet() => Journal.Add("props " + Properties?.Label);

    protected override void AddListeners()
    {
        Journal.Add("add");
        Ok.OnClick.AddListener(Press);
    }

    protected override void RemoveListeners()
    {
        Journal.Add("remove");
        Ok.OnClick.RemoveListener(Press);
    }

    protected override void WhileHiding() => Journal.Add("hiding");

    private void Press() => OkPresses++;
}

/// <summary>A window's properties with a label.</summary>
public sealed class LabelWindowProperties(string label) : WindowProperties
{
    public string Label { get; } = label;
}

/// <summary>A window that journals its hooks, a small card at the top; its template flags are set before it is made.</summary>
public sealed class JournalWindow : AWindowController<LabelWindowProperties>, IJournalScreen
{
    public List<string> Journal { get; } = [];

    public float? Fade { get; set; }

    public bool Popup { get; set; }

    public bool HideWhenBehind { get; set; } = true;

    public WindowPriority Queue { get; set; }

    protected override void Build()
    {
        Object.Place(AnchorPreset.Top, new Vector2(0, -60), new Vector2(300, 100));
        Object.AddComponent(new Image());
        Properties = new LabelWindowProperties("template") { IsPopup = Popup, HideOnForegroundLost = HideWhenBehind, WindowQueuePriority = Queue };
        TestTransitions.Add(this, Fade);
    }

    protected override void OnPropertiesSet() => Journal.Add("props " + Properties?.Label);

    protected override void AddListeners() => Journal.Add("add");

    protected override void RemoveListeners() => Journal.Add("remove");
}

internal static class TestTransitions
{
    public static void Add<TProps>(AUIScreenController<TProps> screen, float? fade) where TProps : class, IScreenProperties
    {
        if (fade is { } seconds)
        {
            screen.AnimIn = screen.Object.AddComponent(new SimpleFadeTransition { FadeDuration = seconds });
            screen.AnimOut = screen.Object.AddComponent(new SimpleFadeTransition { FadeDuration = seconds, FadeOut = true });
        }
    }
}
