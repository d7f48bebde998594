namespace Kickora;

/// <summary>A round's weather, built from its weather row.</summary>
/// <remarks>TODO(race weekend): the climate buckets and the per-session climate draw come with the
/// race weekend; the calendar only builds the object from its row.</remarks>
public sealed class Weather(WeatherConfig config)
{
    /// <summary>Temperature in °C.</summary>
    public int temp { get; } = config.temp;

    public int climate { get; } = config.climate;

    /// <summary>Chance of rain in percent.</summary>
    public int chanceOfRain { get; } = config.chanceOfRain;
}
