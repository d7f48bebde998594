namespace Kelmo;

/// <summary>
/// The whole outcome of a request sent with <see cref="HttpService.SendBytesAsync"/>: whether it
/// succeeded (no transport error, status below 400), the status (0 when no reply came), the reply
/// body, the kind of failure and its text.
/// </summary>
public sealed record HttpBytesReply(bool Ok, int Status, byte[] Body, HttpBytesReply.FailureKind Failure, string Error)
{
    /// <summary>What went wrong with a request.</summary>
    public enum FailureKind
    {
        None,

        /// <summary>No reply: the connection failed, was refused or timed out.</summary>
        ConnectionError,

        /// <summary>The server answered with a status of 400 or more.</summary>
        ProtocolError,

        /// <summary>The reply came but could not be read.</summary>
        DataProcessingError,

        /// <summary>The reply was larger than a client takes (<see cref="HttpService.MaxReplyBytes"/>): it was
        /// not read, and asking again brings the same.</summary>
        TooLarge,
    }
}
