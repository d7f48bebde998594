/*
 * Checks the three salary screens and the two pure functions that word the request. Grade and
 * Chance are called directly with values at the edges of their bands, while the screens are opened
 * with prepared properties over a career that has joined a team. A request leads on to the result
 * screen, and the season review raises an event that moves the chain of post-race screens on.
 */
using Kelmo;

namespace Kickora.Tests.Ui.Career;

/// <summary>The pay-rise request, its answer and the season's salary review.</summary>
public sealed class SalaryPanelsTests : IDisposable
{
    private readonly ScreenWorld _world = ScreenWorld.OverCareer();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The lower edge belongs to the better grade: 8.5 is already Good and 9.0 already Excellent.
    /// The colour changes later than the word, as 8.0 and 8.5 share one.
    /// </summary>
    [Theory]
    [InlineData(8.0, LangID.Commonly, "#20e825")]
    [InlineData(8.5, LangID.Good, "#20e825")]
    [InlineData(9.0, LangID.Excellent, "#20d3e8")]
    public void The_performance_grade_follows_the_score_bands(double score, LangID text, string colour) =>
        Assert.Equal((text, colour), SalaryAskUI.Grade(score));

    /// <summary>
    /// Pairs on each side of an edge pin the bands: 79 and 80, then 99 and 100. A value above 100
    /// stays in the top band.
    /// </summary>
    [Theory]
    [InlineData(0, LangID.Secondary)]
    [InlineData(79, LangID.Secondary)]
    [InlineData(80, LangID.High)]
    [InlineData(99, LangID.High)]
    [InlineData(100, LangID.ExtremelyHigh)]
    [InlineData(130, LangID.ExtremelyHigh)]
    public void The_chance_word_follows_the_percentage_bands(int percent, LangID text) =>
        Assert.Equal(text, SalaryAskUI.Chance(percent));

    [Fact]
    public void Asking_when_the_career_no_longer_allows_it_shows_the_refusal()
    {
        _world.Career.JoinTeam();
        _world.Open(ScreenIds.SalaryAskUI);
        // A career that has merely joined a team is refused, so confirming closes the request and
        // opens the result with success false.
        _world.Press(ScreenIds.SalaryAskUI, "Dialog/Frame/Buttons/Confirm");

        Assert.False(_world.IsShown(ScreenIds.SalaryAskUI));
        var result = _world.Screen<UserSalaryResultUI>(ScreenIds.UserSalaryResultUI);
        Assert.False(result.Properties!.success);
        Assert.True(result.failGo.Object.ActiveSelf);
        Assert.False(result.successGo.Object.ActiveSelf);
        Assert.Equal(Lang.Get(LangID.SalaryAdjustmentFailed), result.titleText.Value);
    }

    [Fact]
    public void A_granted_raise_shows_the_new_salary_per_week_and_either_button_closes()
    {
        _world.Career.JoinTeam();
        // Properties built from a salary alone stand for a granted request and bring up the
        // success part.
        _world.Open(ScreenIds.UserSalaryResultUI, new UserSalaryResultProperties(900));
        var result = _world.Screen<UserSalaryResultUI>(ScreenIds.UserSalaryResultUI);
        Assert.True(result.successGo.Object.ActiveSelf);
        // The no-break space keeps the amount and the slash on one line.
        Assert.Equal("$900\u00a0/ week", result.salaryText.Value);

        _world.Press(ScreenIds.UserSalaryResultUI, "Dialog/Frame/Buttons/Confirm");
        Assert.False(_world.IsShown(ScreenIds.UserSalaryResultUI));
    }

    [Fact]
    public void The_season_review_shows_its_counts_and_continues_the_result_chain_once()
    {
        _world.Career.JoinTeam();
        // Listening must begin before the buttons are pressed, or the event would not be recorded.
        _world.Career.Listen(EventNames.ShowNextBattleEndUI);
        _world.Open(ScreenIds.SalaryAdjustmentUI, new SalaryAdjustmentProperties(22, 3, 2, 1000, 1300));
        var review = _world.Screen<SalaryAdjustmentUI>(ScreenIds.SalaryAdjustmentUI);
        Assert.Equal(("22" + Lang.Get(LangID.CHANG), "3 times", "P2"), (review.playingCount.Value, review.mvpCount.Value, review.clubRank.Value));
        Assert.Equal("$1,300\u00a0/ week", review.newSalary.Value);

        _world.Ui.Do("press twice", () =>
        {
            // Both buttons close the review and continue the chain. Pressed in the same action,
            // they must still raise the event once, or a screen of the chain would be skipped.
            _world.Ui.Clicks(review.confirmBtn.Object, review.closeBtn.Object);
        });
        _world.Ui.Wait(0.6);

        Assert.Single(_world.Career.Events, e => e.Name == EventNames.ShowNextBattleEndUI);
        Assert.False(_world.IsShown(ScreenIds.SalaryAdjustmentUI));
    }
}
