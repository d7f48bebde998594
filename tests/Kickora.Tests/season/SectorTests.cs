/*
 * Pins down the arithmetic of lap times: the speed classes drawn in Sector, the effect of race
 * rank and rain, and what a Circuit derives from its three sectors. The formulas draw random
 * numbers, so a test installs a ScriptedRandom through SeededRandom before the call, which fixes
 * the draw and lets the test inspect the ranges asked for. Tests that need a circuit and weather
 * take them from a RaceWorld.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Seasons;

public sealed class SectorTests
{
    /// <summary>
    /// With f as the fraction left over, the weights match (1-f)², 2f(1-f) and f² in hundredths.
    /// For 350/100, f is 0.5, giving 25/50/25, and draw 30 falls into class 2, so the result is 2 +
    /// 6 = 8. The bonus stops at 18: ratio 8 gets no more than ratio 7.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 1L, 4)] // exactly 2s: v + 3, with the only class 1
    [InlineData(99, 100, 99L, -3)] // just below s: -v, class 3 drawn
    [InlineData(800, 100, 1L, 19)] // more than 7s: v + 18
    [InlineData(650, 100, 1L, 16)] // between 6s and 7s: v + 15
    [InlineData(350, 100, 30L, 8)] // 3s: v + 6, class 2 of weights 25/50/25
    public void The_speed_class_grows_by_three_for_every_multiple_of_the_standard(double d, double s, long draw, double expected)
    {
        using var random = new SeededRandom(new ScriptedRandom(draw));

        Assert.Equal(expected, Sector.cal_speed_percent(d, s));
    }

    [Fact]
    public void A_negative_demand_leaves_out_the_middle_class()
    {
        // f = -0.3: weights 169 (class 1) and 9 (class 3), 178 in all.
        var generator = new ScriptedRandom(170);
        using var random = new SeededRandom(generator);

        Assert.Equal(-3, Sector.cal_speed_percent(-30, 100));
        // The upper bound of a range is exclusive, so 179 covers the total of 178. The middle
        // weight would be 2 × -0.3 × 1.3, below zero, and is dropped; draw 170 is just past 169
        // and lands in class 3.
        Assert.Equal((1L, 179L), generator.Ranges.Single());
    }

    [Fact]
    public void In_the_race_the_leader_is_half_a_percent_and_the_twentieth_ten_percent_slower()
    {
        using var world = new RaceWorld();
        var sector = world.Circuit.sector1;
        var weather = world.Weather;
        var leader = new RacingBattlePlayer(new TestDriver(1, 500, 500)) { RankInRace = 1 };
        var last = new RacingBattlePlayer(new TestDriver(2, 500, 500)) { RankInRace = 20 };
        var tyre = Wheel.CreateCatalogue()[2];

        double Time(RacingBattlePlayer p)
        {
            // Each call gets a fresh generator with the same draw, so rank is the only difference
            // between the two times. Half a percent per place gives 1.005 for the first and 1.10
            // for the twentieth.
            using var random = new SeededRandom(new ScriptedRandom(1));
            return sector.GetFinalStraightTime(p, weather, RaceType.CHAMPION, tyre);
        }

        Assert.Equal(1.1f / 1.005f, Time(last) / Time(leader), 5);
    }

    [Theory]
    [InlineData(PlayerTyreType.H, 4)] // 500 × 0.6 = 300 less 20: twice the standard
    [InlineData(PlayerTyreType.W, 10)] // 500 less 20: four times the standard
    public void Heavy_rain_takes_four_tenths_of_the_ability_on_a_dry_tyre(int tyre, double performance)
    {
        using var world = new RaceWorld();
        var weather = new Weather(new WeatherConfig { temp = 25 }) { currentClimate = ClimateEnum.heavyrain };
        var racer = new RacingBattlePlayer(new TestDriver(1, 500, 500));
        using var random = new SeededRandom(new ScriptedRandom(1));

        // The returned time is ignored: the call is made because it leaves the class in
        // PlayerStraightPerformance. Tyre types count from one and the catalogue from zero, hence
        // the - 1. The draw gives class 1, so the results are 1 + 3 and 1 + 9.
        world.Circuit.sector1.GetFinalStraightTime(racer, weather, RaceType.CHAMPION, Wheel.CreateCatalogue()[tyre - 1]);

        Assert.Equal(performance, world.Circuit.sector1.PlayerStraightPerformance);
    }

    [Fact]
    public void A_circuit_answers_its_type_and_ability_points_from_its_sectors()
    {
        using var world = new RaceWorld();
        var racer = new RacingBattlePlayer(new TestDriver(1, 100, 50));

        Assert.Equal(1, world.Circuit.GetCircuitType());
        Assert.Equal(225f, world.Circuit.GetQualifyPlayerBasePoint(racer), 3);
        Assert.Equal(world.Circuit.GetQualifyPlayerBasePoint(racer), world.Circuit.GetLongDistancePlayerBasePoint(racer));
        Assert.Equal(4, world.Circuit.OverTakeFactor);
    }

    [Fact]
    public void A_qualifying_lap_draws_the_tyre_then_twelve_numbers()
    {
        using var world = new RaceWorld();
        var generator = new ScriptedRandom();
        using var random = new SeededRandom(generator);
        // Weather, race type and lap count are set on the circuit before CalculateQualify, which
        // receives only the racer. With a single lap, the total and the average must both equal
        // that lap.
        world.Circuit.W = world.Weather;
        world.Circuit.RaceType = RaceType.QUALIFY;
        world.Circuit.Laps = 1;

        var laps = world.Circuit.CalculateQualify(new RacingBattlePlayer(new TestDriver(1, 500, 500)));

        Assert.Equal(13, generator.Draws);
        Assert.Equal(6, generator.Ranges.Count(r => r == (99, 102)));
        var lap = Assert.Single(laps.infos);
        Assert.Equal(lap.LapTime(), laps.GetLapTime());
        Assert.Equal(lap.LapSectorTime, laps.GetAverageLap().LapSectorTime);
    }

    [Fact]
    public void A_circuit_naming_a_missing_sector_cannot_be_built()
    {
        using var world = new RaceWorld();

        var error = Assert.Throws<InvalidOperationException>(() => new Circuit(new CircuitConfig { id = 9, sectorId1 = 1, sectorId2 = 2, sectorId3 = 44 }));

        Assert.Contains("sector 44", error.Message);
    }

    /// <summary>
    /// Above six times the standard, each further tenth adds 0.002: 6.5 gives 0.08 + 5 × 0.002 =
    /// 0.09. At 5.5 the draw decides between two gears: 1 lies within the first weight of 825,
    /// while 900 lies beyond it and gives 0.07.
    /// </summary>
    [Theory]
    [InlineData(800, 100, 1L, 0.12)] // ratio 8: 0.08 + floor(2 × 10) × 0.2 %
    [InlineData(650, 100, 1L, 0.09)] // ratio 6.5: 0.08 + floor(0.5 × 10) × 0.2 %
    [InlineData(550, 100, 1L, 0.08)] // ratio 5.5, first gear: weights 825 and 300
    [InlineData(550, 100, 900L, 0.07)]
    [InlineData(10, 100, 1L, -0.06)] // below 0.3 of the standard: seventh gear
    public void The_gear_speed_class_follows_the_largest_multiple_reached(double d, double s, long draw, double expected)
    {
        using var random = new SeededRandom(new ScriptedRandom(draw));

        Assert.Equal(expected, Sector.cal_speed_percent2(d, s), 9);
    }
}
