/*
 * Checks how each achievement script turns the facts passed to AchievementManager.Check, or the
 * counters of the current career, into progress. Most tests build a CareerWorld, register one
 * achievement through One, send facts through the local Check helper and read GetProgress or
 * IsComplete. The facts are untyped, so the tests also pin down what happens when their kind
 * doesn't fit the script or the script is unknown. Career counters are read from the User
 * singleton, which is why a driver has to exist before they are set.
 */
using Engine.Runtime;
using Kickora.Tests.Seasons;

namespace Kickora.Tests.Career;

public class AchievementLogicTests
{
    /// <summary>
    /// The defaults, fifth on the grid and no overtakes, keep a racer from meeting the pole and
    /// overtaking conditions unless a test asks for it.
    /// </summary>
    private static RacingBattlePlayer Racer(int finalRank, int startRank = 5, int overtakes = 0) =>
        new(new TestDriver(1, 100, 100)) { ChampionFinalRank = finalRank, RankBeforeChampion = startRank, OvertakeCount = overtakes };

    /// <summary>A world with one achievement of the script and target, and a driver.</summary>
    private static AchievementData One(CareerWorld world, string script, int target = 1, int id = 900001)
    {
        world.NewDriver();
        // The columns are id, a first group number, a type, the script name, the target and the
        // points; the default target of 1 makes a single success complete the achievement.
        world.Achievements($"{id},1,101,{script},{target},5");
        return world.StartAchievements().AchievementDic[id];
    }

    private static void Check(AchievementData data, params object[] args) => AchievementManager.Instance.Check(data.Id, args);

    /// <summary>
    /// Each row holds script, final rank, starting rank, overtakes and expected progress, mostly in
    /// pairs on both sides of a limit: third is a podium and fourth is not. PoletoWin needs first
    /// place at the start and at the finish. Overtake ignores the result, so ninth with 10
    /// overtakes counts and first with 9 does not.
    /// </summary>
    public static TheoryData<string, int, int, int, int> RaceFinishes => new()
    {
        { "ScoreInRace", 4, 5, 0, 1 }, { "ScoreInRace", 11, 5, 0, 0 },
        { "Podium", 3, 5, 0, 1 }, { "Podium", 4, 5, 0, 0 },
        { "WinGrandPrix", 1, 5, 0, 1 }, { "WinGrandPrix", 2, 5, 0, 0 },
        { "ScoreInF1", 10, 5, 0, 1 }, { "F1Podium", 1, 5, 0, 1 }, { "F1Championship", 1, 5, 0, 1 },
        { "RainMaster", 1, 5, 0, 1 }, { "RainMaster", 2, 5, 0, 0 },
        { "PoletoWin", 1, 1, 0, 1 }, { "PoletoWin", 1, 2, 0, 0 }, { "PoletoWin", 2, 1, 0, 0 },
        { "Overtake", 9, 5, 10, 1 }, { "Overtake", 1, 5, 9, 0 },
    };

    [Theory]
    [MemberData(nameof(RaceFinishes))]
    public void A_race_condition_records_its_finish(string script, int finalRank, int startRank, int overtakes, int progress)
    {
        using var world = new CareerWorld();
        var data = One(world, script);
        Check(data, Racer(finalRank, startRank, overtakes));
        Assert.Equal(progress, data.GetProgress());
    }

    /// <summary>
    /// Yes-or-no facts become 1 or 0, and numbers are recorded as they are. Money loses its
    /// fraction (1,234,567.89 gives 1,234,567) and stops at int.MaxValue, so 1e12 doesn't overflow.
    /// </summary>
    [Theory]
    [InlineData("MVP", true, 1)]
    [InlineData("MVP", false, 0)]
    [InlineData("ChattingUpWithFemaleSinger", 2081, 1)]
    [InlineData("ChattingUpWithFemaleSinger", 2080, 0)]
    [InlineData("SkillTrainCountInLife", 4, 4)]
    [InlineData("Money", 1_234_567.89, 1_234_567)]
    [InlineData("Money", 1e12, int.MaxValue)]
    public void A_condition_with_a_fact_records_it(string script, object fact, int progress)
    {
        using var world = new CareerWorld();
        // The highest possible target keeps the smaller amounts from completing the achievement,
        // so the recorded value itself is what gets compared.
        var data = One(world, script, target: int.MaxValue);
        Check(data, fact);
        Assert.Equal(progress, data.GetProgress());
    }

    /// <summary>
    /// These scripts need no facts: the check itself is the event, and with a target of 1 a single
    /// one completes the achievement.
    /// </summary>
    [Theory]
    [InlineData("InStartLineup")]
    [InlineData("NormalLeagueChampion")]
    [InlineData("SeasonTargetComplete")]
    [InlineData("OperationTreatment")]
    [InlineData("BuyExpMedicine")]
    [InlineData("LosAngeles4amTrain")]
    [InlineData("ForgiveWhenConservativeTreatment")]
    [InlineData("WorldPlayerBeforeAge")]
    public void An_event_condition_completes_on_its_event(string script)
    {
        using var world = new CareerWorld();
        var data = One(world, script);
        Check(data);
        Assert.True(data.IsComplete());
    }

