namespace Kelmo;

/// <summary>
/// A reason found while the game starts why it cannot go on (a service that cannot take its
/// folder), for the start-up screen to show; none while nothing stops the start.
/// </summary>
public static class StartupBlock
{
    private static volatile string? _reason;

    static StartupBlock() => ServiceRegistry.OnReset(Clear);

    public static string? Reason => _reason;

    /// <summary>Records the first reason; later ones are only logged by their reporters.</summary>
    public static void Report(string reason) => Interlocked.CompareExchange(ref _reason, reason, null);

    /// <summary>Forgets the reason (tests, a new process state).</summary>
    public static void Clear() => _reason = null;
}
