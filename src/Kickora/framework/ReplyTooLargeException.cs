namespace Kelmo;

/// <summary>A reply longer than the client reads: refused unread, so a server cannot fill the memory.</summary>
public sealed class ReplyTooLargeException(int maxBytes) : IOException("the reply is larger than " + maxBytes + " bytes");
