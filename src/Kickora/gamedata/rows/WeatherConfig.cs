namespace Kickora;

/// <summary>A weather preset: temperature, climate (1 sunny to 4 heavy rain) and chance of rain.</summary>
public sealed partial class WeatherConfig : BaseConfig
{
    public int temp { get; init; }

    public int climate { get; init; }

    public int chanceOfRain { get; init; }
}
