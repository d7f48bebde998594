using System.Text;
using Engine.Runtime;

namespace Kickora;

/// <summary>
/// The world cup of national teams: one edition at a time with its 32 entrants (host, last champion,
/// continental places with two drawn extra places, a weighted draw inside each continent), its
/// stages, and the records kept after each edition.
/// </summary>
public sealed partial class WorldCupLeague : CupLeagueBase
{
    public const int MAX_TEAM_COUNT = 32;

    private int _lastChampionTeamId;
    private int _goldBootPlayerId;

    public WorldCupLeague(int id)
        : base(id, LeagueType.WORLD_CUP)
    {
    }

    /// <summary>The current edition; none before the first.</summary>
    public WCLSeason? NowSeason { get; private set; }

    /// <summary>The current edition's entrants by national-team id.</summary>
    public Dictionary<int, WCLTeam> Teams { get; } = [];

    /// <summary>Places per continent in the current edition.</summary>
    public Dictionary<int, int> continents { get; } = [];

    /// <summary>Each continent's qualified entrants in qualification order, consumed by the group draw; never the host.</summary>
    public Dictionary<int, List<WCLTeam>> UnGroupedTeams { get; } = [];

    public WCLTeam? hostTeam { get; private set; }

    /// <summary>The national team that won the last world cup; 0 while none is known.</summary>
    public int lastChampionTeamId => _lastChampionTeamId;

    /// <summary>The last finished edition's top scorer; 0 when none.</summary>
    public int goldBootPlayerId => _goldBootPlayerId;

    /// <summary>The state of the current edition (<see cref="WCLSeasonState"/>); 0 without one.</summary>
    public int EditionState => NowSeason?.State ?? 0;

    public override SeasonBase? GetNowSeason() => NowSeason;

    /// <summary>The round played last in the current stage; none before it.</summary>
    public override CourseBase? GetNowRound()
    {
        if (NowSeason is not { } season)
        {
            return null;
        }

        return season.State == WCLSeasonState.GROUP_STAGE
            ? season.GroupStage.GetRoundById(season.GroupStage.NowRoundId)
            : season.EliminationStage.GetRoundById(season.EliminationStage.NowRoundId);
    }

    /// <summary>
    /// A new edition: the last one's entrants and players forgotten, the edition of the game year's
    /// table row, its entrants qualified and their squads built, then the edition made current.
    /// </summary>
    public override void NewSeason()
    {
        Clear();
        var year = GameTime.GetYearInt();
        if (ConfigManger.Instance.GetTable<WorldCupConfigTable>()?.GetConfigList().FirstOrDefault(r => r.year == year) is { } row)
        {
            _nowSeasonRound = row.id;
        }
        else
        {
            EngineLog.Warning("New WCL: no world-cup row for the year " + year + "; the edition keeps round " + _nowSeasonRound);
        }

        if (_lastChampionTeamId == 0)
        {
            _lastChampionTeamId = WCLConst.lastChampionId;
        }

        _goldBootPlayerId = 0;
        EngineLog.Info("New WCL: nowSeasonRound" + _nowSeasonRound);
        MakeTeams();
        PrintInfo();
        CreateNewSeason();
    }

    /// <summary>Forgets the entrants, their squads and the player registry, and resets the user's world-cup cards and number.</summary>
    public void Clear()
    {
        foreach (var team in Teams.Values)
        {
            team.Team.ClearAllPlayers();
        }

        Teams.Clear();
        continents.Clear();
        foreach (var list in UnGroupedTeams.Values)
        {
            list.Clear();
        }

        hostTeam = null;
        WCLNpcPlayerManager.Instance.Clear();
        if (User.Instance.Model is not null)
        {
            User.Instance.ClearWCL();
        }
    }

    private void MakeTeams()
    {
        AddHostTeam();
        AddLastChampion();
        InitContinents();
        AddOtherTeams();
        WCLNpcPlayerManager.Instance.AddNPCPlayers(Teams);
    }

