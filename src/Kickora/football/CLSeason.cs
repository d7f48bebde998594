namespace Kickora;

/// <summary>
/// One edition of the continental cup: made with its two stages, drawn into groups, played match day
/// by match day (<see cref="BattleByDate"/>), then through the knock-out stage to its champion.
/// </summary>
public sealed partial class CLSeason : CupEditionBase
{
    /// <summary>The length of a game day on the game clock.</summary>
    public const long DAY_SECONDS = 86400;

    public CLSeason(ChampionsLeague league, int seasonRound)
    {
        League = league;
        Lid = league.Lid;
        SeasonRound = seasonRound;
        Id = league.Lid * 100 + seasonRound;
        groupStage = new CLGroupStage(this);
        eliminationStage = new CLEliminationStage(this);
    }

    public ChampionsLeague League { get; }

    public CLGroupStage groupStage { get; private set; }

    public CLEliminationStage eliminationStage { get; private set; }

    public CLGroupStage GetGroupStage() => groupStage;

    public CLEliminationStage GetEliminationStage() => eliminationStage;

    /// <summary>State PLAYING from now, with new empty stages.</summary>
    public override void SeasonBegin()
    {
        base.SeasonBegin();
        groupStage = new CLGroupStage(this);
        eliminationStage = new CLEliminationStage(this);
    }

    /// <summary>The group draw over the entrants and the group fixtures.</summary>
    public void BeginGroupStage()
    {
        State = CLSeasonState.GROUP_STAGE;
        groupStage.GroupedClub(League.Clubs);
        groupStage.InitBattleCourse();
    }

    /// <summary>The sixteen qualifiers drawn into the bracket and the round-of-16 legs made.</summary>
    public void BeginEliminationStage()
    {
        eliminationStage.GroupedClub(groupStage);
        eliminationStage.Make16In8Course();
    }

    public void GroupUpdateRank(bool isUpdateLastRank) => groupStage.UpdateRank(isUpdateLastRank);

    /// <summary>Plays the rounds of the game day that starts at <paramref name="nowTime"/>.</summary>
    public void BattleByDate(long nowTime)
    {
        if (State is SeasonState.PLAYING or SeasonState.END)
        {
            return;
        }

        if (State == CLSeasonState.GROUP_STAGE)
        {
            if (groupStage.BattleByDate(nowTime))
            {
                groupStage.UpdateRank(true);
                groupStage.CheckEnd();
            }

            return;
        }

        eliminationStage.BattleByDate(nowTime);
        eliminationStage.CheckUpgrade();
    }

    public BattleMiniData? GetUserBattleByDate(long date) => State switch
    {
        SeasonState.PLAYING => null,
        CLSeasonState.GROUP_STAGE => groupStage.GetUserBattleByDate(date),
        _ => eliminationStage.GetUserBattleByDate(date),
    };

    /// <summary>The round last played by the current stage; none before its first.</summary>
    public ClCourseRound? GetNowRound() => State == CLSeasonState.GROUP_STAGE
        ? groupStage.Courses.GetValueOrDefault(groupStage.NowRoundId)
        : eliminationStage.Courses.GetValueOrDefault(eliminationStage.NowRoundId);

    /// <summary>The edition's end: its best player, then the cup's own end of edition.</summary>
    public override void SeasonEnd()
    {
        base.SeasonEnd();
        SelectLeagueMvp();
        League.SeasonEnd();
    }

    /// <summary>Of the squads of the semi-finalists and better, in seeding and squad order, the first
    /// player with the highest goals + assists + steals / 5.</summary>
    public void SelectLeagueMvp()
    {
        var best = -1;
        var bestId = 0;
        foreach (var club in eliminationStage.AllList.Where(static c => c.Club.CLRank is > 0 and <= ChampionsLeagueRankType.TOP_FOUR))
        {
            foreach (var player in club.Club.GetPlayers())
            {
                var id = player.GetID();
                var value = StatisticsHelper.GetPlayerCount(StatisticsType.Goal, id)
                    + StatisticsHelper.GetPlayerCount(StatisticsType.Assists, id)
                    + StatisticsHelper.GetPlayerCount(StatisticsType.StealsStls, id) / 5;
                if (value > best)
                {
                    best = value;
                    bestId = id;
                }
            }
        }

        League.MvpPlayerId = bestId;
    }

    /// <summary>
    /// Plays one cup match whole and records it, in this order: the cup's player statistics, both
    /// clubs' cup counters, the fixture's score, and the user's match hook when his club plays.
    /// </summary>
    internal PlayerCLBattle PlayMatch(BattleMiniData battle, CLClub home, CLClub away, ClCourseRound round,
        int roundType = 0, CLEliminationBattleResult? firstLeg = null, Action<PlayerCLBattle>? played = null)
    {
        var match = new PlayerCLBattle(battle.BattleID, home, away, Lid, Id, round.RoundID) { RoundType = roundType, LastResult = firstLeg };
        match.BeginBattle();
        played?.Invoke(match);
        League.EndBattle(match);
        home.Club.EndBattle(BattleType.CHAMPIONS_LEAGUE, match.HomeGoalTotal, match.AwayGoalTotal, match.HomeClub.ResultType);
        away.Club.EndBattle(BattleType.CHAMPIONS_LEAGUE, match.AwayGoalTotal, match.HomeGoalTotal, match.AwayClub.ResultType);
        battle.BattleEnd(match.HomeGoalTotal, match.AwayGoalTotal, match.InShootoutTime);
        if (battle.CheckUserIn())
        {
            User.Instance.BattleManager?.EndBattle(match);
        }

        return match;
    }
}
