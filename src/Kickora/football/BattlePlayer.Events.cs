namespace Kickora;

// The event weights and the rating of a match participant.
public sealed partial class BattlePlayer
{
    /// <summary>Event kinds of <see cref="GetPostionRatio"/>.</summary>
    public const int RATIO_STEALS = 1, RATIO_HURT = 2, RATIO_YELLOW_CARD = 3, RATIO_GOAL = 4, RATIO_ASSISTS = 5;

    /// <summary>The extra goal ratio of a side's top attacker (unless he is the user).</summary>
    public const int TOP_ATK_GOAL_RATIO = 400;

    // One weight never exceeds this, so a side's bag cannot overflow its 32-bit total even with
    // extreme abilities; shipped squads stay far below it.
    private const long MaxWeight = int.MaxValue / 64;

    /// <summary>The position row's ratio of an event kind, with the user's extras; 0 for another kind or a position without a row.</summary>
    public int GetPostionRatio(int type, int positionId)
    {
        if (PositionRow(positionId) is not { } row)
        {
            return 0;
        }

        var user = IsUser();
        return type switch
        {
            RATIO_STEALS => row.StealsStlsRatio + (user ? row.UserStealsStlsRatio : 0),
            RATIO_HURT => row.HurtRatio,
            RATIO_YELLOW_CARD => row.YellowCardRatio,
            RATIO_GOAL => row.GoalRatio + (user ? row.UserGoalRatio : 0),
            RATIO_ASSISTS => row.AssistsRatio + (user ? row.UserAssistsRatio : 0),
            _ => 0,
        };
    }

    public int GetGoalWeight()
    {
        var extra = TopAtkPlayer && !IsUser() ? TOP_ATK_GOAL_RATIO : 0;
        return Weight((GetPostionRatio(RATIO_GOAL, GetPositionId()) + extra) * (long)GetAtk() / 100);
    }

    public int GetAssistsWeight() => Weight(GetPostionRatio(RATIO_ASSISTS, GetPositionId()) * (long)(GetAtkAndDef() / 2) / 100);

    public int GetYellowCardWeight() =>
        Weight(GetPostionRatio(RATIO_YELLOW_CARD, GetPositionId()) * (long)(GetAtkAndDef() / 2 + 5000) / 100);

    public int GetHurtWeight() => Weight(GetPostionRatio(RATIO_HURT, GetPositionId()) * (long)(GetAtkAndDef() / 2 + 2000) / 100);

    public int GetStealsStlsWeight() => Weight(GetDef() * (long)GetPostionRatio(RATIO_STEALS, GetPositionId()) / 100);

    /// <summary>Computes and stores the rating from the side's result and his rank among his position type.</summary>
    public double CalculateSocre(int result, int rank)
    {
        var s = GetBaseScore(result) * GetRankScore(rank) / 100.0
            + GetGoalScore() + GetAssistsScore() + GetStealsStlsScore() + GetGoalKeeperScore();
        if (s > 9.5)
        {
            s = 9.5 + (s - 9.5) / 10;
        }

        score = Math.Round(Math.Min(s, 10), 1, MidpointRounding.ToEven);
        return score;
    }

    /// <summary>8 for a win, 7 for a draw, 6 for a loss, 0 otherwise.</summary>
    public static int GetBaseScore(int result) => result switch
    {
        BattleResultType.WIN => 8,
        BattleResultType.DRAW => 7,
        BattleResultType.LOSE => 6,
        _ => 0,
    };

    /// <summary>A percentage drawn by rank: the weakest of a position type (rank 1) draws from the highest band.</summary>
    public static int GetRankScore(int rank) => rank switch
    {
        1 => XShake.GetPointBetween(95, 110),
        2 => XShake.GetPointBetween(90, 105),
        3 => XShake.GetPointBetween(85, 100),
        _ => XShake.GetPointBetween(80, 95),
    };

    public double GetGoalScore() => Square(goal);

    public double GetAssistsScore() => Square(assists);

    public double GetStealsStlsScore() => Square(stealsStls * 0.25);

    public double GetGoalKeeperScore() => GetPositionType() == PlayerPositionType.GOAL_KEEPER ? Square(block * 0.25) : 0;

    /// <summary>The rating with 5 for the best player and 1 for a bonus.</summary>
    public double GetTotalShowScore() => score + (mvp ? 5 : 0) + (bonus > 0 ? 1 : 0);

    /// <summary>1 for a starter, minutes / 100 (two decimals) for a substitute who came on, else 0.</summary>
    public double GetParticipation() => state switch
    {
        BattlePlayerState.FIRST => 1,
        BattlePlayerState.SUBSTITUTE_PLAYING => Math.Round(GetBattleTime() / 100.0, 2, MidpointRounding.ToEven),
        _ => 0,
    };

    // The part scores keep two decimals; halves go to the even digit like the rating itself.
    private static double Square(double x) => Math.Round(0.5 * x * x, 2, MidpointRounding.ToEven);

    private int Weight(long perMinute) => (int)Math.Clamp(GetBattleTime() * perMinute, long.MinValue / 2, MaxWeight);
}