    private void CreateNewSeason()
    {
        var season = new WCLSeason(this, _nowSeasonRound);
        season.SeasonBegin();
        foreach (var team in Teams.Values)
        {
            team.Team.WCLSeasonBegin();
        }

        NowSeason = season;
    }

    private static WorldCupNationalTeamConfig? NationalRow(int id) =>
        ConfigManger.Instance.GetTable<WorldCupNationalTeamConfigTable>()?.GetConfigByID(id);

    private static WCLTeam? Entrant(int id) =>
        NationalTeamManager.Instance.GetNationalTeam(id) is { } team ? new WCLTeam(team) : null;

    private void AddHostTeam()
    {
        var id = ConfigManger.Instance.GetTable<WorldCupConfigTable>()?.GetConfigByID(_nowSeasonRound)?.hostTeam ?? 0;
        if (NationalRow(id) is null || Entrant(id) is not { } host)
        {
            EngineLog.Error("invalid host team id: " + id);
            return;
        }

        hostTeam = host;
        Teams[id] = host;
    }

    private bool ChampionIsHost => hostTeam is not null && hostTeam.Id == _lastChampionTeamId;

    private void AddLastChampion()
    {
        if (ChampionIsHost)
        {
            return;
        }

        var row = NationalRow(_lastChampionTeamId);
        if (row is null || Entrant(_lastChampionTeamId) is not { } champion)
        {
            EngineLog.Error("Invalid Champion Id");
            return;
        }

        Teams[champion.Id] = champion;
        ContinentList(row.continent).Add(champion);
    }

    private List<WCLTeam> ContinentList(int continent)
    {
        if (!UnGroupedTeams.TryGetValue(continent, out var list))
        {
            list = [];
            UnGroupedTeams[continent] = list;
        }

        return list;
    }

    private void InitContinents()
    {
        var rows = ConfigManger.Instance.GetTable<WorldCupContinentConfigTable>()?.GetConfigList() ?? [];
        var championContinent = ChampionIsHost ? -1 : NationalRow(_lastChampionTeamId)?.continent ?? -1;
        var extra = new XShakeBucket<int>();
        foreach (var row in rows)
        {
            continents[row.id] = row.number - (row.id == championContinent ? 1 : 0);
            if (row.ran != 0)
            {
                extra.AddItem(1, row.id);
            }
        }

        foreach (var continent in extra.GetN(2))
        {
            continents[continent]++;
        }

        PrintContinent(rows);
    }

    private void AddOtherTeams()
    {
        var byContinent = new Dictionary<int, List<WorldCupNationalTeamConfig>>();
        foreach (var row in ConfigManger.Instance.GetTable<WorldCupNationalTeamConfigTable>()?.GetConfigList() ?? [])
        {
            if (row.id == hostTeam?.Id || row.id == _lastChampionTeamId)
            {
                continue;
            }

            if (!continents.ContainsKey(row.continent))
            {
                EngineLog.Error("Invalid Continent Id: " + row.continent);
                continue;
            }

            if (!byContinent.TryGetValue(row.continent, out var list))
            {
                list = [];
                byContinent[row.continent] = list;
            }

            list.Add(row);
        }

        foreach (var continent in ConfigManger.Instance.GetTable<WorldCupContinentConfigTable>()?.GetConfigList() ?? [])
        {
            if (!byContinent.TryGetValue(continent.id, out var candidates))
            {
                continue;
            }

            var bag = new XShakeBucket<WorldCupNationalTeamConfig>();
            foreach (var row in candidates)
            {
                bag.AddItem(row.GetWeight(_nowSeasonRound), row);
            }

            var places = Math.Min(continents.GetValueOrDefault(continent.id), bag.GetCount());
            foreach (var row in bag.GetN(places))
            {
                if (Teams.ContainsKey(row.id) || Entrant(row.id) is not { } team)
                {
                    continue;
                }

                Teams[row.id] = team;
                ContinentList(row.continent).Add(team);
            }
        }

        PrintTeamIdByContinent();
    }

