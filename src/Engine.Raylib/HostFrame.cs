using Engine.Runtime;

namespace Engine.Raylib;

/// <summary>What a scripted run may do after a frame has been drawn: ask for a screenshot of it, or end the run.</summary>
public sealed class HostFrame(World world)
{
    private readonly List<string> _screenshots = [];

    public World World { get; } = world;

    public bool StopRequested { get; private set; }

    /// <summary>Writes the frame just drawn to a PNG file.</summary>
    public void Screenshot(string path) => _screenshots.Add(path);

    /// <summary>Whether the run was handed over to the window (see <see cref="Release"/>).</summary>
    public bool Released { get; private set; }

    /// <summary>Ends the run after this frame.</summary>
    public void Stop() => StopRequested = true;

    /// <summary>Hands the window over as a player's game runs it: from the next frame nothing runs after the
    /// frames, the window's own mouse and keyboard drive it, and a still picture is not drawn again (a
    /// measurement of the game left alone on a screen the script reached).</summary>
    public void Release() => Released = true;

    internal List<string> TakeScreenshots()
    {
        var shots = _screenshots.ToList();
        _screenshots.Clear();
        return shots;
    }
}
