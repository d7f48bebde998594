using System.Numerics;

namespace Engine.Ui;

/// <summary>Where the UI reads pointer and keyboard state from: the window's mouse and keyboard
/// on the desktop (the mouse stands for touch), or <see cref="SimulatedInput"/> in tests.</summary>
public interface IInputSource
{
    /// <summary>Called once at the start of every frame's input phase, before anything is read.</summary>
    void BeginFrame();

    /// <summary>Pointer position in window pixels.</summary>
    Vector2 PointerPosition { get; }

    /// <summary>Whether the primary button (or touch) is held.</summary>
    bool PointerHeld { get; }

    /// <summary>The primary button's presses and releases since the last frame, in the order they came, each where
    /// the pointer was then: a tap pressed and released between two frames, or two taps on two places, are all
    /// here. Empty where the source knows only the state (<see cref="PointerHeld"/> and
    /// <see cref="PointerPosition"/>, which still give the state at the frame).</summary>
    IReadOnlyList<PointerChange> PointerChanges { get; }

    /// <summary>Wheel turn this frame in lines; positive away from the user.</summary>
    float WheelDelta { get; }

    /// <summary>Characters typed this frame.</summary>
    string TypedText { get; }

    /// <summary>Pressed this frame (including key repeats).</summary>
    bool WasPressed(UiKey key);

    bool IsHeld(UiKey key);

    string GetClipboard();

    void SetClipboard(string text);
}
