using Kelmo;

namespace Kickora;

/// <summary>The registry of leagues. TODO(season calendar): building and running the leagues.</summary>
public sealed class LeagueManager : Singleton<LeagueManager>
{
    private readonly Dictionary<int, LeagueBase> _leagues = [];

    public bool AddLeague(LeagueBase league) => _leagues.TryAdd(league.Lid, league);

    /// <summary>The league of an id, or none.</summary>
    public LeagueBase? GetLeague(int id) => _leagues.GetValueOrDefault(id);

    public void Clear() => _leagues.Clear();
}
