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

    /// <summary>Ends the run after this frame.</summary>
    public void Stop() => StopRequested = true;

    internal List<string> TakeScreenshots()
    {
        var shots = _screenshots.ToList();
        _screenshots.Clear();
        return shots;
    }
}
