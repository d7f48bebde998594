namespace Kickora;

/// <summary>
/// One complete MessagePack value carried through a save unchanged: read as it stands and written
/// back byte for byte. It holds the slot's football records, which this game never reads or fills.
/// </summary>
/// <remarks>Never holds nil; a nil member is a null <see cref="RawSaveValue"/>.</remarks>
public sealed class RawSaveValue
{
    public RawSaveValue(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty)
        {
            throw new ArgumentException("a raw value needs at least one byte", nameof(bytes));
        }

        Bytes = bytes.ToArray();
    }

    /// <summary>The value's MessagePack bytes.</summary>
    public byte[] Bytes { get; }
}
