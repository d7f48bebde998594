using Engine.Runtime;
using Kickora.WCL;

namespace Kickora;

/// <summary>
/// One world-cup edition: its 32 entrants' group stage and knock-out stage, the match-day driver,
/// and the end of the edition with its best player and golden boot.
/// </summary>
public sealed class WCLSeason : CupEditionBase
{
    public WCLSeason(WorldCupLeague league, int seasonRound)
    {
        League = league;
        Lid = league.Lid;
        SeasonRound = seasonRound;
        Id = unchecked(Lid * 100 + seasonRound);
        GroupStage = new WCLGroupStage(this);
        EliminationStage = new WCLEliminationStage(this);
    }

    public WorldCupLeague League { get; }

    /// <summary>The champion; none until the final is played.</summary>
    public new WCLTeam? Champion { get; set; }

    public WCLGroupStage GroupStage { get; private set; }

    public WCLEliminationStage EliminationStage { get; private set; }

    /// <summary>Whether the champion's news is in the inbox; it is added once per edition.</summary>
    public bool ChampionNewsAdded { get; private set; }

    public WCLGroupStage GetGroupStage() => GroupStage;

    public WCLEliminationStage GetEliminationStage() => EliminationStage;

    public override void SeasonBegin()
    {
        base.SeasonBegin();
        GroupStage = new WCLGroupStage(this);
        EliminationStage = new WCLEliminationStage(this);
    }

    /// <summary>The group draw and the group fixtures. An edition without a host, or whose entrants
    /// cannot fill the pots, is logged and keeps no group stage.</summary>
    public void BeginGroupStage()
    {
        if (State != WCLSeasonState.PLAYING)
        {
            EngineLog.Warning("BeginGroupStage: edition " + Id + " is in state " + State);
            return;
        }

        if (League.hostTeam is not { } host)
        {
            EngineLog.Error("BeginGroupStage: edition " + Id + " has no host; no groups are drawn");
            return;
        }

        try
        {
            GroupStage.StartGroupTeams(host, League.UnGroupedTeams);
        }
        catch (InvalidOperationException e)
        {
            EngineLog.Error(e.Message);
            return;
        }

        State = WCLSeasonState.GROUP_STAGE;
        GroupStage.InitBattleCourse();
        GroupStage.PrintWCLGroups();
    }

    /// <summary>The sixteen group finishers into the knock-out stage and the round-of-16 pairings; only from the group stage.</summary>
    public void BeginEliminationStage()
    {
        if (State != WCLSeasonState.GROUP_STAGE)
        {
            EngineLog.Warning("BeginEliminationStage: edition " + Id + " is in state " + State);
            return;
        }

        EliminationStage.StartGroupTeams(GroupStage.Groups);
        EliminationStage.MakeTop16Courses();
    }

    /// <summary>Plays the edition's rounds of the day: group rounds (then the standings), or knock-out
    /// rounds, whose result panel is queued when the user had no club match that day.</summary>
    public void BattleByDate(long nowTime)
    {
        if (State is WCLSeasonState.PLAYING or WCLSeasonState.END)
        {
            return;
        }

        if (State == WCLSeasonState.GROUP_STAGE)
        {
            if (GroupStage.BattleByDate(nowTime))
            {
                GroupStage.UpdateRank();
                GroupStage.CheckEnd();
            }

            return;
        }

        var clubMatch = LeagueManager.Instance.GetUserBattleByDate(nowTime);
        if (EliminationStage.BattleByDate(nowTime) && clubMatch is null)
        {
            BattleResultUIManager.Instance.AddWCLEliminationResult();
        }
    }

    /// <summary>Plays the current stage's unplayed rounds day by day, in date order, until none is left
    /// or the edition ends.</summary>
    public void PlayDueRounds() => PlayDueRoundsUntil(long.MaxValue);

    /// <summary>As <see cref="PlayDueRounds"/>, for the rounds dated before <paramref name="end"/>.</summary>
    public void PlayDueRoundsUntil(long end)
    {
        while (State is not (WCLSeasonState.PLAYING or WCLSeasonState.END))
        {
            var rounds = State == WCLSeasonState.GROUP_STAGE ? GroupStage.Courses.Values : EliminationStage.Courses.Values;
            var next = rounds.Where(static r => r.State == CourseRoundState.INIT).Select(static r => (long?)r.Time).Min();
            if (next is not { } day || day >= end)
            {
                return;
            }

            var before = rounds.Count(static r => r.State == CourseRoundState.INIT);
            BattleByDate(day);
            if (rounds.Count(static r => r.State == CourseRoundState.INIT) == before)
            {
                return;
            }
        }
    }

    /// <summary>Whether a stage has an unplayed round on that day.</summary>
    public bool HasRoundDue(bool groupStage, long date) =>
        (groupStage ? GroupStage.GetRoundsByDate(date) : EliminationStage.GetRoundsByDate(date)).Count > 0;

    public BattleMiniData? GetUserBattleByDate(long date) => State switch
    {
        WCLSeasonState.PLAYING => null,
        WCLSeasonState.GROUP_STAGE => GroupStage.GetUserBattleByDate(date),
        _ => EliminationStage.GetUserBattleByDate(date),
    };

    /// <summary>The champion's news, once per edition.</summary>
    public void AddChampionNews()
    {
        if (ChampionNewsAdded || Champion is null)
        {
            return;
        }

        ChampionNewsAdded = true;
        User.Instance.MessageManager?.AddMessage(new WorldCupChampionMessage(Champion.Team.Name));
    }

