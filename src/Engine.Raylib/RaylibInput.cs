using System.Numerics;
using System.Text;
using Engine.Ui;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>The window's mouse (standing for touch) and keyboard, read once a frame. The window library keeps
/// only the state of the button and the keys between two frames, so the presses and releases of the button also
/// come one by one with where they fell (<see cref="WindowPointerPresses"/>), and the keys pressed since the last
/// frame from the library's queue of them: a tap or a key pressed and let go between two frames still counts.</summary>
public sealed class RaylibInput : IInputSource, IDisposable
{
    private readonly StringBuilder _typed = new();
    private readonly List<PointerChange> _changes = [];
    private readonly HashSet<KeyboardKey> _keysTapped = [];
    private bool _listening;
    private bool _listened;

    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    public IReadOnlyList<PointerChange> PointerChanges => _changes;

    public float WheelDelta { get; private set; }

    public string TypedText { get; private set; } = "";

    public void BeginFrame()
    {
        if (!_listened)
        {
            _listened = true;
            _listening = WindowPointerPresses.Listen();
            if (!_listening)
            {
                Runtime.EngineLog.Warning("The window's button presses are read once a frame: a tap between two frames may be lost");
            }
        }

        _changes.Clear();
        if (_listening)
        {
            WindowPointerPresses.Take(_changes);
        }

        PointerPosition = GetMousePosition();
        PointerHeld = IsMouseButtonDown(MouseButton.Left);
        WheelDelta = GetMouseWheelMove();
        _typed.Clear();
        for (var c = GetCharPressed(); c != 0; c = GetCharPressed())
        {
            _typed.Append(char.ConvertFromUtf32(c));
        }

        TypedText = _typed.ToString();
        _keysTapped.Clear();
        for (var key = GetKeyPressed(); key != 0; key = GetKeyPressed())
        {
            _keysTapped.Add((KeyboardKey)key);
        }
    }

    /// <summary>Pressed since the last frame, let go again or not, or repeating while held.</summary>
    public bool WasPressed(UiKey key) => Keys[(int)key].Any(k => _keysTapped.Contains(k) || IsKeyPressed(k) || IsKeyPressedRepeat(k));

    public bool IsHeld(UiKey key) => Keys[(int)key].Any(k => IsKeyDown(k));

    public string GetClipboard() => GetClipboardText_() ?? "";

    public void Dispose()
    {
        if (_listening)
        {
            WindowPointerPresses.Stop();
            _listening = false;
        }
    }

    public void SetClipboard(string text) => SetClipboardText(text);

    private static readonly KeyboardKey[][] Keys = [.. Enum.GetValues<UiKey>().Select(KeysOf)];

    private static KeyboardKey[] KeysOf(UiKey key) => key switch
    {
        UiKey.Escape => [KeyboardKey.Escape],
        UiKey.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
        UiKey.Backspace => [KeyboardKey.Backspace],
        UiKey.Delete => [KeyboardKey.Delete],
        UiKey.Left => [KeyboardKey.Left],
        UiKey.Right => [KeyboardKey.Right],
        UiKey.Home => [KeyboardKey.Home],
        UiKey.End => [KeyboardKey.End],
        UiKey.Tab => [KeyboardKey.Tab],
        UiKey.A => [KeyboardKey.A],
        UiKey.C => [KeyboardKey.C],
        UiKey.V => [KeyboardKey.V],
        UiKey.X => [KeyboardKey.X],
        UiKey.Shift => [KeyboardKey.LeftShift, KeyboardKey.RightShift],
        UiKey.Control => [KeyboardKey.LeftControl, KeyboardKey.RightControl],
        _ => [],
    };
}
