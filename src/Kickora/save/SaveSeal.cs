using System.Security.Cryptography;

namespace Kickora;

/// <summary>
/// The integrity check of the save files: the encoded record follows a 4-byte mark and the SHA-256
/// of the record's bytes, checked before anything is decoded, so a damaged file reads as damaged
/// instead of as a career with changed values. The mark starts with 0xc1, a byte MessagePack never
/// uses, so files written before the check existed (which start with their record) still read.
/// </summary>
public static class SaveSeal
{
    private static readonly byte[] Mark = [0xc1, (byte)'K', (byte)'S', 1];

    /// <summary>Bytes in front of the record: the mark and the hash.</summary>
    public const int HeaderLength = 4 + SHA256.HashSizeInBytes;

    /// <summary>The record's bytes with the mark and their hash in front.</summary>
    public static byte[] Seal(ReadOnlySpan<byte> record)
    {
        var sealedBytes = new byte[HeaderLength + record.Length];
        record.CopyTo(sealedBytes.AsSpan(HeaderLength));
        SealInPlace(sealedBytes);
        return sealedBytes;
    }

    /// <summary>Fills the first <see cref="HeaderLength"/> bytes of <paramref name="file"/> with the mark
    /// and the hash of the record that follows them: the same bytes <see cref="Seal"/> answers.</summary>
    public static void SealInPlace(Span<byte> file)
    {
        Mark.CopyTo(file);
        SHA256.HashData(file[HeaderLength..], file.Slice(Mark.Length, SHA256.HashSizeInBytes));
    }

    /// <summary>Whether the bytes carry the mark of a later save format than this version writes.</summary>
    public static bool IsNewerMark(ReadOnlySpan<byte> bytes) =>
        bytes.Length >= Mark.Length && bytes[..(Mark.Length - 1)].SequenceEqual(Mark.AsSpan(0, Mark.Length - 1))
            && bytes[Mark.Length - 1] > Mark[^1];

    /// <summary>Whether the bytes carry the check (their first byte is the mark's).</summary>
    public static bool IsSealed(ReadOnlySpan<byte> bytes) => bytes.Length > 0 && bytes[0] == Mark[0];

    /// <summary>
    /// The record's bytes: those after the header once their hash matches, or all of an older file
    /// without the check. Raises <see cref="SaveFormatException"/> naming <paramref name="what"/>
    /// when the check fails.
    /// </summary>
    public static ReadOnlyMemory<byte> Open(ReadOnlyMemory<byte> bytes, string what)
    {
        if (!IsSealed(bytes.Span))
        {
            return bytes;
        }

        var span = bytes.Span;
        if (IsNewerMark(span))
        {
            throw new SaveFormatException(what + " was saved by a newer version of the game (save format " + span[Mark.Length - 1] + ")")
            {
                NewerVersion = true,
            };
        }

        if (span.Length < HeaderLength || !span[..Mark.Length].SequenceEqual(Mark))
        {
            throw new SaveFormatException(what + " is damaged: its integrity header is cut off or unknown");
        }

        var record = bytes[HeaderLength..];
        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(record.Span, hash);
        if (!CryptographicOperations.FixedTimeEquals(hash, span[Mark.Length..HeaderLength]))
        {
            throw new SaveFormatException(what + " is damaged: its contents do not match their checksum");
        }

        return record;
    }
}
