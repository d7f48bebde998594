/*
 * Pins the lookups that turn a finishing rank, a tyre or the weather into a number or a text. Each
 * test passes literal inputs to a static method of CalculateUtils and compares the answer, with
 * rows picked at band edges and outside the valid ranks. The random range test differs: it puts a
 * scripted generator behind the random source, so it can also check which bounds were requested.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Seasons;

public sealed class CalculateUtilsTests
{
    /// <summary>
    /// Ranks 0 and -1 score nothing, just like rank 11, so the lookup has to be bounded at both
    /// ends.
    /// </summary>
    [Theory]
    [InlineData(1, 25)]
    [InlineData(2, 18)]
    [InlineData(8, 4)]
    [InlineData(10, 1)]
    [InlineData(11, 0)]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    public void Race_points_go_to_the_first_ten(int rank, int points) => Assert.Equal(points, CalculateUtils.GetFinalScoreByRank(rank));

    /// <summary>
    /// Rank 0 gets the lowest base, 5.5, and not the best one, so a bare "rank up to 3" check would
    /// break the last row.
    /// </summary>
    [Theory]
    [InlineData(3, 8f)]
    [InlineData(4, 7.5f)]
    [InlineData(11, 7f)]
    [InlineData(15, 6.5f)]
    [InlineData(18, 6f)]
    [InlineData(19, 5.5f)]
    [InlineData(0, 5.5f)]
    public void The_score_base_falls_by_position(int rank, float expected) => Assert.Equal(expected, CalculateUtils.GetScoreBaseByRank(rank));

    [Theory]
    [InlineData(1, 40)]
    [InlineData(2, 30)]
    [InlineData(3, 20)]
    [InlineData(4, 0)]
    public void Licence_points_go_to_the_top_three(int rank, int points) => Assert.Equal(points, CalculateUtils.GetLisenseScoreByRank(rank));

    [Theory]
    [InlineData(1, 95, 110)]
    [InlineData(6, 90, 105)]
    [InlineData(15, 85, 100)]
    [InlineData(16, 80, 95)]
    public void The_random_range_of_a_rank_is_drawn_with_both_bounds(int rank, long low, long high)
    {
        var generator = new ScriptedRandom(high);
        using var random = new SeededRandom(generator);

        Assert.Equal(high / 100f, CalculateUtils.GetRandomRangeByRank(rank));
        // The requested upper bound is one past the highest result because the generator excludes
        // it: rank 1 asks for 95 to 111, draws 110 and returns 1.1. Single also proves that one
        // draw is made.
        Assert.Equal((low, high + 1), generator.Ranges.Single());
    }

    [Theory]
    [InlineData(40, PlayerTyreType.S, 0.9f)]
    [InlineData(40, PlayerTyreType.H, 1f)]
    [InlineData(25, PlayerTyreType.S, 0.95f)]
    [InlineData(25, PlayerTyreType.M, 1.1f)]
    [InlineData(25, PlayerTyreType.H, 0.9f)]
    [InlineData(25, PlayerTyreType.W, 1f)]
    [InlineData(10, PlayerTyreType.S, 1f)]
    [InlineData(4, PlayerTyreType.H, 0.85f)]
    [InlineData(4, PlayerTyreType.S, 1f)]
    public void The_temperature_weighs_the_dry_tyres(int temp, int tyre, float expected) =>
        Assert.Equal(expected, CalculateUtils.GetWeatherWheelDiscount(new Weather(new WeatherConfig { temp = temp }), tyre));

    /// <summary>
    /// Temperature enters through the config but the climate is set on the Weather itself. Under
    /// sun the soft tyre climbs from 1 at 40 degrees to 4 at 10 and 5 at 0.
    /// </summary>
    [Theory]
    [InlineData(ClimateEnum.heavyrain, 25, PlayerTyreType.W, 5)]
    [InlineData(ClimateEnum.smallRainy, 25, PlayerTyreType.S, 1)]
    [InlineData(ClimateEnum.sunny, 40, PlayerTyreType.H, 5)]
    [InlineData(ClimateEnum.sunny, 40, PlayerTyreType.S, 1)]
    [InlineData(ClimateEnum.sunny, 25, PlayerTyreType.M, 2)]
    [InlineData(ClimateEnum.sunny, 25, PlayerTyreType.I, 4)]
    [InlineData(ClimateEnum.sunny, 10, PlayerTyreType.S, 4)]
    [InlineData(ClimateEnum.sunny, 0, PlayerTyreType.S, 5)]
    public void A_tyre_scores_against_the_weather(int climate, int temp, int tyre, int score) =>
        Assert.Equal(score, CalculateUtils.GetWeatherWheelScore(new Weather(new WeatherConfig { temp = temp }) { currentClimate = climate }, tyre));

    /// <summary>
    /// A type past the known tyres gives an empty text instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(1, "<color=#9F232E>S</color>")]
    [InlineData(5, "<color=#3EF865>I</color>")]
    [InlineData(6, "")]
    public void A_tyre_letter_is_coloured(int type, string text) => Assert.Equal(text, CalculateUtils.GetTyreString(type));
}
