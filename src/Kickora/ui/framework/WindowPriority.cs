namespace Kickora;

/// <summary>Whether a window asked for while another is in front comes to the front at once or waits its turn.</summary>
public enum WindowPriority
{
    ForceForeground = 0,
    Enqueue = 1,
}
