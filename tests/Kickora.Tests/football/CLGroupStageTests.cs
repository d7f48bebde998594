/*
 * Ranks small hand-made groups and checks who may join one, how its names are listed and what a
 * round does with a fixture it cannot play. Group fills an empty group in a given order; Play adds
 * a finished fixture to a round and counts it for both clubs. UpdateRank is handed no fixtures, so
 * a round has to be in the stage's Courses, with its matches entered, before the ranking is
 * called.
 */
using System.Globalization;

namespace Kickora.Tests.Football;

public sealed class CLGroupStageTests
{
    /// <summary>
    /// Rounds separated by "|", each a list of "home-away h:a" results; "*" is a round not yet played
    /// (its one fixture, 1-3, stays unplayed). The clubs join the group in <paramref name="order"/>;
    /// <paramref name="expected"/> is the club order after the ranking.
    /// </summary>
    [Theory]
    [InlineData("1-2 0:1, 3-4 0:0 | 1-3 5:0, 2-4 0:1", "1,2,3,4", "4,2,1,3")]
    [InlineData("1-2 1:0, 1-4 1:0 | 2-3 2:0, 2-4 1:0 | 3-1 3:0, 3-4 1:0", "1,2,3,4", "3,2,1,4")]
    [InlineData("1-2 0:0, 3-4 0:0 | 1-3 3:0, 2-4 0:1 | 2-3 1:0, 1-4 0:1", "2,1,3,4", "4,1,2,3")]
    [InlineData("1-2 1:1, 3-4 0:0 | 1-3 1:0, 2-4 1:0 | 1-4 1:0, 2-3 1:0", "2,1,4,3", "1,2,3,4")]
    [InlineData("1-2 0:1, 3-4 0:0 | * | 2-1 0:2", "1,2,3,4", "2,1,3,4")]
    public void Clubs_level_on_points_are_ordered_head_to_head_then_by_goals_then_by_id(string rounds, string order, string expected)
    {
        using var world = new CupWorld();
        var (stage, group) = Group(order);
        var roundName = 0;
        foreach (var text in rounds.Split('|', StringSplitOptions.TrimEntries))
        {
            var round = new ClCourseRound(200101, ++roundName, 0, 1, "G");
            stage.Courses[round.RoundID] = round;
            if (text == "*")
            {
                // This fixture gets no result and its round no BATTLE_END, so the ranking has to
                // pass over it and still count the round after it.
                round.AddBattleData(BattleType.CHAMPIONS_LEAGUE, round.RoundID * 10, 1, 3, 0);
                continue;
            }

            foreach (var match in text.Split(',', StringSplitOptions.TrimEntries))
            {
                // "1-2 0:1" becomes 1, 2, 0, 1: home, away, home goals, away goals.
                var parts = match.Split(' ', '-', ':').Select(static p => int.Parse(p, CultureInfo.InvariantCulture)).ToArray();
                Play(round, parts[0], parts[1], parts[2], parts[3]);
            }

            round.State = CourseRoundState.BATTLE_END;
        }

        // In the first row clubs 1 and 2 both have three points; club 2 won their meeting and
        // leads, although club 1 has a goal difference of +4 against 0. In the second row clubs 1,
        // 2 and 3 have six points and beat one another in a circle, so goals decide: 2 and 3 stand
        // at +2, but 3 has scored four to three.
        group.UpdateRank(true);

        // In the fourth row clubs 1 and 2 are level in everything, so the lower id leads although
        // club 2 joined first. In the last row each beat the other once, and the expected order
        // follows the earlier meeting, not club 1's better goal difference.
        Assert.Equal(expected, string.Join(",", group.ClubList.Select(static c => c.ClubId)));
        Assert.Equal([1, 2, 3, 4], group.ClubList.Select(static c => c.GroupRank));
    }

