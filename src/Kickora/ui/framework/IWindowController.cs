namespace Kickora;

/// <summary>A window: one is in front at a time (see <see cref="WindowUILayer"/>).</summary>
public interface IWindowController : IUIScreenController
{
    bool HideOnForegroundLost { get; }

    bool IsPopup { get; }

    WindowPriority WindowPriority { get; }
}
