/*
 * Builds small careers in a SeasonWorld and checks how LeagueManager finds and pages leagues,
 * moves teams between them, starts seasons and saves. Table rows that a test changes are set
 * before NewCareer, which builds the leagues and teams from them; the tests then reach the results
 * through singletons such as LeagueManager, ClubManager and User. In the usual setup 1011 and 1012
 * are normal leagues with three teams each, 1013 is a league of another kind, and 2001 and 3001
 * are the cups.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Seasons;

public class LeagueManagerTests
{
    [Fact]
    public void The_leagues_are_made_by_kind_and_only_normal_leagues_and_cup_reserves_are_found_by_id()
    {
        using var world = new SeasonWorld();
        world.NewCareer();
        var manager = LeagueManager.Instance;

        Assert.Equal([1011, 1012], manager.NormalLeagues.Select(l => l.Lid));
        // League 1013 is in the full list but not among the normal leagues, and GetLeague below
        // returns null for it just as for the unknown 4242. A null from GetLeague therefore does
        // not prove that the league is absent.
        Assert.Equal([1011, 1012, 1013], manager.GetAllLeague().Select(l => l.Lid));
        Assert.Null(manager.GetLeague(1013));
        Assert.Null(manager.GetLeague(4242));
        // The cups are found by id although GetAllLeague does not list them.
        Assert.IsType<ChampionsLeague>(manager.GetLeague(2001));
        Assert.IsType<WorldCupLeague>(manager.GetLeague(3001));
        Assert.Equal([101, 102, 103], SeasonWorld.League(1011).Clubs.Keys);
        // GetClub looks only among the league's own teams; 201 belongs to 1012.
        Assert.Null(SeasonWorld.League(1011).GetClub(201));
        Assert.All(manager.NormalLeagues, l => Assert.Equal(1, l.GetNowSeasonRound()));
    }

    /// <summary>
    /// With two normal leagues, stepping either way from one index lands on the other: from 0 both
    /// ways give 1, from 1 both give 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 0, 0)]
    public void League_paging_wraps_around_the_normal_leagues(int index, int previous, int next)
    {
        using var world = new SeasonWorld();
        world.NewCareer();

        Assert.Equal(previous, LeagueManager.Instance.GetPreLeagueIndex(index));
        Assert.Equal(next, LeagueManager.Instance.GetNextLeagueIndex(index));
        // Indexes count the normal leagues only, so 1013 gets -1 like an id that does not exist.
        Assert.Equal([0, 1, -1, -1], new[] { 1011, 1012, 1013, 4242 }.Select(LeagueManager.Instance.GetLeagueIndex));
        Assert.Equal(1012, LeagueManager.Instance.GetLeagueByIndex(1).Lid);
    }

    [Fact]
    public void With_a_single_normal_league_paging_stays_on_it()
    {
        using var world = new SeasonWorld();
        // The single row has to be in place before NewCareer builds the leagues. With a count of
        // one, wrapping from 0 returns to 0 in both directions.
        world.Assets.Csv<LeagueConfigTable>("id,Name,ShortName,Type\n1011,Top,F1,1001\n");
        world.NewCareer();

        Assert.Equal((0, 0), (LeagueManager.Instance.GetPreLeagueIndex(0), LeagueManager.Instance.GetNextLeagueIndex(0)));
    }

    [Fact]
    public void The_leagues_above_and_below_are_those_of_the_neighbouring_ids()
    {
        using var world = new SeasonWorld();
        world.NewCareer();
        var top = SeasonWorld.League(1011);

        // Down is the next higher id and up the next lower: 1012 lies below 1011.
        Assert.Same(SeasonWorld.League(1012), LeagueManager.Instance.GetDownLeague(top));
        Assert.Null(LeagueManager.Instance.GetUpLeague(top));
        Assert.Same(top, LeagueManager.Instance.GetUpLeague(SeasonWorld.League(1012)));
        // Id 1013 follows 1012 and exists, but it is no normal league, so nothing lies below 1012.
        Assert.Null(LeagueManager.Instance.GetDownLeague(SeasonWorld.League(1012)));
        Assert.Null(LeagueManager.Instance.GetUpLeague(null));
    }

    /// <summary>
    /// Only the final digit counts: 1011 gives 1 and 1012 gives 2.
    /// </summary>
    [Theory]
    [InlineData(1011, "Formula1")]
    [InlineData(1012, "Formula2")]
    public void The_formula_name_is_formula_and_the_last_digit(int id, string name)
    {
        using var world = new SeasonWorld();
        world.Assets.Csv<LangConfigTable>(ScreenTexts.After("id,Name,Lang\n"));
        Assert.Equal(name, new League(id, LeagueType.NORMAL).GetFormulaName());
    }

    [Fact]
    public void The_rank_list_gives_at_most_the_teams_there_are_and_none_without_a_season()
    {
        using var world = new SeasonWorld();
        world.NewCareer();

        // Asking for 20 is a ceiling; the league has three teams, so three come back.
        Assert.Equal(3, SeasonWorld.League(1011).GetRankList(20).Count);
        // A League made directly, outside NewCareer, has no current season, and both rank lists
        // answer with an empty list instead of throwing.
        Assert.Empty(new League(1011, LeagueType.NORMAL).GetRankList(20));
        Assert.Empty(new League(1011, LeagueType.NORMAL).GetPlayerRankList(StatisticsType.MatchPoint, 20));
    }

    [Fact]
    public void Random_teams_are_drawn_without_repeats()
    {
        using var world = new SeasonWorld();
        world.NewCareer();

        // Five are asked for and three exist, so the draw stops once each team has come up. The
        // ids are sorted before the comparison because the draw order is random.
        var drawn = SeasonWorld.League(1011).GetRandClubList(5);

        Assert.Equal([101, 102, 103], drawn.Select(c => c.Id).Order());
        Assert.Equal(2, SeasonWorld.League(1011).GetRandClubList(2).Distinct().Count());
    }

    [Fact]
    public void A_team_moved_to_another_league_changes_its_league_and_the_move_is_recorded()
    {
        using var world = new SeasonWorld();
        world.NewCareer();
        var club = ClubManager.Instance.GetClub(103)!;

        LeagueManager.Instance.ChangeClubLeague(club, SeasonWorld.League(1011), SeasonWorld.League(1012));

        Assert.Equal(1012, club.LeagueId);
        Assert.DoesNotContain(103, SeasonWorld.League(1011).Clubs.Keys);
        // Nothing was removed from 1012 beforehand, so the newcomer stands last.
        Assert.Equal([201, 202, 203, 103], SeasonWorld.League(1012).Clubs.Keys);
        // The record maps the team's id to its new league's id, separately from the team's own
        // LeagueId.
        Assert.Equal(1012, GameEventManager.Instance.ClubLeagueDic[103]);
        Assert.Same(SeasonWorld.League(1012), club.GetBelongLeague());
    }

    [Fact]
    public void A_team_added_after_a_removal_takes_the_place_of_the_team_removed()
    {
        using var world = new SeasonWorld();
        world.NewCareer();
        var league = SeasonWorld.League(1012);

        league.RemoveClub(ClubManager.Instance.GetClub(201)!);
        league.AddClub(ClubManager.Instance.GetClub(301)!);

        // 301 stands first, where 201 was, and not at the end. Code that reads Clubs in order must
        // not take that order for the order of joining.
        Assert.Equal([301, 202, 203], league.Clubs.Keys);
        // Removal also resets the team's own league id to 0, so both sides of the link agree.
        Assert.Equal(0, ClubManager.Instance.GetClub(201)!.LeagueId);
    }

    [Fact]
    public void The_race_teams_wrap_computer_drivers_and_the_user_in_team_order()
    {
        using var world = new SeasonWorld();
        world.NewCareer(userClub: 102);
        var league = SeasonWorld.League(1011);

        league.RefreshRaceTeam();

        Assert.Equal([101, 102, 103], league.Teams.Select(t => t.TeamId));
        Assert.All(league.Teams, t => Assert.Equal(2, t.Seats));
        var userTeam = league.Teams[1];
        // The user's team is 102, the second in team order, hence index 1.
        Assert.IsType<UserPlayer>(userTeam._User);
        // A computer driver's id is his team's id times ten plus his number, so 1021 is the first
        // of team 102. The user, 9999, comes after them.
        Assert.Equal([1021, 1022, 1023, 9999], userTeam.Players.Select(p => p.GetID()));
        // Three teams of three computer drivers plus the user make ten, although each team has
        // only two seats.
        Assert.Equal(10, league.AllPlayers.Count);
        Assert.All(league.AllPlayers, p => Assert.Equal(p.GetID() == 9999 ? 102 : p.GetID() / 10, p.TeamId));
        Assert.IsType<FootballUserPlayer>(league.GetPlayerInfoById(1011));
        Assert.Null(league.GetPlayerInfoById(4));
    }

    [Fact]
    public void Closing_qualifying_requests_one_save_and_a_day_of_rounds_itself_none()
    {
        using var world = new SeasonWorld();
        world.NewCareer();

        world.Run(() => LeagueManager.Instance.BattleByDate(SeasonWorld.FirstDay));
        // This has to be checked before the state change below, which sets the same flag.
        Assert.False(User.Instance.IsDirty);

        world.Run(() => LeagueManager.Instance.ChangeStateByDate(SeasonWorld.FirstDay, GrandPrixState.PREPARE_CHAMPIONSHIP));
        Assert.True(User.Instance.IsDirty);
    }

    [Fact]
    public void A_new_season_begins_its_draw_and_rounds_before_the_teams_begin_it()
    {
        using var world = new SeasonWorld();
        // Round 1 belongs to season 1 and round 2 to season 2, so after the change of season only
        // course 2 may remain.
        world.Rounds(SeasonWorld.Round(1, 1011, 1, 3) + SeasonWorld.Round(2, 1011, 1, 300, season: 2));
        world.NewCareer();
        var league = SeasonWorld.League(1011);
        var first = league.NowSeason!;
        var club = ClubManager.Instance.GetClub(101)!;
        // A title and a rank are given to the team first, so that the reset below has something to
        // clear.
        club.AddChampionShipRanks(1, 1);
        club.Rank = 2;

        LeagueManager.Instance.DoSeasonBegin();

        Assert.NotSame(first, league.NowSeason);
        // The season id is the league id times 100 plus the season's round: 1011 * 100 + 2 =
        // 101102.
        Assert.Equal((101102, 2), (league.NowSeason!.Id, league.GetNowSeasonRound()));
        Assert.Equal([2], league.NowSeason.Courses.Keys);
        Assert.Empty(club.ChampionshipRanks);
        // Both ranks go to -1; the old rank of 2 is not carried over into LastRank.
        Assert.Equal((-1, -1), (club.Rank, club.LastRank));
        Assert.Empty(BattleResultUIManager.Instance.Requests());
    }

    [Fact]
    public void The_season_begin_panel_is_queued_for_the_users_league_only()
    {
        using var world = new SeasonWorld();
        world.NewCareer(userClub: 201);

        LeagueManager.Instance.DoSeasonBegin();

        // Team 201 is in league 1012, and the whole list is compared, so a second panel for league
        // 1011 would fail here.
        Assert.Equal([(ScreenIds.SeasonBeginUI, SeasonBeginType.Normal)],
            BattleResultUIManager.Instance.Requests().Select(r => (r.ScreenId, (int)r.Args[0]!)));
    }

    [Fact]
    public void The_normal_leagues_are_saved_and_a_saved_id_that_is_no_racing_league_is_skipped()
    {
        using var world = new SeasonWorld();
        world.NewCareer();
        var saved = LeagueManager.Instance.PackData();
        Assert.Equal([1011, 1012], saved.Keys);
        saved[1011].NowSeasonRound = 4;
        saved[1011].NowSeason!.Id = 101104;
        // League 1013 exists but is not a normal league and 2001 is a cup; neither entry may be
        // loaded or stop the others from loading.
        saved[1013] = new LeagueSaveData { Lid = 1013, NowSeasonRound = 9 };
        saved[2001] = new LeagueSaveData { Lid = 2001, NowSeasonRound = 9 };

        LeagueManager.Instance.LoadData(saved);
        // Loading null keeps what the call before it loaded, as the figures below show.
        LeagueManager.Instance.LoadData(null);

        Assert.Equal((4, 101104), (SeasonWorld.League(1011).GetNowSeasonRound(), SeasonWorld.League(1011).GetNowSeasonId()));
        // Still 0 and not the 9 in the save, which shows that the entry was passed over.
        Assert.Equal(0, LeagueManager.Instance.GetAllLeague().Single(l => l.Lid == 1013).GetNowSeasonRound());
    }

    [Fact]
    public void Logout_empties_the_manager()
    {
        using var world = new SeasonWorld();
        world.NewCareer();

        LeagueManager.Instance.Logout();

        Assert.Empty(LeagueManager.Instance.GetAllLeague());
        Assert.Null(LeagueManager.Instance.GetLeague(1011));
        // The cups are held in properties of their own, apart from the league list, and have to be
        // cleared as well.
        Assert.Null(LeagueManager.Instance.championsLeague);
        Assert.Null(LeagueManager.Instance.worldCupLeague);
    }
}
