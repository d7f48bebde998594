namespace Kelmo;

/// <summary>The result states of a maker-server reply that the game itself gives meaning to.</summary>
public static class Error
{
    /// <summary>The server did what was asked.</summary>
    public const int SUCC = 0;

    /// <summary>A local failure: no reply, or a reply that cannot be read.</summary>
    public const int UNKNOWN = MakerReply.Failure;
}
