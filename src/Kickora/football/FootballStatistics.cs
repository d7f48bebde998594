namespace Kickora;

/// <summary>A football match's results in the league's season statistics.</summary>
public static class FootballStatistics
{
    extension(LeagueBase league)
    {
        /// <summary>Adds everyone who played the match to the current season's statistics.</summary>
        public void EndBattle(PlayerBattle battle) => league.StatisticsAllPlayer(battle.GetAllPlayingPlayers());

        /// <summary>
        /// Per player: cards, goals, assists and steals when above 0, a clean sheet, the best-player
        /// mark, and the user's rating when he played and was rated.
        /// </summary>
        public void StatisticsAllPlayer(List<BattlePlayer> list)
        {
            var seasonId = league.GetNowSeasonId();
            foreach (var player in list)
            {
                var club = player.ClubId;
                var id = player.GetID();
                AddWhenAbove(league, StatisticsType.YellowCard, seasonId, club, id, player.yellowCard);
                AddWhenAbove(league, StatisticsType.Goal, seasonId, club, id, player.goal);
                AddWhenAbove(league, StatisticsType.Assists, seasonId, club, id, player.assists);
                AddWhenAbove(league, StatisticsType.StealsStls, seasonId, club, id, player.stealsStls);
                if (player.zeroKeeper)
                {
                    league.AddStatistics(StatisticsType.ZeroKeeper, seasonId, club, id, 1);
                }

                if (player.mvp)
                {
                    league.AddStatistics(StatisticsType.Mvp, seasonId, club, id, 1);
                }

                if (player.IsUser() && player.IsPlaying() && player.score > 0)
                {
                    league.AddStatistics(StatisticsType.Score, seasonId, club, id, player.score);
                }
            }
        }
    }

    private static void AddWhenAbove(LeagueBase league, int type, int seasonId, int clubId, int playerId, int count)
    {
        if (count > 0)
        {
            league.AddStatistics(type, seasonId, clubId, playerId, count);
        }
    }
}
