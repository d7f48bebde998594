namespace Kickora;

/// <summary>The length of the real-time cool-down after a season.</summary>
public static class SeasonCdTimeLogic
{
    /// <summary>The cool-down in seconds of a season number; 28800 without a row.</summary>
    public static int GetCD(int seasonRoundId) =>
        ConfigManger.Instance.GetTable<SeasonCDConfigTable>()?.GetConfigByID(seasonRoundId)?.CD ?? SeasonCDConfig.DefaultCD;

    /// <summary>The same for the coach career.</summary>
    public static int GetCoachCD(int seasonRoundId) =>
        ConfigManger.Instance.GetTable<CoachSeasonCDConfigTable>()?.GetConfigByID(seasonRoundId)?.CD ?? SeasonCDConfig.DefaultCD;
}
