using System.Text;

namespace Kickora;

/// <summary>A side of a played match: its strength, and its share of the goals and the other events.</summary>
public sealed class PlayerBattleClub : BattleClubBase, IMakeFormationBattleClub
{
    private readonly PlayerBattle _battle;
    private int _userPlayerAdd;

    public PlayerBattleClub(ClubBase club, PlayerBattle battle)
        : base(club) => _battle = battle;

    /// <summary>The user's wrapper when the user is in this side's squad.</summary>
    public BattlePlayer? UserPlayer { get; set; }

    /// <summary>This side takes the developer goal boost of the match.</summary>
    internal bool DebugBoosted { get; set; }

    public bool UserIn() => UserPlayer is not null;

    public void CompleteFormation()
    {
    }

    public void SetCoachModelFormationId(int formationId)
    {
    }

    /// <summary>Empty: a side of the driver career has no coach to name.</summary>
    public string GetCoachName() => string.Empty;

    /// <summary>The other side's total, shoot-out included; 0 when there is none.</summary>
    public int GetOpponentGoal() => _battle.GetOpponent(this).Goal.GetTotal();

    /// <summary>The starters' attack (those taken off count, substitutes do not) with the grade and user bonuses.</summary>
    public int GetPlayingAtk(bool needUserBuff, int clubGradeAdd) => Strength(static p => p.GetAtk(), needUserBuff, clubGradeAdd);

    public int GetPlayingDef(bool needUserBuff, int clubGradeAdd) => Strength(static p => p.GetDef(), needUserBuff, clubGradeAdd);

    /// <summary>The club's bonus for the user on the field, computed once per match.</summary>
    public int GetUserPlayerAdd()
    {
        if (_userPlayerAdd != 0)
        {
            return _userPlayerAdd;
        }

        if (UserPlayer is null || !UserPlayer.IsPlaying())
        {
            return 0;
        }

        _userPlayerAdd = Club.GetUserPlayerAdd();
        return _userPlayerAdd;
    }

    /// <summary>The side's share of the match's events: goals and assists, cards, injuries, steals,
    /// saves, ratings and the user's bonus.</summary>
    public void BattleResult()
    {
        PlayerShowHelper.PreparPlayingsShow(PlayingList);
        CalculatePlayerGoal();
        PlayerShowHelper.CalculateYellowCard(0, 4);
        PlayerShowHelper.CalculatePlayerHurt(50, 80, 100);
        PlayerShowHelper.CalculatePlayerStealsStls(3, 25);
        PlayerShowHelper.CalculateGoalkeeperBlock(GetOpponentGoal());
        PlayerShowHelper.CalculatePlayerScore(ResultType);
        CalculateUserPlayerBonus();
    }

    /// <summary>
    /// Shares the side's goals among its players. After a won match the user's first best-player
    /// award may give him one goal, and the developer boost up to five; the rest go by the goal bag,
    /// normal-time goals inside normal time and extra-time goals after it.
    /// </summary>
    public void CalculatePlayerGoal()
    {
        var g = Goal.GetBattleGoalWithoutExtra();
        if (g > 0 && ResultType == BattleResultType.WIN && UserPlayer is { } user && user.IsPlaying())
        {
            var battles = User.Instance.BattleManager;
            if (battles?.NeedFirstMvp() == true)
            {
                if (user.GetPositionType() != PlayerPositionType.GOAL_KEEPER)
                {
                    UserNormalTimeGoal(user);
                    g--;
                }

                battles.FirstMvpBuff = true;
            }

            if (DebugBoosted)
            {
                var boost = Math.Min(5, g);
                for (var i = 0; i < boost; i++)
                {
                    UserNormalTimeGoal(user);
                }

                g -= boost;
            }
        }

        PlayerShowHelper.CalculatePlayerGoal(g, 1, 93);
        PlayerShowHelper.CalculatePlayerGoal(Goal.ExtraTimeGoal, 93, 120);
    }

    /// <summary>The user in his side's top three ratings earns a seventh of his weekly salary. The
    /// on-field list stays sorted by rating.</summary>
    public void CalculateUserPlayerBonus()
    {
        if (UserPlayer is not { } user)
        {
            return;
        }

        PlayingList.SortStable(static (a, b) => b.score.CompareTo(a.score));
        var place = PlayingList.IndexOf(user);
        if (place is >= 0 and < 3)
        {
            user.bonus = User.Instance.GetWeekSalary() / 7;
        }
    }

    /// <summary>The user's messages of this match: how he played, a ban, an injury.</summary>
    public void SendUserMessage(string opponentClubName)
    {
        BattleMessageHelp.MakePlayMessage(UserPlayer, ResultType, Name);
        BattleMessageHelp.MakeBanMessage(UserPlayer, opponentClubName, _battle.Type);
        BattleMessageHelp.MakeHurtMessage(UserPlayer, opponentClubName);
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        text.Append(Name).Append(" Atk = ").Append(GetPlayingAtk(true, 0)).Append(" Def = ").Append(GetPlayingDef(true, 0)).Append("\n\n");
        foreach (var player in PlayingList)
        {
            text.Append(player).Append('\n');
        }

        return text.ToString();
    }

    // A goal the user is given counts as normal time, so its minute stays inside normal time even
    // when he played on into extra time.
    private static void UserNormalTimeGoal(BattlePlayer user) =>
        user.GetOneGoal(Math.Max(user.BeginBattleTime, 1), Math.Min(user.EndBattleTime, 93));

    private int Strength(Func<BattlePlayer, int> part, bool needUserBuff, int clubGradeAdd)
    {
        long sum = PlayingList.Where(static p => p.state == BattlePlayerState.FIRST).Sum(p => (long)part(p));
        var percent = 100 + clubGradeAdd + (needUserBuff ? GetUserPlayerAdd() : 0);
        return (int)Math.Clamp(sum * percent / 100, 0, int.MaxValue);
    }
}
