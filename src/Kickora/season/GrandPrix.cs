using Engine.Runtime;

namespace Kickora;

/// <summary>
/// The race weekend of one league round: three qualifying sessions and the points race on one
/// circuit under one weather, for the drivers the league's racing teams seat. The calendar moves
/// it one state forward per step (<see cref="ChangeState"/>); the user's strategy choice goes
/// through <see cref="SetStrategy"/>. Everything runs on the main thread inside one step.
/// </summary>
public sealed partial class GrandPrix
{
    private Season? _Season;
    private League? _League;

    public QualiFying Q1 { get; } = new() { QualifyRound = 1 };

    public QualiFying Q2 { get; } = new() { QualifyRound = 2 };

    public QualiFying Q3 { get; } = new() { QualifyRound = 3 };

    /// <summary>The round's number within its season.</summary>
    public int RoundName { get; private set; }

    public ChampionshipRace ChampionShip { get; } = new();

    /// <summary>The weekend's field in start-list order; none until the weekend opens.</summary>
    public List<BasePlayer>? AllBasePlayers { get; private set; }

    /// <summary>The weekend's state; set only by its state changes (and by tests).</summary>
    public int CurGrandPrixState { get; internal set; } = GrandPrixState.BEGINNING;

    public Weather? _W { get; set; }

    public Circuit? _C { get; set; }

    /// <summary>The scored strategy of the user's latest stage; none before he drove one.</summary>
    public StrategyResult? UserStrategyResult { get; private set; }

    /// <summary>Why the user is not (or no longer) on track: a <see cref="Reason"/> code, 0 when he races.</summary>
    public int NotPlayReason { get; set; }

    public League? GetLeague() => _League;

    public Season? GetSeason() => _Season;

    public void SetRoundName(int round)
    {
        RoundName = round;
        Q1.RoundName = round;
        Q2.RoundName = round;
        Q3.RoundName = round;
        ChampionShip.round = round;
    }

    /// <summary>Sets the season and league, each only while unset.</summary>
    public void InitSeasonLeague(Season season, League league)
    {
        _Season ??= season;
        _League ??= league;
    }

    /// <summary>Runs the stage that leads to <paramref name="newState"/>; an unknown state does nothing.</summary>
    public void ChangeState(int newState)
    {
        switch (newState)
        {
            case GrandPrixState.BEGINNING:
                if (AllBasePlayers is null)
                {
                    AllBasePlayers = [];
                }
                else
                {
                    AllBasePlayers.Clear();
                }

                break;
            case GrandPrixState.Q1:
            case GrandPrixState.Q2:
            case GrandPrixState.Q3:
                RunQualifying(newState);
                break;
            case GrandPrixState.QUALIFY_FINISHED:
            case GrandPrixState.PREPARE_CHAMPIONSHIP:
            case GrandPrixState.FINISHED:
                CurGrandPrixState = newState;
                break;
            case GrandPrixState.CHAMPIONSHIP:
                RunRace();
                break;
        }
    }

    /// <summary>
    /// Stores the user's tyre and style: for qualifying before the pre-race state, else for the race;
    /// in the pre-race state confirming runs the race at once.
    /// </summary>
    public void SetStrategy(int wheel, int strategy)
    {
        var raceType = CurGrandPrixState < GrandPrixState.PREPARE_CHAMPIONSHIP ? RaceType.QUALIFY : RaceType.CHAMPION;
        DriverCareer.Current.AddRaceStrategy(raceType, wheel, strategy);
        if (CurGrandPrixState == GrandPrixState.PREPARE_CHAMPIONSHIP)
        {
            ChangeState(GrandPrixState.CHAMPIONSHIP);
        }
    }

    /// <summary>The session of a qualifying state (1 to 3).</summary>
    public QualiFying GetSession(int session) => session switch
    {
        1 => Q1,
        2 => Q2,
        3 => Q3,
        _ => throw new ArgumentOutOfRangeException(nameof(session), session, "a weekend has qualifying sessions 1 to 3"),
    };

    /// <summary>
    /// The field: the league rebuilds its racing teams, each team seats its drivers (the user's team
    /// also says why the user is out), and the seated drivers join the start list in team order.
    /// </summary>
    private void ChooseField()
    {
        var league = _League ?? throw new InvalidOperationException("the weekend of round " + RoundName + " has no league");
        AllBasePlayers ??= [];
        AllBasePlayers.Clear();
        league.RefreshRaceTeam();
        var userClubId = DriverCareer.Current.ClubId;
        foreach (var team in league.Teams)
        {
            var picked = team.GetBattlePlayers(team.Seats);
            if (team.TeamId == userClubId)
            {
                NotPlayReason = team.PlayerNotPlayReason;
            }

            foreach (var driver in picked.Take(team.Seats))
            {
                driver.TeamId = team.TeamId;
                AllBasePlayers.Add(driver);
            }
        }
    }

