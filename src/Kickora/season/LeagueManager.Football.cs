using Engine.Runtime;

namespace Kickora;

// Promotion between leagues and the hooks of the two cups; the racing calendar calls none of them.
public sealed partial class LeagueManager
{
    /// <summary>The teams that move between two leagues at a season's end.</summary>
    public const int MOVING_TEAMS = 3;

    /// <summary>The total ability level a driver needs to be called up by his nation.</summary>
    public const int CALL_UP_LEVEL = 600;

    /// <summary>For every normal league with a season: its first three up, its last three down, where such leagues exist.</summary>
    public void DoUpgradeAndDowngrade()
    {
        foreach (var league in _normalList.ToList())
        {
            if (league.NowSeason is null)
            {
                continue;
            }

            if (GetUpLeague(league) is { } up)
            {
                DoUpgradeLeague(league, up);
            }

            if (GetDownLeague(league) is { } down)
            {
                DoDowngradeLeague(league, down);
            }
        }
    }

    /// <summary>The first three of the standings move up; nobody moves from a table of fewer than four.</summary>
    public void DoUpgradeLeague(League league, League upLeague)
    {
        var ranked = league.GetRankList(20);
        if (ranked.Count <= MOVING_TEAMS)
        {
            return;
        }

        foreach (var club in ranked.Take(MOVING_TEAMS))
        {
            ChangeClubLeague(club, league, upLeague);
        }
    }

    /// <summary>The last three of the standings move down, the last first; nobody moves from a table of fewer than four.</summary>
    public void DoDowngradeLeague(League league, League dwLeague)
    {
        var ranked = league.GetRankList(20);
        if (ranked.Count <= MOVING_TEAMS)
        {
            return;
        }

        for (var i = 1; i <= MOVING_TEAMS; i++)
        {
            ChangeClubLeague(ranked[^i], league, dwLeague);
        }
    }

    public ChampionsLeague? GetChampionsLeague() => _championsLeague;

    public WorldCupLeague? GetWorldCupLeague() => _worldCupLeague;

    /// <summary>A developer's road into the cup: a new edition straight into its knock-out stage.</summary>
    public void DebugChampionsLeague()
    {
        if (_championsLeague is null)
        {
            EngineLog.Warning("DebugChampionsLeague: the league table has no continental cup");
            return;
        }

        _championsLeague.NewSeason();
        _championsLeague.BeginEliminationStage();
    }

    /// <summary>A new world-cup edition, making the world cup first when the table gave none.</summary>
    public WorldCupLeague StartWorldCup()
    {
        _worldCupLeague ??= new WorldCupLeague(LeagueType.WORLD_CUP);
        _worldCupLeague.NewSeason();
        return _worldCupLeague;
    }

    /// <summary>Calls the user up for his nation when his abilities reach 600 levels in total.</summary>
    public bool WorldCupCallUpPlayer()
    {
        if ((User.Instance.AbilityManager?.GetTotalAbilityLevel() ?? 0) < CALL_UP_LEVEL)
        {
            return false;
        }

        _worldCupLeague?.GetUserTeam()?.AddUser();
        return true;
    }
}
