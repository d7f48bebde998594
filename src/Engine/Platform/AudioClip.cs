namespace Engine.Platform;

/// <summary>A sound file found under the assets folder, by its resource name.</summary>
public sealed class AudioClip(string name, string file)
{
    /// <summary>The clip's name: its file name without folder and extension.</summary>
    public string Name { get; } = name;

    /// <summary>The full path of the sound file.</summary>
    public string File { get; } = file;
}