    [Theory]
    [InlineData("OnAdReward")]
    [InlineData("PlayerRetire")]
    public void A_counting_condition_adds_one_per_event(string script)
    {
        using var world = new CareerWorld();
        var data = One(world, script, target: 10);
        // Reaching 10 takes ten additions of one; a script that recorded a fixed 1 at each check
        // would stay at 1.
        for (var i = 0; i < 10; i++)
        {
            Check(data);
        }

        Assert.True(data.IsComplete());
    }

    [Fact]
    public void The_career_counters_are_recorded_as_they_stand()
    {
        using var world = new CareerWorld();
        world.NewDriver();
        // The targets of 99 and 999 lie above the values set below, so no row completes and row 7
        // can be measured a second time.
        world.Achievements("1,1,101,ContinuousInStartLineup,99,1", "2,1,101,WorldPlayerInLife,99,1", "3,1,101,ContinuousGetSeasonReward,99,1",
            "4,1,101,DiamondConsume,999,1", "5,1,101,ContinuousHealthSeasonCount,99,1", "6,1,101,ContinuousCandidateOfWorldPlayer,99,1",
            "7,1,101,ContinuousVictoryInOneClub,99,1");
        var achievements = world.StartAchievements();
        var user = User.Instance;
        var statistics = user.StatisticsManager!;
        // Each counter gets a different number, so a script that read the wrong one would show up
        // in the comparison.
        statistics.ContinuousFirst = 3;
        statistics.WorldPlayer = 1;
        statistics.ContinuousSeasonReward = 2;
        statistics.diamondCost = 250;
        statistics.ContinuousHealthSeason = 4;
        statistics.ContinuousWorldPlayerCandidate = 5;
        user.ClubManager!.ContinuousWinCount = 6;
        for (var id = 1; id <= 7; id++)
        {
            AchievementManager.Instance.Check(id);
        }

        // Without a team the win streak with a team is not measured.
        Assert.Equal([3, 1, 2, 250, 4, 5, 0], Enumerable.Range(1, 7).Select(id => achievements.AchievementDic[id].GetProgress()));
        // Joining a team makes the streak of 6 measurable, and the same check now records it.
        world.JoinTeam();
        AchievementManager.Instance.Check(7);
        Assert.Equal(6, achievements.AchievementDic[7].GetProgress());
    }

    [Fact]
    public void The_seasons_injuries_and_best_drives_count_in_the_statistics_year()
    {
        using var world = new CareerWorld();
        world.NewDriver();
        world.JoinTeam();
        world.Achievements("106004,1,106,InjuryInOneSeason,3,1", "102002,1,102,MVPInOneSeason,9,1");
        var achievements = world.StartAchievements();
        // The recovery between the two injuries ends the first one, so the second counts
        // separately and the total is 2.
        User.Instance.Model!.SetHurt();
        User.Instance.Model.InjuredRecovery();
        User.Instance.Model.SetHurt();
        // The record is filed under the statistics year, which can differ from the calendar year;
        // the script has to look under the same year to find the 2.
        User.Instance.StatisticsManager!.NormalLeagueGameDataManager.AddRecord(GameTime.GetYearForStatistics(), 101415, new GameData { MvpCount = 2 });

        AchievementManager.Instance.Check(106004);
        AchievementManager.Instance.Check(102002);

        Assert.Equal((2, 2), (achievements.AchievementDic[106004].GetProgress(), achievements.AchievementDic[102002].GetProgress()));
    }

    [Fact]
    public void A_team_condition_records_the_teams_season_points()
    {
        using var world = new CareerWorld();
        var data = One(world, "ClubResultInOneSeason", target: 100);
        var club = world.JoinTeam();
        club.AddChampionShipRanks(1, 1);
        club.AddChampionShipRanks(1, 2);

        Check(data, club);

        // 43 is the sum of 25 for a first place and 18 for a second on the Formula 1 points scale.
        Assert.Equal(43, data.GetProgress());
    }

    [Fact]
    public void A_completed_achievement_is_never_measured_again()
    {
        using var world = new CareerWorld();
        var data = One(world, "Money", target: 100);
        Check(data, 500.0);
        Assert.True(data.IsComplete());

        // A text is the wrong kind of fact for Money and would be logged as an error if it were
        // evaluated, so an empty error log shows that the check stopped at the completed state.
        Check(data, "not money");

        Assert.Empty(world.Log(LogType.Error));
    }

    [Fact]
    public void A_check_with_facts_of_the_wrong_kind_is_logged_and_records_nothing()
    {
        using var world = new CareerWorld();
        var data = One(world, "Podium");
        // Podium expects a racer, so a bare number and a missing fact are both refused. Each
        // refusal is logged with the achievement's id, which makes two messages.
        Check(data, 3);
        Check(data);
        Assert.Equal(0, data.GetProgress());
        Assert.Equal(2, world.Log(LogType.Error).Count(m => m.Contains("900001", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_unknown_script_is_logged_once_and_skipped()
    {
        using var world = new CareerWorld();
        var data = One(world, "NoSuchCondition7");
        Check(data);
        // The second check must stay silent, unlike wrong facts, which are logged at each check.
        Check(data);
        Assert.Equal(0, data.GetProgress());
        Assert.Single(world.Log(LogType.Error), m => m.Contains("NoSuchCondition7", StringComparison.Ordinal));
    }
}
