/*
 * Checks the weighted bag: single draws, draws of several entries without repetition, and the
 * chance of an item. Draws go through a shared random generator that SeededRandom replaces for the
 * scope of a test. ScriptedRandom supplies chosen values and records the requested ranges for
 * exact cases, while fixed seeds keep the statistical cases repeatable.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Gamedata;

public class XShakeBucketTests
{
    /// <summary>
    /// The running weights are 1 for a and 1 + 3 = 4 for b, so a draw of 1 takes a and draws of 2
    /// to 4 take b.
    /// </summary>
    [Theory]
    [InlineData(1, "a")]
    [InlineData(2, "b")]
    [InlineData(4, "b")]
    public void One_draw_takes_the_first_entry_whose_running_weight_reaches_it(long r, string expected)
    {
        var bag = new XShakeBucket<string>();
        bag.AddItem(1, "a");
        bag.AddItem(3, "b");
        using var scope = new SeededRandom(new ScriptedRandom(r));
        Assert.Equal(expected, bag.GetOne());
    }

    [Fact]
    public void The_chance_of_an_item_adds_its_entries_and_an_empty_bag_gives_none()
    {
        var bag = new XShakeBucket<string>();
        bag.AddItem(1, "a");
        bag.AddItem(3, "b");
        bag.AddItem(2, "a");

        // Item a has two entries of weight 1 and 2, so its chance is 3 of 6, or 50 percent. The
        // empty bag must return 0 without dividing by its zero total.
        Assert.Equal(50, bag.GetChance("a"));
        Assert.Equal(50, bag.GetChance("b"));
        Assert.Equal(0, bag.GetChance("c"));
        Assert.Equal(0, new XShakeBucket<string>().GetChance("a"));
    }

    [Fact]
    public void Weights_of_zero_or_less_add_nothing()
    {
        var bag = new XShakeBucket<string>();
        bag.AddItem(0, "x");
        bag.AddItem(-5, "y");

        Assert.Equal(0, bag.GetCount());
        Assert.Null(bag.GetOne());
    }

    [Fact]
    public void Weighted_draws_follow_the_weights()
    {
        using var seeded = new SeededRandom(2024);
        var bag = new XShakeBucket<char>();
        bag.AddItem(1, 'a');
        bag.AddItem(3, 'b');
        bag.AddItem(6, 'c');
        const int draws = 20000;

        // The expected counts are 2000, 6000 and 12000, from weights of 1, 3 and 6 out of 10.
        var counts = Enumerable.Range(0, draws).Select(_ => bag.GetOne()).GroupBy(c => c).ToDictionary(g => g.Key, g => g.Count());

        // Chi-square with two degrees of freedom: 13.8 is the 0.1 % critical value.
        var expected = new Dictionary<char, double> { ['a'] = 0.1, ['b'] = 0.3, ['c'] = 0.6 };
        var chiSquare = expected.Sum(e => Math.Pow(counts[e.Key] - e.Value * draws, 2) / (e.Value * draws));
        Assert.True(chiSquare < 13.8, $"chi-square {chiSquare}");
    }

    [Fact]
    public void Several_draws_give_distinct_entries_and_heavier_ones_come_first_more_often()
    {
        using var seeded = new SeededRandom(99);
        var bag = new XShakeBucket<string>();
        bag.AddItem(8, "heavy");
        bag.AddItem(1, "light");
        bag.AddItem(1, "lighter");
        var heavyFirst = 0;
        const int rounds = 5000;

        for (var i = 0; i < rounds; i++)
        {
            var drawn = bag.GetN(2);
            Assert.Equal(2, drawn.Distinct().Count());
            heavyFirst += drawn[0] == "heavy" ? 1 : 0;
        }

        // The heavy entry should come first in 8 of 10 rounds. Over 5000 rounds the standard error
        // is about 0.006, so the margin of 0.03 is roughly five of them.
        Assert.InRange(heavyFirst / (double)rounds, 0.77, 0.83);
    }

    [Fact]
    public void More_draws_than_entries_give_every_entry_once_and_still_draw_each_round()
    {
        var random = new ScriptedRandom();
        using var scope = new SeededRandom(random);
        var bag = new XShakeBucket<int>();
        bag.AddItem(2, 10);
        bag.AddItem(5, 20);
        bag.AddItem(3, 30);

        var drawn = bag.GetN(5);

        // The order of the result depends on the draws, so it is sorted before comparing.
        Assert.Equal([10, 20, 30], drawn.Order());
        // Five draws are requested from three entries, and the generator is asked five times.
        // Stopping early would shift every later result of a seeded sequence.
        Assert.Equal(5, random.Draws);
        Assert.Equal((0L, 2L), random.Ranges[^1]);
        Assert.Empty(bag.GetN(0));
    }

    /// <summary>
    /// Drawing without repetition works on entries, not on values, so equal items can both appear
    /// in one result.
    /// </summary>
    [Fact]
    public void The_same_item_added_twice_is_two_entries()
    {
        using var seeded = new SeededRandom(3);
        var bag = new XShakeBucket<string>();
        bag.AddItem(1, "x");
        bag.AddItem(1, "x");

        Assert.Equal(["x", "x"], bag.GetN(2));
    }
}
