namespace Kickora;

// The current season's statistics, and a race's results in them.
public abstract partial class LeagueBase
{
    /// <summary>The current season's statistics; none without a season.</summary>
    public BattleStatisticsHelper? GetStatisticsHelper() => GetNowSeason()?.StatisticsHelper;

    /// <summary>The current season's ranking of a kind; empty without a season or a table of that kind.</summary>
    public List<PlayerStatisticsMin> GetPlayerRankList(int rankType, int maxCount) =>
        GetStatisticsHelper()?.GetRank(rankType, maxCount) ?? [];

    /// <summary>
    /// Adds a statistic to the current season; a result for another season, or a competition without a
    /// season, adds nothing. A match rating (<see cref="StatisticsType.Score"/>, a real number) adds to the
    /// user's rating sum and counts one rated match; every other kind is a whole number.
    /// </summary>
    public void AddStatistics(int type, int seasonId, int clubId, int playerId, object count)
    {
        if (GetNowSeason() is not { } season || seasonId != season.Id)
        {
            return;
        }

        var helper = season.StatisticsHelper;
        if (type == StatisticsType.Score)
        {
            helper.AddUserPlayerScore(clubId, Convert.ToDouble(count, System.Globalization.CultureInfo.InvariantCulture));
            helper.Add(StatisticsType.PlayingCount, clubId, playerId, 1);
            return;
        }

        helper.Add(type, clubId, playerId, Convert.ToInt32(count, System.Globalization.CultureInfo.InvariantCulture));
    }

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
