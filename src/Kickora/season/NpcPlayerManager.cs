using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>
/// The computer drivers of the player table, each with a match wrapper, and their assignment to the
/// teams of their rows. Nothing of them is saved: every career entry rebuilds the assignment.
/// </summary>
public sealed class NpcPlayerManager : Singleton<NpcPlayerManager>
{
    private readonly Dictionary<int, NPCPlayer> _dic = [];
    private readonly Dictionary<int, IMatchPlayer> _battlePlayers = [];

    /// <summary>Builds a driver per player-table row; a repeated id keeps the first. A second call adds nothing new.</summary>
    /// <remarks>A row whose abilities cannot be read is logged and left out, so one bad row does not
    /// stop a career from starting.</remarks>
    public void Init()
    {
        foreach (var row in ConfigManger.Instance.GetTable<PlayerConfigTable>()?.GetConfigList() ?? [])
        {
            if (_dic.ContainsKey(row.id))
            {
                continue;
            }

            NPCPlayer player;
            try
            {
                player = new NPCPlayer(row);
            }
            catch (InvalidDataException e)
            {
                EngineLog.Error("NpcPlayerManager.Init driver " + row.id + " Catch Exception: " + e.Message);
                continue;
            }

            _dic.Add(row.id, player);
            _battlePlayers[row.id] = LeagueManager.Football.MakeBattlePlayer(player);
        }
    }

    /// <summary>Puts every driver into the team of his row; a row whose team is unknown leaves him without one.</summary>
    public void LoadConfig()
    {
        foreach (var row in ConfigManger.Instance.GetTable<PlayerConfigTable>()?.GetConfigList() ?? [])
        {
            if (_dic.TryGetValue(row.id, out var player))
            {
                ClubManager.Instance.AddClubNpcPlayer(row.club, player);
            }
        }
    }

    public NPCPlayer? GetNpcPlayer(int id) => _dic.GetValueOrDefault(id);

    /// <summary>Registers the user's driver with a new match wrapper, replacing an earlier one.</summary>
    public void AddUserPlayer()
    {
        var model = DriverCareer.Current.Record ?? throw new InvalidOperationException("no driver record to register");
        _battlePlayers[model.GetID()] = LeagueManager.Football.MakeBattlePlayer(model);
    }

    /// <summary>The wrapper of a player with its match data reset, or none.</summary>
    public IMatchPlayer? GetBattlePlayer(int playerId)
    {
        if (!_battlePlayers.TryGetValue(playerId, out var wrapper))
        {
            return null;
        }

        wrapper.Clear();
        return wrapper;
    }

    public void AddIntoBattlePlayer(IMatchPlayer battlePlayer) => _battlePlayers.TryAdd(battlePlayer.GetID(), battlePlayer);

    /// <summary>Swaps the teams of two computer drivers of two different teams.</summary>
    public void ExchangeClub(int a, int b)
    {
        if (!_dic.TryGetValue(a, out var playerA) || !_dic.TryGetValue(b, out var playerB)
            || playerA.Club is not { } clubA || playerB.Club is not { } clubB || clubA == clubB)
        {
            return;
        }

        clubA.ExchangeNpcPlayer(playerA, playerB);
        clubB.ExchangeNpcPlayer(playerB, playerA);
        playerA.SetClub(clubB);
        playerB.SetClub(clubA);
    }

    public void Logout() => Clear();

    public void Dispose() => Clear();

    /// <summary>Clears every driver and wrapper, then forgets them.</summary>
    public void Clear()
    {
        foreach (var player in _dic.Values)
        {
            player.Clear();
        }

        foreach (var wrapper in _battlePlayers.Values)
        {
            wrapper.Clear();
        }

        _dic.Clear();
        _battlePlayers.Clear();
    }
}
