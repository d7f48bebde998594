namespace Kickora;

/// <summary>The properties every window has (see <see cref="WindowUILayer"/>).</summary>
public interface IWindowProperties : IScreenProperties
{
    WindowPriority WindowQueuePriority { get; set; }

    bool HideOnForegroundLost { get; set; }

    bool IsPopup { get; set; }

    /// <summary>True: these three values are used as given, not replaced by the window's own.</summary>
    bool SuppressTemplateProperties { get; set; }
}
