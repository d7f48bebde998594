/*
 * Covers the league calendar and the team roster, both opened by panel id through Open and read
 * through their scrollers. The calendar is a flat list in which each round has a header row
 * followed by its fixtures, so row numbers depend on how many fixtures a round holds. Racing
 * rounds have none of their own; tests that need fixtures add them to the rounds before opening
 * the screen. The user's team decides which league the calendar starts on, and whose drivers the
 * roster lists.
 */
using Kelmo;
using Kickora.Tests.Seasons;
using Kickora.Tests.Ui.Race;

namespace Kickora.Tests.Ui.League;

/// <summary>The league calendar and the team roster on the small racing world.</summary>
public sealed class NextMatchUITests
{
    private const string Foot = "NextMatchUI/Foot/Buttons/";

    // Three rounds in the top league, two in the second.
    private static readonly string Rounds = SeasonWorld.Round(1, 1011, 1, 2) + SeasonWorld.Round(2, 1011, 2, 9) + SeasonWorld.Round(3, 1011, 3, 16)
        + SeasonWorld.Round(11, 1012, 1, 3) + SeasonWorld.Round(12, 1012, 2, 10);

    /// <summary>
    /// The type must be that of the screen registered under the id. The extra wait lets the lists
    /// fill before their rows are read.
    /// </summary>
    private static T Open<T>(ScreenWorld world, string id) where T : class
    {
        EventManager.Instance!.Dispatch(EventNames.UIOpenPanel, id);
        world.Until(id);
        world.Ui.Wait(0.2);
        return world.Screen<T>(id);
    }

    /// <summary>
    /// Team 201 is in the second league, so the calendar has to start at index 1 and not at the
    /// first league.
    /// </summary>
    [Fact]
    public void The_calendar_opens_on_the_users_league_and_steps_round_the_leagues()
    {
        using var world = ScreenWorld.OverSeason(Rounds, userClub: 201);
        var screen = Open<NextMatchUI>(world, ScreenIds.DetailMatchUI);
        var list = screen.SeasonMatchScroller;

        Assert.Equal(("Second", 1), (screen.titleText.Value, screen.leagueIndex));
        // A racing season records no fixtures: one header per round.
        Assert.Equal(2, list.ItemsCount);
        // A round's row count includes its header, so a round without fixtures counts 1.
        Assert.Equal((2, 1), (list.leagueRoundCount, list.roundBattleCount));
        var first = (RoundVH)list.VisibleItems[0];
        Assert.Equal("Round 1", first.RoundText.Value);
        Assert.Contains("Ring", first.CircuitText.Value, StringComparison.Ordinal);
        Assert.Equal("Up next", first.StateBadge.Text);

        world.Press(Foot + "nextBtn");
        world.Ui.Step();
        // Next from the last league wraps to index 0, whose three rounds give three headers. The
        // press on the previous button below wraps the other way, from 0 back to 1.
        Assert.Equal(("Top", 0, 3), (screen.titleText.Value, screen.leagueIndex, list.ItemsCount));
        world.Press(Foot + "preBtn");
        world.Ui.Step();
        Assert.Equal(("Second", 1), (screen.titleText.Value, screen.leagueIndex));

        world.Press(Foot + "closeBtn");
        world.Ui.StepUntil("closed", () => world.Showing(ScreenIds.DetailMatchUI) is null);
    }

    /// <summary>
    /// With no team there is no league to start from, so the calendar falls back to index 0, while
    /// the roster has nothing to list and shows its empty text.
    /// </summary>
    [Fact]
    public void Without_a_team_the_calendar_shows_the_first_league_and_the_roster_no_rows()
    {
        using var world = ScreenWorld.OverSeason(Rounds, userClub: null);
        var calendar = Open<NextMatchUI>(world, ScreenIds.DetailMatchUI);
        Assert.Equal(("Top", 0, 3), (calendar.titleText.Value, calendar.leagueIndex, calendar.SeasonMatchScroller.ItemsCount));

        var roster = Open<ClubPlayerUI>(world, ScreenIds.ClubPlayerUI);
        Assert.Equal(0, roster.ClubPlayerScroller.ItemsCount);
        Assert.True(roster.emptyText.Object.ActiveInHierarchy);
    }

    /// <summary>
    /// Only league 1011 gets a round here, so the user's own league opens empty. Stepping on must
    /// both fill the list and take the empty text away.
    /// </summary>
    [Fact]
    public void A_league_without_rounds_says_so_and_the_next_one_lists_its_own()
    {
        using var world = ScreenWorld.OverSeason(SeasonWorld.Round(1, 1011, 1, 2), userClub: 201);
        var screen = Open<NextMatchUI>(world, ScreenIds.DetailMatchUI);
        Assert.Equal(("Second", 0), (screen.titleText.Value, screen.SeasonMatchScroller.ItemsCount));
        Assert.True(screen.emptyText.Object.ActiveInHierarchy);

        world.Press(Foot + "nextBtn");
        world.Ui.Step();

        Assert.Equal(("Top", 1), (screen.titleText.Value, screen.SeasonMatchScroller.ItemsCount));
        Assert.False(screen.emptyText.Object.ActiveInHierarchy);
    }

