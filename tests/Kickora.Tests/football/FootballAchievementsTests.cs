/*
 * Checks the match achievements by giving their conditions a finished player's figures or a kind
 * of match. One writes a single achievement row with the script under test and returns its
 * progress data, and Player builds the match wrapper with its state, cards and goals. Most tests
 * go through AchievementManager.Check; the nine-minute rule is called directly because it returns
 * a count of runs.
 */
using Kickora.Tests.Career;

namespace Kickora.Tests.Football;

public class FootballAchievementsTests
{
    private static AchievementData One(CareerWorld world, string script, int target)
    {
        world.NewDriver();
        // The row has to be in place before StartAchievements, which builds the dictionary read
        // below.
        world.Achievements($"900001,1,101,{script},{target},5");
        return world.StartAchievements().AchievementDic[900001];
    }

    private static BattlePlayer Player(int state, bool mvp, int yellow, params int[] goalMinutes)
    {
        var player = new BattlePlayer(new TestFootballer(7, PositionId.FW, 1, 1)) { state = state, mvp = mvp, yellowCard = yellow };
        foreach (var minute in goalMinutes)
        {
            player.GetOneGoal(minute, minute);
        }

        return player;
    }

    /// <summary>
    /// The pairs sit on either side of a limit: three goals against two, minute 3 against minute 4,
    /// two yellow cards against one, state 3 against state 2. In the case with goals at 50 and 3,
    /// the early goal is not the first one listed.
    /// </summary>
    public static TheoryData<string, BattlePlayer, int> MatchFeats => new()
    {
        { "Goal3InOneBattle", Player(3, false, 0, 5, 10, 20), 1 },
        { "Goal3InOneBattle", Player(3, false, 0, 5, 10), 0 },
        { "Goal5InOneBattle", Player(3, false, 0, 1, 2, 3, 4, 5), 1 },
        { "GoalInFirst3Minute", Player(3, false, 0, 50, 3), 1 },
        { "GoalInFirst3Minute", Player(3, false, 0, 4), 0 },
        { "MVPWhenRedCard", Player(3, true, 2), 1 },
        { "MVPWhenRedCard", Player(3, true, 1), 0 },
        { "StartLineupForAll", Player(3, false, 0), 1 },
        { "StartLineupForAll", Player(2, false, 0), 0 },
    };

    [Theory]
    [MemberData(nameof(MatchFeats))]
    public void A_match_feat_of_the_user_records_its_progress(string script, BattlePlayer player, int progress)
    {
        using var world = new CareerWorld();
        // The target of 10 is out of reach for one match, so the progress stays readable as 0 or
        // 1.
        var data = One(world, script, 10);

        AchievementManager.Instance.Check(data.Id, player);

        Assert.Equal(progress, data.GetProgress());
    }

    /// <summary>
    /// First and fifth goal may lie nine minutes apart: 10 to 19 counts, 10 to 20 does not. Runs
    /// may overlap, so six goals from 10 to 15 give two, 10 to 14 and 11 to 15.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 12, 14, 16, 19 }, 1)]
    [InlineData(new[] { 10, 12, 14, 16, 20 }, 0)]
    [InlineData(new[] { 10, 11, 12, 13, 14, 15 }, 2)]
    public void Five_goals_within_nine_minutes_count_once_per_run(int[] minutes, int runs)
    {
        Assert.Equal(runs, FootballAchievements.Goal5In9Minute(Player(3, false, 0, minutes)));
    }

    [Fact]
    public void Playing_in_the_cup_counts_and_a_condition_checked_with_the_wrong_facts_changes_nothing()
    {
        using var world = new CareerWorld();
        var data = One(world, "BattleInChampionLeague", 1);

        // A string instead of a BattleType must neither throw nor count.
        AchievementManager.Instance.Check(data.Id, "not a match kind");
        Assert.Equal(0, data.GetProgress());
        AchievementManager.Instance.Check(data.Id, BattleType.LEAGUE);
        Assert.Equal(0, data.GetProgress());
        AchievementManager.Instance.Check(data.Id, BattleType.CHAMPIONS_LEAGUE);
        Assert.True(data.IsComplete());
    }
}
