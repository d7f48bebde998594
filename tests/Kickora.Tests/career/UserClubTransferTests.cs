/*
 * Checks the club manager's rules for transfer requests, transfer offers, pay rises, poaching and
 * the season review. A test builds a CareerWorld or SeasonWorld, creates the driver and usually a
 * team, writes race history through the battle manager, then calls the manager and reads back the
 * salary, good feeling and request times. State is shared through User.Instance and the GameTime
 * clock, so the world has to exist before Clubs is used, and time passes only where a test moves
 * it.
 */
using Kelmo;
using Kickora.Tests.Seasons;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Career;

public class UserClubTransferTests
{
    /// <summary>
    /// Looked up on every access, so it follows the driver of the current world; create the driver
    /// before using it.
    /// </summary>
    private static UserClubManager Clubs => User.Instance.ClubManager!;

    private static UserBattleHistory Entry(int club, double score, int season = 1, bool mvp = false, int rank = 5) =>
        UserBattleManagerTests.Entry(club, score, season: season, mvp: mvp, rank: rank);

    /// <summary>Adds the entries, the first given the newest.</summary>
    private static void History(params UserBattleHistory[] newestFirst)
    {
        // AddHistory takes races oldest first, so the list is walked backwards and the first
        // argument is added last, as the newest race.
        foreach (var entry in newestFirst.Reverse())
        {
            User.Instance.BattleManager!.AddHistory(entry);
        }
    }

    [Fact]
    public void A_transfer_needs_a_team_twelve_weeks_into_the_term_and_one_request_a_day()
    {
        using var world = new CareerWorld();
        world.NewDriver();
        Assert.Equal(Reason.JOBHOPPING_ERROR_CLUB_NULL, Clubs.CheckCanJobHopping());

        world.JoinTeam();
        // Starting the contract at this moment puts the driver at the beginning of the lock.
        Clubs.CurContractStartTime = GameTime.NowTime;
        Assert.Equal(Reason.JOBHOPPING_ERROR_12_WEEK, Clubs.CheckCanJobHopping());

        GameTime.SetTime(GameTime.NowTime + UserClubManager.JobHoppingLockSeconds + 1);
        Assert.Equal(0, Clubs.CheckCanJobHopping());
        // A value other than zero makes the reset by the request visible.
        Clubs.ClubGoodFeeling = 30;
        Clubs.TriggerContractJobHopping();
        Assert.Equal((0, GameTime.NowTime), (Clubs.ClubGoodFeeling, Clubs.LastJobHoppingTime));
        Assert.Equal(Reason.JOBHOPPING_ERROR_TODAY, Clubs.CheckCanJobHopping());

        // One full day later the daily limit is over, and the good feeling of 0 does not block a
        // new request.
        GameTime.SetTime(GameTime.NowTime + GameConst.DAY);
        Assert.Equal(0, Clubs.CheckCanJobHopping());
    }

    /// <summary>
    /// The weak-race row averages 7.45, more than the 7.25 of the two good races, yet brings one
    /// offer: a race below 7 spoils the result whatever the average. A single 9 is too short a
    /// history.
    /// </summary>
    public static TheoryData<string, UserBattleHistory[], int> OfferCounts => new()
    {
        { "three strong races", [Entry(9, 8), Entry(9, 8.5), Entry(9, 9)], 3 },
        { "two good races", [Entry(9, 7), Entry(9, 7.5)], 3 },
        { "a weak race among them", [Entry(9, 6.9), Entry(9, 8)], 1 },
        { "too few races", [Entry(9, 9)], 1 },
    };

    [Theory]
    [MemberData(nameof(OfferCounts))]
    public void A_transfer_request_brings_three_offers_after_strong_races_otherwise_one(string name, UserBattleHistory[] history, int offers)
    {
        using var world = new CareerWorld();
        world.NewDriver();
        world.JoinTeam(clubId: 9);
        History(history);
        Assert.True(offers == Clubs.GetJobHoppingContractCount(), name);
    }

