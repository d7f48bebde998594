namespace Engine.Platform;

/// <summary>A sound: a file found under the assets folder by its resource name, or the bytes of a
/// sound file held in memory (a download, an entry of a bundle).</summary>
public sealed class AudioClip
{
    public AudioClip(string name, string file)
    {
        Name = name;
        File = file;
        Type = TypeOfExtension(System.IO.Path.GetExtension(file));
    }

    private AudioClip(string name, byte[] data, AudioType type)
    {
        Name = name;
        Data = data;
        Type = type;
    }

    /// <summary>The clip's name: its file name without folder and extension.</summary>
    public string Name { get; }

    /// <summary>The full path of the sound file; none for a clip held in memory.</summary>
    public string? File { get; }

    /// <summary>The sound file's bytes for a clip held in memory; none for a clip on disk.</summary>
    public byte[]? Data { get; }

    /// <summary>The encoding; <see cref="AudioType.Unknown"/> only for a file with an extension of no known kind.</summary>
    public AudioType Type { get; }

    /// <summary>A clip of sound file bytes; none when they are not of <paramref name="type"/>, or, for
    /// <see cref="AudioType.Unknown"/>, of no encoding that is recognised.</summary>
    public static AudioClip? FromBytes(string name, byte[] data, AudioType type)
    {
        var found = Recognise(data);
        if (found == AudioType.Unknown || (type != AudioType.Unknown && type != found))
        {
            return null;
        }

        return new AudioClip(name, data, found);
    }

    /// <summary>The file extension (".ogg", ".wav", ".mp3") of an encoding; empty for none.</summary>
    public static string ExtensionOf(AudioType type) => type switch
    {
        AudioType.Ogg => ".ogg",
        AudioType.Wav => ".wav",
        AudioType.Mp3 => ".mp3",
        _ => string.Empty,
    };

    /// <summary>The encoding that a file extension names (letter case ignored).</summary>
    public static AudioType TypeOfExtension(string extension) => extension.ToLowerInvariant() switch
    {
        ".ogg" => AudioType.Ogg,
        ".wav" => AudioType.Wav,
        ".mp3" => AudioType.Mp3,
        _ => AudioType.Unknown,
    };

    /// <summary>The encoding a sound file's header shows.</summary>
    public static AudioType Recognise(ReadOnlySpan<byte> data)
    {
        if (data.StartsWith("OggS"u8))
        {
            return AudioType.Ogg;
        }

        if (data.Length >= 12 && data.StartsWith("RIFF"u8) && data[8..12].SequenceEqual("WAVE"u8))
        {
            return AudioType.Wav;
        }

        // A tag first, or straight away the sync bits of an MPEG audio frame.
        if (data.StartsWith("ID3"u8) || (data.Length >= 2 && data[0] == 0xFF && (data[1] & 0xE0) == 0xE0))
        {
            return AudioType.Mp3;
        }

        return AudioType.Unknown;
    }

    public override string ToString() => Name;
}
