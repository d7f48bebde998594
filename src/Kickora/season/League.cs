namespace Kickora;

/// <summary>A racing league: its teams, its current season, and the race teams and drivers its race
/// weekends use.</summary>
public sealed partial class League : LeagueBase
{
    public League(int id, int type)
    {
        Lid = id;
        _nowSeasonRound = 0;
        Type = type;
    }

    /// <summary>The season's top-scorer award (football); 0 in the racing calendar.</summary>
    public int GoldenBootAwardPlayerId { get; set; }

    /// <summary>The current season; none until the first season begins.</summary>
    public Season? NowSeason { get; private set; }

    /// <summary>The league's race teams, rebuilt by <see cref="RefreshRaceTeam"/>.</summary>
    public List<RaceTeam> Teams { get; } = [];

    /// <summary>Every race driver of the league in team order, rebuilt by <see cref="RefreshRaceTeam"/>.</summary>
    public List<BasePlayer> AllPlayers { get; } = [];

    /// <summary>Adds every team-table row of this league whose team is in the registry.</summary>
    public override void LoadConfig() => LoadClubs();

    public void LoadClubs()
    {
        foreach (var row in ConfigManger.Instance.GetTable<ClubConfigTable>()?.GetConfigList() ?? [])
        {
            if (row.league == Lid && ClubManager.Instance.GetClub(row.id) is { } club)
            {
                AddClub(club);
            }
        }
    }

    public void AddClub(Club club)
    {
        if (Clubs.TryAdd(club.Id, club))
        {
            club.LeagueId = Lid;
        }
    }

    public void RemoveClub(Club club)
    {
        if (Clubs.Remove(club.Id))
        {
            club.LeagueId = 0;
        }
    }

    /// <summary>Counts a new season and begins it.</summary>
    public override void NewSeason()
    {
        _nowSeasonRound += 1;
        CreateNewSeason();
    }

    public void InitSeason() => NewSeason();

    /// <summary>Whether the user's team races in this league.</summary>
    public bool UserIn() => DriverCareer.Current.Club is { } club && club.LeagueId == Lid;

    public string GetName() => GetConfig()?.Name ?? string.Empty;

    public Club? GetClub(int id) => Clubs.GetValueOrDefault(id);

    public override SeasonBase? GetNowSeason() => NowSeason;

    public override int GetNowSeasonId() => NowSeason?.Id ?? 0;

    public override CourseBase? GetNowRound() => NowSeason?.GetRound(NowSeason.NowRoundId);

    public CourseBase? GetNextCourse() => NowSeason?.GetNextCourse();

    /// <summary>The first <paramref name="count"/> teams of the current standings; empty without a season.</summary>
    public List<Club> GetRankList(int count) => NowSeason?.ClubList.Take(count).ToList() ?? [];

    /// <summary>Up to <paramref name="count"/> different teams, each drawn uniformly from those not yet drawn.</summary>
    public List<Club> GetRandClubList(int count)
    {
        var bucket = new XShakeBucket<Club>();
        foreach (var club in Clubs.Values)
        {
            bucket.AddItem(1, club);
        }

        return bucket.GetN(count);
    }

    /// <summary>"Formula" and the last digit of the league id.</summary>
    public string GetFormulaName() => DisplayText.Words(LangID.FormulaLevel, ("Level", DisplayText.Count(Lid % 10)));

    /// <summary>Rebuilds the race teams and the driver list from the teams' drivers, so that contracts
    /// signed during the season reach the next race weekend.</summary>
    public void RefreshRaceTeam()
    {
        AllPlayers.Clear();
        Teams.Clear();
        foreach (var club in Clubs.Values)
        {
            var team = RaceTeam.Of(club);
            AllPlayers.AddRange(team.Players);
            Teams.Add(team);
        }
    }

    public List<RaceTeam> GetAllTeams() => Teams;

    public BasePlayer? GetPlayerInfoById(int id) => AllPlayers.Find(p => p.GetID() == id);

    /// <summary>Every round of the current season (every team races every round); none without a season.</summary>
    public List<CourseRound>? GetClubSeasonCourseRound(int clubId) => NowSeason?.Courses.Values.ToList();

    public List<BattleMiniData>? GetClubSeasonCourse(int clubId) => NowSeason?.Courses.Values.Select(static r => r.theBattle).ToList();

    public void ClearHonor()
    {
        MvpPlayerId = 0;
        GoldenBootAwardPlayerId = 0;
    }

    public LeagueSaveData PackData() => Fill(new LeagueSaveData(), NowSeason?.PackData());

    private LeagueSaveData? _kept;

    /// <summary>The same record as <see cref="PackData"/>, refilled in place (see <see cref="LeagueManager.PackKept"/>).</summary>
    internal LeagueSaveData PackKept() => Fill(_kept ??= new LeagueSaveData(), NowSeason?.PackKept());

    private LeagueSaveData Fill(LeagueSaveData data, SeasonSaveData? season)
    {
        data.Lid = Lid;
        data.NowSeasonRound = _nowSeasonRound;
        data.MvpPlayerId = MvpPlayerId;
        data.GoldenBootAwardPlayerId = GoldenBootAwardPlayerId;
        data.NowSeason = season;
        data.LapRecords = LapRecords;
        return data;
    }

    /// <summary>Restores the league's numbers, its lap records and its current season; its teams are those of the table.</summary>
    public void LoadData(LeagueSaveData data)
    {
        _nowSeasonRound = data.NowSeasonRound;
        Lid = data.Lid;
        MvpPlayerId = data.MvpPlayerId;
        GoldenBootAwardPlayerId = data.GoldenBootAwardPlayerId;
        LapRecords = data.LapRecords ?? [];
        var season = new Season(this, data.NowSeasonRound);
        NowSeason = season;
        if (data.NowSeason is { } saved)
        {
            season.LoadData(saved);
        }
    }

    /// <summary>A new season with the current number: begun (draw, rounds, race teams), then every team
    /// begins it while the previous season is still current, then it replaces the previous one.</summary>
    private void CreateNewSeason()
    {
        var season = new Season(this, _nowSeasonRound);
        season.SeasonBegin();
        foreach (var club in Clubs.Values)
        {
            club.SeasonBegin();
        }

        NowSeason = season;
    }
}
