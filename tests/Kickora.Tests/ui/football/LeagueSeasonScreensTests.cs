/*
 * Opens the club summary and the league's season end through the event bus and reads the texts
 * they show. Each test sets its data first, dispatches the open event, waits until the screen is
 * up and then fetches it from the shared screen world. xUnit builds a new instance for each case,
 * so each starts with its own world and disposes it afterwards.
 */
using System.Globalization;
using Engine.Platform;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Seasons;
using Kickora.Tests.Ui.Race;

namespace Kickora.Tests.Ui.Football;

/// <summary>A normal league's season summary and season end: the placing and its cup-place line by the league's
/// tier, and the passed-season count.</summary>
public sealed class LeagueSeasonScreensTests : IDisposable
{
    private readonly ScreenWorld _world = ScreenWorld.OverSeason(SeasonWorld.Round(1, 1011, 1, 2));

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Fourth in league 1011 earns the top line and fifth does not; first in league 1012 does not
    /// either, so both the league and the rank decide.
    /// </summary>
    [Theory]
    [InlineData(1011, 101, 4, "P4", "Top team")]
    [InlineData(1011, 101, 5, "P5", "Contender")]
    [InlineData(1012, 201, 1, "P1", "Contender")]
    public void The_summary_shows_the_placing_and_a_cup_place_only_for_the_top_four_of_the_first_tier(int league, int clubId, int rank, string placing, string cupLine)
    {
        // The record has to be in place before the screen opens. Twelve wins out of 12 + 5 + 3
        // matches give the 60% expected below.
        var club = ClubManager.Instance.GetClub(clubId)!;
        (club.Rank, club.WinCount, club.DrawCount, club.LoseCount, club.TotalGetGoal, club.TotalLoseGoal) = (rank, 12, 5, 3, 30, 11);
        EventManager.Instance!.Dispatch(EventNames.UIOpenPanel, ScreenIds.ClubSeasonEndUI, new ClubSeasonEndProperties(league, clubId));
        _world.Until(ScreenIds.ClubSeasonEndUI);
        var summary = _world.Screen<ClubSeasonEndUI>(ScreenIds.ClubSeasonEndUI);
        // The figures count up from 0 and stand at their values once the count has run.
        Assert.True(int.Parse(summary.goal.CountText.Value, CultureInfo.InvariantCulture) < 30, summary.goal.CountText.Value);
        // Waits for the count's own duration plus a tenth of a second, so the check follows a
        // changed duration.
        _world.Ui.Wait(summary.goal.CountUp.time + 0.1);
        Assert.Equal((placing, "60%", "30", "11"), (summary.rankText.Value, summary.winRatioText.Value, summary.goal.CountText.Value, summary.loseGoal.CountText.Value));
        Assert.Equal(cupLine, summary.championsLeagueRankText.Value);
        // The cup line's holder stays on in every case, including those that read Contender.
        Assert.True(summary.championsLeagueRankName.Object.Parent!.ActiveSelf);
        // Nobody has scored: the ranking says so on one line and leaves its other places out.
        Assert.Equal((ClubSeasonEndUI.NoneYet, ""), (summary.goalRankList[0].nameText.Value, summary.goalRankList[0].numText.Value));
        Assert.All(summary.goalRankList.Skip(1), static item => Assert.False(item.Object.ActiveSelf));
        Assert.Contains("12", summary.resultText.Value, StringComparison.Ordinal);
        Assert.Contains("wins", summary.resultText.Value, StringComparison.Ordinal);
    }

    [Fact]
    public void Each_showing_of_a_leagues_season_end_counts_one_more_passed_season()
    {
        // The count lives in the preferences, so the test compares with the value found at the
        // start and does not assume zero.
        var before = Prefs.GetInt(AppEventManager.STAGE_PASS_KEY, 0);
        for (var i = 0; i < 2; i++)
        {
            EventManager.Instance!.Dispatch(EventNames.UIOpenPanel, ScreenIds.LeagueSeasonEndUI, new LeagueSeasonEndProperties(1011));
            _world.Until(ScreenIds.LeagueSeasonEndUI);
            _world.Press("LeagueSeasonEndUI/Foot/Buttons/closeBtn");
            // The screen must be gone before the loop opens it again, or the second pass would not
            // be a separate showing.
            _world.Ui.StepUntil("closed", () => _world.Showing(ScreenIds.LeagueSeasonEndUI) is null);
        }

        Assert.Equal(before + 2, Prefs.GetInt(AppEventManager.STAGE_PASS_KEY, 0));
        // The closed screen can still be fetched and keeps its last texts: with no scorer, a dash
        // for the name and an empty number.
        var awards = _world.Screen<LeagueSeasonEndUI>(ScreenIds.LeagueSeasonEndUI);
        Assert.Equal(("-", ""), (awards.goalKingName.Value, awards.goalKingNum.Value));
    }
}
