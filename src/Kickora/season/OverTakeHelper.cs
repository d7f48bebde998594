using System.Globalization;
using Engine.Runtime;

namespace Kickora;

/// <summary>
/// One overtaking pass of the race: from the back of a snapshot of the running order, each car
/// attacks the one ahead, up to five times in a row while it keeps succeeding. During the pass
/// every car's <see cref="RacingBattlePlayer.RankInRace"/> is its 1-based place in <see cref="overtakeCars"/>.
/// </summary>
public sealed class OverTakeHelper
{
    public RacingBattlePlayer[] players { get; private set; } = [];

    public List<RacingBattlePlayer> overtakeCars { get; } = [];

    public void InitPlayerData(List<RacingBattlePlayer> racers) => players = [.. racers];

    public void CalculateOverTake()
    {
        overtakeCars.Clear();
        overtakeCars.AddRange(players);
        for (var j = players.Length - 1; j >= 1; j--)
        {
            AttemptOvertake(players[j], 5);
        }
    }

    public void AttemptOvertake(RacingBattlePlayer attacker, int maxAttempts)
    {
        for (var attempt = 0; attempt < maxAttempts; attempt++)
        {
            if (attacker.RankInRace < 2)
            {
                return;
            }

            var defender = overtakeCars[attacker.RankInRace - 2];
            var p = CalculateOvertakeProbability(attacker, defender);
            if (!XShake.PercentageResult((int)(p * 100)))
            {
                attacker.OvertakeFailCount++;
                defender.DefenceSuccessCount++;
                return;
            }

            SwapRank(attacker, defender);
            attacker.OvertakeCount++;
            defender.BeOvertakeCount++;
        }
    }

    /// <summary>A ÷ ((B + 1) × D + A), narrowed to single precision and kept within 0.01 to 0.99.</summary>
    public static float CalculateOvertakeProbability(RacingBattlePlayer attacker, RacingBattlePlayer defender)
    {
        double a = attacker.GetBattleAtk();
        double d = defender.GetBattleDef();
        double b = defender.GetOverTakeBuff();
        var sum = ((b + 1) * d) + a;

        // Nobody on track at all (both 0) has no odds either way: the lowest chance.
        var p = sum == 0 ? 0f : (float)(a / sum);
        p = Math.Clamp(p, 0.01f, 0.99f);
        EngineLog.Debug($"概率：{p}");
        return p;
    }

    public void SwapRank(RacingBattlePlayer attacker, RacingBattlePlayer defender)
    {
        var ai = attacker.RankInRace - 1;
        var di = ai - 1;
        overtakeCars[ai] = defender;
        overtakeCars[di] = attacker;
        attacker.RankInRace--;
        defender.RankInRace++;
    }
}
