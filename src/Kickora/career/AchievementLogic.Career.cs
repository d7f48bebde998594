namespace Kickora;

// The conditions of races, seasons, money and career events.
public static partial class AchievementLogic
{
    /// <summary>The driver's age up to which the world-player honour counts as early.</summary>
    public const int WorldPlayerMaxAge = 21;

    /// <summary>The life-event option that chats up the singer.</summary>
    public const int FemaleSingerChoice = 2081;

    public static void MVP(AchievementData data, bool isMvp)
    {
        if (isMvp)
        {
            data.SetProgress(1);
        }
    }

    public static void MVPInFirstBattle(AchievementData data)
    {
        if (User.Instance.BattleManager?.IsMvpInFirstBattle() == true)
        {
            data.SetProgress(1);
        }
    }

    /// <summary>Points for the final place of the race.</summary>
    public static void ScoreInRace(AchievementData data, RacingBattlePlayer player)
    {
        if (CalculateUtils.GetFinalScoreByRank(player.ChampionFinalRank) > 0)
        {
            data.SetProgress(1);
        }
    }

    public static void Podium(AchievementData data, RacingBattlePlayer player)
    {
        if (player.ChampionFinalRank is >= 1 and <= 3)
        {
            data.SetProgress(1);
        }
    }

    public static void WinGrandPrix(AchievementData data, RacingBattlePlayer player)
    {
        if (player.ChampionFinalRank == 1)
        {
            data.SetProgress(1);
        }
    }

    /// <summary>Ten overtakes in one race.</summary>
    public static void Overtake(AchievementData data, RacingBattlePlayer player)
    {
        if (player.OvertakeCount >= 10)
        {
            data.SetProgress(1);
        }
    }

    /// <summary>A win from pole.</summary>
    public static void PoletoWin(AchievementData data, RacingBattlePlayer player)
    {
        if (player.RankBeforeChampion == 1 && player.ChampionFinalRank == 1)
        {
            data.SetProgress(1);
        }
    }

    /// <summary>The driver's poles in the current season of his team's league.</summary>
    public static void PolePosition(AchievementData data)
    {
        var user = User.Instance;
        if (user.ClubManager?.GetLeague()?.NowSeason is { } season && user.Model is not null)
        {
            data.SetProgress(season.StatisticsHelper.GetPlayerCount(StatisticsType.PolePosition, user.GetID()));
        }
    }

    public static void ContinuousVictoryInOneClub(AchievementData data)
    {
        if (User.Instance.ClubManager is { Club: not null } clubs)
        {
            data.SetProgress(clubs.ContinuousWinCount);
        }
    }

    /// <summary>The money in whole units; an amount beyond the 32-bit range counts as its top.</summary>
    public static void Money(AchievementData data, double money) =>
        data.SetProgress(money >= int.MaxValue ? int.MaxValue : money <= int.MinValue ? int.MinValue : (int)money);

    public static void ChattingUpWithFemaleSinger(AchievementData data, int chooseIndex)
    {
        if (chooseIndex == FemaleSingerChoice)
        {
            data.SetProgress(1);
        }
    }

    public static void WorldPlayerBeforeAge(AchievementData data)
    {
        if (User.Instance.Model is not null && User.Instance.GetAge() <= WorldPlayerMaxAge)
        {
            data.SetProgress(1);
        }
    }

    internal static UserStatisticsManager Statistics() =>
        User.Instance.StatisticsManager ?? throw new ArgumentException("no career is open");

    /// <summary>The league record of the current statistics year over every team.</summary>
    internal static GameData YearRecord() =>
        Statistics().NormalLeagueGameDataManager.GetYearAllRecord(GameTime.GetYearForStatistics());
}
