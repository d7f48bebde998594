namespace Kickora;

// A race's results in the league's season statistics.
public abstract partial class LeagueBase
{
    /// <summary>
    /// Adds one race to the current season: the drivers' points for every scoring place (1 to 10, the
    /// same points the race's classification shows), top-eight finishes, wins, second and third places,
    /// podiums, the fastest lap, the best pit stop and poles.
    /// </summary>
    public void StatisticsAllPlayer(List<RacingBattlePlayer> racers, int fastLap, int bestPit)
    {
        var seasonId = GetNowSeasonId();
        foreach (var racer in racers)
        {
            var id = racer.Id;
            var team = racer.TeamId;
            var r = racer.ChampionFinalRank;
            if (CalculateUtils.GetFinalScoreByRank(r) is var points and > 0)
            {
                AddStatistics(StatisticsType.MatchPoint, seasonId, team, id, points);
            }

            if (r is >= 1 and <= 8)
            {
                AddStatistics(StatisticsType.GetScoreTime, seasonId, team, id, 1);
                var place = r switch
                {
                    1 => StatisticsType.Champion,
                    2 => StatisticsType.RunnerUp,
                    3 => StatisticsType.ThirdPlace,
                    _ => 0,
                };
                if (place != 0)
                {
                    AddStatistics(place, seasonId, team, id, 1);
                }
            }

            if (r is >= 1 and <= 3)
            {
                AddStatistics(StatisticsType.Podium, seasonId, team, id, 1);
            }

            if (id == fastLap)
            {
                AddStatistics(StatisticsType.FastLap, seasonId, team, id, 1);
            }

            if (id == bestPit)
            {
                AddStatistics(StatisticsType.BestPit, seasonId, team, id, 1);
            }

            if (racer.RankBeforeChampion == 1)
            {
                AddStatistics(StatisticsType.PolePosition, seasonId, team, id, 1);
            }
        }
    }
}
