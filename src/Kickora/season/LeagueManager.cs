using Kelmo;

namespace Kickora;

/// <summary>
/// Every league of a career: makes them from the league table, starts their seasons, runs each day's
/// rounds and the season-end checks of the normal leagues, finds the user's race of a date, and saves
/// and restores the normal leagues.
/// </summary>
public sealed partial class LeagueManager : Singleton<LeagueManager>
{
    private readonly Dictionary<int, League> _dic = [];
    private readonly List<League> _normalList = [];
    private readonly List<League> _reserveList = [];
    private static IFootballCalendar? _football;
    private LeagueBase? _championsLeague;
    private LeagueBase? _worldCupLeague;

    /// <summary>Registers the football variant; its assembly part does so when it loads.</summary>
    public static void InstallFootball(IFootballCalendar football) => _football = football;

    /// <summary>The football variant the calendar builds its cups and national teams through.</summary>
    internal static IFootballCalendar Football => _football ?? throw new InvalidOperationException("no football variant is registered with the calendar");

    /// <summary>The normal leagues in table order: the only ones whose rounds run and that are saved.</summary>
    public IReadOnlyList<League> NormalLeagues => _normalList;

    /// <summary>The continental cup of the league table, or none.</summary>
    public LeagueBase? championsLeague => _championsLeague;

    /// <summary>The world cup of the league table (or of the first edition started), or none.</summary>
    public LeagueBase? worldCupLeague => _worldCupLeague;

    /// <summary>Holds the world cup a first edition made when the league table gave none.</summary>
    internal void SetWorldCupLeague(LeagueBase cup) => _worldCupLeague = cup;

    /// <summary>Makes every league from the league table, in table order.</summary>
    public void LoadConfig()
    {
        foreach (var row in ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigList() ?? [])
        {
            if (row.Type == LeagueType.CHAMPIONS_LEAGUE)
            {
                _championsLeague = Football.MakeCup(row.id, row.Type);
                continue;
            }

            if (row.Type == LeagueType.WORLD_CUP)
            {
                _worldCupLeague = Football.MakeCup(row.id, row.Type);
                continue;
            }

            var league = new League(row.id, row.Type);
            league.LoadConfig();
            _dic[row.id] = league;
            if (row.Type == LeagueType.NORMAL)
            {
                _normalList.Add(league);
            }
            else if (row.Type == LeagueType.NORMAL_RESERVE)
            {
                _reserveList.Add(league);
            }
        }
    }

    /// <summary>The first seasons of a new career.</summary>
    public void InitLeaguesSeason()
    {
        foreach (var league in _normalList)
        {
            league.NewSeason();
        }
    }

    /// <summary>A new season in every normal league, with the season-begin panel for the user's league.</summary>
    public void DoSeasonBegin()
    {
        foreach (var league in _normalList)
        {
            league.NewSeason();
            if (league.UserIn())
            {
                BattleResultUIManager.Instance.AddSeasonBegin(SeasonBeginType.Normal);
            }
        }
    }

    /// <summary>The season-end checks of every normal league.</summary>
    public void OnTimeChange() => CheckAllLeagueSeasonEnd();

    public void CheckAllLeagueSeasonEnd()
    {
        foreach (var league in _normalList)
        {
            if (league.NowSeason is null)
            {
                continue;
            }

            league.NowSeason.UpdateRank();
            league.CheckSeasonEnd();
        }
    }

    /// <summary>Steps every round due on <paramref name="nowTime"/>, league by league.</summary>
    public Task BattleByDate(long nowTime) =>
        ForEachSeason((Time: nowTime, State: 0), static (season, day) => season.BattleByDate(day.Time));

    /// <summary>Runs the rest of every round of <paramref name="nowTime"/>'s day left half run, league by league.</summary>
    public Task FinishLeftRounds(long nowTime) =>
        ForEachSeason((Time: nowTime, State: 0), static (season, day) => season.FinishLeftRounds(day.Time));

    /// <summary>Sets every round due on <paramref name="nowTime"/> to a weekend state, then requests a save.</summary>
    public async Task ChangeStateByDate(long nowTime, int state)
    {
        await ForEachSeason((Time: nowTime, State: state), static (season, day) => season.ChangeStateByDate(day.Time, day.State));
        RecordManager.Instance.SaveRecord();
    }

