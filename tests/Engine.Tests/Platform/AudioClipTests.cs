/*
 * Checks the two ways AudioClip gets its type: from the leading bytes when made by FromBytes, from
 * the extension when made from a file path. The byte samples are headers only, and Cases pairs
 * them with the type asked for and the type expected.
 */
using Engine.Platform;

namespace Engine.Tests.Platform;

public sealed class AudioClipTests
{
    private static readonly byte[] Wav = [.. "RIFF"u8, 36, 0, 0, 0, .. "WAVEfmt "u8];
    private static readonly byte[] Ogg = [.. "OggS"u8, 0, 2];
    private static readonly byte[] Mp3Tagged = [.. "ID3"u8, 4, 0];
    private static readonly byte[] Mp3Frame = [0xFF, 0xFB, 0x90, 0x64];
    private static readonly byte[] Text = [.. "<html>"u8];

    /// <summary>
    /// A null last value means no clip is made. Asking for Unknown accepts a recognised format,
    /// while a named type must match, so Wav bytes asked for as Ogg give null. RIFF alone is not
    /// enough: the AVI row is refused.
    /// </summary>
    public static TheoryData<byte[], AudioType, AudioType?> Cases => new()
    {
        { Wav, AudioType.Wav, AudioType.Wav },
        { Wav, AudioType.Unknown, AudioType.Wav },
        { Wav, AudioType.Ogg, null },
        { Ogg, AudioType.Ogg, AudioType.Ogg },
        { Mp3Tagged, AudioType.Mp3, AudioType.Mp3 },
        { Mp3Frame, AudioType.Unknown, AudioType.Mp3 },
        { Text, AudioType.Unknown, null },
        { Text, AudioType.Wav, null },
        { [], AudioType.Unknown, null },
        { [.. "RIFF"u8, 0, 0, 0, 0, .. "AVI "u8], AudioType.Unknown, null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_clip_of_bytes_is_made_only_when_the_file_is_of_the_asked_type(byte[] data, AudioType asked, AudioType? made)
    {
        var clip = AudioClip.FromBytes("engine", data, asked);

        Assert.Equal(made, clip?.Type);
        Assert.Null(clip?.File);
        // Assert.Same also passes for null and null; otherwise the clip must hold the caller's
        // array itself, not a copy.
        Assert.Same(clip is null ? null : data, clip?.Data);
    }

    [Theory]
    [InlineData("/assets/audio/Sound/click.OGG", AudioType.Ogg)]
    [InlineData("/assets/audio/Music/main.wav", AudioType.Wav)]
    [InlineData("/assets/audio/Music/main.flac", AudioType.Unknown)]
    public void A_file_clip_takes_its_type_from_the_extension(string file, AudioType type) =>
        Assert.Equal(type, new AudioClip("x", file).Type);
}