    /// <summary>The end of the edition after the final: best player, golden boot, then the competition's records.</summary>
    public override void SeasonEnd()
    {
        base.SeasonEnd();
        SelectLeagueMVP();
        CheckLeagueGoldenBoot();
        League.SeasonEnd();
    }

    /// <summary>Among the squads of the teams ranked 4 or better, in seeding and squad order, the most
    /// goals + assists + steals ÷ 5; the first of equal values wins.</summary>
    public void SelectLeagueMVP()
    {
        var best = 0;
        var bestValue = -1;
        foreach (var team in EliminationStage.AllList.Where(static t => t.WCLRank <= WCLRankType.TOP_4))
        {
            foreach (var player in team.Team.GetPlayers())
            {
                var id = player.GetID();
                var value = StatisticsHelper.GetPlayerCount(StatisticsType.Goal, id) + StatisticsHelper.GetPlayerCount(StatisticsType.Assists, id)
                    + (StatisticsHelper.GetPlayerCount(StatisticsType.StealsStls, id) / 5);
                if (value > bestValue)
                {
                    best = id;
                    bestValue = value;
                }
            }
        }

        League.MvpPlayerId = best;
        if (best != 0 && best == User.Instance.Model?.GetID() && User.Instance.StatisticsManager is { } statistics)
        {
            statistics.WCLMvp++;
        }
    }

    /// <summary>The top of the goal ranking gets the golden boot; none without a goal.</summary>
    public void CheckLeagueGoldenBoot()
    {
        var top = StatisticsHelper.GetRank(StatisticsType.Goal, 1);
        if (top is { Count: > 0 } && top[0].Id == User.Instance.Model?.GetID() && User.Instance.StatisticsManager is { } statistics)
        {
            statistics.WCLGoldenBoot++;
        }
    }

    /// <summary>Plays one match of a round, or logs and skips it when a team is not an entrant.</summary>
    internal PlayerWCLBattle? PlayMatch(WCLCourseRound round, BattleMiniData data, int stageType, Func<int, WCLTeam?> teamOf)
    {
        var home = teamOf(data.HomeId);
        var away = teamOf(data.AwayId);
        if (home is null || away is null)
        {
            EngineLog.Error("DoRound battle round error roundid = " + round.RoundID + " away = " + data.AwayId + " home = " + data.HomeId);
            return null;
        }

        var battle = new PlayerWCLBattle(data.BattleID, home, away, LeagueType.WORLD_CUP, Id, round.RoundID, stageType) { RoundType = round.RoundType };
        battle.BeginBattle();
        return battle;
    }

    /// <summary>A played match's statistics, both teams' tallies, the match's score and the user's match hook.</summary>
    internal void EndMatch(BattleMiniData data, PlayerWCLBattle battle)
    {
        League.EndBattle(battle);
        battle.HomeTeam.Team.EndBattle(BattleType.WORLD_CUP, battle.HomeGoalTotal, battle.AwayGoalTotal, battle.HomeClub.ResultType);
        battle.AwayTeam.Team.EndBattle(BattleType.WORLD_CUP, battle.AwayGoalTotal, battle.HomeGoalTotal, battle.AwayClub.ResultType);
        data.BattleEnd(battle.HomeGoalTotal, battle.AwayGoalTotal, battle.InShootoutTime);
        if (data.CheckUserIn())
        {
            User.Instance.BattleManager?.EndBattle(battle);
        }
    }

    /// <summary>An entrant restored from its record; none (logged) when the registry lacks its national team.</summary>
    internal static WCLTeam? TeamOf(WCLTeamSaveData data)
    {
        if (NationalTeamManager.Instance.GetNationalTeam(data.TeamId) is not { } team)
        {
            EngineLog.Error("WCL load: no national team " + data.TeamId);
            return null;
        }

        return new WCLTeam(team, data);
    }

    /// <summary>Adds every saved round whose id is not yet present.</summary>
    internal static void LoadRounds(Dictionary<int, WCLCourseRound> courses, Dictionary<int, WCLCourseRoundSaveData>? rounds)
    {
        foreach (var (id, round) in rounds ?? [])
        {
            if (round is not null && !courses.ContainsKey(id))
            {
                courses[id] = new WCLCourseRound(round);
            }
        }
    }

    public WCLSeasonSaveData PackData() => PackEdition(new WCLSeasonSaveData
    {
        GroupStage = GroupStage.PackData(),
        EliminationStage = EliminationStage.PackData(),
    });

    /// <summary>Restores the edition; every group entrant rejoins the competition and the squads are built again.</summary>
    public void LoadData(WCLSeasonSaveData? data)
    {
        if (data is null)
        {
            return;
        }

        LoadEdition(data);
        GroupStage = new WCLGroupStage(this);
        EliminationStage = new WCLEliminationStage(this);
        GroupStage.LoadData(data.GroupStage);
        EliminationStage.LoadData(data.EliminationStage);
        foreach (var team in GroupStage.Groups.Values.SelectMany(static g => g.TeamList))
        {
            League.Teams[team.Id] = team;
        }

        if (State == WCLSeasonState.END)
        {
            // An ended edition added its champion's news on the day of the final.
            Champion = EliminationStage.AllList.Find(static t => t.WCLRank == WCLRankType.CHAMPION);
            ChampionNewsAdded = true;
        }

        WCLNpcPlayerManager.Instance.AddNPCPlayers(League.Teams);
    }
}
