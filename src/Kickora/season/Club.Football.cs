namespace Kickora;

// The football side of a racing team.
public sealed partial class Club
{
    /// <summary>A streak of this length or more in the league is news for the user.</summary>
    public const int STREAK_MESSAGE_COUNT = 6;

    /// <summary>The match's counters, then for a league match a streak message of six or more wins or losses.</summary>
    public override void EndBattle(int battleType, int getGoal, int loseGoal, int resultType)
    {
        base.EndBattle(battleType, getGoal, loseGoal, resultType);
        if (battleType != BattleType.LEAGUE || User.Instance.MessageManager is not { } inbox)
        {
            return;
        }

        if (ContinuousWin >= STREAK_MESSAGE_COUNT)
        {
            inbox.AddMessage(new ContinueMessage(Id, LeagueId, ContinuousWin, 1));
        }

        if (ContinuousLose >= STREAK_MESSAGE_COUNT)
        {
            inbox.AddMessage(new ContinueMessage(Id, LeagueId, ContinuousLose, -1));
        }
    }

    /// <summary>With the user in the team: int(√(his average ability level) ÷ league prestige × 3), prestige 1 without a row.</summary>
    public override int GetUserPlayerAdd()
    {
        if (!UserIn)
        {
            return 0;
        }

        var prestige = ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigByID(LeagueId)?.Prestige ?? 1;
        var average = User.Instance.AbilityManager?.GetAveLevel() ?? 0;
        return (int)(Math.Sqrt(average) / prestige * 3);
    }

    /// <summary>A new driver takes the place of the weakest member of his position type (never the user).</summary>
    public void AddNpcPlayer(NPCPlayer player)
    {
        var positions = ConfigManger.Instance.GetTable<PositionConfigTable>();
        if (positions?.GetConfigByID(player.GetPositionId()) is not { } row)
        {
            return;
        }

        var same = GetPlayerByPositionType(row.type);
        same.SortStable(static (a, b) =>
        {
            var order = a.GetAtkAndDef().CompareTo(b.GetAtkAndDef());
            return order != 0 ? order : b.GetID().CompareTo(a.GetID());
        });
        if (same.Count > 0 && same[0] is NPCPlayer weakest)
        {
            Players.Remove(weakest);
            weakest.ClearClub();
        }

        Players.Add(player);
    }

    /// <summary>Earlier fixture first.</summary>
    public static int CmpCourseByTime(BattleMiniData x, BattleMiniData y) => x.Time.CompareTo(y.Time);
}
