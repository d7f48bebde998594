/*
 * Plays a two-round season of league 1011 through its real screens and compares what they show
 * with the race results and season data behind them. Play is the engine: it closes result screens,
 * starts sessions and moves the calendar on until a condition holds, and PlayToRaceDetail uses it
 * to stop at a round's race detail. The calendar runs forward, so a test must play round 1 before
 * round 2. Tests often fetch a screen once and read it again after reopening it, which relies on
 * the same instance being refilled.
 */
using Engine.Ui;
using Kelmo;
using Kickora.Tests.Seasons;

namespace Kickora.Tests.Ui.Race;

/// <summary>The figures the race and standings screens show a player: the pit-stop list of a race, the team
/// standings opened from the hub before and after the season, and the places the standings mark.</summary>
public sealed class RaceFigureScreensTests : IDisposable
{
    /// <summary>
    /// The result screens that Play dismisses with Close. The strategy screen is kept out because
    /// it has to be left through its start button for the session to run.
    /// </summary>
    private static readonly string[] ChainScreens =
        [ScreenIds.BattleDetailUI, ScreenIds.QualifyingResultUI, ScreenIds.PostMatchWinnerUI, ScreenIds.FullScreenLeagueRankUI];

    private readonly ScreenWorld _world = ScreenWorld.OverSeason(SeasonWorld.Round(1, 1011, 1, 2) + SeasonWorld.Round(2, 1011, 2, 9));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_pit_stop_tab_lists_each_drivers_time_in_the_pits_stops_and_tyres_not_the_classification_again()
    {
        var gp = PlayToRaceDetail(1);
        var detail = _world.Screen<BattleDetailUI>(ScreenIds.BattleDetailUI);
        var results = gp.ChampionShip.championResults;

        // Tab 1 is the pit-stop list; the step lets the switch take effect before the two contents
        // are checked.
        detail.raceTabs.Selected = 1;
        _world.Ui.Step();

        Assert.True(detail.pitContent.Object.ActiveSelf);
        Assert.False(detail.homeContent.Object.ActiveSelf);
        Assert.Equal(results.Count, detail.pitContent.Rows.Count);
        for (var i = 0; i < results.Count; i++)
        {
            // Both lists are paired by index with the race results. The classification rows stay
            // filled while hidden, so the same name with a different subtitle shows that the pit
            // list keeps the order but brings its own facts.
            var (pits, classification) = (detail.pitContent.Rows[i], detail.homeContent.Rows[i]);
            var result = results[i];
            Assert.Equal("Pit time " + RaceTimes.Lap(result.pit.GetPitTime()), pits.TimeText);
            Assert.Equal("Stops " + result.pit.Pits.Count, pits.PitText);
            Assert.Equal(string.Join(" ", result.player.GetWheelsTypes().Select(t => PlayerItem.TyreLetter(t))), pits.TyresText);
            Assert.NotEqual(classification.Row.Subtitle.Value, pits.Row.Subtitle.Value);
            Assert.Equal(classification.HomeNameText, pits.HomeNameText);
        }
    }