    public WCLTeam? GetTeam(int teamId) => Teams.GetValueOrDefault(teamId);

    /// <summary>The entrant of the user's nation, or none.</summary>
    public WCLTeam? GetUserTeam() => User.Instance.Model is { } user ? GetTeam(user.NationTeamId) : null;

    /// <summary>Whether the user's nation is an entrant of the current edition.</summary>
    public bool IsUserCountryIn() => GetUserTeam() is not null;

    /// <summary>Whether the user's nation is an entrant of the current edition.</summary>
    public bool IsUserNationIn() => IsUserCountryIn();

    /// <summary>Whether the user plays for his nation in the current edition.</summary>
    public bool IsUserIn() => GetUserTeam()?.UserIn == true;

    public WCLGroup? GetGroup(int groupId) => NowSeason?.GroupStage.GetGroup(groupId);

    /// <summary>That national team's matches of the edition: each group round, then each knock-out round.</summary>
    public List<BattleMiniData>? GetCourse(int teamId) =>
        NowSeason is { } season ? [.. season.GroupStage.GetCourse(teamId), .. season.EliminationStage.GetCourse(teamId)] : null;

    /// <summary>Whether a stage of the current edition has a round due on a date.</summary>
    public bool HasRoundDue(bool groupStage, long date) => NowSeason?.HasRoundDue(groupStage, date) == true;

    /// <summary>The current edition's champion's name; none before it is decided.</summary>
    public string? GetChampionName() => NowSeason?.Champion?.Team.Name;

    public void BeginGroupStage() => NowSeason?.BeginGroupStage();

    public void BeginEliminationStage() => NowSeason?.BeginEliminationStage();

    /// <summary>After an edition: the user's records, the last champion and top scorer, and, when the
    /// user played, his title, his season-end panels and the ranking upload.</summary>
    public void SeasonEnd()
    {
        if (NowSeason is not { } season)
        {
            return;
        }

        IsGlobalUpdate = false;
        StatisticsRanking();
        if (season.Champion is { } champion)
        {
            _lastChampionTeamId = champion.Id;
        }

        _goldBootPlayerId = season.StatisticsHelper.GetRankTop(StatisticsType.Goal)?.Id ?? 0;
        if (!IsUserIn())
        {
            return;
        }

        if (season.Champion is { } won && won.Id == User.Instance.Model?.NationTeamId)
        {
            User.Instance.StatisticsManager?.AddChampion(Lid, 1);
        }

        BattleResultUIManager.Instance.AddUserSeasonEnd(Lid, season.GetBeginYear());
        BattleResultUIManager.Instance.AddSeasonEnd(Lid);
        SyncRankingData();
    }

    private static string NameOf(WCLTeam? team) => team is null ? string.Empty : team.Team.Name + team.Id;

    private void PrintInfo()
    {
        var champion = Teams.GetValueOrDefault(_lastChampionTeamId) ?? hostTeam;
        EngineLog.Info("初始信息: " + "【上届冠军队伍: " + NameOf(champion) + "】" + "【东道主: " + NameOf(hostTeam) + "】");
    }

    private void PrintContinent(IEnumerable<WorldCupContinentConfig> rows)
    {
        var text = new StringBuilder("大洲名额: ");
        foreach (var row in rows)
        {
            text.Append("\n【").Append(row.name).Append("】: ").Append(continents.GetValueOrDefault(row.id));
        }

        EngineLog.Info(text.ToString());
    }

    private void PrintTeamIdByContinent()
    {
        var text = new StringBuilder("正赛队伍: ");
        foreach (var row in ConfigManger.Instance.GetTable<WorldCupContinentConfigTable>()?.GetConfigList() ?? [])
        {
            var list = UnGroupedTeams.GetValueOrDefault(row.id) ?? [];
            text.Append("\n【").Append(row.name).Append(list.Count).Append("】: ");
            foreach (var team in list)
            {
                text.Append(NameOf(team)).Append(',');
            }
        }

        EngineLog.Info(text.ToString());
    }
}
