using Engine.Runtime;
using Engine.Testing;
using Kelmo;
using Kickora.Tests.Framework;

namespace Kickora.Tests.Ui;

/// <summary>
/// A headless world with the framework's services and a UI controller whose frame makes screens from
/// this world's own registry; the harness drives it. The controller has started when this is made.
/// </summary>
public sealed class ScreenWorld : IDisposable
{
    public ScreenWorld(Action<ScreenRegistry>? screens = null, UISettings? settings = null)
    {
        Registry = settings?.Screens ?? new ScreenRegistry();
        screens?.Invoke(Registry);
        var uiSettings = settings ?? new UISettings { Screens = Registry };
        Framework = new FrameworkWorld(scene: _ =>
        {
            var holder = new SceneObject("UIController");
            Controller = holder.AddComponent(new UIController { DefaultUISettings = uiSettings });
        });
        Ui = new UiHarness(Framework.Host);
        Ui.Step();
    }

    public FrameworkWorld Framework { get; }

    public UiHarness Ui { get; }

    public ScreenRegistry Registry { get; }

    public UIController Controller { get; private set; } = null!;

    public UIFrame Frame => Controller.UIFrame!;

    public WindowUILayer Windows => Frame.WindowLayer!;

    public IEnumerable<string> Errors => Framework.Messages(LogType.Error);

    public IEnumerable<string> Warnings => Framework.Messages(LogType.Warning);

    /// <summary>Raises "UIOpenPanel" and steps the frame that delivers it.</summary>
    public void Open(string screenId, object? properties = null)
    {
        Ui.Do("open " + screenId, () => EventManager.Instance!.Dispatch(EventNames.UIOpenPanel, properties is null ? [screenId] : [screenId, properties]));
        Ui.Step();
    }

    /// <summary>Raises "UIClosePanel" and steps the frame that delivers it.</summary>
    public void Close(string screenId)
    {
        Ui.Do("close " + screenId, () => EventManager.Instance!.Dispatch(EventNames.UIClosePanel, screenId));
        Ui.Step();
    }

    public T Screen<T>(string screenId) where T : class =>
        (Frame.GetScreenById(screenId) as T ?? Windows.GetScreenById(screenId) as T)
        ?? throw new InvalidOperationException(screenId + " is not registered as a " + typeof(T).Name);

    public void Dispose() => Framework.Dispose();
}
