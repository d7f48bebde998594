/*
 * Checks how one race result is booked into the driver's statistics. BattleEnd takes a
 * UserRaceResult and updates the record of that year and team, the lifetime counters, the
 * per-league counts, the streaks and the team's liking, and it announces honours. Race builds a
 * result with neutral defaults, so a test names only what matters to it, and Driver supplies a
 * driver in a team with a known liking. The remaining tests cover reloading from a save and the
 * yearly snapshot.
 */
using Kickora.Tests.TestSupport;
namespace Kickora.Tests.Career;

public class UserStatisticsManagerTests
{
    private const int Team = 101415;
    private const int OtherTeam = 202;

    /// <summary>
    /// The defaults describe a plain race: fifth on the grid, no honours, and winner and runner-up
    /// from another team. A one-two therefore appears only when a test names the driver's team: as
    /// runner-up's team for a win, as winner's team for a second place.
    /// </summary>
    private static UserRaceResult Race(int final, int start = 5, bool mvp = false, bool fastest = false, bool pit = false,
        int winnerTeam = OtherTeam, int secondTeam = OtherTeam, int league = 1011, int year = 2024, int team = Team) =>
        new(league, year, team, 100000001, start, final, mvp, fastest, pit, winnerTeam, secondTeam);

    private static (User User, UserStatisticsManager Statistics) Driver(CareerWorld world)
    {
        world.JoinTeam(Team);
        var user = User.Instance;
        // Set after joining, so each expected liking is 50 plus what the race itself adds.
        user.ClubManager!.ClubGoodFeeling = 50;
        return (user, user.StatisticsManager!);
    }

    /// <summary>A race, and what it leaves in the year's record (pole, wins, podiums, points,
    /// fastest laps, best pit stops, best drives), the lifetime counters (wins, wins from pole,
    /// one-twos, best drives) and the team's liking.</summary>
    public static TheoryData<string, UserRaceResult, int[], int[], int> Races => new()
    {
        { "a win from pole", Race(1, start: 1), [1, 1, 1, 25, 0, 0, 0], [1, 1, 0, 0], 55 },
        { "a win from pole as the best driver", Race(1, start: 1, mvp: true), [1, 1, 1, 25, 0, 0, 1], [1, 1, 0, 1], 60 },
        { "a win with the team-mate second", Race(1, secondTeam: Team), [0, 1, 1, 25, 0, 0, 0], [1, 0, 1, 0], 55 },
        { "second behind the team-mate", Race(2, winnerTeam: Team), [0, 0, 1, 18, 0, 0, 0], [0, 0, 1, 0], 53 },
        { "second behind another team", Race(2), [0, 0, 1, 18, 0, 0, 0], [0, 0, 0, 0], 53 },
        { "third", Race(3), [0, 0, 1, 15, 0, 0, 0], [0, 0, 0, 0], 53 },
        { "fifth with the fastest lap and the best stop", Race(5, fastest: true, pit: true), [0, 0, 0, 10, 1, 1, 0], [0, 0, 0, 0], 51 },
        { "ninth", Race(9), [0, 0, 0, 2, 0, 0, 0], [0, 0, 0, 0], 50 },
        { "twelfth from pole", Race(12, start: 1), [1, 0, 0, 0, 0, 0, 0], [0, 0, 0, 0], 50 },
    };

    /// <summary>
    /// Liking grows by 5 for a win, by 3 for second or third and by 5 more for the best drive, so a
    /// win as best driver gives 60. Ninth and twelfth leave it at 50. The fastest lap brings no
    /// point of its own: fifth place still scores 10. Pole is counted even when the race ends out
    /// of the points.
    /// </summary>
    [Theory]
    [MemberData(nameof(Races))]
    public void A_race_adds_its_counters_to_the_years_record_and_the_career(string name, UserRaceResult race, int[] year, int[] lifetime, int liking)
    {
        using var world = new CareerWorld();
        var (user, statistics) = Driver(world);

        statistics.BattleEnd(race);

        var d = statistics.NormalLeagueGameDataManager.GetYearAllRecord(2024);
        Assert.True(name.Length > 0);
        Assert.Equal(year, new[] { d.PolePosition, d.Championship, d.Podium, d.Score, d.FastestLap, d.BestPit, d.MvpCount });
        Assert.Equal(1, d.PlayingCount);
        Assert.Equal(lifetime, new[] { statistics.WinCount, statistics.PoleToWin, statistics.OneTwo, statistics.Mvp });
        Assert.Equal(liking, user.ClubManager!.ClubGoodFeeling);
        // Race uses league 1011 unless told otherwise, so a win shows up under that id and any
        // other place leaves it at 0.
        Assert.Equal(race.FinalRank == 1 ? 1 : 0, statistics.GetGrandPrixChampionCount(1011));
    }

    [Fact]
    public void The_honours_of_a_best_drive_and_a_one_two_are_announced()
    {
        using var world = new CareerWorld();
        var (_, statistics) = Driver(world);
        // Empties the queue after the setup, so that only requests made by the race are examined.
        BattleResultUIManager.Instance.Clear();

        statistics.BattleEnd(Race(1, mvp: true, secondTeam: Team));

        // Both honours come from one race, and their order is part of the check: the one-two is
        // queued before the best drive.
        Assert.Equal([HonorId.ONE_TWO, HonorId.MVP], BattleResultUIManager.Instance.Requests().Where(r => r.ScreenId == ScreenIds.HonorGetUI).Select(r => (int)r.Args[0]!));
    }

