namespace Kickora;

// A league's season statistics and its season end.
public sealed partial class League
{
    /// <summary>The current season's statistics; none without a season.</summary>
    public override BattleStatisticsHelper? GetStatisticsHelper() => NowSeason?.StatisticsHelper;

    /// <summary>The current season's ranking of a kind; empty without a season or a table of that kind.</summary>
    public override List<PlayerStatisticsMin> GetPlayerRankList(int rankType, int maxCount) =>
        NowSeason?.StatisticsHelper.GetRank(rankType, maxCount) ?? [];

    /// <summary>
    /// Adds a statistic to the current season; a result for another season adds nothing. A match
    /// rating (<see cref="StatisticsType.Score"/>, a real number) adds to the user's rating sum and
    /// counts one rated match; every other kind is a whole number.
    /// </summary>
    public override void AddStatistics(int type, int seasonId, int clubId, int playerId, object count)
    {
        if (NowSeason is not { } season || seasonId != season.Id)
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

    public void UpdateRank() => NowSeason?.UpdateRank();

    /// <summary>Ends the current season once all its rounds are over; never twice.</summary>
    public override void CheckSeasonEnd()
    {
        if (NowSeason is not { } season || season.State == SeasonState.END || !season.CheckSeasonEnd())
        {
            return;
        }

        SeasonEnd();
    }

    /// <summary>Resets the season awards, ends the current season and runs the user's part of it.</summary>
    public void SeasonEnd()
    {
        MvpPlayerId = 0;
        GoldenBootAwardPlayerId = 0;
        NowSeason?.SeasonEnd();
        PlayerModelSeasonEnd();
    }

    /// <summary>
    /// The user's season end when his team races here (the career's season end, the standings
    /// panels, the healthy-season achievement); in every case the finished season is marked.
    /// </summary>
    public void PlayerModelSeasonEnd()
    {
        if (UserIn() && NowSeason is { } season)
        {
            User.Instance.SeasonEnd(season);
            BattleResultUIManager.Instance.AddSeasonEnd(Lid);
            AchievementManager.Instance.Check((int)AchievementConst.AchievementId.ContinuousHealthSeasonCount);
        }

        RecordManager.Instance.SavePlayerSeasonFinished();
    }
}
