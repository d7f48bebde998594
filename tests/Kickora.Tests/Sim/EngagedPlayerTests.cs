/*
 * Checks the tyre code that EngagedPlayer.ChooseTyre returns for a rain chance, a temperature and
 * whether the session is a race.
 */
using Kickora.Sim;

namespace Kickora.Tests.Sim;

public sealed class EngagedPlayerTests
{
    [Theory]
    [InlineData(0, 27, false, PlayerTyreType.M)]
    [InlineData(0, 27, true, PlayerTyreType.M)]
    [InlineData(5, 38, false, PlayerTyreType.M)]
    [InlineData(5, 38, true, PlayerTyreType.H)]
    [InlineData(10, 15, false, PlayerTyreType.S)]
    [InlineData(10, 15, true, PlayerTyreType.H)]
    [InlineData(5, 3, false, PlayerTyreType.S)]
    [InlineData(5, 3, true, PlayerTyreType.M)]
    [InlineData(20, 15, true, PlayerTyreType.H)]
    [InlineData(25, 15, false, PlayerTyreType.I)]
    [InlineData(25, 15, true, PlayerTyreType.W)]
    [InlineData(95, 20, true, PlayerTyreType.W)]
    public void Tyres_follow_the_chance_of_a_dry_session_and_the_heat(int rain, int temperature, bool race, int tyre)
    {
        var weather = new Weather(new WeatherConfig { chanceOfRain = rain, temp = temperature });

        Assert.Equal(tyre, EngagedPlayer.ChooseTyre(weather, race));
    }
}
