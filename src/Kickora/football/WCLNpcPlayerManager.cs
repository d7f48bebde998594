using Kelmo;

namespace Kickora;

/// <summary>The match wrappers of the world-cup players and of the user when he plays for his nation.</summary>
public sealed class WCLNpcPlayerManager : Singleton<WCLNpcPlayerManager>
{
    private readonly Dictionary<int, BattlePlayer> _battlePlayers = [];

    /// <summary>Keeps a wrapper for its player; an id already held keeps the first.</summary>
    public void AddIntoBattlePlayer(BattlePlayer battlePlayer) => _battlePlayers.TryAdd(battlePlayer.GetID(), battlePlayer);

    /// <summary>The wrapper of a player with its match data reset, or none.</summary>
    public BattlePlayer? GetBattlePlayer(int playerId)
    {
        if (!_battlePlayers.TryGetValue(playerId, out var wrapper))
        {
            return null;
        }

        wrapper.Clear();
        return wrapper;
    }

    public void Logout() => _battlePlayers.Clear();
}
