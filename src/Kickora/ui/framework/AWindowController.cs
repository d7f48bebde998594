namespace Kickora;

/// <summary>The base of windows (see <see cref="WindowUILayer"/>). A window closes through
/// "UIClosePanel" or <see cref="UI_Close"/>, so that the window layer's bookkeeping stays right.</summary>
public abstract class AWindowController<TProps> : AUIScreenController<TProps>, IWindowController where TProps : class, IWindowProperties
{
    public bool HideOnForegroundLost => Properties?.HideOnForegroundLost ?? false;

    public bool IsPopup => Properties?.IsPopup ?? false;

    public WindowPriority WindowPriority => Properties?.WindowQueuePriority ?? WindowPriority.ForceForeground;

    /// <summary>Asks the window layer to close this window (a close button binds to it).</summary>
    public void UI_Close() => ScreenEvents.Raise(CloseRequest, this, nameof(CloseRequest));

    /// <summary>Unless the caller suppresses it, the window keeps its own three flags (from the template or
    /// the last show) and takes the rest of the caller's record.</summary>
    protected override void SetProperties(TProps props)
    {
        if (!props.SuppressTemplateProperties && Properties is { } current)
        {
            props.HideOnForegroundLost = current.HideOnForegroundLost;
            props.WindowQueuePriority = current.WindowQueuePriority;
            props.IsPopup = current.IsPopup;
        }

        Properties = props;
    }

    protected override void HierarchyFixOnShow() => Object.SetAsLastSibling();
}

/// <summary>The base of windows without inputs of their own.
/// Named by the design; nothing in this game uses it.</summary>
public abstract class AWindowController : AWindowController<WindowProperties>
{
}
