using Engine.Runtime;

namespace Kickora;

/// <summary>Promotion between leagues and the hooks of the two cups, on the league registry; the
/// racing calendar calls none of them.</summary>
public static class CupLeagues
{
    /// <summary>The teams that move between two leagues at a season's end.</summary>
    public const int MOVING_TEAMS = 3;

    /// <summary>The total ability level a driver needs to be called up by his nation.</summary>
    public const int CALL_UP_LEVEL = 600;

    extension(LeagueManager leagues)
    {
        /// <summary>For every normal league with a season: its first three up, its last three down, where such leagues exist.</summary>
        public void DoUpgradeAndDowngrade()
        {
            foreach (var league in leagues.NormalLeagues.ToList())
            {
                if (league.NowSeason is null)
                {
                    continue;
                }

                if (leagues.GetUpLeague(league) is { } up)
                {
                    leagues.DoUpgradeLeague(league, up);
                }

                if (leagues.GetDownLeague(league) is { } down)
                {
                    leagues.DoDowngradeLeague(league, down);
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
                leagues.ChangeClubLeague(club, league, upLeague);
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
                leagues.ChangeClubLeague(ranked[^i], league, dwLeague);
            }
        }

        public ChampionsLeague? GetChampionsLeague() => leagues.championsLeague as ChampionsLeague;

        public WorldCupLeague? GetWorldCupLeague() => leagues.worldCupLeague as WorldCupLeague;

        /// <summary>A developer's road into the cup: a new edition straight into its knock-out stage.</summary>
        public void DebugChampionsLeague()
        {
            if (leagues.GetChampionsLeague() is not { } cup)
            {
                EngineLog.Warning("DebugChampionsLeague: the league table has no continental cup");
                return;
            }

            cup.NewSeason();
            cup.BeginEliminationStage();
        }

        /// <summary>
        /// A developer's road into the world cup: a new edition of the game year, its group draw, and every
        /// round played on its date, group stage then knock-out stage, to the champion. The game clock does
        /// not move. None when the edition could not draw its groups.
        /// </summary>
        public WCLSeason? DebugWorldCup()
        {
            var cup = leagues.StartWorldCup();
            cup.BeginGroupStage();
            if (cup.NowSeason is not { State: WCLSeasonState.GROUP_STAGE } season)
            {
                EngineLog.Warning("DebugWorldCup: the edition has no group stage");
                return null;
            }

            season.PlayDueRounds();
            season.BeginEliminationStage();
            season.PlayDueRounds();
            return season;
        }

        /// <summary>A new world-cup edition, making the world cup first when the table gave none.</summary>
        public WorldCupLeague StartWorldCup()
        {
            if (leagues.GetWorldCupLeague() is not { } cup)
            {
                cup = new WorldCupLeague(LeagueType.WORLD_CUP);
                leagues.SetWorldCupLeague(cup);
            }

            cup.NewSeason();
            return cup;
        }

        /// <summary>Calls the user up for his nation when his abilities reach 600 levels in total and his
        /// nation is an entrant; a user already in the squad stays as he is.</summary>
        public bool WorldCupCallUpPlayer()
        {
            if ((User.Instance.AbilityManager?.GetTotalAbilityLevel() ?? 0) < CALL_UP_LEVEL
                || leagues.GetWorldCupLeague()?.GetUserTeam() is not { } team || User.Instance.Model is not { } user)
            {
                return false;
            }

            if (!team.UserIn)
            {
                team.Team.AddUser(user);
            }

            return true;
        }
    }
}