    [Fact]
    public void Without_a_team_a_pay_rise_is_refused_with_its_tip()
    {
        using var world = new CareerWorld();
        // Supplies the tip texts, so the three refusals can be told apart by their message.
        world.Assets.Csv<LangConfigTable>("id,Name,Lang\n2001,a,No league\n2003,a,No team\n2004,a,Too soon\n");
        world.NewDriver();
        world.Listen(EventNames.UIOpenPanel);

        Assert.False(Clubs.CheckCanSalaryAdjustment());
        // There is still no team, but a request ten seconds old is reported first, so the tip is
        // "Too soon" and the granted salary 0.
        Clubs.LastSalaryAdjustmentTime = GameTime.NowTime - 10;
        Assert.Equal(0, Clubs.ApplySalaryAdjustment());
        world.JoinTeam();
        // With a team and no recent request, the refusal moves on to the missing league, whose tip
        // carries a numeric suffix.
        Clubs.LastSalaryAdjustmentTime = 0;
        Assert.False(Clubs.CheckCanSalaryAdjustment());
        world.Deliver();

        Assert.Equal(["No team", "Too soon", "No league-40003"], world.Events.Select(e => ((TipProperties)e.Args[1]).message1));
    }

    /// <summary>
    /// The chance may exceed 100, as at an average of 10. The offered salary is worked out
    /// separately: at an average of 6 it is still 10 percent higher although the chance is 0.
    /// </summary>
    [Theory]
    [InlineData(7.5, 25, 1100)]
    [InlineData(9.0, 100, 1100)]
    [InlineData(10.0, 177, 1200)]
    [InlineData(6.0, 0, 1100)]
    public void The_pay_rise_chance_and_salary_follow_the_ten_race_average(double average, int chance, int salary)
    {
        using var world = new SeasonWorld();
        world.NewCareer(userClub: 101);
        User.Instance.Model!.Salary = 1000;
        // The entries carry the id of the season now running in league 1011.
        var season = SeasonWorld.League(1011).NowSeason!.Id;
        History(Enumerable.Range(0, 10).Select(_ => Entry(101, average, season)).ToArray());

        Assert.Equal(average, Clubs.ApplySalaryAdjustmentPerformance(), 6);
        Assert.Equal(chance, Clubs.ApplySalaryAdjustmentSuccessPercentage());
        Assert.Equal(salary, Clubs.GetApplySalaryAdjustmentSalary());
    }

    [Fact]
    public void A_granted_rise_costs_10_good_feeling_and_a_second_one_that_year_has_no_chance_but_costs_20()
    {
        using var world = new SeasonWorld();
        world.NewCareer(userClub: 101);
        var league = SeasonWorld.League(1011);
        league.NowSeason!.NowRoundId = 6;
        User.Instance.Model!.Salary = 1000;
        // An average of 9.0 already gives a chance of 100 in the theory above, so 9.5 needs no
        // scripted random number.
        History(Enumerable.Range(0, 10).Select(_ => Entry(101, 9.5, league.NowSeason.Id)).ToArray());
        Clubs.ClubGoodFeeling = 50;

        Assert.Equal(1200, Clubs.ApplySalaryAdjustment());
        Assert.Equal((1200, 40), (User.Instance.Model.Salary, Clubs.ClubGoodFeeling));

        // Thirty days on, the earlier rise still counts. The refusal returns 0, keeps the salary
        // at 1200, lowers good feeling from 40 to 20 and records the time of the request.
        GameTime.SetTime(GameTime.NowTime + 30 * GameConst.DAY);
        Assert.Equal(0, Clubs.ApplySalaryAdjustmentSuccessPercentage());
        Assert.Equal(0, Clubs.ApplySalaryAdjustment());
        Assert.Equal((1200, 20, GameTime.NowTime), (User.Instance.Model.Salary, Clubs.ClubGoodFeeling, Clubs.LastSalaryAdjustmentTime));
    }

