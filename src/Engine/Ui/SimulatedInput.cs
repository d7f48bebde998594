using System.Numerics;
using System.Text;

namespace Engine.Ui;

/// <summary>
/// Input for tests: each call queues what the next frames see. A frame takes one queued pointer step
/// (position and button, and the presses and releases that came between it and the frame before); typed
/// text and keys (pressed and let go before the frame) go to the next frame. Step the host
/// <see cref="PendingFrames"/> times (or more) to play everything queued.
/// </summary>
public sealed class SimulatedInput : IInputSource
{
    private readonly Queue<(Vector2 Position, bool Held, float Wheel, PointerChange[] Changes)> _steps = new();
    private readonly HashSet<UiKey> _pressedNext = [];
    private readonly HashSet<UiKey> _pressed = [];
    private readonly HashSet<UiKey> _held = [];
    private readonly StringBuilder _typedNext = new();
    private string _clipboard = "";

    public Vector2 PointerPosition { get; private set; } = new(-1, -1);

    public bool PointerHeld { get; private set; }

    public float WheelDelta { get; private set; }

    public IReadOnlyList<PointerChange> PointerChanges { get; private set; } = [];

    public string TypedText { get; private set; } = "";

    /// <summary>Pointer steps still queued.</summary>
    public int PendingFrames => _steps.Count;

    public void BeginFrame()
    {
        WheelDelta = 0;
        PointerChanges = [];
        if (_steps.TryDequeue(out var step))
        {
            PointerPosition = step.Position;
            PointerHeld = step.Held;
            WheelDelta = step.Wheel;
            PointerChanges = step.Changes;
        }

        TypedText = _typedNext.ToString();
        _typedNext.Clear();
        _pressed.Clear();
        _pressed.UnionWith(_pressedNext);
        _pressedNext.Clear();
    }

    /// <summary>Moves the pointer (button unchanged) in the next queued frame.</summary>
    public SimulatedInput MoveTo(Vector2 position)
    {
        _steps.Enqueue((position, LastHeld, 0, []));
        return this;
    }

    public SimulatedInput Press(Vector2 position)
    {
        _steps.Enqueue((position, true, 0, []));
        return this;
    }

    public SimulatedInput Release()
    {
        _steps.Enqueue((LastPosition, false, 0, []));
        return this;
    }

    /// <summary>A press in one frame and the release in the next, at one position.</summary>
    public SimulatedInput Click(Vector2 position) => Press(position).Release();

    /// <summary>A click at the centre of <paramref name="node"/>'s rectangle, where it was last laid out.</summary>
    public SimulatedInput ClickOn(Engine.Runtime.SceneObject node) => Click(UiSystem.For(node.World).WindowCenterOf(node.Rect));

    /// <summary>Taps pressed and let go between two frames, one after the other at each position (the pointer moving
    /// there with the press), as a touch screen, a pen or a remote desktop sends them: the next frame sees none of
    /// them held, only as presses and releases that came, and the pointer resting at the last position.</summary>
    public SimulatedInput Taps(params Vector2[] positions) =>
        Between([.. positions.SelectMany(p => new[] { new PointerChange(p, true), new PointerChange(p, false) })]);

    /// <summary>Presses and releases that all come between two frames, in this order: the next frame sees them as
    /// they came, and the button and pointer as the last one left them.</summary>
    public SimulatedInput Between(params PointerChange[] changes)
    {
        var last = changes.Length > 0 ? changes[^1] : new PointerChange(LastPosition, LastHeld);
        _steps.Enqueue((last.Position, last.Held, 0, changes));
        return this;
    }

    /// <summary>Press at <paramref name="from"/>, move to <paramref name="to"/> in <paramref name="steps"/> frames, release.</summary>
    public SimulatedInput Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        Press(from);
        for (var i = 1; i <= steps; i++)
        {
            _steps.Enqueue((Vector2.Lerp(from, to, i / (float)steps), true, 0, []));
        }

        return Release();
    }

    public SimulatedInput Wheel(Vector2 position, float lines)
    {
        _steps.Enqueue((position, LastHeld, lines, []));
        return this;
    }

    public SimulatedInput Type(string text)
    {
        _typedNext.Append(text);
        return this;
    }

    public SimulatedInput PressKey(UiKey key)
    {
        _pressedNext.Add(key);
        return this;
    }

    /// <summary>Holds or lets go of a key (modifiers such as shift and control).</summary>
    public SimulatedInput Hold(UiKey key, bool held = true)
    {
        if (held)
        {
            _held.Add(key);
        }
        else
        {
            _held.Remove(key);
        }

        return this;
    }

    public bool WasPressed(UiKey key) => _pressed.Contains(key);

    public bool IsHeld(UiKey key) => _held.Contains(key);

    public string GetClipboard() => _clipboard;

    public void SetClipboard(string text) => _clipboard = text;

    private Vector2 LastPosition => _steps.Count > 0 ? _steps.Last().Position : PointerPosition;

    private bool LastHeld => _steps.Count > 0 ? _steps.Last().Held : PointerHeld;
}
