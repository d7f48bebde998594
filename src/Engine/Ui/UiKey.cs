namespace Engine.Ui;

/// <summary>The keys the UI reads.</summary>
public enum UiKey
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Tab,
    A,
    C,
    V,
    X,
    Shift,
    Control,
}
