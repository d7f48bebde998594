/*
 * Drives the league standings browser over a small season, with its results written straight into
 * the league's statistics. World builds that season with one round per league, Open brings the
 * screen up through the panel event, and Tab switches between the team table and the driver
 * rankings. Results have to be in place before Open, which is when the tests expect the screen to
 * read them. Tests then press the footer buttons and read the screen's own scrollers, texts and
 * state fields. Each test owns its world and disposes it at the end.
 */
using Engine.Runtime;
using Kelmo;
using Kickora.Tests.Seasons;
using Kickora.Tests.Ui.Race;

namespace Kickora.Tests.Ui.League;

/// <summary>The standings browser on the small racing world: leagues 1011 and 1012 of three teams each.</summary>
public sealed class LeagueRankUITests
{
    private const string Foot = "LeagueRankUI/Foot/Buttons/";

    /// <summary>
    /// The default makes the user a member of team 101, the team that also gets the race results
    /// below; null leaves the user without a team while the statistics stay the same.
    /// </summary>
    private static ScreenWorld World(int? userClub = 101)
    {
        var world = ScreenWorld.OverSeason(SeasonWorld.Round(1, 1011, 1, 2) + SeasonWorld.Round(2, 1012, 1, 2), userClub);
        var top = SeasonWorld.League(1011);
        var seasonId = top.GetNowSeasonId();
        // The user won twice, a computer driver of team 102 once; the second league has no results.
        top.AddStatistics(StatisticsType.Champion, seasonId, 101, User.Instance.Model!.Id, 2);
        top.AddStatistics(StatisticsType.Champion, seasonId, 102, 1021, 1);
        // This is the one points entry, so the points ranking of league 1011 has exactly one row,
        // with 50 in it.
        top.AddStatistics(StatisticsType.MatchPoint, seasonId, 101, User.Instance.Model.Id, 50);
        // Team 101 finished first and third in round 1.
        top.GetClub(101)!.AddChampionShipRanks(1, 1);
        // A win also counts as a podium, so places 1 and 3 together read as one win and two
        // podiums in the team table.
        top.GetClub(101)!.AddChampionShipRanks(1, 3);
        return world;
    }

    /// <summary>
    /// Waits for the screen and then a little longer, so that the lists have their rows before a
    /// test reads them. It can be called again in the same world to show another league.
    /// </summary>
    private static LeagueRankUI Open(ScreenWorld world, int leagueId)
    {
        EventManager.Instance!.Dispatch(EventNames.UIOpenPanel, ScreenIds.LeagueRankUI, new ClubLeagueRankProperties(leagueId));
        world.Until(ScreenIds.LeagueRankUI);
        world.Ui.Wait(0.2);
        return world.Screen<LeagueRankUI>(ScreenIds.LeagueRankUI);
    }

    /// <summary>
    /// Index 0 is the team table, 1 the ranking by wins and 4 the ranking by points. The step after
    /// the click lets the screen apply the switch before it is read.
    /// </summary>
    private static void Tab(ScreenWorld world, LeagueRankUI screen, int index)
    {
        world.Ui.Click(screen.Toggles[index].Object);
        world.Ui.Step();
    }

    [Fact]
    public void The_team_table_lists_the_league_with_the_users_team_set_apart()
    {
        using var world = World();
        var screen = Open(world, 1011);

        Assert.Equal("Top", screen.leagueNameText.Value);
        Assert.True(screen.scoreToggle.IsOn);
        Assert.True(screen.clubRankScroller.Object.ActiveInHierarchy);
        Assert.False(screen.playerRankScroller.Object.ActiveInHierarchy);
        Assert.Equal(3, screen.clubRankScroller.ItemsCount);
        var rows = screen.clubRankScroller.VisibleItems;
        // Single also fails when team 101 is missing or listed twice, so this line checks the
        // row's uniqueness as well as finding it.
        var mine = rows.Single(r => r.Model!.club.Id == 101);
        var other = rows.First(r => r.Model!.club.Id != 101);
        Assert.Equal(TypeScale.Color(TextTone.Accent), mine.ClubName.Color);
        // A racing team's line counts its race results, not football matches.
        Assert.Equal(("Wins 1  ·  Podiums 2  ·  Poles 0", "40"), (mine.MatchText.Value, mine.ScoreText.Value));
        // Without this check a table that painted every row in the accent colour would pass the
        // one above.
        Assert.NotEqual(mine.ClubName.Color, other.ClubName.Color);
        // Rows alternate: the first (position 0) is faded, the second full.
        Assert.True(rows[0].Background.Color.A < rows[1].Background.Color.A);
        Assert.False(screen.emptyText.Object.ActiveInHierarchy);
    }

