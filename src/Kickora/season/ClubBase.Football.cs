namespace Kickora;

// The football side of a team: match results per competition, the cup counters and ranks, and the
// small operations the football rounds and the coach model use. The racing calendar calls none of them.
public abstract partial class ClubBase
{
    /// <summary>League matches won in a row.</summary>
    public int ContinuousWin { get; private set; }

    /// <summary>League matches lost in a row.</summary>
    public int ContinuousLose { get; private set; }

    /// <summary>Adds a match's goals and result to the counters of its competition (1 league, 2 cup, 3 world cup).</summary>
    public virtual void EndBattle(int battleType, int getGoal, int loseGoal, int resultType)
    {
        switch (battleType)
        {
            case BattleType.LEAGUE:
                AddResult(getGoal, loseGoal, resultType);
                break;
            case BattleType.CHAMPIONS_LEAGUE:
                AddCLResult(getGoal, loseGoal, resultType);
                break;
            case BattleType.WORLD_CUP:
                AddWCLResult(getGoal, loseGoal, resultType);
                break;
        }
    }

    /// <summary>League goals and result, with the win and loss streaks.</summary>
    public void AddResult(int getGoal, int loseGoal, int type)
    {
        TotalGetGoal += getGoal;
        TotalLoseGoal += loseGoal;
        switch (type)
        {
            case BattleResultType.LOSE:
                LoseCount++;
                ContinuousWin = 0;
                ContinuousLose++;
                break;
            case BattleResultType.DRAW:
                DrawCount++;
                ContinuousWin = 0;
                ContinuousLose = 0;
                break;
            case BattleResultType.WIN:
                WinCount++;
                ContinuousWin++;
                ContinuousLose = 0;
                break;
        }
    }

    public void AddCLResult(int getGoal, int loseGoal, int type)
    {
        CLTotalGetGoal += getGoal;
        CLTotalLoseGoal += loseGoal;
        switch (type)
        {
            case BattleResultType.LOSE:
                CLLoseCount++;
                break;
            case BattleResultType.DRAW:
                CLDrawCount++;
                break;
            case BattleResultType.WIN:
                CLWinCount++;
                break;
        }
    }

    public void AddWCLResult(int getGoal, int loseGoal, int type)
    {
        WCLTotalGetGoal += getGoal;
        WCLTotalLoseGoal += loseGoal;
        switch (type)
        {
            case BattleResultType.LOSE:
                WCLLoseCount++;
                break;
            case BattleResultType.DRAW:
                WCLDrawCount++;
                break;
            case BattleResultType.WIN:
                WCLWinCount++;
                break;
        }
    }

    /// <summary>A new cup edition: the cup counters 0 and the rank of the group stage.</summary>
    public void CLSeasonBegin()
    {
        CLWinCount = 0;
        CLDrawCount = 0;
        CLLoseCount = 0;
        CLTotalGetGoal = 0;
        CLTotalLoseGoal = 0;
        CLRank = ChampionsLeagueRankType.TOP_32;
    }

    public void WCLSeasonBegin()
    {
        WCLWinCount = 0;
        WCLDrawCount = 0;
        WCLLoseCount = 0;
        WCLTotalGetGoal = 0;
        WCLTotalLoseGoal = 0;
        WCLRank = ChampionsLeagueRankType.TOP_32;
    }

    public void CLSeasonEnd() => LastCLRank = CLRank;

    /// <summary>The strength bonus a side holding the user gets in a league match; none for a team without him.</summary>
    public virtual int GetUserPlayerAdd() => 0;

    /// <summary>2 when the league level rose (a lower number), 3 when it fell, 1 when it stayed.</summary>
    public static int GetChangeGradeType(int leagueLevel, int laseLeagueLevel) =>
        leagueLevel < laseLeagueLevel ? 2 : leagueLevel > laseLeagueLevel ? 3 : 1;

    public int GetContinousWin() => ContinuousWin;

    /// <summary>The coach joins the team when he exists.</summary>
    public void SetCoach(int coachId)
    {
        if (CoachManager.Instance.GetCoach(coachId) is { } coach)
        {
            coach.SetClub(this);
            Coach = coach;
        }
    }

    /// <summary>Moves the captain's armband to the member of that id; without such a member nobody wears it.</summary>
    public void SetCaptain(int captainid)
    {
        if (GetCaptain() is { } current)
        {
            current.IsCaptain = false;
        }

        if (GetPlayer(captainid) is { } player)
        {
            player.IsCaptain = true;
            CaptainId = captainid;
        }
    }

    /// <summary>The language text of the team's continental-cup stage for an edition state.</summary>
    public string MakeChampionsLeagueRankImpl(int seasonState)
    {
        var id = CLRank switch
        {
            1 => seasonState == 2 ? 3078 : 3084,
            2 => seasonState == 2 ? 3079 : 3084,
            4 => seasonState is 2 or 7 ? 3080 : 3085,
            5 => seasonState switch { 2 or 6 or 7 => 3081, _ => 3086 },
            16 => seasonState switch { 2 or 5 or 6 or 7 => 3082, _ => 3087 },
            32 => seasonState switch { >= 2 and <= 7 and not 3 => 3083, _ => 3088 },
            _ => 3058,
        };
        return Lang.Get(id);
    }
}