    [Fact]
    public void A_finish_below_eighth_ends_the_streaks_and_a_second_place_ends_none()
    {
        using var world = new CareerWorld();
        var (user, statistics) = Driver(world);
        var clubs = user.ClubManager!;

        statistics.BattleEnd(Race(1));
        statistics.BattleEnd(Race(2));
        // The second place adds nothing to the winning streak but does not reset it either, so it
        // stays at 1 while both unbeaten streaks reach 2.
        Assert.Equal((1, 2, 2), (clubs.ContinuousWinCount, clubs.ContinuousNoLoseCount, statistics.ContinuousNoLose.count));

        statistics.BattleEnd(Race(9));
        // Ninth is the first place outside the top eight, and it sets all three streaks back to 0.
        Assert.Equal((0, 0, 0), (clubs.ContinuousWinCount, clubs.ContinuousNoLoseCount, statistics.ContinuousNoLose.count));
    }

    [Fact]
    public void A_new_team_restarts_the_top_eight_streak_at_one()
    {
        using var world = new CareerWorld();
        var (_, statistics) = Driver(world);
        statistics.BattleEnd(Race(4));
        statistics.BattleEnd(Race(4));

        world.JoinTeam(303);
        // The result carries the new team's id as well. The streak is stored with its team, so the
        // two earlier top-eight finishes for the old one are not carried over and the count is 1,
        // not 3.
        statistics.BattleEnd(Race(4, team: 303));

        Assert.Equal((303, 1), (statistics.ContinuousNoLose.clubId, statistics.ContinuousNoLose.count));
    }

    [Fact]
    public void Races_of_one_year_for_two_teams_give_two_records_and_the_year_sums_them()
    {
        using var world = new CareerWorld();
        var (_, statistics) = Driver(world);

        statistics.BattleEnd(Race(1, team: Team));
        statistics.BattleEnd(Race(3, team: OtherTeam));
        statistics.BattleEnd(Race(20, team: OtherTeam, year: 2025));

        var year = statistics.NormalLeagueGameDataManager.Years[2024];
        // Records are kept by year and then by team. The ids are sorted before comparing, so the
        // order in which the teams were added does not matter.
        Assert.Equal([OtherTeam, Team], year.Clubs.Keys.Order());
        // The year's total joins both teams: 25 for the win and 15 for third make 40 points and
        // two podiums. The race of 2025 stays out of it.
        Assert.Equal((40, 2), (statistics.NormalLeagueGameDataManager.GetYearAllRecord(2024).Score, statistics.NormalLeagueGameDataManager.GetYearAllRecord(2024).Podium));
        Assert.Single(statistics.NormalLeagueGameDataManager.Years[2025].Clubs);
    }

    [Fact]
    public void The_per_league_counts_answer_one_league_or_all_of_them()
    {
        using var world = new CareerWorld();
        var (_, statistics) = Driver(world);

        statistics.BattleEnd(Race(1, league: 1011));
        statistics.BattleEnd(Race(1, league: 1021));
        statistics.BattleEnd(Race(1, league: 1021));
        statistics.AddWDC(1011, 1);

        // League 0 asks for the sum over all leagues, 1 + 2 = 3 here, and a league without a win,
        // such as 1031, answers 0.
        Assert.Equal((3, 1, 2, 0), (statistics.GetGrandPrixChampionCount(0), statistics.GetGrandPrixChampionCount(1011), statistics.GetGrandPrixChampionCount(1021), statistics.GetGrandPrixChampionCount(1031)));
        Assert.Equal((1, 1), (statistics.GetWDCChampionCount(0), statistics.GetWDCChampionCount(1011)));
    }

    [Fact]
    public void Wins_from_pole_race_wins_per_league_and_full_titles_survive_a_reload()
    {
        using var world = new CareerWorld();
        var (user, statistics) = Driver(world);
        statistics.BattleEnd(Race(1, start: 1, league: 1021));
        statistics.AddFullChampion(1011, 2);
        // The state is turned into bytes before Logout, so what is loaded later can come only from
        // the save.
        var bytes = SaveSerializer.Serialize(user.PackData());

        user.Logout();
        user.InitData();
        user.LoadData(SaveSerializer.Deserialize<UserSaveData>(bytes));

        // The manager is fetched again after InitData and LoadData, so the reloaded state is
        // examined and not the local variable from before the logout.
        var loaded = user.StatisticsManager!;
        Assert.Equal((1, 1, 2, 1), (loaded.PoleToWin, loaded.GetGrandPrixChampionCount(1021), loaded.LeagueFullChampion[1011], loaded.WinCount));
    }

    /// <summary>
    /// Within the same year June keeps the March snapshot, while December replaces it. A change of
    /// year is enough by itself, even with one day between 31 December and 1 January.
    /// </summary>
    [Theory]
    [InlineData("20240305", "20240601", false)]
    [InlineData("20240305", "20241201", true)]
    [InlineData("20240305", "20250305", true)]
    [InlineData("20241231", "20250101", true)]
    public void The_year_snapshot_is_retaken_in_another_year_or_in_december(string taken, string asked, bool retaken)
    {
        using var world = new CareerWorld();
        var statistics = world.NewDriver().StatisticsManager!;
        GameTime.SetTime(TimeStamp.GetUnixTime(taken));
        // Clearing the time forces the first YearLog to take a snapshot at the chosen date instead
        // of keeping the one the new driver came with.
        statistics.NewYearLogData.CTime = 0;
        statistics.YearLog();
        var first = statistics.NewYearLogData.CTime;

        GameTime.SetTime(TimeStamp.GetUnixTime(asked));
        statistics.YearLog();

        Assert.Equal(retaken ? GameTime.NowTime : first, statistics.NewYearLogData.CTime);
        // The list still holds four entries after a second snapshot, so retaking replaces the
        // abilities and does not append to them.
        Assert.Equal(4, statistics.NewYearLogData.AbilityList.Count);
    }
}
