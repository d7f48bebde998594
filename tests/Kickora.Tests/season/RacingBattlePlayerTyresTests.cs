/*
 * Exercises the tyre side of RacingBattlePlayer: the race plan that CalculateWheels writes into
 * Wheels as stints of compound and laps, the lookup of the wheel for a given lap, and the choice
 * for qualifying. Plans depend on the weather and on random draws, so those tests install a
 * SeededRandom before the call and hold it until the checks are done. The lap lookup needs exact
 * stint lengths and therefore works on a plan written by hand.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Seasons;

public sealed class RacingBattlePlayerTyresTests
{
    /// <summary>
    /// The climate is set directly, so it does not hang on a draw from chanceOfRain.
    /// </summary>
    private static Weather Dry() => new(new WeatherConfig { temp = 25, chanceOfRain = 0 }) { currentClimate = ClimateEnum.sunny };

    private static Weather Wet() => new(new WeatherConfig { temp = 25, chanceOfRain = 100 }) { currentClimate = ClimateEnum.heavyrain };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_dry_plan_covers_the_race_with_two_different_first_compounds(int seed)
    {
        using var random = new SeededRandom(seed);
        var racer = new RacingBattlePlayer(new TestDriver(1, 100, 100));

        racer.CalculateWheels(Dry(), 30, 0f);

        // The stints must add up to the race exactly, neither short nor over. Reading Wheels[1]
        // below also requires a plan of at least two stints.
        Assert.Equal(30, racer.Wheels.Sum(s => s.Laps));
        Assert.NotEqual(racer.Wheels[0].Tyre, racer.Wheels[1].Tyre);
        Assert.All(racer.Wheels, s => Assert.InRange(s.Tyre, 1, 3));
    }

    [Fact]
    public void A_soft_first_stint_with_no_wear_lasts_seven_to_nine_laps()
    {
        for (var seed = 0; seed < 200; seed++)
        {
            using var random = new SeededRandom(seed);
            var racer = new RacingBattlePlayer(new TestDriver(1, 100, 100));
            racer.CalculateWheels(Dry(), 30, 0f);
            // The first compound is drawn, so seeds that start on another tyre are passed over. A
            // new generator in each pass keeps the seeds independent of each other.
            if (racer.Wheels[0].Tyre == PlayerTyreType.S)
            {
                Assert.InRange(racer.Wheels[0].Laps, 7, 9);
            }
        }
    }

    [Fact]
    public void A_wet_plan_runs_on_rain_tyres()
    {
        using var random = new SeededRandom(3);
        var racer = new RacingBattlePlayer(new TestDriver(1, 100, 100));

        racer.CalculateWheels(Wet(), 30, 0f);

        Assert.All(racer.Wheels, s => Assert.True(Wheel.IsRainTyre(s.Tyre)));
    }

    [Fact]
    public void A_wear_ratio_that_scales_the_bounds_to_nothing_still_plans_one_lap_stints()
    {
        using var random = new SeededRandom(3);
        var racer = new RacingBattlePlayer(new TestDriver(1, 100, 100));

        racer.CalculateWheels(Dry(), 30, -0.99f);

        // The ratio brings the stint bounds below one lap. A stint of zero laps would never use up
        // the distance, so the length is held at 1 and 30 laps take 30 stints.
        Assert.Equal(30, racer.Wheels.Count);
        Assert.All(racer.Wheels, s => Assert.Equal(1, s.Laps));
    }

    [Fact]
    public void A_lap_at_the_end_of_the_first_stint_still_runs_on_the_first_compound()
    {
        var racer = new RacingBattlePlayer(new TestDriver(1, 100, 100));
        racer.Wheels.Clear();
        racer.Wheels.AddRange([(PlayerTyreType.S, 8), (PlayerTyreType.H, 22)]);

        // n counts laps within the stint: lap 8 is the eighth on S, and lap 9 is 9 - 8 = 1 on H.
        // Outside the 30 planned laps n is 0, with the first compound for lap 0 and the last one
        // for lap 31.
        Assert.Equal((PlayerTyreType.S, 8), (racer.GetCurrentWheel(8).id, racer.GetCurrentWheel(8).n));
        Assert.Equal((PlayerTyreType.H, 1), (racer.GetCurrentWheel(9).id, racer.GetCurrentWheel(9).n));
        Assert.Equal((PlayerTyreType.S, 0), (racer.GetCurrentWheel(0).id, racer.GetCurrentWheel(0).n));
        Assert.Equal((PlayerTyreType.H, 0), (racer.GetCurrentWheel(31).id, racer.GetCurrentWheel(31).n));
        Assert.Equal([PlayerTyreType.S, PlayerTyreType.H], racer.GetWheelsTypes());
    }

    [Fact]
    public void A_user_without_a_strategy_qualifies_on_soft_tyres_even_in_heavy_rain()
    {
        using var world = new RaceWorld();
        var racer = new RacingBattlePlayer(new UserPlayer(User.Instance.Model!));

        Assert.Equal(PlayerTyreType.S, racer.GetQualifyWheel(Wet()).id);
        // QualifyWheel must be the racer's own catalogue entry, not an equal copy.
        Assert.Same(racer.QualifyWheel, racer.GetWheelById(PlayerTyreType.S));
        Assert.Equal(1, racer.GetTyreChoose());
    }

    [Fact]
    public void The_tyre_catalogue_holds_the_participants_own_five_compounds_in_id_order()
    {
        var racer = new RacingBattlePlayer(new TestDriver(1, 100, 100));

        Assert.Equal([PlayerTyreType.S, PlayerTyreType.M, PlayerTyreType.H, PlayerTyreType.W, PlayerTyreType.I], racer.wheels.Select(w => w.id));
        // Same and NotSame test identity: the lookup by id returns the entry held in wheels, and
        // two racers do not share Wheel objects.
        Assert.Same(racer.GetWheelById(PlayerTyreType.H), racer.wheels[2]);
        Assert.NotSame(new RacingBattlePlayer(new TestDriver(2, 100, 100)).wheels[0], racer.wheels[0]);
    }

    [Fact]
    public void A_computer_driver_qualifies_on_a_rain_tyre_in_the_rain()
    {
        using var random = new SeededRandom(5);
        var racer = new RacingBattlePlayer(new TestDriver(1, 100, 100));

        // Which rain tyre comes up is left to the draw, so any that IsRainTyre accepts will do.
        Assert.True(Wheel.IsRainTyre(racer.GetQualifyWheel(Wet()).id));
        Assert.Equal(0, racer.GetTyreChoose());
    }

    [Fact]
    public void The_stint_length_is_drawn_with_the_upper_bound_excluded()
    {
        // The rain draw answers 1 (the wet tyre), the stint draw 17.
        var generator = new ScriptedRandom(1, 17);
        using var random = new SeededRandom(generator);
        var racer = new RacingBattlePlayer(new TestDriver(1, 100, 100));

        racer.CalculateWheels(Wet(), 30, 0f);

        // Ranges holds the lower bound and the excluded upper one, so the rain draw spans 1 to 100
        // and the stint draw 15 to 19. With a ratio of 0 the drawn 17 becomes the stint length
        // unchanged. Take(2) ignores the draws for the remaining 13 laps.
        Assert.Equal([(1L, 101L), (15L, 20L)], generator.Ranges.Take(2));
        Assert.Equal((PlayerTyreType.W, 17), racer.Wheels[0]);
    }
}
