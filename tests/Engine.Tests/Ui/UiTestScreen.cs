using System.Numerics;
using Engine.Runtime;
using Engine.Ui;

namespace Engine.Tests.Ui;

/// <summary>A headless world with one root canvas, simulated input and helpers to press controls.</summary>
internal sealed class UiTestScreen : IDisposable
{
    public UiTestScreen()
    {
        Ui = UiSystem.For(Host.World);
        Ui.Input.Source = Input;
        Root = new SceneObject("Root");
        Canvas = Root.AddComponent<Canvas>();
    }

    public HeadlessHost Host { get; } = new();

    public UiSystem Ui { get; }

    public SimulatedInput Input { get; } = new();

    public SceneObject Root { get; }

    public Canvas Canvas { get; }

    /// <summary>A child with its rectangle: anchors both at <paramref name="anchor"/>, position and size.</summary>
    public SceneObject Node(string name, SceneObject? parent = null, Vector2? anchor = null, Vector2? position = null, Vector2? size = null)
    {
        var node = new SceneObject(name, parent ?? Root);
        node.Rect.AnchorMin = node.Rect.AnchorMax = anchor ?? new Vector2(0.5f, 0.5f);
        node.Rect.AnchoredPosition = position ?? Vector2.Zero;
        node.Rect.SizeDelta = size ?? new Vector2(100, 100);
        return node;
    }

    /// <summary>Steps until every queued input frame has been played, plus one.</summary>
    public void Play()
    {
        do
        {
            Host.Step();
        }
        while (Input.PendingFrames > 0);
    }

    /// <summary>Presses and releases at the centre of <paramref name="node"/>'s rectangle.</summary>
    public void Click(SceneObject node)
    {
        Host.Step();
        Input.ClickOn(node);
        Play();
    }

    public void ClickAt(Vector2 canvasPoint)
    {
        Host.Step();
        Input.Click(Ui.CanvasToWindow(canvasPoint));
        Play();
    }

    public void Dispose() => Host.Dispose();
}
