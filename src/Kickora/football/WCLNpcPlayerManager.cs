using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>The computer players of the current world-cup edition's entrants, and the match
/// wrappers of them and of the user when he plays for his nation.</summary>
public sealed class WCLNpcPlayerManager : Singleton<WCLNpcPlayerManager>
{
    private readonly Dictionary<int, WCLNPCPlayer> _dic = [];
    private readonly Dictionary<int, BattlePlayer> _battlePlayers = [];

    /// <summary>
    /// Builds the entrants' squads from the player table, in table order; a row whose team is not an
    /// entrant, or whose id is already held, is skipped. The row of the user's nation whose shirt
    /// number is the user's national number seats the user instead (a restored edition).
    /// </summary>
    public void AddNPCPlayers(IReadOnlyDictionary<int, WCLTeam> teams)
    {
        EngineLog.Info("WCL NPC Player Manager Init: " + teams.Count);
        var user = User.Instance.Model;
        foreach (var row in ConfigManger.Instance.GetTable<WorldCupPlayerConfigTable>()?.GetConfigList() ?? [])
        {
            if (!teams.TryGetValue(row.national, out var team) || _dic.ContainsKey(row.id))
            {
                continue;
            }

            // A national number of 0 means "not called up", so it never matches a row.
            if (user is not null && row.national == user.NationTeamId && user.NationNum > 0 && row.num == user.NationNum)
            {
                team.Team.AddUserBySave(user);
                AddUserPlayer();
                continue;
            }

            var player = new WCLNPCPlayer(row);
            team.Team.Players.Add(player);
            _dic[player.Id] = player;
            AddIntoBattlePlayer(new BattlePlayer(player));
        }

        EngineLog.Info("WCL NPC Player Manager Init Finished: " + _dic.Count);
    }

    /// <summary>A new wrapper of the user's driver record, replacing an older one.</summary>
    public void AddUserPlayer()
    {
        if (User.Instance.Model is { } user)
        {
            _battlePlayers[user.GetID()] = new BattlePlayer(user);
        }
    }

    /// <summary>Keeps a wrapper for its player; an id already held keeps the first.</summary>
    public void AddIntoBattlePlayer(BattlePlayer battlePlayer) => _battlePlayers.TryAdd(battlePlayer.GetID(), battlePlayer);

    public WCLNPCPlayer? GetNpcPlayer(int id) => _dic.GetValueOrDefault(id);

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

    /// <summary>Forgets every computer player and wrapper.</summary>
    public void Clear()
    {
        _dic.Clear();
        foreach (var wrapper in _battlePlayers.Values)
        {
            wrapper.Clear();
        }

        _battlePlayers.Clear();
    }

    public void Logout() => Clear();

    public void Dispose() => Clear();
}
