namespace Kickora;

/// <summary>The weather presets ("cfg_weather").</summary>
public sealed class WeatherConfigTable : IdentityConfigTable<WeatherConfig>;