    /// <summary>
    /// Walks one ranking through both leagues and back, to show that stepping changes the league
    /// but leaves the chosen ranking alone.
    /// </summary>
    [Fact]
    public void A_driver_ranking_counts_race_results_and_follows_the_league_steps()
    {
        using var world = World();
        var screen = Open(world, 1011);

        Tab(world, screen, 1);
        Assert.Equal(LeagueRankUIType.GOAL_RANK, screen._rankType);
        Assert.True(screen.playerRankScroller.Object.ActiveInHierarchy);
        Assert.False(screen.clubRankScroller.Object.ActiveInHierarchy);
        Assert.Equal("Wins", screen.countItemText.Value);
        var rows = screen.playerRankScroller.VisibleItems;
        // Only drivers with an entry in this ranking get a row: the user with two wins and driver
        // 1021 with one, although the league has three teams.
        Assert.Equal(2, rows.Count);
        Assert.Equal(("1   Max", "2"), (rows[0].PlayerName.Value, rows[0].CountText.Value));
        Assert.Equal(TypeScale.Color(TextTone.Accent), rows[0].PlayerName.Color);
        Assert.Equal("Team 101", rows[0].ClubName.Value);
        Assert.Equal(("2   Driver 1021", "Team 102"), (rows[1].PlayerName.Value, rows[1].ClubName.Value));
        Assert.NotEqual(rows[0].PlayerName.Color, rows[1].PlayerName.Color);

        // The next league keeps the ranking: nobody there has won, so the list is empty and says so.
        world.Press(Foot + "nextBtn");
        world.Ui.Step();
        Assert.Equal(("Second", 1, LeagueRankUIType.GOAL_RANK), (screen.leagueNameText.Value, screen._leagueIndex, screen._rankType));
        Assert.Equal(0, screen.playerRankScroller.ItemsCount);
        Assert.True(screen.emptyText.Object.ActiveInHierarchy);

        // The ranking is changed while the list is empty; the heading must follow even with no
        // rows to show.
        Tab(world, screen, 4);
        Assert.Equal("Points", screen.countItemText.Value);
        world.Press(Foot + "nextBtn");
        world.Ui.Step();
        // Stepping on from index 1, the last of two leagues, wraps to index 0. The points ranking
        // chosen in the other league comes along, which is why the next line finds 50 and not the
        // two wins.
        Assert.Equal(("Top", 0), (screen.leagueNameText.Value, screen._leagueIndex));
        Assert.Equal("50", Assert.Single(screen.playerRankScroller.VisibleItems).CountText.Value);
    }

    /// <summary>
    /// Both cases end on index 1 because there are just two leagues: forward goes from 0 to 1, and
    /// back from 0 wraps to the last index, again 1.
    /// </summary>
    [Theory]
    [InlineData(true, "Second", 1)]
    [InlineData(false, "Second", 1)]
    public void Stepping_wraps_round_both_ends(bool forward, string name, int index)
    {
        using var world = World();
        var screen = Open(world, 1011);

        world.Press(Foot + (forward ? "nextBtn" : "preBtn"));
        world.Ui.Step();

        Assert.Equal((name, index), (screen.leagueNameText.Value, screen._leagueIndex));
        Tab(world, screen, 0);
        // The count comes first because Assert.All passes on an empty list; only with three rows
        // known does the league check below prove anything.
        Assert.Equal(3, screen.clubRankScroller.ItemsCount);
        Assert.All(screen.clubRankScroller.VisibleItems, r => Assert.Equal(1012, r.Model!.club.LeagueId));
    }

    /// <summary>
    /// Closing this screen must not start a result chain, the sequence of panels that follows a
    /// calendar step.
    /// </summary>
    [Fact]
    public void Closing_hands_nothing_on_to_the_result_queue()
    {
        using var world = World();
        Open(world, 1011);
        // Counted after opening, so that only chains started by the close can change the number.
        var chains = world.Season.ResultChainsStarted;

        world.Press(Foot + "closeBtn");
        world.Ui.StepUntil("closed", () => world.Showing(ScreenIds.LeagueRankUI) is null);
        // Gives a chain that starts some time after the close a chance to show up before the count
        // is compared.
        world.Ui.Wait(0.5);

        Assert.Equal(chains, world.Season.ResultChainsStarted);
    }

    [Theory]
    [InlineData(3001)]
    [InlineData(2001)]
    [InlineData(4242)]
    public void A_cup_without_an_edition_or_an_unknown_id_shows_an_empty_screen(int leagueId)
    {
        using var world = World();
        // Taken before the screen opens and compared afterwards, so messages logged while the
        // world was built do not matter and any error from showing the id does.
        var errors = world.Season.Framework.Messages(LogType.Error).Count();
        var screen = Open(world, leagueId);

        Assert.False(screen.clubRankScroller.Object.ActiveInHierarchy);
        Assert.False(screen.playerRankScroller.Object.ActiveInHierarchy);
        Assert.False(screen.preBtn.Object.ActiveInHierarchy);
        Assert.True(screen.emptyText.Object.ActiveInHierarchy);
        Assert.Equal(LeagueRankUI.NoEdition, screen.emptyText.Value);
        Assert.Equal(errors, world.Season.Framework.Messages(LogType.Error).Count());

        // Opened again for a racing league, the racing half comes back.
        Open(world, 1012);
        // Read through the reference from the first opening: the same screen object is shown again
        // and has to undo the hiding done for the empty state.
        Assert.True(screen.clubRankScroller.Object.ActiveInHierarchy);
        Assert.True(screen.preBtn.Object.ActiveInHierarchy);
    }

    [Fact]
    public void A_driver_without_a_team_shows_his_row_without_a_team_badge()
    {
        using var world = World(userClub: null);
        var top = SeasonWorld.League(1011);
        // Team id 0 stands for no team. World has already given this driver two wins under team
        // 101, so he now has entries under two team ids in the same ranking.
        top.AddStatistics(StatisticsType.Champion, top.GetNowSeasonId(), 0, User.Instance.Model!.Id, 1);
        var screen = Open(world, 1011);

        Tab(world, screen, 1);

        // Single demands that the driver has one row in spite of his two entries.
        var mine = screen.playerRankScroller.VisibleItems.Single(r => r.Model!.player.Id == User.Instance.Model.Id);
        Assert.False(mine.ClubIcon.Object.ActiveSelf);
        // Text 3058 of the race world's language table.
        Assert.Equal("None", mine.ClubName.Value);
        // Id 0 must not turn up as a club in the team table either. The rows are read from Data
        // because the driver tab is open and the team list is hidden.
        Assert.All(screen.clubRankScroller.Data, c => Assert.NotEqual(0, c.Id));
    }
}
