using Kelmo;

namespace Kickora;

/// <summary>
/// The registry of race drivers: match wrappers by driver id. TODO(season calendar): the computer
/// drivers of the driver table and their teams.
/// </summary>
public sealed class NpcPlayerManager : Singleton<NpcPlayerManager>
{
    private readonly Dictionary<int, BattlePlayer> _battlePlayers = [];

    /// <summary>Registers a new wrapper of the user's driver under his id, replacing an earlier one.</summary>
    public void AddUserPlayer()
    {
        var model = User.Instance.Model ?? throw new InvalidOperationException("no driver record to register");
        _battlePlayers[model.GetID()] = new BattlePlayer(model);
    }

    /// <summary>The registered wrapper with its match facts reset, or none.</summary>
    public BattlePlayer? GetBattlePlayer(int playerId)
    {
        if (!_battlePlayers.TryGetValue(playerId, out var player))
        {
            return null;
        }

        player.Clear();
        return player;
    }

    public void Clear() => _battlePlayers.Clear();
}
