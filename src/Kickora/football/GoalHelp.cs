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
        var bag = new XShakeBucket<int>();
        if (r >= CALCULATE_MULTIPLE_1)
        {
            Add(bag, (3, 1510 - 500 * r), (4, 300), (5, 150 * r), (6, 75 * r), (7, 15 * r), (8, 15 * r), (9, 15 * r));
        }
        else if (r >= CALCULATE_MULTIPLE_2)
        {
            Add(bag, (2, 1010 - 500 * r), (3, 200), (4, 100 * r), (5, 50 * r), (6, 10 * r));
        }
        else if (r >= CALCULATE_MULTIPLE_3)
        {
            Add(bag, (1, 810 - 500 * r), (2, 200), (3, 100 * r), (4, 60 * r));
        }
        else if (r >= CALCULATE_MULTIPLE_4)
        {
            Add(bag, (0, 450 - 300 * r), (1, 150), (2, 100 * r), (3, 60 * r));
        }
        else
        {
            Add(bag, (0, 500 - 300 * r), (1, 300 * r), (2, 60 * r));
        }

        return bag.GetOne();
    }

    /// <summary>Extra time: no goal weighted by the defence, one by the attack, two by a tenth of it.</summary>
    public static int CalculateExtraTimeGoal(double aAtk, double bDef)
    {
        var bag = new XShakeBucket<int>();
        var atk = (int)Math.Max(0, aAtk);
        bag.AddItem((int)Math.Max(0, bDef), 0);
        bag.AddItem(atk, 1);
        bag.AddItem(atk / 10, 2);
        return bag.GetOne();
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

    private static void Add(XShakeBucket<int> bag, params (int Goals, double Weight)[] items)
    {
        foreach (var (goals, weight) in items)
        {
            bag.AddItem((int)weight, goals);
        }
    }
}
