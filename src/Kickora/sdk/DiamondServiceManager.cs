using Kelmo;

namespace Kickora;

/// <summary>
/// The facade of the diamond wallet. TODO(platform services): the server wallet replaces the local
/// answers once it is built; until then a fetch is confirmed locally with 0.
/// </summary>
public sealed class DiamondServiceManager : KelmoSingleton<DiamondServiceManager>
{
    /// <summary>Fetches the balance; the callback gets the state (0 success). Without the service in
    /// the scene the fetch fails with -1.</summary>
    public static void Get(Action<int>? callback)
    {
        if (Instance is null)
        {
            callback?.Invoke(-1);
            return;
        }

        callback?.Invoke(0);
    }
}
