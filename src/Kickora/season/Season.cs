using Engine.Runtime;

namespace Kickora;

/// <summary>
/// The season of one racing league: its draw of teams, its dated rounds and its statistics. On every
/// day the clock reaches, each round due that day moves by one race-weekend state, one round per frame.
/// </summary>
public sealed partial class Season : SeasonBase
{
    private readonly League _league;
    private readonly Dictionary<int, Club> _clubGrouped = [];

    public Season(League league, int seasonRound)
    {
        _league = league;
        Lid = league.Lid;
        SeasonRound = seasonRound;
        Id = league.Lid * 100 + seasonRound;
        NowRoundId = 0;
    }

    /// <summary>The season's teams; <see cref="UpdateRank"/> keeps them in standings order.</summary>
    public List<Club> ClubList { get; } = [];

    /// <summary>Round id → round, in the order of the round table.</summary>
    public Dictionary<int, CourseRound> Courses { get; } = [];

    public League League => _league;

    /// <summary>Begins the season: state and time, the random draw of the teams, the rounds from the
    /// round table and the league's race teams.</summary>
    public override void SeasonBegin()
    {
        base.SeasonBegin();
        var ids = _league.Clubs.Keys.ToList();
        var n = ids.Count;
        for (var i = 0; i < n; i++)
        {
            var j = XShake.GetPoint(n - 1);
            (ids[i], ids[j]) = (ids[j], ids[i]);
        }

        for (var i = 0; i < n; i++)
        {
            AddClub(i + 1, _league.GetClub(ids[i]));
        }

        InitBattleCourse();
    }

    /// <summary>Puts a team on a draw position and appends it to <see cref="ClubList"/>; none is ignored.</summary>
    public void AddClub(int key, Club? club)
    {
        if (club is null)
        {
            return;
        }

        _clubGrouped[key] = club;
        ClubList.Add(club);
    }

    public Dictionary<int, int> GetIndexClubIdMap() => _clubGrouped.ToDictionary(static e => e.Key, static e => e.Value.Id);

    public Club? GetClubByBattleIndex(int index) => _clubGrouped.GetValueOrDefault(index);

    public CourseRound? GetRound(int id) => Courses.GetValueOrDefault(id);

    /// <summary>The round with id <see cref="SeasonBase.NowRoundId"/> + 1.</summary>
    public CourseRound? GetNextCourse() => GetRound(NowRoundId + 1);

    /// <summary>The rounds due on a date, in round order: a round not yet past qualifying on its own
    /// day, and a round waiting for its race on the day after.</summary>
    public List<CourseRound> GetRoundsByDate(long date)
    {
        var due = new List<CourseRound>();
        foreach (var round in Courses.Values)
        {
            if (IsDue(round, date))
            {
                due.Add(round);
            }
        }

        return due;
    }

    /// <summary>Whether any round is due on a date (most days of a season have none).</summary>
    public bool AnyRoundDue(long date)
    {
        foreach (var round in Courses.Values)
        {
            if (IsDue(round, date))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsDue(CourseRound round, long date)
    {
        var onItsDay = date <= round.Time && round.Time < date + GameConst.DAY;
        var dayAfter = date - GameConst.DAY <= round.Time && round.Time < date;
        return round.State is CourseRoundState.INIT or CourseRoundState.Prepared or CourseRoundState.Q1
                or CourseRoundState.Q2 or CourseRoundState.Q3 or CourseRoundState.QUALIFY_END
            ? onItsDay
            : round.State == CourseRoundState.CHAMPIONSHIP_PREPARE && dayAfter;
    }

    /// <summary>The user's fixture due on a date; its weekend gets a new weather and circuit from the
    /// round's row. None when the user's team races in no round due then.</summary>
    public BattleMiniData? GetUserBattleByDate(long date)
    {
        var round = GetUserRoundByDate(date);
        if (round is null)
        {
            return null;
        }

        round.theBattle.gp._W = round.GetTodayWeather();
        round.theBattle.gp._C = round.GetTodayCircuit();
        return round.theBattle;
    }

    /// <summary>The first round due on a date in which the user's team races, without side effects.</summary>
    public CourseRound? GetUserRoundByDate(long date)
    {
        foreach (var round in Courses.Values)
        {
            if (IsDue(round, date) && round.CheckUserIn())
            {
                return round;
            }
        }

        return null;
    }

    /// <summary>True when the season has rounds and every one has finished or is more than a day old.</summary>
    public bool CheckSeasonEnd()
    {
        if (Courses.Count == 0)
        {
            return false;
        }

        var now = GameTime.NowTime;
        return Courses.Values.All(r => r.State == CourseRoundState.BATTLE_END || r.Time < now - GameConst.DAY);
    }

    private void InitBattleCourse()
    {
        foreach (var row in RoundHelp.GetRoundConfigs(Lid, SeasonRound))
        {
            var round = new CourseRound(row);
            round.theBattle.Time = round.Time;
            var gp = round.theBattle.gp;
            gp.SetRoundName(round.RoundName);
            gp.InitSeasonLeague(this, _league);
            gp._C = round.GetTodayCircuit();
            gp._W = round.GetTodayWeather();
            Courses[row.id] = round;
        }

        _league.RefreshRaceTeam();
    }

    /// <summary>The season's record; rounds still in their initial state are left out.</summary>
    public SeasonSaveData PackData() => Fill(new SeasonSaveData());

    private SeasonSaveData? _kept;

    /// <summary>The same record as <see cref="PackData"/>, refilled in place (see <see cref="LeagueManager.PackKept"/>).</summary>
    internal SeasonSaveData PackKept() => Fill(_kept ??= new SeasonSaveData());

    private SeasonSaveData Fill(SeasonSaveData data)
    {
        data.Id = Id;
        data.SeasonRound = SeasonRound;
        data.NowRoundId = NowRoundId;
        data.BeginTime = BeginTime;
        data.EndTime = EndTime;
        data.State = State;
        data.StatisticsHelper = StatisticsHelper;
        var grouped = data.ClubGrouped;
        grouped.Clear();
        foreach (var (index, club) in _clubGrouped)
        {
            grouped[index] = club.Id;
        }

        data.CourseRound.Clear();
        foreach (var (id, round) in Courses)
        {
            if (round.State != CourseRoundState.INIT)
            {
                data.CourseRound[id] = round.PackData();
            }
        }

        return data;
    }

    /// <summary>Restores a season just made by its league: the record's values, the draw, every round
    /// rebuilt from the tables with the saved rounds loaded into it, then the standings.</summary>
    public void LoadData(SeasonSaveData data)
    {
        Id = data.Id;
        SeasonRound = data.SeasonRound;
        NowRoundId = data.NowRoundId;
        StatisticsHelper = data.StatisticsHelper ?? new BattleStatisticsHelper();
        BeginTime = data.BeginTime;
        EndTime = data.EndTime;
        State = data.State;
        foreach (var (key, clubId) in data.ClubGrouped ?? [])
        {
            AddClub(key, _league.GetClub(clubId));
        }

        InitBattleCourse();
        foreach (var (id, record) in data.CourseRound ?? [])
        {
            if (Courses.TryGetValue(id, out var round) && record is not null)
            {
                round.LoadData(record);
            }
        }

        UpdateRank();
    }
}
