using System.Globalization;
using Engine.Runtime;

namespace Kickora;

/// <summary>The goal model: goals from attack against defence in five gears, extra-time goals and the penalty series.</summary>
public static class GoalHelp
{
    public const double CALCULATE_MULTIPLE_1 = 2.0;
    public const double CALCULATE_MULTIPLE_2 = 1.5;
    public const double CALCULATE_MULTIPLE_3 = 1.2;
    public const double CALCULATE_MULTIPLE_4 = 1.0;

    /// <summary>The attack-to-defence ratio a side without any defence is measured at.</summary>
    public const double UNDEFENDED_RATIO = 10.0;

    public const int SHOOTOUT_SCORE_PERCENT = 75;

    // Keeps the bag's weights inside 32 bits however lopsided a match is.
    private const double MaxRatio = 100000;

    /// <summary>
    /// A goal count drawn for attack <paramref name="aAtk"/> against defence <paramref name="bDef"/>.
    /// A side without defence is taken as outclassed (ratio 10) instead of dividing by zero, and a
    /// side without attack scores nothing.
    /// </summary>
    public static int CalculateGoal(double aAtk, double bDef)
    {
        if (!(aAtk > 0))
        {
            return 0;
        }

        var r = bDef > 0 ? Math.Min(aAtk / bDef, MaxRatio) : UNDEFENDED_RATIO;
        if (r >= CALCULATE_MULTIPLE_1)
        {
            return XShakeBucket<int>.DrawOne([((int)(1510 - 500 * r), 3), (300, 4), ((int)(150 * r), 5), ((int)(75 * r), 6), ((int)(15 * r), 7), ((int)(15 * r), 8), ((int)(15 * r), 9)]);
        }

        if (r >= CALCULATE_MULTIPLE_2)
        {
            return XShakeBucket<int>.DrawOne([((int)(1010 - 500 * r), 2), (200, 3), ((int)(100 * r), 4), ((int)(50 * r), 5), ((int)(10 * r), 6)]);
        }

        if (r >= CALCULATE_MULTIPLE_3)
        {
            return XShakeBucket<int>.DrawOne([((int)(810 - 500 * r), 1), (200, 2), ((int)(100 * r), 3), ((int)(60 * r), 4)]);
        }

        return r >= CALCULATE_MULTIPLE_4
            ? XShakeBucket<int>.DrawOne([((int)(450 - 300 * r), 0), (150, 1), ((int)(100 * r), 2), ((int)(60 * r), 3)])
            : XShakeBucket<int>.DrawOne([((int)(500 - 300 * r), 0), ((int)(300 * r), 1), ((int)(60 * r), 2)]);
    }

    /// <summary>Extra time: no goal weighted by the defence, one by the attack, two by a tenth of it.</summary>
    public static int CalculateExtraTimeGoal(double aAtk, double bDef)
    {
        var atk = (int)Math.Max(0, aAtk);
        return XShakeBucket<int>.DrawOne([((int)Math.Max(0, bDef), 0), (atk, 1), (atk / 10, 2)]);
    }

    /// <summary>
    /// The kicks of a shoot-out, alternately home and away, home first: 1 scored, −1 missed. The
    /// series stops as soon as one side cannot be caught; a series level after five kicks each is
    /// drawn again whole.
    /// </summary>
    public static List<int> ShootoutResult()
    {
        while (true)
        {
            var list = new List<int>();
            int home = 0, away = 0;
            for (var r = 4; r >= 0; r--)
            {
                var homeKick = ShootOneGoal();
                list.Add(homeKick);
                home += homeKick == 1 ? 1 : 0;
                if (home + r < away || away + r + 1 < home)
                {
                    EngineLog.Info(string.Format(CultureInfo.InvariantCulture, "home {0}", homeKick));
                    break;
                }

                var awayKick = ShootOneGoal();
                list.Add(awayKick);
                away += awayKick == 1 ? 1 : 0;
                EngineLog.Info(string.Format(CultureInfo.InvariantCulture, "home {0} away {1}", homeKick, awayKick));
                if (home + r < away || away + r < home)
                {
                    break;
                }
            }

            if (home != away)
            {
                return list;
            }
        }
    }

    /// <summary>1 with a 75 % chance, else −1.</summary>
    public static int ShootOneGoal() => XShake.PercentageResult(SHOOTOUT_SCORE_PERCENT) ? 1 : -1;

    public static int GetResult(int mineGoal, int opponentGoal) =>
        mineGoal > opponentGoal ? BattleResultType.WIN : mineGoal == opponentGoal ? BattleResultType.DRAW : BattleResultType.LOSE;

    /// <summary>A half's share of a drawn count: half of it, the odd goal to either half by a coin.</summary>
    public static int CalculateFirstHalfGoal(double aAtk, double bDef)
    {
        var g = CalculateGoal(aAtk, bDef);
        return g / 2 + (g % 2 == 1 && XShake.PercentageResult(50) ? 1 : 0);
    }

    public static int CalculateSecondHalfGoal(double aAtk, double bDef) => (CalculateGoal(aAtk, bDef) + 1) / 2;
}
