/*
 * Covers teams from their config row to the end of a season: points and places, saving and
 * loading, contract offers, and the season target that pays the user. Most tests open a
 * SeasonWorld, start a career and then reach the teams through ClubManager.Instance, while the
 * scoring tests use a bare Club. Tests that replace the team, grade or target tables do so before
 * NewCareer, which builds on them. TargetWorld prepares the user's team and its target, and
 * CheckSeasonTargetAchieve then judges it and queues a result panel whose arguments are checked.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Seasons;

public class ClubManagerTests
{
    [Fact]
    public void A_team_takes_its_row_and_a_team_without_a_row_keeps_its_id_and_the_defaults()
    {
        using var world = new SeasonWorld();
        world.NewCareer();
        var club = ClubManager.Instance.GetClub(102)!;

        Assert.Equal(("Team 102", "1", 1011, 2, 1021), (club.Name, club.Icon, club.LeagueId, club.Tactics, club.CaptainId));
        // -1 stands for "no place yet" in the rank fields, so 0 must not be read as unranked.
        Assert.Equal((-1, -1, -1, -1, false), (club.Rank, club.LastRank, club.CLRank, club.LastCLRank, club.UserIn));
        Assert.Equal(200, club.GetSalaryBase());

        // An id without a row still gives a usable team: the getters answer with empty text, 0 or
        // null and do not throw.
        var stranger = new Club(4242);
        Assert.Equal((4242, string.Empty, 0, 0, 0), (stranger.Id, stranger.Name, stranger.LeagueId, stranger.Tactics, stranger.GetSalaryBase()));
        Assert.Null(stranger.GetCoach());
        Assert.Null(stranger.GetSeasonTarget());
    }

    [Fact]
    public void A_round_with_a_winner_and_a_tenth_place_scores_26_one_win_one_podium_and_one_points_finish()
    {
        var club = new Club(1);

        club.AddChampionShipRanks(3, 1);
        club.AddChampionShipRanks(3, 10);

        Assert.Equal([1, 10], club.ChampionshipRanks[3].Ranks);
        Assert.Equal(3, club.ChampionshipRanks[3].RoundId);
        // First place brings 25 points and tenth brings 1. A round without any recorded place
        // scores 0 and does not throw.
        Assert.Equal((26, 26, 0), (club.GetRoundScore(3), club.GetScore(), club.GetRoundScore(4)));
        // GetScoreNum answers 1 even though both places earned points, so it is not a plain count
        // of scoring cars.
        Assert.Equal((1, 1, 1), (club.GetChampionNum(), club.GetPodNum(), club.GetScoreNum()));
    }

    /// <summary>
    /// A round's score is the sum over its places: 2nd, 8th and 9th give 18 + 4 + 2 = 24, and
    /// places beyond the tenth add nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 7 }, 21)]
    [InlineData(new[] { 2, 8, 9 }, 18 + 4 + 2)]
    [InlineData(new[] { 11, 20 }, 0)]
    public void A_rounds_points_are_the_race_points_of_its_positions(int[] ranks, int points)
    {
        var club = new Club(1);
        foreach (var rank in ranks)
        {
            club.AddChampionShipRanks(5, rank);
        }

        Assert.Equal(points, club.GetRoundScore(5));
    }

    [Fact]
    public void Points_and_places_start_again_each_season_while_poles_fastest_laps_pit_stops_and_best_drivers_count_on()
    {
        var club = new Club(1);
        club.AddChampionShipRanks(1, 1);
        club.AddPolePosition();
        club.AddFastestLap();
        club.AddBestPit();
        club.AddMvp();
        club.Rank = 1;

        club.SeasonBegin();

        // LastRank is -1 as well: the rank 1 set before the season start is not carried into it.
        Assert.Equal((0, 0, -1, -1), (club.GetScore(), club.GetChampionNum(), club.Rank, club.LastRank));
        Assert.Equal((1, 1, 1, 1), (club.PoleCount, club.FastestLapCount, club.BestPitCount, club.MvpCount));
    }

    [Fact]
    public void The_saved_fields_come_back_and_a_record_of_an_unknown_team_is_skipped()
    {
        using var world = new SeasonWorld();
        world.NewCareer();
        var club = ClubManager.Instance.GetClub(101)!;
        club.AddChampionShipRanks(2, 4);
        club.AddPolePosition();
        club.LastSeasonRank = 3;
        club.LastSeasonLid = 1011;
        club.TargetAchieve = true;
        var saved = ClubManager.Instance.PackData();
        Assert.Equal([101, 102, 103, 201, 202, 203, 301], saved.ClubList.Select(c => c.Id));
        // The packed data shares the rank dictionary with the live team, so a place added to the
        // team after packing would show up in the saved object too.
        Assert.Same(club.ChampionshipRanks, saved.ClubList[0].ChampionshipRanks);
        // A record whose id has no config row, as if the team had since left the tables.
        saved.ClubList.Add(new ClubSaveData { Id = 4242, PoleCount = 9 });

        // The order matters: Dispose drops the live teams, LoadConfig rebuilds them from their
        // rows, and LoadData then lays the saved fields over them. Loading null afterwards must
        // leave what was restored untouched.
        ClubManager.Instance.Dispose();
        ClubManager.Instance.LoadConfig();
        ClubManager.Instance.LoadData(saved);
        ClubManager.Instance.LoadData(null);

        var loaded = ClubManager.Instance.GetClub(101)!;
        Assert.NotSame(club, loaded);
        Assert.Equal((3, 1011, true, 1, -1), (loaded.LastSeasonRank, loaded.LastSeasonLid, loaded.TargetAchieve, loaded.PoleCount, loaded.CLRank));
        // The score follows from the restored place: 4th in round 2 is worth 12.
        Assert.Equal(12, loaded.GetScore());
        Assert.Null(ClubManager.Instance.GetClub(4242));
    }

    /// <summary>
    /// Level 150 selects grade 2 and level 10 grade 1, while licence 1 matches no row and yields no
    /// offers. The third row shows that a user already driving for 101 gets the same list when that
    /// team is excluded.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 0, new[] { 103 })]
    [InlineData(0, 10, 0, new[] { 102, 201, 202, 203 })]
    [InlineData(101, 10, 0, new[] { 102, 201, 202, 203 })]
    [InlineData(0, 10, 1, new int[0])]
    public void Contract_offers_come_from_normal_league_teams_of_the_grade_the_licence_and_abilities_allow(int userClub, int abilityLevel, int licence, int[] clubs)
    {
        using var world = new SeasonWorld();
        // Grade 1 for a total ability level up to 100 at licence 0, grade 2 above; no row for licence 1.
        world.Assets.Csv<MatchClubGradeConfigTable>("id,MinLevel,MaxLevel,LisenseLevel,Grade\n1,0,100,0,1\n2,101,999,0,2\n");
        world.NewCareer(userClub: userClub == 0 ? null : userClub);
        User.Instance.Model!.LicenseLevel = licence;
        SetAbilityLevel(world, abilityLevel);
        // Without a team of the user's own, 101 is still passed as the team to leave out, so it is
        // missing from the grade 1 lists in both cases.
        var excluded = userClub == 0 ? 101 : userClub;

        var offers = ClubManager.Instance.GetPlayerContractClubList(excluded);

        Assert.Equal(clubs, offers.Select(c => c.Id));
    }

    [Fact]
    public void Without_a_grade_row_for_the_user_the_offers_come_from_grade_0_teams()
    {
        using var world = new SeasonWorld();
        world.Teams(SeasonWorld.Team(101, 1011, 1, grade: 0, salaryBase: 1), SeasonWorld.Team(102, 1011, 1, grade: 1, salaryBase: 1),
            SeasonWorld.Team(301, 1013, 1, grade: 0, salaryBase: 1));
        world.NewCareer();

        Assert.Equal(0, ClubManager.Instance.GetClubGradeListByLevel());
        // Team 301 also has grade 0 but is kept out by its league, 1013. The argument 0 matches no
        // team, so nothing is excluded.
        Assert.Equal([101], ClubManager.Instance.GetPlayerContractClubList(0).Select(c => c.Id));
    }

    [Theory]
    [InlineData(3, 3, true)]
    [InlineData(4, 3, false)]
    [InlineData(0, 3, false)]
    public void A_drivers_target_is_judged_on_the_users_place_in_the_drivers_standings(int userPlace, int target, bool met)
    {
        using var world = TargetWorld(targetType: ClubTargetTargetType.USER_RANK, targetRank: target);
        var season = SeasonWorld.League(1011).NowSeason!;
        for (var k = 1; k <= 4; k++)
        {
            var id = k == userPlace ? 9999 : 5000 + k;
            // The places 1 to 4 get 49, 48, 47 and 46 points, so the loop index is the standing.
            // The user's id 9999 takes the slot under test.
            season.StatisticsHelper.Add(StatisticsType.MatchPoint, 101, id, 50 - k);
        }

        if (userPlace == 0)
        {
            // A user missing from the standings is ranked 999, which fails any realistic target
            // without a special case.
            Assert.Equal(999, season.GetUserDriverRank());
        }

        var club = ClubManager.Instance.GetClub(101)!;
        club.CheckSeasonTargetAchieve();

        Assert.Equal(met, club.TargetAchieve);
    }

    [Fact]
    public void A_met_target_pays_ten_salary_bases_extends_the_streak_and_queues_its_panel()
    {
        using var world = TargetWorld(targetType: ClubTargetTargetType.RANGE_TARGET_RANK, targetRank: 2);
        var club = ClubManager.Instance.GetClub(101)!;
        User.Instance.StatisticsManager!.ContinuousSeasonReward = 2;
        club.Rank = 2;

        club.CheckSeasonTargetAchieve();

        Assert.True(club.TargetAchieve);
        // Ten times the salary base of 100 that team 101 has.
        Assert.Equal(1000, User.Instance.Model!.Money);
        Assert.Equal(3, User.Instance.StatisticsManager.ContinuousSeasonReward);
        // The panel receives the outcome, the target text with its {rank} filled in, and the bonus
        // paid.
        Assert.Equal([(ScreenIds.ClubTargetResultUI, new object?[] { true, "place 2", 1000 })],
            BattleResultUIManager.Instance.Requests().Select(r => (r.ScreenId, r.Args)));
    }

    [Fact]
    public void A_missed_target_pays_nothing_and_ends_the_streak()
    {
        using var world = TargetWorld(targetType: 1, targetRank: 2);
        var club = ClubManager.Instance.GetClub(101)!;
        User.Instance.StatisticsManager!.ContinuousSeasonReward = 2;
        // Third place against a target of 2, so one place too low. The streak falls from 2 to 0,
        // not to 1.
        club.Rank = 3;

        club.CheckSeasonTargetAchieve();

        Assert.False(club.TargetAchieve);
        Assert.Equal(0, User.Instance.Model!.Money);
        Assert.Equal(0, User.Instance.StatisticsManager.ContinuousSeasonReward);
        Assert.Equal([false, "place {rank}", 0], BattleResultUIManager.Instance.Requests().Single().Args);
    }

    [Fact]
    public void A_team_the_user_does_not_drive_for_or_without_a_target_is_not_judged()
    {
        using var world = TargetWorld(targetType: 1, targetRank: 2);
        var other = ClubManager.Instance.GetClub(102)!;
        other.Rank = 1;
        other.CheckSeasonTargetAchieve();

        var own = ClubManager.Instance.GetClub(101)!;
        // The target row covers last-season places 1 to 5, so 9 leaves the user's own team without
        // a target and the check does nothing.
        own.LastSeasonRank = 9;
        own.CheckSeasonTargetAchieve();

        Assert.False(other.TargetAchieve);
        Assert.False(own.TargetAchieve);
        Assert.Empty(BattleResultUIManager.Instance.Requests());
    }

    [Fact]
    public void The_season_end_judges_the_target_on_last_seasons_place_then_keeps_the_new_one()
    {
        using var world = TargetWorld(targetType: 1, targetRank: 2, rounds: SeasonWorld.Round(1, 1011, 1, 1));
        var season = SeasonWorld.League(1011).NowSeason!;
        var club = ClubManager.Instance.GetClub(101)!;
        club.AddChampionShipRanks(1, 1);
        // The only round is closed by hand with a first place on record, so the season can end
        // without a race being run.
        season.GetRound(1)!.State = CourseRoundState.BATTLE_END;

        LeagueManager.Instance.OnTimeChange();
        LeagueManager.Instance.OnTimeChange();

        Assert.Equal(SeasonState.END, season.State);
        Assert.True(club.TargetAchieve);
        // The place 2 set by TargetWorld chose the target; the season's result, 1st in league
        // 1011, now replaces it for the next season.
        Assert.Equal((1, 1011), (club.LastSeasonRank, club.LastSeasonLid));
        // The sequence is compared exactly, so queuing these screens in another order fails the
        // test.
        Assert.Equal(
            [ScreenIds.SeasonEndUI, ScreenIds.SeasonEndLeagueRankUI, ScreenIds.RacerRankUI, ScreenIds.ClubTargetResultUI, ScreenIds.EvaluateUI],
            BattleResultUIManager.Instance.Requests().Select(r => r.ScreenId));
    }

    [Fact]
    public void The_rank_text_names_the_leagues_short_name_and_the_place()
    {
        using var world = new SeasonWorld();
        world.NewCareer();
        var club = ClubManager.Instance.GetClub(201)!;
        club.Rank = 2;

        Assert.Equal("F2 #2", club.GetMineRankText());
        // The cup text falls back to this wording while CLRank is still -1.
        Assert.Equal("No team", club.MakeChampionsLeagueRank());
    }

    /// <summary>The user in team 101 (grade 1, salary base 100, last season 2nd) with one target row
    /// for grade 1 in level-1 leagues after places 1 to 5.</summary>
    private static SeasonWorld TargetWorld(int targetType, int targetRank, string rounds = "")
    {
        var world = new SeasonWorld();
        world.Rounds(rounds);
        // The doubled braces leave a literal {rank} in the table text, for the game to fill in and
        // not the C# string.
        world.Assets.Csv<ClubTargetConfigTable>("id,ClubGrade,LeagueLevel,LastRankMin,LastRankMax,TargetType,TargetMinRank,Param,TargetContent\n"
            + $"1,1,1,1,5,{targetType},{targetRank},{targetRank - 2},place {{rank}}\n");
        world.NewCareer(userClub: 101);
        // This has to follow NewCareer, which creates the team. LastSeasonRank 2 lies within the
        // row's 1 to 5, so the target applies.
        ClubManager.Instance.GetClub(101)!.LastSeasonRank = 2;
        // Drops whatever starting the career queued, so that the tests see just the requests they
        // cause.
        BattleResultUIManager.Instance.Clear();
        return world;
    }

    /// <summary>Gives the driver one ability at <paramref name="level"/> (a level table of 10 experience a level).</summary>
    private static void SetAbilityLevel(SeasonWorld world, int level)
    {
        // Level l starts at l * 10 total experience, and the table stops at level 150, the highest
        // a caller may ask for.
        world.Assets.Csv<AbilityLevelConfigTable>("id,level,totalExp,upExp\n"
            + string.Concat(Enumerable.Range(0, 151).Select(l => $"{l},{l},{l * 10},10\n")));
        var abilities = User.Instance.AbilityManager!;
        abilities.AddAbility(1);
        abilities.GetAbility(1)!.AddExp(level * 10);
        // Checks the setup itself, so a wrong level fails here and not as a puzzling list of
        // offers.
        Assert.Equal(level, abilities.GetTotalAbilityLevel());
    }
}
