using System.Numerics;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora.Tests.TestSupport;

/// <summary>One root canvas in a headless world of its own, pressed through simulated input.</summary>
public sealed class UiCanvas : IDisposable
{
    public UiCanvas()
    {
        Ui = UiSystem.For(Host.World);
        Ui.Input.Source = Input;
        Root = new SceneObject("Canvas");
        Root.AddComponent<Canvas>();
    }

    public HeadlessHost Host { get; } = new();

    public UiSystem Ui { get; }

    public SimulatedInput Input { get; } = new();

    public SceneObject Root { get; }

    /// <summary>A centred element of the given size, <paramref name="x"/> units right of its parent's centre.</summary>
    public SceneObject Element(string name, SceneObject? parent = null, float x = 0, float width = 100, float height = 80)
    {
        var element = new SceneObject(name, parent ?? Root);
        element.Rect.AnchoredPosition = new Vector2(x, 0);
        element.Rect.SizeDelta = new Vector2(width, height);
        return element;
    }

    /// <summary>Presses and releases the pointer at the element's centre, stepping until both frames have played.</summary>
    public void Click(SceneObject element)
    {
        Host.Step();
        Input.ClickOn(element);
        while (Input.PendingFrames > 0)
        {
            Host.Step();
        }
    }

    public void Dispose() => Host.Dispose();
}