    [Fact]
    public void Ranking_again_without_a_match_keeps_the_ranks_and_only_a_recorded_ranking_moves_the_last_ranks()
    {
        using var world = new CupWorld();
        var (stage, group) = Group("1,2,3,4");
        var round = new ClCourseRound(200101, 1, 0, 1, "G");
        stage.Courses[round.RoundID] = round;
        Play(round, 3, 4, 2, 0);
        Play(round, 2, 1, 1, 0);
        round.State = CourseRoundState.BATTLE_END;

        group.UpdateRank(false);
        // ToList fixes the ranks at this moment; a lazy query would be read only in the comparison
        // and then match itself.
        var ranks = group.ClubList.Select(static c => (c.ClubId, c.GroupRank)).ToList();
        group.UpdateRank(false);

        Assert.Equal(ranks, group.ClubList.Select(static c => (c.ClubId, c.GroupRank)));
        Assert.All(group.ClubList, c => Assert.Equal(0, c.GroupLastRank));
        group.UpdateRank(true);
        Assert.All(group.ClubList, c => Assert.Equal(c.GroupRank, c.GroupLastRank));
    }

    [Fact]
    public void A_club_of_no_country_may_join_any_group_and_two_of_one_country_never_share_one()
    {
        // Clubs 1 and 2 have country 0, meaning none. The others each have their own, so club 3,
        // already in the group, serves as its own countryman in the last check.
        using var world = new CupWorld(country: static id => id is 1 or 2 ? 0 : 100 + id);
        var (_, group) = Group("1,3");

        Assert.True(group.CheckClubCanInGroup(FootballWorld.ClubOf(2)));
        Assert.True(group.CheckClubCanInGroup(FootballWorld.ClubOf(4)));
        Assert.False(group.CheckClubCanInGroup(FootballWorld.ClubOf(3)));
    }

    [Fact]
    public void The_group_names_leave_out_the_users_club_and_list_all_four_without_him()
    {
        using var world = new CupWorld();
        world.UserJoins(2);
        var (_, group) = Group("1,2,3,4");
        var (_, other) = Group("5,6,7,8");

        Assert.Equal("Club 1, Club 3 and Club 4", group.GetNames());
        Assert.Equal("Club 5, Club 6, Club 7 and Club 8", other.GetNames());
    }

    [Fact]
    public void A_fixture_of_a_club_not_in_the_stage_is_logged_and_left_unplayed_and_the_round_still_ends()
    {
        using var world = new CupWorld();
        using var log = new TestSupport.LogRecorder();
        var season = new CLSeason(CupWorld.Cup, 1);
        var group = season.groupStage.GetGroup(1)!;
        group.AddClub(FootballWorld.ClubOf(1));
        var round = new ClCourseRound(season.Id, 1, 0, 1, "G");
        round.AddBattleData(BattleType.CHAMPIONS_LEAGUE, 1, 1, 9, 0);

        season.groupStage.DoRound(round);

        Assert.Equal((CourseRoundState.BATTLE_END, BattleState.INIT), (round.State, round.BattleDic[1].State));
        Assert.Contains("DoRound battle round error roundid = 200101001 away = 9 home = 1", log.Messages(Engine.Runtime.LogType.Error));
    }

    private static (CLGroupStage Stage, CLGroup Group) Group(string order)
    {
        // Without a running edition each call builds a season of its own, so two groups then come
        // from separate stages.
        var stage = (CupWorld.Cup.NowSeason ?? new CLSeason(CupWorld.Cup, 1)).groupStage;
        var group = stage.CLGroups.First(static g => g.ClubList.Count == 0);
        foreach (var id in order.Split(',').Select(static s => int.Parse(s, CultureInfo.InvariantCulture)))
        {
            group.AddClub(FootballWorld.ClubOf(id));
        }

        return (stage, group);
    }

    /// <summary>A played fixture with both clubs' cup counters, as a played match leaves them.</summary>
    private static void Play(ClCourseRound round, int home, int away, int homeGoal, int awayGoal)
    {
        // The count is read before the fixture is added, so ids within a round run on from the
        // round id times ten.
        var id = round.RoundID * 10 + round.BattleDic.Count;
        round.AddBattleData(BattleType.CHAMPIONS_LEAGUE, id, home, away, 0);
        round.BattleDic[id].BattleEnd(homeGoal, awayGoal, false);
        var result = homeGoal.CompareTo(awayGoal);
        FootballWorld.ClubOf(home).AddCLResult(homeGoal, awayGoal, Result(result));
        // The sign is turned round for the away club: 0:1 compares as -1, a loss at home and a win
        // away.
        FootballWorld.ClubOf(away).AddCLResult(awayGoal, homeGoal, Result(-result));
    }

    private static int Result(int sign) => sign > 0 ? BattleResultType.WIN : sign < 0 ? BattleResultType.LOSE : BattleResultType.DRAW;
}
