using Engine.Runtime;

namespace Kickora;

/// <summary>
/// The track of a league round: three sectors in lap order and the texts shown for it. The
/// session sets <see cref="Laps"/>, <see cref="W"/> and <see cref="RaceType"/> before it drives.
/// </summary>
public sealed partial class Circuit
{
    public Circuit(CircuitConfig config)
        : this(SectorOf(config, config.sectorId1), SectorOf(config, config.sectorId2), SectorOf(config, config.sectorId3))
    {
        Config = config;
        CircuitName = config.circuitName;
        Country = config.country;
        CountryCode = config.countryCode;
        City = config.city;
        nums = config.nums;
        pictureId = config.pictureId;
        RecordTime = config.recordTime;
        RecordName = config.recordName;
        RecordYear = config.recordYear;
        Distance = config.length;
    }

    public Circuit(SectorData s1, SectorData s2, SectorData s3)
    {
        sector1 = new Sector(s1);
        sector2 = new Sector(s2);
        sector3 = new Sector(s3);
        sectors = [sector1, sector2, sector3];
    }

    /// <summary>The circuit's row; none for a circuit built from sector values.</summary>
    public CircuitConfig? Config { get; }

    public Sector sector1 { get; }

    public Sector sector2 { get; }

    public Sector sector3 { get; }

    public Sector[] sectors { get; }

    public string CircuitName { get; } = string.Empty;

    public string Country { get; } = string.Empty;

    public string CountryCode { get; } = string.Empty;

    public string City { get; } = string.Empty;

    public int nums { get; }

    public int pictureId { get; }

    public string RecordTime { get; } = string.Empty;

    public string RecordName { get; } = string.Empty;

    public int RecordYear { get; }

    public int Distance { get; }

    /// <summary>The number of overtaking passes of a race; the same on every circuit.</summary>
    public int OverTakeFactor { get; } = 4;

    /// <summary>Laps of the current computation: 1 in qualifying, 30 in the race.</summary>
    public int Laps { get; set; }

    /// <summary>The weather of the current computation.</summary>
    public Weather? W { get; set; }

    /// <summary><see cref="Kickora.RaceType"/> of the current computation.</summary>
    public int RaceType { get; set; }

    /// <summary><see cref="Laps"/> laps on the driver's qualifying tyre, chosen once before the first.</summary>
    public LapResult CalculateQualify(RacingBattlePlayer player)
    {
        var (weather, tyre) = QualifyConditions(player);
        var result = new LapResult(Laps) { PlayerId = player.Id };
        for (var i = 0; i < Laps; i++)
        {
            result.infos.Add(DriveLap(player, weather, tyre));
        }

        return result;
    }

    /// <summary>The driver's timed lap of a qualifying session: the mean of <see cref="CalculateQualify"/>'s
    /// laps. A one-lap session (every session of a weekend) gives its one lap itself, which is its own
    /// mean, without a list of laps around it.</summary>
    public LapInfo QualifyLap(RacingBattlePlayer player)
    {
        if (Laps != 1)
        {
            return CalculateQualify(player).GetAverageLap();
        }

        var (weather, tyre) = QualifyConditions(player);
        return DriveLap(player, weather, tyre);
    }

    // The session's weather and the driver's qualifying tyre, chosen once before his first lap.
    private (Weather Weather, Wheel Tyre) QualifyConditions(RacingBattlePlayer player)
    {
        var weather = RequireWeather();
        var tyre = player.GetQualifyWheel(weather);
        EngineLog.Debug($"qualify 当前天气为:{ClimateEnum.GetName(weather.currentClimate)}当前轮胎为： {tyre.id}");
        return (weather, tyre);
    }

    /// <summary><see cref="Laps"/> laps, each on the tyre the driver's plan gives for it.</summary>
    public LapResult CalculateLongDistance(RacingBattlePlayer player)
    {
        var weather = RequireWeather();
        EngineLog.Debug($"long distance 当前天气为:{ClimateEnum.GetName(weather.currentClimate)}");
        var result = new LapResult(Laps) { PlayerId = player.Id };
        for (var i = 0; i < Laps; i++)
        {
            result.infos.Add(DriveLap(player, weather, player.GetCurrentWheel(i)));
        }

        return result;
    }

    /// <summary>The driver's qualifying ability point: Σ straight share × attack + corner share × defence.</summary>
    public float GetQualifyPlayerBasePoint(RacingBattlePlayer player) => BasePoint(player);

    /// <summary>The driver's race ability point (the same formula as qualifying).</summary>
    public float GetLongDistancePlayerBasePoint(RacingBattlePlayer player) => BasePoint(player);

    /// <summary>1 when the straights are longer than the corners, 2 when equal, 3 when shorter.</summary>
    public int GetCircuitType()
    {
        float corner = 0f;
        float straight = 0f;
        foreach (var sector in sectors)
        {
            corner += sector.CornerPercent * sector.TotalLength;
            straight += sector.StraightPercent * sector.TotalLength;
        }

        var cornerLength = (int)corner;
        var straightLength = (int)straight;
        return cornerLength < straightLength ? 1 : cornerLength == straightLength ? 2 : 3;
    }

    private static SectorData SectorOf(CircuitConfig config, int sectorId)
    {
        var row = ConfigManger.Instance.GetTable<SectorConfigTable>()?.GetConfigByID(sectorId)
            ?? throw new InvalidOperationException("circuit " + config.id + " names sector " + sectorId + ", which the sector table does not have");
        return SectorData.From(row);
    }

    private float BasePoint(RacingBattlePlayer player)
    {
        float a = player.GetBattleAtk();
        float d = player.GetBattleDef();
        float sum = 0f;
        foreach (var sector in sectors)
        {
            sum += (sector.StraightPercent * a) + (sector.CornerPercent * d);
        }

        return sum;
    }

    private LapInfo DriveLap(RacingBattlePlayer player, Weather weather, Wheel tyre)
    {
        var s1 = sector1.GetFinalStraightTime(player, weather, RaceType, tyre) + sector1.GetFinalCornerTime(player, weather, RaceType, tyre);
        var s2 = sector2.GetFinalStraightTime(player, weather, RaceType, tyre) + sector2.GetFinalCornerTime(player, weather, RaceType, tyre);
        var s3 = sector3.GetFinalStraightTime(player, weather, RaceType, tyre) + sector3.GetFinalCornerTime(player, weather, RaceType, tyre);
        return new LapInfo(s1, s2, s3);
    }

    private Weather RequireWeather() => W ?? throw new InvalidOperationException("天气未设置");
}
