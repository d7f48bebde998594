namespace Kelmo;

/// <summary>
/// A reason found while the game starts why it cannot go on (a service that cannot take its
/// folder), for the start-up screen to show; none while nothing stops the start.
/// </summary>
public static class StartupBlock
{
    private static volatile Func<string>? _reason;

    static StartupBlock() => ServiceRegistry.OnReset(Clear);

    /// <summary>The reason in the player's words, written when asked (the language table may load after the report).</summary>
    public static string? Reason => _reason?.Invoke();

    /// <summary>Records the first reason, as a text made when it is shown; later ones are only logged by their reporters.</summary>
    public static void Report(Func<string> reason) => Interlocked.CompareExchange(ref _reason, reason, null);

    /// <summary>Forgets the reason (tests, a new process state).</summary>
    public static void Clear() => _reason = null;
}
