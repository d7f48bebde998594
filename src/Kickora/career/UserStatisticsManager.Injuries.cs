namespace Kickora;

// The injuries the racing career counts: one per injury drawn, under the statistics year and the
// team the driver raced for, so the healthy-season streak and the season's injury count see them.
public sealed partial class UserStatisticsManager
{
    /// <summary>Counts one injury in the current statistics year.</summary>
    public void AddHurt() =>
        NormalLeagueGameDataManager.AddRecord(GameTime.GetYearForStatistics(), User.Instance.GetClubId(), new GameData { HurtCount = 1 });

    /// <summary>The injuries of the current statistics year over every team.</summary>
    public int GetYearHurtCount() => NormalLeagueGameDataManager.GetYearAllRecord(GameTime.GetYearForStatistics()).HurtCount;
}
