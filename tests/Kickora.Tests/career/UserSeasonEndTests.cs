/*
 * Checks what happens to the driver when a season ends: the cool-down before the next one, its
 * local notification, the healthy-season streak and the salary review. SeasonEnd starts a
 * cool-down only if the yearly snapshot is due, and it queues panels in BattleResultUIManager,
 * where the tests read them. The cool-down runs on the server clock, which ServerAt sets, while
 * seasons are dated by the game clock. AddSeasonCd is also called directly to test its length, its
 * notice and the two ways of clearing it.
 */
using Engine.Platform;
using Engine.Runtime;
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Career;

public class UserSeasonEndTests
{
    /// <summary>
    /// The round picks the cool-down row, so the default of 3 matches the row with id 3 in the
    /// first test. The begin time lies on the game clock, not on the server's.
    /// </summary>
    private static Season FinishedSeason(int round = 3) => new(new League(1011, LeagueType.NORMAL), round) { BeginTime = CareerWorld.GameNow };

    /// <summary>A server clock at the given local date-time.</summary>
    private static void ServerAt(DateTime local) =>
        TimeStamp.SetAppStartTime(TimeUtils.ToUnixStamp(local), World.Current?.Time.RealtimeSinceStartup ?? 0);

    [Fact]
    public void A_season_end_due_for_its_snapshot_starts_the_cool_down_on_the_server_clock_and_queues_the_panel()
    {
        using var world = new CareerWorld();
        world.Assets.Binary<SeasonCDConfigTable, SeasonCDConfig>(new SeasonCDConfig { id = 3, CD = 7200, CanClear = 0 });
        var user = world.NewDriver();
        // A new driver already has this year's snapshot; clearing its time makes one due, and
        // without that SeasonEnd would start no cool-down.
        user.StatisticsManager!.NewYearLogData.CTime = 0;
        ServerAt(new DateTime(2031, 3, 5, 12, 0, 0, DateTimeKind.Local));
        var server = TimeStamp.GetServerTime();

        user.SeasonEnd(FinishedSeason());

        Assert.Equal((true, 3, server + 7200), (user.CreateCd, user.BattleManager!.SeasonEndRoundId, user.BattleManager.SeasonCdEndTime));
        Assert.Equal([ScreenIds.SeasonEndUI, ScreenIds.EvaluateUI], BattleResultUIManager.Instance.Requests().Select(r => r.ScreenId));
        // The panel receives the league type and the game year 2024, although the server clock
        // stands in 2031.
        Assert.Equal([LeagueType.NORMAL, 2024], BattleResultUIManager.Instance.Requests()[0].Args.Cast<int>());
    }

    [Fact]
    public void A_season_end_in_a_year_that_has_its_snapshot_sets_no_cool_down()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        // Confirms the starting point, a snapshot that is not due, so that the missing cool-down
        // below can be put down to it.
        Assert.False(user.StatisticsManager!.CheckClearSeason());

        user.SeasonEnd(FinishedSeason());

