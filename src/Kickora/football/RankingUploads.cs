using Kelmo;

namespace Kickora;

/// <summary>
/// Tells whoever keeps ranking replies (the online rankings screen) that the ranking server took new
/// figures from a cup, so the cached replies are stale and the next showing asks again.
/// </summary>
public static class RankingUploads
{
    static RankingUploads() => ServiceRegistry.OnReset(static () => Accepted = null);

    /// <summary>Raised on the main thread after an upload the server accepted.</summary>
    public static event Action? Accepted;

    internal static void RaiseAccepted()
    {
        RankingCache.Instance.Clean();
        Accepted?.Invoke();
    }
}
