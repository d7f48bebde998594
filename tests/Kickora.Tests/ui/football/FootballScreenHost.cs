using Engine.Runtime;
using Engine.Testing;
using Kelmo;
using Kickora.Tests.Framework;

namespace Kickora.Tests.Ui.Football;

/// <summary>
/// The game's screens over a football test world: a UI controller making every screen from the default
/// registry, the harness that steps and presses, and a count of the hand-overs to the result queue. Pass
/// <see cref="AddTo"/> as the world's scene, then <see cref="Start"/> with the world's framework.
/// </summary>
public sealed class FootballScreenHost : IDisposable
{
    public UIController Controller { get; private set; } = null!;

    public UiHarness Ui { get; private set; } = null!;

    /// <summary>How many times a screen asked the result queue for the next panel.</summary>
    public int HandOns { get; private set; }

    public void AddTo(Scene scene)
    {
        var holder = new SceneObject("UIController");
        Controller = holder.AddComponent(new UIController { DefaultUISettings = new UISettings { Screens = ScreenRegistry.Default } });
    }

    public FootballScreenHost Start(FrameworkWorld framework)
    {
        Ui = new UiHarness(framework.Host);
        Ui.Step();
        EventManager.Instance!.Dispatch(EventNames.UIClosePanel, ScreenIds.LoadingUI);
        EventManager.Instance.Register(EventNames.ShowNextBattleEndUI, _ => HandOns++);
        Ui.Step();
        return this;
    }

    /// <summary>Opens a screen through the bus as its queue entry does and steps until it is on show.</summary>
    public T Open<T>(string id, object? properties = null) where T : class
    {
        if (properties is null)
        {
            EventManager.Instance!.Dispatch(EventNames.UIOpenPanel, id);
        }
        else
        {
            EventManager.Instance!.Dispatch(EventNames.UIOpenPanel, id, properties);
        }

        Ui.StepUntil(id + " shown", () => IsShown(id));
        Ui.Step();
        return (Controller.UIFrame!.GetScreenById(id) as T)!;
    }

    public bool IsShown(string id) => Controller.UIFrame!.GetScreenById(id) is { IsVisible: true };

    /// <summary>Presses a control by its path from a screen's object and steps until the screen has hidden.</summary>
    public void Close(string path)
    {
        var id = path[..path.IndexOf('/')];
        // Taps do nothing while a list's rows come in: the player waits for them.
        Ui.StepUntil("rows in", () => Ui.Ui.Input.Enabled);
        Press(path);
        Ui.StepUntil(id + " hidden", () => !IsShown(id));
    }

    public void Press(string path)
    {
        var slash = path.IndexOf('/');
        var screen = Controller.UIFrame!.GetScreenById(path[..slash]) as Component
            ?? throw new InvalidOperationException(path[..slash] + " is not open");
        var node = screen.Object.Find(path[(slash + 1)..]) ?? throw new InvalidOperationException("no node at " + path + "\n" + Ui.Dump());
        Assert.True(node.ActiveInHierarchy, path + " is not shown");
        Ui.Click(node);
    }

    public void Dispose() => Ui?.Dispose();
}