        Assert.Equal(0, user.BattleManager!.SeasonCdEndTime);
        Assert.Empty(BattleResultUIManager.Instance.Requests());
    }

    /// <summary>
    /// Ends before eight o'clock move to 8:00 of the same day, so 3:10 and 7:59 both give 8:00.
    /// From 8:00 on the notice keeps the end time, as 21:30 shows.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 8, 0)]
    [InlineData(7, 59, 8, 0)]
    [InlineData(8, 0, 8, 0)]
    [InlineData(21, 30, 21, 30)]
    public void The_cool_down_notice_waits_for_eight_in_the_morning(int hour, int minute, int noticeHour, int noticeMinute)
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        var end = new DateTime(2031, 3, 5, hour, minute, 0, DateTimeKind.Local);
        // Round 9 has no row here, so the default length applies. Starting the server clock that
        // many seconds earlier makes the cool-down end at exactly the time in the row.
        ServerAt(end.AddSeconds(-SeasonCDConfig.DefaultCD));

        user.AddSeasonCd(9);

        var notice = Assert.Single(LocalNotifications.Scheduled);
        Assert.Equal(new DateTime(2031, 3, 5, noticeHour, noticeMinute, 0), new DateTime(notice.FireTime.Ticks));
    }

    [Fact]
    public void An_earlier_pending_notice_is_kept_and_a_later_one_replaced()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        // Holds the present at 1 March, ahead of each cool-down used here, so the first notice
        // still counts as pending when the later calls compare against it.
        TimeUtils.UtcNowSource = static () => new DateTime(2031, 3, 1, 0, 0, 0, DateTimeKind.Utc);
        ServerAt(new DateTime(2031, 3, 5, 9, 0, 0, DateTimeKind.Local));
        user.AddSeasonCd(9);
        var first = Assert.Single(LocalNotifications.Scheduled);

        ServerAt(new DateTime(2031, 3, 6, 9, 0, 0, DateTimeKind.Local));
        user.AddSeasonCd(9);
        // A cool-down starting a day later would be announced later, so the first notice remains
        // and no second one is added.
        Assert.Equal(first, Assert.Single(LocalNotifications.Scheduled));

        ServerAt(new DateTime(2031, 3, 4, 9, 0, 0, DateTimeKind.Local));
        user.AddSeasonCd(9);
        // Starting a day before the first one gives an earlier notice, which takes its place;
        // there is still just one.
        Assert.True(Assert.Single(LocalNotifications.Scheduled).FireTime < first.FireTime);
    }

    [Fact]
    public void The_video_clears_only_a_clearable_cool_down_and_the_diamonds_always()
    {
        using var world = new CareerWorld();
        world.Assets.Binary<SeasonCDConfigTable, SeasonCDConfig>(new SeasonCDConfig { id = 1, CD = 600, CanClear = 1 }, new SeasonCDConfig { id = 2, CD = 600, CanClear = 0 });
        var user = world.NewDriver();
        var battle = user.BattleManager!;
        // Round 2 has a row that forbids clearing and round 5 has no row at all; in both cases
        // ClearSeasonCd leaves the end time standing.
        foreach (var round in new[] { 2, 5 })
        {
            user.AddSeasonCd(round);
            user.ClearSeasonCd();
            Assert.NotEqual(0, battle.SeasonCdEndTime);
        }

        user.ForceClearSeasonCd();
        Assert.Equal(0, battle.SeasonCdEndTime);
        // Clearing the cool-down also withdraws its notice, so none arrives for a wait that is
        // already over.
        Assert.Empty(LocalNotifications.Scheduled);

        user.AddSeasonCd(1);
        user.ClearSeasonCd();
        Assert.Equal(0, battle.SeasonCdEndTime);
    }

    [Fact]
    public void A_season_without_an_injury_extends_the_healthy_streak_and_an_injury_ends_it()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        world.JoinTeam();
        var statistics = user.StatisticsManager!;
        user.CheckSeasonInjury();
        user.CheckSeasonInjury();
        Assert.Equal(2, statistics.ContinuousHealthSeason);

        // The severity is left to chance because only the count of injuries in the year matters to
        // the streak.
        user.Model!.SetHurt();
        Assert.Equal(1, statistics.GetYearHurtCount());
        user.CheckSeasonInjury();

        Assert.Equal(0, statistics.ContinuousHealthSeason);
    }

    [Fact]
    public void The_season_end_queues_the_salary_review_of_a_team_that_reached_its_target()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        var club = world.JoinTeam(clubId: 9, salary: 1000);
        club.TargetAchieve = true;
        club.Rank = 9;
        var season = FinishedSeason();
        // The races must carry this club and this season's id to belong to the season under
        // review.
        for (var i = 0; i < 20; i++)
        {
            user.BattleManager!.AddHistory(new UserBattleHistory { UserClubId = 9, SeasonId = season.Id, UserBattleState = BattlePlayerState.FIRST, ChampionshipRank = 11 });
        }

        user.SeasonEnd(season);

        // The snapshot is not due, so no season-end panels join the queue and the review is its
        // only entry. The new salary is 1000 plus 10 %, which is 1100.
        var review = Assert.Single(BattleResultUIManager.Instance.Requests());
        Assert.Equal(ScreenIds.SalaryAdjustmentUI, review.ScreenId);
        Assert.Equal(1100, ((SalaryAdjustmentProperties)review.Args[0]!).newSalary);
    }
}