    [Fact]
    public void The_standings_from_the_hub_name_a_champion_only_once_the_season_is_over()
    {
        _world.Open(ScreenIds.SeasonEndLeagueRankUI, new SeasonEndLeagueRankProperties(1011));
        // This reference is read again after the later openings, so it must stay the instance that
        // the UI shows.
        var standings = _world.Screen<SeasonEndLeagueRankUI>(ScreenIds.SeasonEndLeagueRankUI);

        Assert.Equal("Top standings", standings.Header.Title.Value);
        Assert.False(standings.ClubName.Object.ActiveInHierarchy);
        Assert.False(standings.ChampionHeading.Object.ActiveInHierarchy);
        Assert.Equal(3, standings.normalScroller.Rows.Count);
        Close(ScreenIds.SeasonEndLeagueRankUI);

        // The drivers' standings before the first race say that nobody has points, under no podium.
        _world.Open(ScreenIds.RacerRankUI, new RacerRankProperties(1011));
        var drivers = _world.Screen<RacerRankUI>(ScreenIds.RacerRankUI);
        Assert.True(drivers.EmptyText.Object.ActiveInHierarchy);
        Assert.False(drivers.PodiumHeading.Object.ActiveInHierarchy);
        Close(ScreenIds.RacerRankUI);

        // After the first of two rounds the table has points and a leader, but no champion yet.
        PlayToRaceDetail(1);
        // Held across round 2 as well: the same season object has to move from not ended to END.
        var season = SeasonWorld.League(1011).NowSeason!;
        Assert.NotEqual(SeasonState.END, season.State);
        _world.Open(ScreenIds.SeasonEndLeagueRankUI, new SeasonEndLeagueRankProperties(1011));
        Assert.Equal("Top standings", standings.Header.Title.Value);
        Assert.False(standings.ClubName.Object.ActiveInHierarchy);
        Close(ScreenIds.SeasonEndLeagueRankUI);

        PlayToRaceDetail(2);
        Assert.Equal(SeasonState.END, season.State);
        _world.Open(ScreenIds.SeasonEndLeagueRankUI, new SeasonEndLeagueRankProperties(1011));
        Assert.Equal("Top final standings", standings.Header.Title.Value);
        Assert.True(standings.ClubName.Object.ActiveInHierarchy);
        // The champion's name is expected to be that of the first club in the season's list.
        Assert.Equal(season.ClubList[0].Name, standings.ClubName.Title.Value);
        Close(ScreenIds.SeasonEndLeagueRankUI);
        _world.Open(ScreenIds.RacerRankUI, new RacerRankProperties(1011));
        Assert.False(drivers.EmptyText.Object.ActiveInHierarchy);
        Assert.True(drivers.PodiumHeading.Object.ActiveInHierarchy);
    }

    [Fact]
    public void The_standings_show_the_poles_of_the_season_while_a_teams_own_counter_runs_over_the_career()
    {
        var teams = SeasonWorld.League(1011).NowSeason!.ClubList;
        // Gives each team a career count of 2 before any race, so a table that read the career
        // counter would show 2 where 0 is due.
        foreach (var team in teams)
        {
            // Poles of earlier seasons.
            team.AddPolePosition();
            team.AddPolePosition();
        }

        _world.Open(ScreenIds.SeasonEndLeagueRankUI, new SeasonEndLeagueRankProperties(1011));
        var standings = _world.Screen<SeasonEndLeagueRankUI>(ScreenIds.SeasonEndLeagueRankUI);
        Assert.All(standings.normalScroller.Rows, r => Assert.Equal(0, r.Club!.PoleCount));
        Close(ScreenIds.SeasonEndLeagueRankUI);

        var gp = PlayToRaceDetail(1);
        // Pole is the driver who stood first before the race; Single also fails the test if there
        // is not exactly one.
        var poleTeam = gp.ChampionShip.championResults.Single(r => r.player.RankBeforeChampion == 1).player.TeamId;
        _world.Open(ScreenIds.SeasonEndLeagueRankUI, new SeasonEndLeagueRankProperties(1011));

        // The career counter goes from 2 to 3 for the pole team, while its row in the season table
        // shows 1 and the other rows 0.
        Assert.Equal(3, ClubManager.Instance.GetClub(poleTeam)!.PoleCount);
        Assert.All(standings.normalScroller.Rows, r => Assert.Equal(r.Club!.Id == poleTeam ? 1 : 0, r.Club.PoleCount));
        Assert.All(teams.Where(t => t.Id != poleTeam), t => Assert.Equal(2, t.PoleCount));
    }