    /// <summary>
    /// Each round takes four rows, a header and three fixtures, so round n starts at row (n - 1) *
    /// 4. With round 2 as the current one the list goes to round 3, at row 8; with 0 it goes to
    /// round 1, at row 0. After round 10 there is no next one, so it stays on round 10, at row 36.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 8)]
    [InlineData(10, 36)]
    public void With_three_fixtures_a_round_the_calendar_scrolls_to_where_the_season_stands(int current, int row)
    {
        var rounds = string.Concat(Enumerable.Range(1, 10).Select(r => SeasonWorld.Round(r, 1011, r, 7 * r)));
        using var world = ScreenWorld.OverSeason(rounds);
        var season = SeasonWorld.League(1011).NowSeason!;
        foreach (var (id, round) in season.Courses)
        {
            for (var k = 1; k <= 3; k++)
            {
                // The id is built from round and position to keep it unique over the season: round
                // 2 gets 21 to 23, round 10 gets 101 to 103.
                round.AddBattleData(BattleType.LEAGUE, id * 10 + k, 101, 102, round.Time);
            }
        }

        // Set before the screen opens, since the first scroll position is worked out from it.
        season.NowRoundId = current;
        var list = Open<NextMatchUI>(world, ScreenIds.DetailMatchUI).SeasonMatchScroller;

        // Ten rounds of four rows make 40.
        Assert.Equal((40, 4), (list.ItemsCount, list.roundBattleCount));
        Assert.Equal(row, list.ScrolledTo);
        // Makes sure the target row is a round's header and not one of its fixtures.
        Assert.IsType<RoundModel>(list.Data[row]);
    }

    [Fact]
    public void A_played_fixture_shows_its_score_and_one_to_come_shows_vs()
    {
        using var world = ScreenWorld.OverSeason(SeasonWorld.Round(1, 1011, 1, 2));
        var round = SeasonWorld.RoundOf(1011, 1);
        round.AddBattleData(BattleType.LEAGUE, 11, 101, 102, round.Time);
        round.AddBattleData(BattleType.LEAGUE, 12, 103, 101, round.Time);
        // Ends fixture 11 only; fixture 12 stays unplayed, so the two kinds of row stand side by
        // side.
        round.BattleDic[11].BattleEnd(2, 1, inShootoutTime: false);

        var list = Open<NextMatchUI>(world, ScreenIds.DetailMatchUI).SeasonMatchScroller;

        // Row 0 is the round's header, so the two fixtures are rows 1 and 2, in the order they
        // were added.
        var (played, coming) = ((MatchVH)list.VisibleItems[1], (MatchVH)list.VisibleItems[2]);
        Assert.Equal(("Team 101", "Team 102", "2", "1"), (played.Views.HomeTeamName.Value, played.Views.AwayTeamName.Value,
            played.Views.HomeTeamScore.Value, played.Views.AwayTeamScore.Value));
        Assert.True(played.Views.Colon.ActiveSelf);
        Assert.False(played.Views.VS.ActiveSelf);
        Assert.False(coming.Views.HomeTeamScore.Object.ActiveSelf);
        Assert.True(coming.Views.VS.ActiveSelf);
        // Fixture rows alternate over the whole list: row 1 keeps the full colour, row 2 is faded.
        Assert.True(played.Views.Background.Color.A > coming.Views.Background.Color.A);
    }

    [Fact]
    public void The_roster_lists_the_team_with_the_users_row_set_apart()
    {
        using var world = ScreenWorld.OverSeason(SeasonWorld.Round(1, 1011, 1, 2));
        var roster = Open<ClubPlayerUI>(world, ScreenIds.ClubPlayerUI);
        var team = User.Instance.ClubManager!.Club!;
        var rows = roster.ClubPlayerScroller.VisibleItems;

        Assert.Equal("Team 101", roster.Header.Title.Value);
        Assert.Equal("Coach A", roster.coachName.Value);
        Assert.Equal(team.Players.Count, roster.ClubPlayerScroller.ItemsCount);
        var mine = rows.Single(r => r.Model!.player.GetID() == User.Instance.Model!.Id);
        Assert.Equal(TypeScale.Color(TextTone.Accent), mine.NameText.Color);
        // Accent on the user's row means little unless the others differ, so each of them is
        // compared with it.
        Assert.All(rows.Where(r => r != mine), r => Assert.NotEqual(mine.NameText.Color, r.NameText.Color));
        // The first row keeps the full colour, the second is faded.
        Assert.True(rows[0].Background.Color.A > rows[1].Background.Color.A);
        Assert.False(roster.emptyText.Object.ActiveInHierarchy);
    }

    /// <summary>
    /// A missing coach must hide only the coach's part of the roster, and a change of team between
    /// two openings must show on the second.
    /// </summary>
    [Fact]
    public void A_team_without_a_boss_still_lists_its_drivers_and_a_new_team_is_counted_on_the_next_show()
    {
        // Team 201's boss has no row in the coach table.
        using var world = ScreenWorld.OverSeason(SeasonWorld.Round(1, 1011, 1, 2), userClub: 201);
        var roster = Open<ClubPlayerUI>(world, ScreenIds.ClubPlayerUI);
        Assert.Null(User.Instance.ClubManager!.Club!.GetCoach());
        // The label's parent is switched off, which takes everything beside the name away with it.
        Assert.False(roster.coachName.Object.Parent!.ActiveSelf);
        Assert.Equal(User.Instance.ClubManager.Club.Players.Count, roster.ClubPlayerScroller.ItemsCount);

        world.Press("ClubPlayerUI/Foot/Buttons/closeBtn");
        world.Ui.StepUntil("closed", () => world.Showing(ScreenIds.ClubPlayerUI) is null);
        User.Instance.ClubManager.ClearClub();
        Open<ClubPlayerUI>(world, ScreenIds.ClubPlayerUI);
        // Read through the first opening's reference, so it proves that the reused screen counts
        // its rows again and keeps none of the old team's.
        Assert.Equal(0, roster.ClubPlayerScroller.ItemsCount);
        Assert.True(roster.emptyText.Object.ActiveInHierarchy);
    }
}
