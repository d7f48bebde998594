namespace Kelmo.SDK;

/// <summary>Where a rewarded offer comes from; the member name is the source text of its app events.</summary>
public static class VideoConfig
{
    public enum VideoId
    {
        SaveExpand = 0,
        Treatment = 1,
        PowerRecovery = 2,
        SkillTrain = 3,
        SeasonCd = 4,
        DoubleSkillExp = 5,
        LosAngelesTrain = 6,
        Status = 7,
        CoachCollectiveTalk = 8,
        CoachLockerRoomRiot = 9,
        VersusRefreshScout = 10,
        VersusSponsor = 11,
        VersusPowerRecovery = 12,
    }
}
