namespace Kickora;

/// <summary>
/// The weather of a round: its temperature and chance of rain, and the climate of the session now
/// running, drawn afresh for every qualifying session and for the race.
/// </summary>
public sealed class Weather
{
    public Weather(WeatherConfig config)
    {
        Temperature = config.temp;
        climate = config.climate;
        ChanceOfRain = config.chanceOfRain;
        GetRainyRander();
    }

    /// <summary>°C.</summary>
    public int Temperature { get; } = 27;

    /// <summary>The row's climate (not used by the simulation).</summary>
    public int climate { get; } = 1;

    /// <summary>The climate of the current session (<see cref="ClimateEnum"/>); sunny until the first draw.</summary>
    public int currentClimate { get; set; } = ClimateEnum.sunny;

    /// <summary>Percent.</summary>
    public int ChanceOfRain { get; }

    /// <summary>The climate draws by band of <see cref="ChanceOfRain"/>.</summary>
    public List<XShakeBucket<int>> randerList { get; } = [];

    /// <summary>Draws the climate of a new session from the band of the chance of rain.</summary>
    public void GetNowWeather() => currentClimate = randerList[GetBand()].GetOne();

    public float GetRainyRatio() => currentClimate switch
    {
        ClimateEnum.smallRainy => 0.9f,
        ClimateEnum.midRainy => 0.8f,
        ClimateEnum.heavyrain => 0.6f,
        _ => 1f,
    };

    public float GetTempRatio() => 0.1f;

    /// <summary>The chance in percent that a session of this weather is dry.</summary>
    public int GetDryChance() => randerList[GetBand()].GetChance(ClimateEnum.sunny);

    /// <summary>Whether the current session is dry.</summary>
    public bool IsSunny() => currentClimate == ClimateEnum.sunny;

    private int GetBand() => ChanceOfRain switch
    {
        <= 19 => 0,
        <= 49 => 1,
        <= 79 => 2,
        _ => 3,
    };

    private void GetRainyRander()
    {
        var c = ChanceOfRain;
        var band0 = new XShakeBucket<int>();
        band0.AddItem(100 - c, ClimateEnum.sunny);
        band0.AddItem(c, ClimateEnum.smallRainy);
        var band1 = new XShakeBucket<int>();
        band1.AddItem(30 - c, ClimateEnum.sunny);
        band1.AddItem(c - 10, ClimateEnum.smallRainy);
        band1.AddItem(c - 30, ClimateEnum.midRainy);
        var band2 = new XShakeBucket<int>();
        band2.AddItem(40, ClimateEnum.smallRainy);
        band2.AddItem(40, ClimateEnum.midRainy);
        band2.AddItem(20, ClimateEnum.heavyrain);
        var band3 = new XShakeBucket<int>();
        band3.AddItem(50, ClimateEnum.midRainy);
        band3.AddItem(50, ClimateEnum.heavyrain);
        randerList.AddRange([band0, band1, band2, band3]);
    }
}
