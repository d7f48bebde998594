/*
 * Follows a world-cup edition from the group tables to the champion. The standings and rank tests
 * work on hand-made teams, while the others take a drawn edition from WorldCupWorld and advance
 * it, either with PlayDueRounds or one calendar day at a time with BattleByDate. The stages build
 * on each other: the group rounds must be played before BeginEliminationStage can seed the last
 * 16, and each knock-out round needs the results of the one before. The dates used are those of
 * the round table that WorldCupWorld sets up.
 */
namespace Kickora.Tests.Football;

/// <summary>The group standings, the knock-out seeding and bracket, the match ids and the match-day driver.</summary>
public sealed class WorldCupStageTests
{
    /// <summary>
    /// Builds a team from finished totals, so a table can be sorted without playing matches. Losses
    /// are not set, as the cases differ only in wins, draws and goals.
    /// </summary>
    private static WCLTeam Team(int id, int wins, int draws, int goalsFor, int goalsAgainst)
    {
        var team = new NationalTeam(id) { WCLWinCount = wins, WCLDrawCount = draws, WCLTotalGetGoal = goalsFor, WCLTotalLoseGoal = goalsAgainst };
        return new WCLTeam(team);
    }

    [Fact]
    public void Standings_order_by_points_then_goal_difference_then_goals_for()
    {
        using var world = new WorldCupWorld();
        var group = new WCLGroup(1, null!);
        // Team 2 leads through its extra draw. The others have one win each: team 1 falls to last
        // with a goal difference of 0, and teams 3 and 4 share +2, where 5 goals scored beat 4.
        group.AddTeam(Team(1, 1, 0, 3, 3));
        group.AddTeam(Team(2, 1, 1, 2, 2));
        group.AddTeam(Team(3, 1, 0, 4, 2));
        group.AddTeam(Team(4, 1, 0, 5, 3));
        // A null entry must not take a place, as the checks below expect exactly four teams ranked
        // 1 to 4.
        group.AddTeam(null);

        group.UpdateRank();

        Assert.Equal([2, 4, 3, 1], group.TeamList.Select(static t => t.Id));
        Assert.Equal([1, 2, 3, 4], group.TeamList.Select(static t => t.GroupRank));
    }

    [Fact]
    public void Teams_level_on_everything_are_ordered_by_a_coin_that_can_differ_between_updates()
    {
        using var world = new WorldCupWorld();
        var orders = new HashSet<string>();
        var group = new WCLGroup(1, null!);
        for (var id = 1; id <= 4; id++)
        {
            // All four records are identical, so nothing but the tie-break can decide the order.
            group.AddTeam(Team(id, 1, 1, 2, 2));
        }

        for (var i = 0; i < 20; i++)
        {
            group.UpdateRank();
            // The joined ids make each order one set entry; a tie-break by id would leave just one
            // after 20 updates.
            orders.Add(string.Join(",", group.TeamList.Select(static t => t.Id)));
        }

        Assert.True(orders.Count > 1);
    }