    /// <summary>
    /// The user's row is a zero-based index, and the result is that index less 7 or 13, never below
    /// 0: row 12 in Q2 gives 5, row 19 after the race gives 6, and row 7 in Q3 gives 0.
    /// </summary>
    [Theory]
    [InlineData(GrandPrixState.Q1, 0, 0)]
    [InlineData(GrandPrixState.Q3, 7, 0)]
    [InlineData(GrandPrixState.Q2, 12, 5)]
    [InlineData(GrandPrixState.CHAMPIONSHIP, 13, 0)]
    [InlineData(GrandPrixState.FINISHED, 19, 6)]
    public void The_classification_opens_with_seven_rows_above_the_user_in_qualifying_and_thirteen_in_the_race(int state, int mine, int first) =>
        Assert.Equal(first, BattleDetailUI.ScrollRowOf(state, mine));

    [Fact]
    public void In_a_small_field_the_stage_detail_opens_at_the_top_of_the_page()
    {
        var q1 = SeasonWorld.RoundOf(1011, 1).theBattle.gp;
        // Stops at the first session's detail, before Play would close it.
        Play(() => q1.CurGrandPrixState == GrandPrixState.Q1 && _world.Showing(ScreenIds.BattleDetailUI) is not null);
        _world.Ui.Step();
        var detail = _world.Screen<BattleDetailUI>(ScreenIds.BattleDetailUI);

        AssertOpenedAtMine(detail, GrandPrixState.Q1);
        // -1 means that no row was scrolled to, and a normalized position of 1 is the top of the
        // page.
        Assert.Equal(-1, detail.ScrolledToRow);
        Assert.Equal(1f, detail.homeScroll.VerticalNormalizedPosition, 3);
    }

    /// <summary>The stage detail opened where the classification rule puts the user's row: at the row seven (after
    /// qualifying) or thirteen (after the race) above his, with his row in view, or at the top of the page.</summary>
    internal static void AssertOpenedAtMine(BattleDetailUI detail, int state)
    {
        // Internal and static, so that other test classes can apply the same check to a detail
        // screen they opened themselves.
        var rows = detail.homeContent.Rows;
        var mine = rows.FindIndex(static r => r.IsMe);
        var first = BattleDetailUI.ScrollRowOf(state, mine);
        Assert.Equal(first > 0 ? first : -1, detail.ScrolledToRow);
        // With no row scrolled to, there is no offset left to verify.
        if (first == 0)
        {
            return;
        }

        // His row is in view: bringing it into view moves nothing.
        var content = detail.homeScroll.Content!;
        // The scroll calls below serve as probes: each would change this offset if the page were
        // not already where it should be.
        var at = content.AnchoredY;
        detail.homeScroll.ScrollIntoView(rows[mine].Object.Rect);
        Assert.Equal(at, content.AnchoredY, 1);
        if (state is >= GrandPrixState.Q1 and <= GrandPrixState.Q3)
        {
            // After qualifying the first of the seven rows above his is at the top.
            detail.homeScroll.ScrollToTop(rows[first].Object.Rect);
            Assert.Equal(at, content.AnchoredY, 1);
        }
    }

    [Fact]
    public void The_strategy_screen_shows_the_lap_record_the_league_last_set_on_the_circuit()
    {
        // Used alone it stops at the first strategy screen, before its session is started and so
        // before any lap is driven. Later it is joined with the state of round 2, since round 1
        // shows strategy screens too.
        var strategyShown = () => _world.Showing(ScreenIds.BattleStrategyUI) is not null;
        Play(strategyShown);
        var strategy = _world.Screen<BattleStrategyUI>(ScreenIds.BattleStrategyUI);
        Assert.Equal("No lap record on this circuit yet.", strategy.recordText.Value);

        var first = PlayToRaceDetail(1);
        var second = SeasonWorld.RoundOf(1011, 2).theBattle.gp;
        Play(() => second.CurGrandPrixState == GrandPrixState.BEGINNING && strategyShown());

        var record = SeasonWorld.League(1011).GetLapRecord(second._C)!;
        // The record read for round 2 must be the quickest lap of round 1, taken over the three
        // qualifying sessions and the race.
        var laps = new[] { first.Q1.GetFastestLapTime(), first.Q2.GetFastestLapTime(), first.Q3.GetFastestLapTime(), first.ChampionShip.lapTime };
        Assert.Equal(laps.Min(), record.Time);
        Assert.Equal("Lap record " + RaceTimes.Lap(record.Time) + " by " + record.Name + " (" + record.Year + ")", strategy.recordText.Value);
    }

