using System.Globalization;

namespace Kickora;

/// <summary>One driver's race: start, pit stops, laps and penalties, and his race point.</summary>
public sealed class ChampionshipRaceResult(RacingBattlePlayer player)
{
    public RacingBattlePlayer player { get; } = player;

    public StartUpResult startUp { get; set; } = new();

    public PitResult pit { get; set; } = new();

    public LapResult lap { get; set; } = new();

    public PenaltyResult penalty { get; set; } = new();

    public bool IsMvp { get; set; }

    /// <summary>−15 s per overtake and +5 s per failed attempt, as the counts stand now.</summary>
    public double GetOverTakeTime() =>
        (-RacingConst.OverTakeSuccessTime * player.OvertakeCount) + (RacingConst.OverTakeFailTime * player.OvertakeFailCount);

    /// <summary>Start + pit stops + laps + penalties + overtaking, in seconds.</summary>
    public double CalculateTotalTime() =>
        startUp.GetStartUpTime() + pit.GetPitTime() + lap.GetLapTime() + penalty.GetPenaltyTime() + GetOverTakeTime();

    /// <summary>
    /// The race point: a random factor of the finishing position × (the position's base + the
    /// overtaking bonus of 0.3 per net overtake, within ±2), in single precision. Also stored on the driver.
    /// </summary>
    public float CalculateFinalPoint()
    {
        var k = player.ChampionFinalRank;
        float baseScore = CalculateUtils.GetScoreBaseByRank(k);
        float bonus = Math.Clamp((player.OvertakeCount - player.OvertakeFailCount) * 0.3f, -2f, 2f);
        float point = CalculateUtils.GetRandomRangeByRank(k) * (baseScore + bonus);
        player.FinalGamePoint = point;
        return point;
    }

    public override string ToString() =>
        "玩家数据： " + player + "起步：   " + Format(startUp.GetStartUpTime()) + "进站：   " + Format(pit.GetPitTime())
        + "跑圈：   " + Format(lap.GetLapTime()) + "罚时：   " + Format(penalty.GetPenaltyTime()) + "最终成绩：   " + Format(CalculateTotalTime());

    private static string Format(double value) => value.ToString(CultureInfo.InvariantCulture);
}