    /// <summary>
    /// The sum has to exceed 40: five times 8.0 is exactly 40 and draws nothing, while five times
    /// 8.06 is 40.3 and draws once.
    /// </summary>
    [Theory]
    [InlineData(7.0, 0)]
    [InlineData(8.0, 0)]
    [InlineData(8.06, 1)]
    [InlineData(9.0, 1)]
    public void Poaching_without_a_weekend_draws_only_when_five_races_sum_above_40(double score, int draws)
    {
        using var world = new CareerWorld();
        world.NewDriver();
        world.JoinTeam(clubId: 9);
        History(Enumerable.Range(0, 5).Select(_ => Entry(9, score)).ToArray());
        // Counting draws shows whether the chance was tried at all, independent of the outcome.
        var generator = new ScriptedRandom(100);
        XShake.UseGenerator(generator);

        // a = (x − 40) / 10 × 100 truncated: 40.3 gives 2, 40 or less no chance at all.
        Clubs.TriggerContractPoaching();

        Assert.Equal(draws, generator.Draws);
    }

    /// <summary>
    /// Row three sits just under two limits: 10 best drives, and 3 × 25 + 2 × 12 = 99 points, where
    /// row one has 11 and 100. Row two has 200 points but only 19 races, so it gets nothing. Rows
    /// one and four differ only in team rank, which is worth 10 percent there.
    /// </summary>
    [Theory]
    [InlineData(20, 11, 4, 0, 2, 40)]
    [InlineData(19, 11, 8, 0, 1, 0)]
    [InlineData(20, 10, 3, 2, 4, 15)]
    [InlineData(20, 11, 4, 0, 8, 30)]
    public void The_season_review_raises_the_salary_for_races_points_best_drives_and_team_rank(int races, int mvps, int wins, int fourths, int rank, int raise)
    {
        using var world = new CareerWorld();
        world.NewDriver();
        var club = world.JoinTeam(clubId: 9, salary: 1000);
        // Without a reached target there is no review, whatever the results.
        club.TargetAchieve = true;
        club.Rank = rank;

        // Wins score 25, fourth places 12, the other races nothing.
        History(Enumerable.Range(0, races)
            .Select(i => Entry(9, 7, mvp: i < mvps, rank: i < wins ? 1 : i < wins + fourths ? 4 : 11)).ToArray());
        // This call also writes the new salary to the driver, besides returning the figures. The 1
        // is the season that Entry uses by default.
        var info = Clubs.GetSalaryAdjustmentInfo(1);

        if (raise == 0)
        {
            Assert.Null(info);
            Assert.Equal(1000, User.Instance.Model!.Salary);
            return;
        }

        // For a raise of 15 this is 115 / 100f × 1000 = 1150; the cast drops any fraction.
        var expected = (int)((raise + 100) / 100f * 1000);
        Assert.Equal((races, mvps, rank, 1000, expected), (info!.playingCount, info.mvpCount, info.clubRank, info.oldSalary, info.newSalary));
        Assert.Equal(expected, User.Instance.Model!.Salary);
    }

    [Fact]
    public void A_team_that_missed_its_target_gives_no_review_and_15_percent_on_100_is_115()
    {
        using var world = new CareerWorld();
        world.NewDriver();
        var club = world.JoinTeam(clubId: 9, salary: 100);
        History(Enumerable.Range(0, 20).Select(_ => Entry(9, 7, rank: 10)).ToArray());
        Assert.Null(Clubs.GetSalaryAdjustmentInfo(1));

        club.TargetAchieve = true;
        club.Rank = 5;
        // The product has to be taken in 32-bit reals: 1.15f × 100 rounds to 115 there, while in
        // doubles it stays just below and truncates to 114.
        Assert.Equal(115, Clubs.GetSalaryAdjustmentInfo(1)!.newSalary);
    }
}