    /// <summary>The user's fixture due on a date in his league's current season; none without either.</summary>
    public BattleMiniData? GetUserBattleByDate(long date) => UserSeason()?.GetUserBattleByDate(date);

    /// <summary>The user's round due on a date, without side effects; none without a league or season.</summary>
    public CourseRound? GetUserRoundByDate(long date) => UserSeason()?.GetUserRoundByDate(date);

    /// <summary>The league, continental cup or world cup of an id. Normal leagues and cup reserves are
    /// found; a reserve league is not, although <see cref="GetAllLeague"/> lists it.</summary>
    public LeagueBase? GetLeague(int id)
    {
        var row = ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigByID(id);
        if (row is null)
        {
            return null;
        }

        if (row.Type == LeagueType.NORMAL || row.Type == LeagueType.CHAMPIONS_LEAGUE_RESERVE)
        {
            return _dic.GetValueOrDefault(id);
        }

        if (row.Type == LeagueType.CHAMPIONS_LEAGUE)
        {
            return _championsLeague;
        }

        return row.Type == LeagueType.WORLD_CUP ? _worldCupLeague : null;
    }

    /// <summary>A new list of the normal leagues followed by the reserve leagues.</summary>
    public List<League> GetAllLeague() => _normalList.Concat(_reserveList).Distinct().ToList();

    public League GetLeagueByIndex(int index) => _normalList[index];

    /// <summary>The position of a league in the normal list; −1 when it is not a normal league.</summary>
    public int GetLeagueIndex(int id) => _dic.TryGetValue(id, out var league) ? _normalList.IndexOf(league) : -1;

    /// <summary>The previous position, the last one before the first.</summary>
    public int GetPreLeagueIndex(int index) => index == 0 ? Math.Max(0, _normalList.Count - 1) : index - 1;

    /// <summary>The next position, the first one after the last.</summary>
    public int GetNextLeagueIndex(int index) => index < _normalList.Count - 1 ? index + 1 : 0;

    /// <summary>The racing league with the next lower id, or none.</summary>
    public League? GetUpLeague(League? league) => league is null ? null : GetLeague(league.Lid - 1) as League;

    /// <summary>The racing league with the next higher id, or none.</summary>
    public League? GetDownLeague(League? league) => league is null ? null : GetLeague(league.Lid + 1) as League;

    /// <summary>Moves a team to another league and records the move, so that a load re-applies it.</summary>
    public void ChangeClubLeague(Club club, League league, League targetLeague)
    {
        league.RemoveClub(club);
        targetLeague.AddClub(club);
        DriverCareer.Current.AddClubChangeLeagueEvent(club.Id, targetLeague.Lid);
    }

    /// <summary>League id → record of every normal league.</summary>
    public Dictionary<int, LeagueSaveData> PackData()
    {
        var data = new Dictionary<int, LeagueSaveData>();
        foreach (var league in _normalList)
        {
            data[league.Lid] = league.PackData();
        }

        return data;
    }

    /// <summary>Restores each recorded league that is a racing league; other entries are skipped.</summary>
    public void LoadData(Dictionary<int, LeagueSaveData>? leagues)
    {
        if (leagues is null)
        {
            return;
        }

        foreach (var (id, data) in leagues)
        {
            if (data is not null && GetLeague(id) is League league)
            {
                league.LoadData(data);
            }
        }
    }

    public void Logout() => Dispose();

    /// <summary>Forgets every league.</summary>
    public void Dispose()
    {
        _dic.Clear();
        _normalList.Clear();
        _reserveList.Clear();
        _championsLeague = null;
        _worldCupLeague = null;
    }

    /// <summary>Runs a day's work on the current season of every normal league, one league after another.
    /// The work is a static delegate given the day, so a step makes no delegate of its own.</summary>
    private async Task ForEachSeason((long Time, int State) day, Func<Season, (long Time, int State), Task> work)
    {
        foreach (var league in _normalList)
        {
            if (league.NowSeason is { } season)
            {
                await work(season, day);
            }
        }
    }

    private Season? UserSeason() => DriverCareer.Current.League?.NowSeason;
}