    [Theory]
    [InlineData(1011)]
    [InlineData(1012)]
    public void No_standings_place_is_marked_for_promotion_relegation_or_the_title_zone_as_no_team_changes_series(int leagueId)
    {
        _world.Open(ScreenIds.SeasonEndLeagueRankUI, new SeasonEndLeagueRankProperties(leagueId));
        var rows = _world.Screen<SeasonEndLeagueRankUI>(ScreenIds.SeasonEndLeagueRankUI).normalScroller.Rows;

        Assert.NotEmpty(rows);
        // Text and sprite are both checked on each row, so neither a label nor a coloured mark can
        // slip in by itself.
        Assert.All(rows, r => Assert.Equal(("", ""), (r.ZoneText, r.ZoneSprite)));
        Assert.All(rows, r => Assert.DoesNotContain("Promotion", r.Row.Subtitle.Value, StringComparison.Ordinal));
    }

    /// <summary>Plays the round's qualifying and race through the strategy screen and the result screens, up to the
    /// race's stage detail.</summary>
    private GrandPrix PlayToRaceDetail(int round)
    {
        // Qualifying shows the same detail screen, so the state is tested too; "at least" also
        // accepts a race already marked finished. The detail is left open for the caller, and a
        // later Play closes it.
        var gp = SeasonWorld.RoundOf(1011, round).theBattle.gp;
        Play(() => gp.CurGrandPrixState >= GrandPrixState.CHAMPIONSHIP && _world.Showing(ScreenIds.BattleDetailUI) is not null);
        return gp;
    }

    /// <summary>Presses "next" once the last step's screens are done with, closes every result screen and starts every
    /// session, until <paramref name="done"/>.</summary>
    private void Play(Func<bool> done)
    {
        // Counted from now, so chains that ended before this call do not matter. The caller must
        // be at a point where "next" may be pressed, because ready starts as true.
        var chains = _world.ChainsEnded;
        var ready = true;
        for (var guard = 0; !done(); guard++)
        {
            // Bounds the loop, so a calendar that is stuck fails the test instead of hanging it.
            Assert.True(guard < 5000, "the calendar never got there");
            if (_world.ChainsEnded != chains)
            {
                (chains, ready) = (_world.ChainsEnded, true);
            }

            // One action at most per pass, in this order: an open result screen goes first, then a
            // waiting strategy screen, and "next" is pressed when neither is shown and time stands
            // still.
            if (_world.Showing(ChainScreens) is { } shown)
            {
                Close(shown);
            }
            else if (_world.Showing(ScreenIds.BattleStrategyUI) is not null)
            {
                _world.Press("BattleStrategyUI/Foot/Buttons/startBtn");
            }
            else if (ready && !TimeManager.Instance.IsRunning)
            {
                _world.Next();
                // If "next" led straight to a strategy screen, it may be pressed again later
                // without a chain ending. Otherwise ready stays false until ChainsEnded changes,
                // which keeps the loop from pressing on in the middle of a step.
                ready = _world.Showing(ScreenIds.BattleStrategyUI) is not null;
            }

            _world.Ui.Step();
        }
    }

    private void Close(string id)
    {
        // Waits until input is enabled again, so that the press is not made while the screen's
        // rows are still coming in.
        _world.Ui.StepUntil("rows in", () => _world.Ui.Ui.Input.Enabled);
        // The qualifying result and winner screens name their button NextBtn; the other screens
        // closed here use closeBtn.
        _world.Press(id + "/Foot/Buttons/" + (id is ScreenIds.QualifyingResultUI or ScreenIds.PostMatchWinnerUI ? "NextBtn" : "closeBtn"));
        _world.Ui.Step();
    }
}
