namespace Kelmo.SDK;

/// <summary>Where the outside services find the game: the career registers it at start-up.</summary>
public static class GameHost
{
    private static IGameHost? _host;

    /// <summary>Registers the game the services ask (start-up).</summary>
    public static void Install(IGameHost host) => _host = host;

    /// <summary>The registered game.</summary>
    internal static IGameHost Current => _host ?? throw new InvalidOperationException("no game is registered with the services");
}
