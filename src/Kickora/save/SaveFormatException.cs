namespace Kickora;

/// <summary>
/// Save bytes that do not decode as the record asked for: truncated or corrupted data, a member of
/// the wrong MessagePack type, a number out of range, a repeated map key, or a length header larger
/// than the bytes that remain. Nothing partial is returned with it.
/// </summary>
public sealed class SaveFormatException(string message, Exception? inner = null) : Exception(message, inner)
{
    /// <summary>Whether the bytes were sealed by a newer version of the game than this one: they may be
    /// sound, this version just cannot read them.</summary>
    public bool NewerVersion { get; init; }
}
