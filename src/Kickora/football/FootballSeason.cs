using Engine.Runtime;

namespace Kickora;

/// <summary>The football round of a season and its season awards; the racing calendar runs neither.</summary>
public static class FootballSeason
{
    /// <summary>Fixtures played before the round waits for the next frame.</summary>
    public const int FIXTURES_PER_FRAME = 5;

    extension(Season season)
    {
        /// <summary>
        /// Plays every fixture of a football round in order: the match, the league's statistics, both
        /// teams' results, the fixture's score and, when the user's team plays, the user's match. A
        /// fixture with a team missing from the registry is logged and skipped. The round's own state
        /// does not change.
        /// </summary>
        public async Task DoRound(CourseBase round)
        {
            var played = 0;
            foreach (var data in round.BattleDic.Values.ToList())
            {
                if (played > 0 && played % FIXTURES_PER_FRAME == 4)
                {
                    await Wait.NextFrame();
                }

                played++;
                var home = ClubManager.Instance.GetClub(data.HomeId);
                var away = ClubManager.Instance.GetClub(data.AwayId);
                if (home is null || away is null)
                {
                    EngineLog.Error("DoRound: round " + round.RoundID + " has a fixture of unknown teams " + data.HomeId + " and " + data.AwayId);
                    continue;
                }

                var battle = new PlayerLeagueBattle(data.BattleID, home, away, season.Lid, season.Id, round.RoundID) { RoundName = round.RoundName };
                battle.BeginBattle();
                season.League.EndBattle(battle);
                home.EndBattle(BattleType.LEAGUE, battle.HomeGoalTotal, battle.AwayGoalTotal, battle.HomeClub.ResultType);
                away.EndBattle(BattleType.LEAGUE, battle.AwayGoalTotal, battle.HomeGoalTotal, battle.AwayClub.ResultType);
                data.BattleEnd(battle.HomeGoalTotal, battle.AwayGoalTotal, battle.InShootoutTime);
                if (data.CheckUserIn())
                {
                    User.Instance.BattleManager?.EndBattle(battle);
                }
            }
        }

        /// <summary>The season's best player: the user when his season earns it, else the best computer player of the top three teams.</summary>
        public void SelectLeagueMvp()
        {
            if (!season.StatisticsHelper.HaveUserPlayerData)
            {
                return;
            }

            var winner = season.CheckUserPlayerLeagueMvp() ? User.Instance.GetID() : season.GetNpcPlayerMvp();
            if (winner == User.Instance.Model?.GetID())
            {
                User.Instance.StatisticsManager?.AddLeagueMvp(season.Lid);
            }

            season.League.MvpPlayerId = winner;
        }

        /// <summary>
        /// The user's claim: his team in the top six, at least 20 rated matches and an average rating
        /// above 8; then a chance of (average − 8)² × 25 per cent.
        /// </summary>
        public bool CheckUserPlayerLeagueMvp()
        {
            var user = User.Instance;
            if (!season.StatisticsHelper.HaveUserPlayerData || user.ClubManager?.Club is not { } club || club.Rank is < 1 or > 6)
            {
                return false;
            }

            var played = season.StatisticsHelper.GetPlayerCount(StatisticsType.PlayingCount, user.GetID());
            if (played < 20)
            {
                return false;
            }

            var average = season.StatisticsHelper.UserPlayerTotalScore / played;
            return average > 8 && XShake.PercentageResult((int)((average - 8) * (average - 8) * 0.25 * 100));
        }

        /// <summary>Among the players of the top three teams, the most goals + assists + steals ÷ 5; the first wins a tie; 0 for none.</summary>
        public int GetNpcPlayerMvp()
        {
            var best = 0;
            var bestValue = -1;
            foreach (var club in season.League.GetRankList(20).Take(3))
            {
                foreach (var player in club.GetPlayers())
                {
                    var id = player.GetID();
                    var value = season.StatisticsHelper.GetPlayerCount(StatisticsType.Goal, id) + season.StatisticsHelper.GetPlayerCount(StatisticsType.Assists, id)
                        + season.StatisticsHelper.GetPlayerCount(StatisticsType.StealsStls, id) / 5;
                    if (value > bestValue)
                    {
                        best = id;
                        bestValue = value;
                    }
                }
            }

            return best;
        }

        /// <summary>The user's best-of-league marks for goals, assists, steals and clean sheets.</summary>
        public void CheckUserStatisticsBest()
        {
            var user = User.Instance;
            if (user.Model is null || user.StatisticsManager is not { } statistics)
            {
                return;
            }

            foreach (var type in new[] { StatisticsType.Goal, StatisticsType.Assists, StatisticsType.StealsStls, StatisticsType.ZeroKeeper })
            {
                if (season.StatisticsHelper.GetRankTop(type)?.Id == user.GetID())
                {
                    if (!statistics.StatisticsBest.TryGetValue(type, out var byLeague))
                    {
                        byLeague = [];
                        statistics.StatisticsBest[type] = byLeague;
                    }

                    byLeague[season.Lid] = byLeague.GetValueOrDefault(season.Lid) + 1;
                }
            }
        }

        /// <summary>The golden boot when the user scored the most goals of the season.</summary>
        public void SelectGoldenBootAward()
        {
            if (!season.StatisticsHelper.HaveUserPlayerData || User.Instance.StatisticsManager is not { } statistics)
            {
                return;
            }

            if (season.StatisticsHelper.GetMaxGoalPlayerId() == User.Instance.GetID())
            {
                statistics.GoldenBootAward++;
                season.League.GoldenBootAwardPlayerId = User.Instance.GetID();
            }
        }
    }
}
