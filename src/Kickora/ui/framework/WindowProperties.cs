namespace Kickora;

/// <summary>The base of every window's properties record.</summary>
public class WindowProperties : IWindowProperties
{
    /// <summary>Hidden when another window comes to the front, comes to the front at once, not a popup.</summary>
    public WindowProperties()
    {
        HideOnForegroundLost = true;
    }

    /// <summary>Stays visible behind a later window, comes to the front at once, not a popup.</summary>
    public WindowProperties(bool suppressPrefabProperties)
    {
        SuppressTemplateProperties = suppressPrefabProperties;
    }

    public WindowProperties(WindowPriority priority, bool hideOnForegroundLost = false, bool suppressPrefabProperties = false)
    {
        WindowQueuePriority = priority;
        HideOnForegroundLost = hideOnForegroundLost;
        SuppressTemplateProperties = suppressPrefabProperties;
    }

    public WindowPriority WindowQueuePriority { get; set; }

    public bool HideOnForegroundLost { get; set; }

    public bool IsPopup { get; set; }

    public bool SuppressTemplateProperties { get; set; }
}
