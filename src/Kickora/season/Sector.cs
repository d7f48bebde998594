namespace Kickora;

/// <summary>
/// One sector of a circuit and the time a driver needs for it: the straights from his attack, the
/// corners from his defence, each against the sector's standard, with style, weather, tyre, a
/// random speed class, resistance and race position. The last five values are scratch values of
/// the latest computation.
/// </summary>
public sealed partial class Sector
{
    public Sector(SectorData data)
    {
        sectorId = data.sectorId;
        name = data.sectorName;
        CornerPercent = data.cornerPercent / 100f;
        StraightPercent = data.straightPercent / 100f;
        StandardAtk = data.standardAtk;
        StandardDef = data.standardDef;
        StraightDef = data.straightDef;
        CornerAtk = data.cornerAtk;
        TotalStandardTime = data.totalTime;
        TotalLength = data.totalLength;
    }

    public int sectorId { get; set; }

    public string name { get; set; } = "sector1";

    /// <summary>The share of the sector's length in corners.</summary>
    public float CornerPercent { get; set; } = 0.5f;

    /// <summary>The share of the sector's length on straights.</summary>
    public float StraightPercent { get; set; } = 0.5f;

    /// <summary>The reference attack for the straights.</summary>
    public double StandardAtk { get; set; } = 100;

    /// <summary>The reference defence for the corners.</summary>
    public double StandardDef { get; set; } = 100;

    /// <summary>What the straights take off the driver's attack.</summary>
    public double StraightDef { get; set; } = 100;

    /// <summary>What the corners take off the driver's defence.</summary>
    public double CornerAtk { get; set; } = 100;

    public double TotalStandardTime { get; set; } = 50;

    public int TotalLength { get; set; }

    public double StraightStandardTime { get; set; }

    public double CornerStandardTime { get; set; }

    public double PlayerStraightPerformance { get; set; }

    public double PlayerCornerPerformance { get; set; }

    public double getHighSpeed(RacingBattlePlayer player) => PlayerStraightPerformance;

    public double getCornerAccurate(RacingBattlePlayer player) => PlayerCornerPerformance;

    public double GetFinalTime(RacingBattlePlayer player, Weather weather, int raceType, Wheel tyre) =>
        GetFinalStraightTime(player, weather, raceType, tyre) + GetFinalCornerTime(player, weather, raceType, tyre);

    /// <summary>The seconds the driver needs for the sector's straights.</summary>
    public double GetFinalStraightTime(RacingBattlePlayer player, Weather weather, int raceType, Wheel tyre) =>
        PartTime(player, weather, raceType, tyre, straight: true);

    /// <summary>The seconds the driver needs for the sector's corners.</summary>
    public double GetFinalCornerTime(RacingBattlePlayer player, Weather weather, int raceType, Wheel tyre) =>
        PartTime(player, weather, raceType, tyre, straight: false);

    /// <summary>A corner time by control alone: not modelled and called by nothing, so always 0.</summary>
    public double GetFinalCornerTime(int control) => 0;

    /// <summary>
    /// The speed class of an ability over a sector's demand <paramref name="d"/> against its standard
    /// <paramref name="s"/>: a weighted draw of 1 to 3, raised by 3 for every multiple of the
    /// standard cleared, negative below it.
    /// </summary>
    public static double cal_speed_percent(double d, double s)
    {
        // The remainder keeps the sign of d, so a negative demand leaves out the middle class.
        var f = d % 100 / 100;
        var p1 = (1 - f) * (1 - f);
        var p3 = f * f;
        var v = XShakeBucket<int>.DrawOne([((int)(p1 * 100), 1), ((int)((1 - p1 - p3) * 100), 2), ((int)(p3 * 100), 3)]);
        if (d >= 6 * s)
        {
            return d / s - 6 > 1 ? v + 18 : v + 15;
        }

        if (d >= 5 * s)
        {
            return v + 12;
        }

        if (d >= 4 * s)
        {
            return v + 9;
        }

        if (d >= 3 * s)
        {
            return v + 6;
        }

        if (d >= 2 * s)
        {
            return v + 3;
        }

        return d >= s ? v : -v;
    }

    /// <summary>
    /// The straights from the attack against the straights' demand and the car's speed, or the
    /// corners from the defence against the corners' demand and the car's turn; the standard time
    /// in single precision, less a third of the share per speed-class unit.
    /// </summary>
    private double PartTime(RacingBattlePlayer player, Weather weather, int raceType, Wheel tyre, bool straight)
    {
        var car = player.GetCar();
        var share = straight ? StraightPercent : CornerPercent;
        float standard = share * TotalLength / (straight ? car.BaseSpeed : car.BaseTurn);
        var a = Adjusted(straight ? player.GetBattleAtk() : player.GetBattleDef(), player, weather, raceType, tyre, straight);
        var x = cal_speed_percent(a - (straight ? StraightDef : CornerAtk), straight ? StandardAtk : StandardDef);
        if (straight)
        {
            StraightStandardTime = standard;
            PlayerStraightPerformance = x;
        }
        else
        {
            CornerStandardTime = standard;
            PlayerCornerPerformance = x;
        }

        var baseTime = (double)standard - (x * share / 3);
        return Finish(baseTime, player, raceType, tyre);
    }

    /// <summary>The driver's ability after style, weather and tyre, each factor single precision and truncated.</summary>
    private static int Adjusted(int a, RacingBattlePlayer player, Weather weather, int raceType, Wheel tyre, bool straight)
    {
        if (player.IsUser && DriverCareer.Current.GetUserStrategy(raceType) is { } strategy)
        {
            var style = strategy.styleChoose;
            if (style == 2)
            {
                a = (int)(a * 1.01f);
            }
            else if ((straight && style == 1) || (!straight && style == 3))
            {
                a = (int)(a * 1.02f);
            }
        }

        var rainTyre = Wheel.IsRainTyre(tyre.id);
        switch (weather.currentClimate)
        {
            case ClimateEnum.smallRainy:
            case ClimateEnum.midRainy:
            case ClimateEnum.heavyrain:
                if (!rainTyre)
                {
                    var factor = weather.currentClimate switch
                    {
                        ClimateEnum.smallRainy => 0.9f,
                        ClimateEnum.midRainy => 0.8f,
                        _ => 0.6f,
                    };
                    a = (int)(a * factor);
                }

                break;
            default:
                a = rainTyre ? (int)(a * 0.7f) : (int)(a * CalculateUtils.GetWeatherWheelDiscount(weather, tyre.id));
                break;
        }

        return a;
    }

    /// <summary>Resistance, the qualifying lap's random 99-101 % or the race position, and the tyre.</summary>
    private static double Finish(double baseTime, RacingBattlePlayer player, int raceType, Wheel tyre)
    {
        float v = tyre.getCurrentSpeed();
        if (raceType == RaceType.QUALIFY)
        {
            float keep = 1f - player.GetResistRatio(3);
            var u = XShake.GetPointBetween(99, 101);
            return baseTime * keep * u / 100 * v;
        }

        float longDistance = 1f - player.GetResistRatio(4);
        float position = 1f + (player.RankInRace * 0.5f / 100f);
        return baseTime * longDistance * position * v;
    }
}
