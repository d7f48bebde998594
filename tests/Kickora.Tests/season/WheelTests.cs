/*
 * Checks the tyre catalogue, the stint bounds scaled by the wear ratio, and the speed factor of
 * the soft tyre, which is the first catalogue entry.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Seasons;

public sealed class WheelTests
{
    private static Wheel Soft() => Wheel.CreateCatalogue()[0];

    /// <summary>
    /// The soft tyre's bounds of 7 and 10 are multiplied by one plus the ratio: at -0.95 they
    /// become 0.35 and 0.5, which round to 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 7, 10)]
    [InlineData(0.5f, 11, 15)] // 10.5 rounds away from zero to 11 (not to the even 10)
    [InlineData(0.25f, 9, 13)] // 8.75 → 9, 12.5 → 13
    [InlineData(-0.95f, 0, 1)]
    public void Stint_bounds_scale_with_the_wear_ratio_and_round_halves_away_from_zero(float ratio, int start, int max)
    {
        var soft = Soft();
        soft._ratio = ratio;

        Assert.Equal((start, max), (soft.StartChangeNum, soft.MaxLastNum));
    }

    /// <summary>
    /// The factor climbs from 0.98 to 1.05 by lap 3 and stays there at lap 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0.98f)]
    [InlineData(2, 1.03f)]
    [InlineData(3, 1.05f)]
    [InlineData(10, 1.05f)]
    public void A_soft_tyre_slows_by_its_wear_up_to_its_final_speed(int laps, float expected)
    {
        var soft = Soft();
        soft.n = laps;

        Assert.Equal(expected, soft.getCurrentSpeed(), 5);
    }

    [Fact]
    public void The_catalogue_holds_the_five_compounds_in_id_order()
    {
        var catalogue = Wheel.CreateCatalogue();

        Assert.Equal(["S", "M", "H", "W", "I"], catalogue.Select(w => w.TyreString));
        Assert.Equal([1, 2, 3, 4, 5], catalogue.Select(w => w.id));
        Assert.Equal((17, 20), (catalogue[2].startChangeNum, catalogue[2].maxLastNum));
    }
}