    [Fact]
    public void The_knock_out_stage_seeds_1A_2B_1C_and_pairs_them_two_by_two_with_the_earlier_at_home()
    {
        using var world = new WorldCupWorld();
        var season = WorldCupWorld.NewEdition();
        season.PlayDueRounds();
        var groups = season.GroupStage.Groups;
        var expected = new List<int>();
        foreach (var first in new[] { true, false })
        {
            for (var g = 1; g <= 8; g++)
            {
                // The first pass takes the winner of odd groups and the runner-up of even ones,
                // the second pass the reverse: 1A 2B 1C 2D and so on, then 2A 1B 2C 1D. Taken two
                // by two, each match is a winner against the runner-up of the neighbouring group.
                expected.Add(groups[g].TeamList[(g % 2 == 1) == first ? 0 : 1].Id);
            }
        }

        season.BeginEliminationStage();

        Assert.Equal(WCLSeasonState.TOP_16, season.State);
        Assert.Equal(expected, season.EliminationStage.AllList.Select(static t => t.Id));
        Assert.All(season.EliminationStage.AllList, static t => Assert.True(t.IsUpgrade && t.WCLRank == WCLRankType.TOP_16));
        var top16 = season.EliminationStage.Courses.Values.First(static r => r.RoundType == WCLRoundType.TOP_16);
        // Match k takes seeds 2k and 2k + 1, so match 0 is 1A at home to 2B and match 4 is 2A at
        // home to 1B.
        Assert.Equal(Enumerable.Range(0, 8).Select(k => (expected[2 * k], expected[(2 * k) + 1])),
            top16.BattleDic.Values.Select(static b => (b.HomeId, b.AwayId)));
        // Later rounds already exist when the stage begins, with -1 on both sides until their
        // teams are known.
        Assert.All(season.EliminationStage.Courses.Values.Where(static r => r.RoundType != WCLRoundType.TOP_16),
            r => Assert.All(r.BattleDic.Values, static b => Assert.Equal((-1, -1), (b.HomeId, b.AwayId))));
    }

    [Fact]
    public void After_the_semi_finals_two_teams_hold_rank_2_and_two_rank_3_and_the_third_place_match_pairs_nothing_further()
    {
        using var world = new WorldCupWorld(seed: 3);
        var season = WorldCupWorld.NewEdition();
        season.PlayDueRounds();
        season.BeginEliminationStage();
        // These are the days of the last 16, the quarter-finals and the semi-finals; they must run
        // in this order because each fills the next round.
        foreach (var day in new[] { "0704", "0709", "0713" })
        {
            season.BattleByDate(WorldCupWorld.Day(day));
        }

        var ranks = season.EliminationStage.AllList.Select(static t => t.WCLRank).ToList();
        Assert.Equal(WCLSeasonState.FINALS, season.State);
        Assert.Equal(2, ranks.Count(static r => r == WCLRankType.SilverMedal));
        Assert.Equal(2, ranks.Count(static r => r == WCLRankType.BronzeMedal));

        // The third-place match is played the day before the final, so it must neither end the
        // season nor name a champion.
        season.BattleByDate(WorldCupWorld.Day("0716"));
        Assert.Equal(WCLSeasonState.FINALS, season.State);
        Assert.Null(season.Champion);

        season.BattleByDate(WorldCupWorld.Day("0717"));
        Assert.Equal(WCLSeasonState.END, season.State);
        Assert.Equal(season.Champion, season.EliminationStage.AllList.Single(static t => t.WCLRank == WCLRankType.CHAMPION));
        // No round falls on this day, so playing it after the end has to be harmless. The user was
        // not called up either, so even the day of the final holds no match for him.
        season.BattleByDate(WorldCupWorld.Day("0718"));
        Assert.Null(season.GetUserBattleByDate(WorldCupWorld.Day("0717")));
    }

    /// <summary>
    /// The semi-final rows start from rank 16, so the 2 for a finalist and the 3 for a loser must
    /// be set by the call. The third-place match then separates 3 from 4, and the final 1 from 2.
    /// </summary>
    [Theory]
    [InlineData(WCLRoundType.TOP_16, true, 8)]
    [InlineData(WCLRoundType.TOP_16, false, 16)]
    [InlineData(WCLRoundType.TOP_8, true, 4)]
    [InlineData(WCLRoundType.TOP_8, false, 8)]
    [InlineData(WCLRoundType.SEMIFINALS, true, 2)]
    [InlineData(WCLRoundType.SEMIFINALS, false, 3)]
    [InlineData(WCLRoundType.BRONZE_FINAL, true, 3)]
    [InlineData(WCLRoundType.BRONZE_FINAL, false, 4)]
    [InlineData(WCLRoundType.FINALS, true, 1)]
    [InlineData(WCLRoundType.FINALS, false, 2)]
    public void A_knock_out_result_gives_the_rank_of_its_round(int roundType, bool through, int rank)
    {
        var team = new WCLTeam(new NationalTeam(1)) { WCLRank = roundType == WCLRoundType.TOP_8 ? 8 : 16 };

        team.Upgrade(roundType, through);

        Assert.Equal(rank, team.WCLRank);
        Assert.Equal(through, team.IsUpgrade);
    }

