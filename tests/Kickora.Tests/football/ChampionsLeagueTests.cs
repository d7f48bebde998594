/*
 * Plays whole editions of the cup and checks what they leave behind: groups, bracket, champion,
 * ranks, and the user's messages and records. Other tests call NewSeason alone to see who enters
 * and how the groups are drawn, or use the cup with no edition at all. The cup and the managers
 * are shared static state, so a test that needs two worlds ends the first before it makes the
 * second.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Football;

public sealed class ChampionsLeagueTests
{
    /// <summary>
    /// Puts the group matches, then the knock-out matches, then champion and MVP into one string,
    /// so two editions are equal only if their matches, order and goals agree.
    /// </summary>
    private static string Summary(CLSeason season) =>
        string.Join(";", season.groupStage.Courses.Values.Concat(season.eliminationStage.Courses.Values)
            .SelectMany(static r => r.BattleDic.Values).Select(static b => $"{b.BattleID}:{b.HomeId}-{b.AwayId}:{b.HomeGoal}-{b.AwayGoal}"))
        + "|" + season.Champion?.Id + "|" + CupWorld.Cup.MvpPlayerId;

    [Fact]
    public void A_seeded_edition_runs_from_the_draw_to_a_champion_and_repeats_exactly()
    {
        string first;
        // The block ends the first world before the second one with the same seed begins; only the
        // string outlives it.
        using (var world = new CupWorld(seed: 11))
        {
            var season = CupWorld.PlayEdition(2024);
            var groups = season.groupStage.CLGroups.ToList();

            Assert.Equal(32, CupWorld.Cup.Clubs.Count);
            Assert.All(groups, g => Assert.Equal(4, g.ClubList.Select(static c => c.Country).Distinct().Count()));
            Assert.All(groups, g => Assert.Equal([1, 2, 3, 4], g.ClubList.Select(static c => c.GroupRank)));
            // Thirty-two clubs make sixteen matches a round, one for each club.
            Assert.All(season.groupStage.Courses.Values, r => Assert.Equal((CourseRoundState.BATTLE_END, 16), (r.State, r.BattleDic.Count)));
            // Home and away against three opponents makes six matches; as a lower bound the check
            // also lets a greater count pass.
            Assert.All(groups.SelectMany(static g => g.ClubList), c => Assert.True(c.GroupWinCount + c.GroupDrawCount + c.GroupLoseCount >= 6));

            var knockOut = season.eliminationStage;
            Assert.Equal(16, knockOut.AllList.Count);
            Assert.Equal(Enumerable.Range(0, 16), knockOut.AllList.Select(static c => c.EliminationIndex));
            Assert.All(knockOut.AllList.Where(static c => c.EliminationIndex % 2 == 0), c => Assert.Equal(1, c.GroupRank));
            // Two legs each for the round of 16, the quarter-finals and the semi-finals, plus one
            // final: 3 x 2 + 1 = 7.
            Assert.Equal(7, knockOut.Courses.Count);
            Assert.All(knockOut.Courses.Values, r => Assert.Equal(CourseRoundState.BATTLE_END, r.State));

            Assert.Equal(SeasonState.END, season.State);
            var champion = Assert.IsType<Club>(season.Champion);
            Assert.Same(champion, CupWorld.Cup.ChampClub);
            Assert.Equal(1, champion.LeagueChampions[LeagueType.CHAMPIONS_LEAGUE]);
            var ranks = CupWorld.Cup.Clubs.Values.GroupBy(static c => c.CLRank).ToDictionary(static g => g.Key, static g => g.Count());
            // The rank tells where a club went out: the winner, the beaten finalist, then 2, 4 and
            // 8 clubs, and the 16 that stayed in the groups, 32 together.
            Assert.Equal(new Dictionary<int, int> { [1] = 1, [2] = 1, [4] = 2, [5] = 4, [16] = 8, [32] = 16 }, ranks);
            Assert.All(CupWorld.Cup.Clubs.Values, c => Assert.Equal(c.CLRank, c.LastCLRank));
            var mvpClub = ClubManager.Instance.GetClubs().Single(c => c.Players.Exists(p => p.GetID() == CupWorld.Cup.MvpPlayerId));
            Assert.InRange(mvpClub.CLRank, 1, 4);
            first = Summary(season);
        }

        using (new CupWorld(seed: 11))
        {
            Assert.Equal(first, Summary(CupWorld.PlayEdition(2024)));
        }
    }

    [Fact]
    public void The_users_club_gets_its_stage_messages_and_his_career_records_and_panels_come_at_the_end()
    {
        using var world = new CupWorld(seed: 3);
        world.UserJoins(1);
        var messages = User.Instance.MessageManager!;
        
        var season = CupWorld.PlayEdition(2024);

        Assert.True(CupWorld.Cup.UserIn());
        var cupMessages = messages.MessageList.OfType<ChampionsLeagueUpgradeMessage>().ToList();
        var club = ClubManager.Instance.GetClub(1)!;
        // One message for the group stage and one for each knock-out round reached: rank 5, out in
        // the quarter-finals, makes three, and both finalists get five.
        var stagesPlayed = club.CLRank switch { 1 or 2 => 5, 4 => 4, 5 => 3, 16 => 2, _ => 1 };
        Assert.Equal(stagesPlayed, cupMessages.Count);
        Assert.All(cupMessages, m => Assert.StartsWith("Club 1 ", m.GetContent()));

        var goals = season.StatisticsHelper.GetPlayerCount(StatisticsType.Goal, User.Instance.GetID());
        Assert.Equal(goals, User.Instance.CLGoalCount);
        Assert.Equal(ChampionsLeague.GetRankScore(club.CLRank), User.Instance.CLScore);
        Assert.Equal(club.CLRank == 1 ? 1 : 0, User.Instance.CLChampionCount);
        Assert.Equal((User.Instance.CLChampionCount, User.Instance.CLGoalCount, User.Instance.Name),
            (RecordManager.Instance.CLChampionCount, RecordManager.Instance.CLGoalCount, RecordManager.Instance.CLPlayerName));
        Assert.Contains(BattleResultUIManager.Instance.Pending, static p => p.ScreenId == ScreenIds.SeasonEndUI);
    }

    [Fact]
    public void Without_an_edition_the_cup_gives_the_empty_answers_and_its_end_and_knock_out_start_do_nothing()
    {
        using var world = new CupWorld();
        var cup = CupWorld.Cup;

        // NowSeason is null here, and both calls have to return without throwing or creating an
        // edition.
        cup.BeginEliminationStage();
        cup.SeasonEnd();

        Assert.False(cup.UserIn());
        Assert.Null(cup.GetUserGroup());
        Assert.Null(cup.GetClubSeasonCourse(1));
        Assert.Null(cup.GetStatisticsHelper());
        Assert.Null(cup.GetNowRound());
        Assert.Empty(cup.GetPlayerRankList(StatisticsType.Goal, 10));
        Assert.Null(cup.NowSeason);
    }

    [Fact]
    public void The_last_winner_enters_before_the_reserve_top_up_and_the_field_stops_at_thirty_two()
    {
        using var world = new CupWorld();
        CupWorld.PlayEdition(2024);
        var champion = CupWorld.Cup.ChampClub!;
        // With the champion gone from its league's club list, finding it in the new field points
        // to the entry kept for the last winner.
        LeagueManager.Instance.GetLeague(FootballWorld.League)!.Clubs.Remove(champion.Id);

        GameTime.SetTime(CupWorld.Day(2025, "0701"));
        CupWorld.Cup.NewSeason();

        Assert.Contains(champion.Id, CupWorld.Cup.Clubs.Keys);
        Assert.Equal(32, CupWorld.Cup.Clubs.Count);
        Assert.Equal(2, CupWorld.Cup.NowSeason!.SeasonRound);
        // The edition's number ends the id: 200101 for the first, 200102 for this one.
        Assert.Equal(200102, CupWorld.Cup.NowSeason.Id);
    }

    [Fact]
    public void A_field_that_cannot_be_spread_by_country_is_still_drawn_whole_and_says_so()
    {
        // Ids 1 to 12 share country 100. Eight groups can keep at most eight of them apart, so a
        // ninth in the field has to double up.
        using var world = new CupWorld(country: static id => id <= 12 ? 100 : 100 + id);
        using var log = new LogRecorder();

        CupWorld.Cup.NewSeason();

        Assert.All(CupWorld.Cup.NowSeason!.groupStage.CLGroups, g => Assert.Equal(4, g.ClubList.Count));
        Assert.Contains(log.Messages(Engine.Runtime.LogType.Error), static m => m.StartsWith("CL group draw: no spread by country", StringComparison.Ordinal));
    }
}
