namespace Engine.Ui;

/// <summary>How the reference resolution is fitted into the window.</summary>
public enum CanvasScaleMode
{
    /// <summary>The whole reference area is shown as large as fits, centred, with bars on the sides left over.</summary>
    Letterbox,

    /// <summary>The reference width fills the window width; the canvas height follows the window's shape.</summary>
    MatchWidth,
}
