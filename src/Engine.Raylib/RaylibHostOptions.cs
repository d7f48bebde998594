namespace Engine.Raylib;

/// <summary>How the desktop host runs: window, first scene and the scripted-run options.</summary>
public sealed class RaylibHostOptions
{
    public string Title { get; init; } = "Kickora";

    /// <summary>Window size in pixels: portrait, three quarters of the 720x1280 reference resolution.</summary>
    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    public int TargetFps { get; init; } = 60;

    /// <summary>The scene loaded once the window is open.</summary>
    public required string FirstScene { get; init; }

    /// <summary>When set, the run ends after this many frames.</summary>
    public int? Frames { get; init; }

    /// <summary>When set, the last frame drawn is written to this PNG file.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Where input comes from instead of the window's mouse and keyboard (a scripted run's
    /// <see cref="Engine.Ui.SimulatedInput"/>).</summary>
    public Engine.Ui.IInputSource? Input { get; init; }

    /// <summary>Runs after every frame has been drawn and before it is shown: a scripted run takes
    /// screenshots and ends the run through it.</summary>
    public Action<HostFrame>? AfterFrame { get; init; }
}