    [Fact]
    public void Group_match_ids_of_an_edition_are_negative_and_distinct_and_a_final_has_the_single_id_round_times_10()
    {
        using var world = new WorldCupWorld();
        var season = WorldCupWorld.NewEdition();
        season.PlayDueRounds();
        season.BeginEliminationStage();

        var ids = season.GroupStage.Courses.Values.SelectMany(static r => r.BattleDic.Keys).ToList();
        Assert.All(ids, static id => Assert.True(id < 0));
        Assert.Equal(ids.Count, ids.Distinct().Count());
        var final = season.EliminationStage.Courses.Values.Single(static r => r.RoundType == WCLRoundType.FINALS);
        Assert.Equal(final.RoundID * 10, Assert.Single(final.BattleDic.Keys));
        // With edition 22 the final, round 8 of the table, gets (300100 + 22) * 100 + 8 =
        // 30012208, and its only match 300122080.
        Assert.Equal((300100 + WorldCupWorld.Edition) * 100 + 8, final.RoundID);
        Assert.Empty(season.EliminationStage.GetPlayingTeams(WCLRoundType.GROUP_STAGE));
    }

    [Fact]
    public void A_day_plays_only_its_own_rounds_and_the_group_standings_follow()
    {
        using var world = new WorldCupWorld();
        var season = WorldCupWorld.NewEdition();

        // The first round is on 06/18, so the day before must leave the current round at 0.
        season.BattleByDate(WorldCupWorld.Day("0617"));
        Assert.Equal(0, season.GroupStage.NowRoundId);

        season.BattleByDate(WorldCupWorld.Day("0618"));

        var first = season.GroupStage.Courses.Values.First();
        Assert.Equal(first.RoundID, season.GroupStage.NowRoundId);
        Assert.Equal(CourseRoundState.BATTLE_END, first.State);
        Assert.False(season.GroupStage.CheckEnd());
        Assert.All(season.GroupStage.Groups.Values, g => Assert.True(g.TeamList[0].GetScore() >= g.TeamList[3].GetScore()));
        // The host has three group matches and only the one of this day is finished, which is also
        // why the stage has not ended.
        var course = WorldCupWorld.Cup.GetCourse(WorldCupWorld.Host)!;
        Assert.Equal(3, course.Count);
        Assert.Single(course, static b => b.State == BattleState.BATTLE_END);
    }

    [Fact]
    public void The_users_match_of_the_day_is_found_once_he_is_called_up_and_his_knock_out_day_without_a_club_match_queues_the_result()
    {
        using var world = new WorldCupWorld();
        var season = WorldCupWorld.NewEdition();
        var user = User.Instance.Model!;
        user.position = PositionId.FW;
        user.NationTeamId = WorldCupWorld.Host;
        // Sharing the nation is not enough; the user has a match only once he is in the squad.
        Assert.Null(season.GetUserBattleByDate(WorldCupWorld.Day("0618")));

        // The draw was made before this call-up, so the match found below comes from fixtures that
        // already existed.
        NationalTeamManager.Instance.GetNationalTeam(WorldCupWorld.Host)!.AddUser(user);

        var match = season.GetUserBattleByDate(WorldCupWorld.Day("0618"));
        Assert.NotNull(match);
        Assert.True(match.HomeId == WorldCupWorld.Host || match.AwayId == WorldCupWorld.Host);
        season.PlayDueRounds();
        Assert.True(User.Instance.BattleManager!.TotalPlayTimes >= 1);
    }
}
