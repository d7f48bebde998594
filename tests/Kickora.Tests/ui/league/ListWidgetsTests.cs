/*
 * Checks list widgets directly, without a screen around them: each is created on a bare area node
 * and then fed or left to fill itself. A list starts only once its area is active and time has
 * passed, so the tests vary whether data arrives before or after that moment. The world is shared
 * through a field, but xUnit builds a new instance for each test case, so no case sees another's
 * changes.
 */
using System.Numerics;
using Engine.Runtime;
using Kickora.Tests.Seasons;
using Kickora.Tests.Ui.Race;

namespace Kickora.Tests.Ui.League;

/// <summary>The race and fixture lists no screen carries yet, each on an area of its own.</summary>
public sealed class ListWidgetsTests : IDisposable
{
    private readonly ScreenWorld _world = ScreenWorld.OverSeason(SeasonWorld.Round(1, 1011, 1, 2) + SeasonWorld.Round(2, 1011, 2, 9));

    public void Dispose() => _world.Dispose();

    private SceneObject Area() => _world.Ui.Node("Area", size: new Vector2(ComponentSize.ReferenceWidth, 12 * ComponentSize.RowHeight));

    /// <summary>
    /// Builds weekends a day apart, the first "run" of them ended and the rest not yet begun.
    /// </summary>
    private static List<BattleMiniData> Weekends(int count, int run) =>
        [.. Enumerable.Range(0, count).Select(i => new BattleMiniData { BattleID = i, Time = SeasonWorld.FirstDay + i * SeasonWorld.Day, State = i < run ? BattleState.BATTLE_END : BattleState.INIT })];

    /// <summary>
    /// Rows count from 0, so with four weekends run the last of them is row 3. With none run the
    /// list stays at row 0, and row 0 is also expected when all ten are over.
    /// </summary>
    [Theory]
    [InlineData(4, 3)]
    [InlineData(0, 0)]
    [InlineData(10, 0)]
    public void The_weekend_list_keeps_the_last_weekend_run_in_view(int run, int row)
    {
        var list = MatchInfoScroller.Create(Area());
        _world.Ui.Wait(0.1);

        list.SetData(Weekends(10, run));

        Assert.Equal((10, row), (list.ItemsCount, list.ScrolledTo));
    }

    [Fact]
    public void Weekends_given_before_the_list_starts_show_when_it_starts()
    {
        var area = Area();
        // Must come before Create, so that the list cannot start and SetData meets one that is not
        // ready.
        area.SetActive(false);
        var list = MatchInfoScroller.Create(area);
        var weekends = Weekends(3, 1);
        weekends[0].gp._C = SeasonWorld.RoundOf(1011, 1).GetTodayCircuit();

        list.SetData(weekends);
        _world.Ui.Step();
        // Still empty after a step: the data is held, not lost, until the area is switched on.
        Assert.Equal(0, list.ItemsCount);

        area.SetActive(true);
        _world.Ui.Wait(0.1);
        Assert.Equal(3, list.ItemsCount);
        var first = list.VisibleItems[0];
        Assert.Equal(("Ring", "2023/03/05"), (first.Views.HomeTeamName.Value, first.Views.DateText.Value));
        Assert.False(first.Views.QIcon!.Object.ActiveSelf);
        Assert.False(first.Views.AwayTeamName.Object.ActiveSelf);
    }

    [Fact]
    public void The_next_round_list_shows_that_rounds_fixtures_and_nothing_without_a_team()
    {
        // Before the season's first round, the next round is the first.
        var next = SeasonWorld.RoundOf(1011, 1);
        // The fixture goes in before the list is created, because this list gets no SetData and
        // finds its round by itself when it starts.
        next.AddBattleData(BattleType.LEAGUE, 21, 101, 103, next.Time);
        var list = NextMatchScroller.Create(Area());
        _world.Ui.Wait(0.1);
        var row = Assert.Single(list.VisibleItems);
        Assert.Equal(("Team 101", "Team 103"), (row.Views.HomeTeamName.Value, row.Views.AwayTeamName.Value));
        Assert.Equal(TimeStamp.GetUnixTimeString(next.Time, "yyyy/MM/dd HH:mm:ss"), row.Views.DateText.Value);

        // The first list is already filled, so a second one is created to see what a start without
        // a team gives.
        User.Instance.ClubManager!.ClearClub();
        var teamless = NextMatchScroller.Create(Area());
        _world.Ui.Wait(0.1);
        Assert.Equal(0, teamless.ItemsCount);
    }

    [Fact]
    public void The_qualifying_list_waits_for_a_weekend_and_the_empty_lists_stay_empty()
    {
        var qualifying = QualifyingResultScroller.Create(Area());
        var empty = LeagueLists.Create<RacerRankScroller>(Area()).List;
        empty.Parameters.RowTemplate = new SceneObject("Row", _world.Ui.Root);
        _world.Ui.Wait(0.1);

        // Null is accepted before any weekend is known and leaves the list with no weekend and no
        // rows.
        qualifying.SetData(null);
        Assert.Null(qualifying._gp);
        Assert.Equal(0, qualifying.ItemsCount);
        Assert.Equal(0, empty.ItemsCount);
    }
}
