/*
 * Pins down how GoalHelp draws goals for normal time, extra time and penalty shoot-outs. GoalHelp
 * takes no random source as an argument, so a test sets one up through SeededRandom for as long as
 * that object lives. A ScriptedRandom feeds chosen points and records the ranges asked for, which
 * exposes the weights; a plain seed serves the tests that check bounds over many draws.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Football;

public class GoalHelpTests
{
    // Each point picks the goal count whose running weight first reaches it; the range shows the bag's total.
    [Theory]
    [InlineData(100, 100, 1, 0, 460)]
    [InlineData(100, 100, 150, 0, 460)]
    [InlineData(100, 100, 151, 1, 460)]
    [InlineData(100, 100, 301, 2, 460)]
    [InlineData(100, 100, 460, 3, 460)]
    [InlineData(50, 100, 351, 1, 530)]
    [InlineData(50, 100, 530, 2, 530)]
    [InlineData(200, 100, 1, 3, 1350)]
    [InlineData(200, 100, 511, 4, 1350)]
    [InlineData(200, 100, 1350, 9, 1350)]
    public void Goals_come_from_the_weights_of_the_gear_of_attack_against_defence(double atk, double def, long point, int goals, long total)
    {
        // At 100 against 100, point 150 still gives no goal and 151 gives one, so the weight of no
        // goal is 150. At 200 against 100 the lowest point already gives three.
        var script = new ScriptedRandom(point);
        using var random = new SeededRandom(script);

        Assert.Equal(goals, GoalHelp.CalculateGoal(atk, def));
        // The upper bound is exclusive: a total of 460 is asked for as 1 to 461.
        Assert.Equal((1, total + 1), script.Ranges[0]);
    }

    [Fact]
    public void A_side_at_least_three_times_as_strong_always_scores_four_or_more()
    {
        using var random = new SeededRandom(3);

        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(GoalHelp.CalculateGoal(303, 100), 4, 9));
    }

    [Theory]
    [InlineData(500, 0, 4)]
    [InlineData(0, 0, 0)]
    [InlineData(0, 300, 0)]
    [InlineData(double.NaN, 100, 0)]
    public void A_side_without_defence_concedes_heavily_and_a_side_without_attack_scores_nothing(double atk, double def, int atLeast)
    {
        using var random = new SeededRandom(8);

        for (var i = 0; i < 50; i++)
        {
            var goals = GoalHelp.CalculateGoal(atk, def);
            // The negated comparison also catches NaN, for which every ordering comparison is
            // false; atk <= 0 would let that row score up to nine.
            Assert.InRange(goals, atLeast, atLeast == 0 && !(atk > 0) ? 0 : 9);
        }
    }

    [Fact]
    public void Extra_time_weighs_no_goal_by_defence_one_by_attack_and_two_by_a_tenth_of_it()
    {
        // With defence 50 and attack 200 the weights are 50, 200 and 20. Point 50 is the last that
        // means no goal, and 51 the first that means one.
        var script = new ScriptedRandom(51, 50);
        using var random = new SeededRandom(script);

        Assert.Equal(1, GoalHelp.CalculateExtraTimeGoal(200, 50));
        Assert.Equal(0, GoalHelp.CalculateExtraTimeGoal(200, 50));
        Assert.Equal((1, 50 + 200 + 20 + 1), script.Ranges[0]);
    }

    [Fact]
    public void A_series_stops_once_a_side_cannot_be_caught_so_three_nil_after_three_each_ends_it()
    {
        // 1 scores (≤ 75), 100 misses: home scores, away misses, three times.
        using var random = new SeededRandom(new ScriptedRandom(1, 100, 1, 100, 1, 100));

        Assert.Equal([1, -1, 1, -1, 1, -1], GoalHelp.ShootoutResult());
    }

    [Fact]
    public void A_series_level_after_five_each_is_drawn_again_whole()
    {
        // Ten goals make 5-5; the next series: home misses three, away scores three.
        long[] kicks = [.. Enumerable.Repeat(1L, 10), 100, 1, 100, 1, 100, 1];
        using var random = new SeededRandom(new ScriptedRandom(kicks));

        // Only the deciding series is returned; the ten kicks of the level one are dropped.
        Assert.Equal([-1, 1, -1, 1, -1, 1], GoalHelp.ShootoutResult());
    }

    [Fact]
    public void Every_series_alternates_home_first_never_ends_level_and_lasts_six_to_ten_kicks()
    {
        using var random = new SeededRandom(77);

        for (var i = 0; i < 300; i++)
        {
            var kicks = GoalHelp.ShootoutResult();
            // Six is the shortest series, at 3-0 with two kicks left to the trailing side, and ten
            // is five kicks each.
            Assert.InRange(kicks.Count, 6, 10);
            var home = kicks.Where(static (k, n) => n % 2 == 0 && k == 1).Count();
            var away = kicks.Where(static (k, n) => n % 2 == 1 && k == 1).Count();
            Assert.NotEqual(home, away);
        }
    }
}