    private void RunQualifying(int k)
    {
        RequireTrack();
        if (k == GrandPrixState.Q1)
        {
            ChooseField();
        }

        CurGrandPrixState = k;
        var session = GetSession(k);
        session._C = _C;
        session.GetWeather(_W!);
        var participants = Participants(k);
        var userId = UserId();
        if (k == GrandPrixState.Q2 && Q1.ResultPlayersIds.Contains(userId))
        {
            NotPlayReason = Reason.NOT_IN_Q2;
        }
        else if (k == GrandPrixState.Q3 && Q2.ResultPlayersIds.Contains(userId))
        {
            NotPlayReason = Reason.NOT_IN_Q3;
        }

        session.PreparePlayers(participants);
        session.HandleMatch();
        session.CheckSummary(this);
        session.GetQualifyResult();
        session.ShowResult();
        if (session.results.Count > 0)
        {
            var best = session.results[0];
            OfferLapRecord(session.GetFastestLapTime(), participants.Find(p => p.Id == best.Id));
        }

        BattleMessageHelp.MakeQualifyingMessage(this);
        if (session._User is { } user)
        {
            ScoreUserStrategy(RaceType.QUALIFY, user.QualifyWheel?.id ?? PlayerTyreType.S);
        }
    }

    private void RunRace()
    {
        RequireTrack();
        CurGrandPrixState = GrandPrixState.CHAMPIONSHIP;
        ChampionShip._C = _C;
        ChampionShip.GetWeather(_W!);
        var racers = RaceField();
        ChampionShip.GetPlayers(racers);
        ChampionShip.HandleMatch();
        _League?.StatisticsAllPlayer(racers, ChampionShip.fastestLapId, ChampionShip.bestPitId);
        ChampionShip.CheckSummary(this);
        ChampionShip.ShowResult();
        OfferLapRecord(ChampionShip.lapTime, ChampionShip.FastestLap?.player);
        BattleMessageHelp.MakeRaceMessage(this);
        if (ChampionShip._User is { } user)
        {
            ScoreUserStrategy(RaceType.CHAMPION, user.Wheels.Count > 0 ? user.Wheels[0].Tyre : PlayerTyreType.S);
        }
    }

    /// <summary>A session's fastest lap goes to the league's lap record of the circuit, which it replaces when faster.</summary>
    private void OfferLapRecord(double time, RacingBattlePlayer? driver)
    {
        if (driver is not null)
        {
            _League?.OfferLap(_C, time, driver.Name, GameTime.GetYearInt());
        }
    }

    /// <summary>New participants of a session: the field less the drivers out in earlier sessions.</summary>
    private List<RacingBattlePlayer> Participants(int session)
    {
        var participants = new List<RacingBattlePlayer>();
        foreach (var driver in AllBasePlayers ?? [])
        {
            var id = driver.GetID();
            if ((session >= 2 && Q1.ResultPlayersIds.Contains(id)) || (session >= 3 && Q2.ResultPlayersIds.Contains(id)))
            {
                continue;
            }

            participants.Add(new RacingBattlePlayer(driver));
        }

        return participants;
    }

    /// <summary>New race participants with their grid slots: Q3's order, then Q2's and Q1's eliminated.</summary>
    private List<RacingBattlePlayer> RaceField()
    {
        var grid = new List<int>();
        grid.AddRange(Q3.ResultPlayersIds);
        grid.AddRange(Q2.ResultPlayersIds);
        grid.AddRange(Q1.ResultPlayersIds);
        var racers = new List<RacingBattlePlayer>();
        foreach (var driver in AllBasePlayers ?? [])
        {
            racers.Add(new RacingBattlePlayer(driver) { RankBeforeChampion = grid.IndexOf(driver.GetID()) + 1 });
        }

        return racers;
    }

    /// <summary>
    /// Scores the user's stage strategy for the post-race review: the tyre he ran against the
    /// weather and his chosen style against the circuit (the lowest style score without a choice).
    /// </summary>
    private void ScoreUserStrategy(int raceType, int tyre)
    {
        var strategy = DriverCareer.Current.GetUserStrategy(raceType);
        UserStrategyResult = new StrategyResult
        {
            wheelScore = CalculateUtils.GetWeatherWheelScore(_W!, strategy?.wheelChoose ?? tyre),
            styleScore = strategy is null ? 1 : CalculateUtils.GetCircuitStyleScore(_C!, strategy.styleChoose),
        };
    }

    private void RequireTrack()
    {
        if (_C is null)
        {
            throw new InvalidOperationException("赛道未设置");
        }

        if (_W is null)
        {
            throw new InvalidOperationException("天气未设置");
        }
    }

    private static int UserId() => DriverCareer.Current.DriverId;

    private static void Log(string text) => EngineLog.Info(text);
}
