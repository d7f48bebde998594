namespace Engine.Platform;

/// <summary>The host's sound: silent until a host with an audio device installs its own backend.</summary>
public static class Audio
{
    public static IAudioBackend Backend { get; set; } = new SilentAudioBackend();

    /// <summary>A new playback channel of the current backend, not playing.</summary>
    public static IAudioChannel CreateChannel() => Backend.CreateChannel();

    /// <summary>The clip of an audio resource path ("Audio/Music/MainBgm"), or none when there is no file.</summary>
    public static AudioClip? LoadClip(string path) =>
        Resources.FindAudio(path) is { } file ? new AudioClip(System.IO.Path.GetFileNameWithoutExtension(file), file) : null;

    /// <summary>Every clip in an audio resource folder ("Audio/Sound"), ordered by file name.</summary>
    public static IReadOnlyList<AudioClip> LoadAllClips(string folder) =>
        Resources.ListAudio(folder).Select(f => new AudioClip(System.IO.Path.GetFileNameWithoutExtension(f), f)).ToList();
}
