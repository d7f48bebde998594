namespace Kickora;

// A league's season statistics and its season end.
public sealed partial class League
{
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
            var career = DriverCareer.Current;
            career.SeasonEnd(season);
            BattleResultUIManager.Instance.AddSeasonEnd(Lid);
            career.CheckAchievement((int)AchievementConst.AchievementId.ContinuousHealthSeasonCount);
        }

        RecordManager.Instance.SavePlayerSeasonFinished();
    }
}
