/*
 * Checks how Weather turns a row's chance of rain into a weighted band of climates, the dry chance
 * that follows from it, and the draw that GetNowWeather stores in currentClimate. Tests that draw
 * install their generator through SeededRandom first, which makes the outcome repeatable or
 * scripted.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Seasons;

public sealed class WeatherTests
{
    /// <summary>
    /// The band alone does not fix the number of climates: 0 and 19 share band 0, but 0 offers one
    /// climate and 19 offers two.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(25, 1, 2)]
    [InlineData(19, 0, 2)]
    [InlineData(60, 2, 3)]
    [InlineData(100, 3, 2)]
    public void The_chance_of_rain_picks_a_band_with_its_climates(int chance, int band, int entries)
    {
        var weather = new Weather(new WeatherConfig { chanceOfRain = chance, temp = 20 });

        Assert.Equal(entries, weather.randerList[band].GetCount());
    }

    /// <summary>
    /// In the lowest band the dry chance is the rest to 100, as 15 gives 85. At 25 it comes from
    /// the weights: 5 sunny of 20 is 25 percent.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(15, 85)]
    [InlineData(20, 50)]
    [InlineData(25, 25)]
    [InlineData(30, 0)]
    [InlineData(60, 0)]
    [InlineData(100, 0)]
    public void The_dry_chance_follows_the_band_of_the_chance_of_rain(int chance, int dry)
    {
        Assert.Equal(dry, new Weather(new WeatherConfig { chanceOfRain = chance, temp = 20 }).GetDryChance());
    }

    [Fact]
    public void No_chance_of_rain_is_always_sunny_and_a_certain_rain_is_mid_or_heavy()
    {
        using var random = new SeededRandom(11);
        var dry = new Weather(new WeatherConfig { chanceOfRain = 0 });
        var wet = new Weather(new WeatherConfig { chanceOfRain = 100 });
        for (var i = 0; i < 50; i++)
        {
            dry.GetNowWeather();
            wet.GetNowWeather();
            Assert.Equal(ClimateEnum.sunny, dry.currentClimate);
            Assert.Contains(wet.currentClimate, new[] { ClimateEnum.midRainy, ClimateEnum.heavyrain });
        }
    }

    /// <summary>
    /// Draws 1 to 5 fall to sunny and 6 to 20 to small rain, so 5 and 6 are the border.
    /// </summary>
    [Theory]
    [InlineData(5, ClimateEnum.sunny)]
    [InlineData(6, ClimateEnum.smallRainy)]
    [InlineData(20, ClimateEnum.smallRainy)]
    public void A_quarter_chance_of_rain_weighs_sunny_5_and_small_rain_15(long draw, int expected)
    {
        var weather = new Weather(new WeatherConfig { chanceOfRain = 25 });
        var generator = new ScriptedRandom(draw);
        using var random = new SeededRandom(generator);

        weather.GetNowWeather();

        Assert.Equal(expected, weather.currentClimate);
        // One draw is made, with an exclusive upper end of 21, as the weights add up to 20.
        Assert.Equal((1L, 21L), generator.Ranges.Single());
    }

    [Fact]
    public void A_new_weather_takes_its_row_and_is_sunny_until_the_first_draw()
    {
        var weather = new Weather(new WeatherConfig { temp = 31, climate = 3, chanceOfRain = 40 });

        Assert.Equal((31, 3, 40, ClimateEnum.sunny), (weather.Temperature, weather.climate, weather.ChanceOfRain, weather.currentClimate));
    }
}
