using Engine.Runtime;

namespace Kickora;

/// <summary>
/// The continental club cup: one edition at a time of 32 entrants (the leaders of the top-level
/// leagues, the last winner and clubs of the reserve pool), a group stage and a knock-out stage.
/// The racing calendar never starts an edition; the cup's date hooks and day driver do when called.
/// </summary>
public sealed partial class ChampionsLeague : CupLeagueBase
{
    public const int MAX_CLUB_COUNT = 32;

    /// <summary>The league whose clubs fill the field up to 32.</summary>
    public const int RESERVE_LEAGUE_ID = 9001;

    public ChampionsLeague(int lid)
        : base(lid, LeagueType.CHAMPIONS_LEAGUE) => EngineLog.Info("CL: " + _nowSeasonRound);

    public CLSeason? NowSeason { get; private set; }

    /// <summary>The winner of the last finished edition.</summary>
    public Club? ChampClub { get; private set; }

    public int seasonChampionCount { get; private set; }

    public int seasonGoal { get; private set; }

    public int seasonAssist { get; private set; }

    /// <summary>The user's last edition has figures worth sending to the ranking.</summary>
    public bool IsCLUpdate { get; private set; }

    public override SeasonBase? GetNowSeason() => NowSeason;

    public override CourseBase? GetNowRound() => NowSeason?.GetNowRound();

    /// <summary>A new edition: its entrants, group draw and group fixtures.</summary>
    public override void NewSeason()
    {
        _nowSeasonRound++;
        EngineLog.Info("Make clubs");
        MakeClubs();
        EngineLog.Info("Create New Season");
        CreateNewSeason();
    }

    public void MakeClubs()
    {
        Clubs.Clear();
        EngineLog.Info("MakeClubs1: " + Clubs.Count);
        foreach (var league in LeagueManager.Instance.GetAllLeague())
        {
            var row = league.GetConfig();
            EngineLog.Info("Make Clubs Config: " + league.Lid + "  " + (row?.ChampionsLeaguePlaces ?? 0));
            if (row is { Level: 1 })
            {
                PickUpLeagueClubs(league, row.ChampionsLeaguePlaces);
            }
        }

        EngineLog.Info("MakeClubs2: " + Clubs.Count);
        if (ChampClub is not null && !Clubs.ContainsKey(ChampClub.Id))
        {
            AddClub(ChampClub);
        }

        EngineLog.Info("MakeClubs3: " + Clubs.Count);
        if (LeagueManager.Instance.GetLeague(RESERVE_LEAGUE_ID) is League reserve)
        {
            PickUpLeagueClubs(reserve, MAX_CLUB_COUNT - Clubs.Count);
        }

        EngineLog.Info("MakeClubs4: " + Clubs.Count);
    }

    /// <summary>A NORMAL league gives its first <paramref name="count"/> clubs of the standings, any other
    /// kind <paramref name="count"/> clubs drawn at random; clubs already entered are skipped.</summary>
    public void PickUpLeagueClubs(League league, int count)
    {
        EngineLog.Info("Pick Up League Clubs1: " + (league.NowSeason?.Id ?? 0) + " count: " + count);
        if (count <= 0)
        {
            return;
        }

        var type = league.GetConfig()?.Type ?? 0;
        EngineLog.Info("league Config: " + type);
        List<Club> clubs;
        if (type == LeagueType.NORMAL)
        {
            clubs = league.GetRankList(count);
            foreach (var club in clubs)
            {
                EngineLog.Info("Normal: " + club.Id + " in league: " + club.LeagueId);
            }
        }
        else
        {
            clubs = league.GetRandClubList(count);
        }

        EngineLog.Info("Pick Up League Clubs2: " + clubs.Count);
        foreach (var club in clubs)
        {
            AddClub(club);
        }
    }

    /// <summary>
    /// Enters a club unless it is in. A field is 32 clubs: a club beyond that is refused with a
    /// warning, since the group draw has only 32 places (the league table's places could ask for more).
    /// </summary>
    public void AddClub(Club club)
    {
        if (Clubs.ContainsKey(club.Id))
        {
            return;
        }

        if (Clubs.Count >= MAX_CLUB_COUNT)
        {
            EngineLog.Warning("CL: the field is full, club " + club.Id + " is not entered");
            return;
        }

        Clubs[club.Id] = club;
    }

    public void RemoveClub(Club club) => Clubs.Remove(club.Id);

    private void CreateNewSeason()
    {
        var season = new CLSeason(this, _nowSeasonRound);
        season.SeasonBegin();
        EngineLog.Info("Create New Season1: " + _nowSeasonRound);
        season.BeginGroupStage();
        EngineLog.Info("Create New Season2: " + _nowSeasonRound);
        foreach (var club in Clubs.Values)
        {
            club.CLSeasonBegin();
        }

        EngineLog.Info("Create New Season3: " + _nowSeasonRound);
        NowSeason = season;
    }

    /// <summary>Ranks the groups once more and starts the knock-out stage; nothing without an edition.</summary>
    public void BeginEliminationStage()
    {
        if (NowSeason is not { } season)
        {
            return;
        }

        season.GroupUpdateRank(false);
        season.BeginEliminationStage();
    }

    /// <summary>Whether the user's club is an entrant of the current edition.</summary>
    public bool UserIn() =>
        NowSeason is not null && User.Instance.ClubManager is not null && Clubs.ContainsKey(User.Instance.GetClubId());

    /// <summary>The group holding the user's club; none without an edition.</summary>
    public CLGroup? GetUserGroup()
    {
        var clubId = User.Instance.GetClubId();
        return NowSeason?.groupStage.CLGroups.FirstOrDefault(g => g.ClubList.Exists(c => c.ClubId == clubId));
    }

    /// <summary>The club's cup fixtures of the edition: its first fixture of each group round, then of each knock-out round.</summary>
    public List<BattleMiniData>? GetClubSeasonCourse(int clubId)
    {
        if (NowSeason is not { } season)
        {
            return null;
        }

        return GroupStageBase.CourseOf(season.groupStage.Courses.Values.Concat(season.eliminationStage.Courses.Values), clubId);
    }

    /// <summary>The end of an edition: last ranks, the user's records, the title holder, and the
    /// user's panels and title counts when his club was in.</summary>
    public void SeasonEnd()
    {
        if (NowSeason is not { } season)
        {
            return;
        }

        foreach (var club in Clubs.Values)
        {
            club.CLSeasonEnd();
        }

        IsCLUpdate = false;
        StatisticsRanking();
        if (season.Champion is { } champion)
        {
            ChampClub = champion;
        }

        var user = User.Instance;
        user.ClearChampionsLeagueCard();
        var statistics = user.StatisticsManager;
        if (!UserIn())
        {
            statistics?.MissContinuousCLChampion();
            return;
        }

        user.CLSeasonEnd(season.Id, season.GetBeginYear());
        if (season.Champion is not null && season.Champion.Id == user.GetClubId())
        {
            if (statistics is not null)
            {
                statistics.ChampionsLeagueChampion[GameTime.GetYearInt()] = 1;
                statistics.AddChampion(Lid, 1);
                statistics.AddContinuousCLChampion();
            }
        }
        else
        {
            statistics?.MissContinuousCLChampion();
        }

        BattleResultUIManager.Instance.AddSeasonEnd(Lid);
    }
}
