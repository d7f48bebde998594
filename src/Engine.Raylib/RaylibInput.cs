using System.Numerics;
using System.Text;
using Engine.Ui;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>The window's mouse (standing for touch) and keyboard, read once a frame. The window
/// library keeps only the button's state, so presses are also counted as the X server reports them:
/// a tap pressed and released between two frames is still taken (see <see cref="PointerLatch"/>).</summary>
public sealed class RaylibInput : IInputSource, IDisposable
{
    private readonly StringBuilder _typed = new();
    private readonly PointerLatch _latch = new();
    private X11PointerPresses? _presses;
    private bool _pressesOpened;

    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    public float WheelDelta { get; private set; }

    public string TypedText { get; private set; } = "";

    public void BeginFrame()
    {
        PointerPosition = GetMousePosition();
        if (!_pressesOpened)
        {
            _pressesOpened = true;
            _presses = X11PointerPresses.TryOpen();
        }

        // Presses anywhere on the desktop are reported; only those over the window count.
        var events = _presses?.Take() ?? 0;
        PointerHeld = _latch.Next(IsMouseButtonDown(MouseButton.Left), IsMouseButtonPressed(MouseButton.Left), IsCursorOnScreen() ? events : 0);
        WheelDelta = GetMouseWheelMove();
        _typed.Clear();
        for (var c = GetCharPressed(); c != 0; c = GetCharPressed())
        {
            _typed.Append(char.ConvertFromUtf32(c));
        }

        TypedText = _typed.ToString();
    }

    public bool WasPressed(UiKey key) => Keys[(int)key].Any(k => IsKeyPressed(k) || IsKeyPressedRepeat(k));

    public bool IsHeld(UiKey key) => Keys[(int)key].Any(k => IsKeyDown(k));

    public string GetClipboard() => GetClipboardText_() ?? "";

    public void Dispose()
    {
        _presses?.Dispose();
        _presses = null;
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
