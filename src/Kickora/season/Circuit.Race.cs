using System.Globalization;
using Engine.Runtime;

namespace Kickora;

// One driver's race on the circuit: pit stops, start, laps and penalties, in the order of their draws.
public sealed partial class Circuit
{
    /// <summary>One driver's race, in draw order: pit stops, start, laps, penalties.</summary>
    public ChampionshipRaceResult CalcPlayerRaceResult(RacingBattlePlayer player)
    {
        var weather = RequireWeather();
        var pit = CalculatePitsResult(player, weather);
        var startUp = CalculateStartUpResult(player);
        var lap = CalculateLongDistance(player);
        var penalty = CalculatePenalTime(player);
        return new ChampionshipRaceResult(player) { pit = pit, startUp = startUp, lap = lap, penalty = penalty };
    }

    /// <summary>The driver's wear ratio and tyre plan, and one stop between consecutive stints.</summary>
    public PitResult CalculatePitsResult(RacingBattlePlayer player, Weather weather)
    {
        var a = XShake.GetPointBetween(80, 120);

        // Single precision throughout; the defence is divided as a real number.
        float ratio = player.GetResistRatio(6) + (player.GetBattleDef() / -40000f * a / 100f);
        EngineLog.Debug($"pit ratio :{ratio}");
        player.CalculateWheels(weather, Laps, ratio);
        var result = new PitResult();
        for (var stop = 1; stop < player.Wheels.Count; stop++)
        {
            result.Pits.Add(pitOnce(player, stop));
        }

        return result;
    }

    /// <summary>One stop: the tyre change, a mishap of 10 s, and the stationary 15 s.</summary>
    public PitInfo pitOnce(RacingBattlePlayer player, int n)
    {
        var b = XShake.GetPointBetween(90, 110);
        var change = (player.GetResistRatio(5) + 1f) * RacingConst.pitChangeTime * (b / 100.0);
        var weight = player.GetCar().PitWeight;

        // Both divisions by whole numbers are whole-number divisions: 42 % mishaps and a 15 s stop for a weight of 60.
        var extra = XShake.PercentageResult(Math.Max(1, 100 - (weight * 98 / 100))) ? 10.0 : 0.0;
        return new PitInfo
        {
            pitId = n,
            pitChangeTime = change,
            pitExtraTime = extra,
            pitTime = extra + change + ((1 - (weight / 1000)) * RacingConst.PitBaseTime),
        };
    }

    /// <summary>The start: 50 s, ±5 %, stretched by the start resistance.</summary>
    public StartUpResult CalculateStartUpResult(RacingBattlePlayer player)
    {
        var c = XShake.GetPointBetween(-5, 5);
        return new StartUpResult { StartUpTime = (player.GetResistRatio(1) + 1f) * RacingConst.StartingDeltaTime * ((c / 100.0) + 1) };
    }

    /// <summary>One penalty per time the driver was drawn: 5 s (70 %) or 10 s.</summary>
    public PenaltyResult CalculatePenalTime(RacingBattlePlayer player)
    {
        var result = new PenaltyResult();
        for (var i = 0; i < player.PunishedTimes; i++)
        {
            var light = XShake.PercentageResult(70);
            result.penalties.Add(new PenaltyInfo
            {
                penalId = i,
                penalTime = light ? 5 : 10,
                penalReason = light ? PenaltyInfo.DefendingReason : PenaltyInfo.CollisionReason,
            });
        }

        return result;
    }
}
