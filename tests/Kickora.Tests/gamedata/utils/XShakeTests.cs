/*
 * Checks the basic random helpers: points in a range, percentage rolls and repeatability under a
 * seed. It pins not only the results but also how often the generator is asked, because an extra
 * or missing draw changes everything that follows in a seeded sequence.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Gamedata;

public class XShakeTests
{
    [Fact]
    public void The_documented_cases_draw_nothing()
    {
        var random = new ScriptedRandom();
        using var scope = new SeededRandom(random);
        // These calls have a result fixed in advance, so they must return it without using the
        // generator.
        Assert.Equal(5, XShake.GetPointBetween(5, 5));
        Assert.Equal(0, XShake.GetPoint(-1));
        Assert.False(XShake.PercentageResult(0));
        Assert.False(XShake.PercentageResult(-3));
        Assert.True(XShake.PercentageResult(100));
        Assert.True(XShake.PercentageResult(250));
        Assert.Equal(0, new XShakeBucket<int>().GetOne());
        Assert.Equal(0, random.Draws);

        // A maximum of 0 also allows only one result, yet it does use up a draw, unlike -1 above.
        Assert.Equal(0, XShake.GetPoint(0));
        Assert.Equal(1, random.Draws);
    }

    [Theory]
    [InlineData(9, 3, 3, 9)]
    [InlineData(3, 9, 3, 9)]
    [InlineData(-2, 2, -2, 2)]
    public void Bounds_are_inclusive_in_either_order(int low, int high, int min, int max)
    {
        using var seeded = new SeededRandom(7);
        // The widest range has seven values, so 2000 draws practically certainly hit each one, and
        // the set shows both missing bounds and values outside them.
        var seen = Enumerable.Range(0, 2000).Select(_ => XShake.GetPointBetween(low, high)).ToHashSet();

        Assert.Equal(Enumerable.Range(min, max - min + 1).ToHashSet(), seen);
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(99, 99, true)]
    [InlineData(99, 100, false)]
    public void A_percentage_is_true_when_the_draw_from_1_to_100_is_at_most_it(int percentage, long draw, bool expected)
    {
        var random = new ScriptedRandom(draw);
        using var scope = new SeededRandom(random);
        Assert.Equal(expected, XShake.PercentageResult(percentage));
        // The upper bound passed to the generator is exclusive: (1, 101) yields 1 to 100.
        Assert.Equal((1L, 101L), random.Ranges.Single());
    }

    [Fact]
    public void A_seeded_generator_repeats_its_draws()
    {
        List<int> Draw()
        {
            using var seeded = new SeededRandom(42);
            // ToList forces the draws while the seeded scope is open; a lazy sequence would run
            // after its disposal.
            return Enumerable.Range(0, 20).Select(_ => XShake.GetPoint(1000)).ToList();
        }

        Assert.Equal(Draw(), Draw());
    }
}
