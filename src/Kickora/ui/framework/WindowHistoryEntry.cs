namespace Kickora;

/// <summary>A window with the properties it is (to be) shown with.</summary>
public readonly record struct WindowHistoryEntry(IWindowController Screen, IWindowProperties? Properties)
{
    public void Show() => Screen.Show(Properties);
}
