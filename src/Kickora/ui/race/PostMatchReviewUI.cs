/*
 * Looks back on the user's race weekend, showing either a qualifying card or a race card by the
 * state the grand prix has reached. Build lays out the widgets with empty figures, and
 * OnPropertiesSet fills them, so it relies on Build having run. It fills the card that applies,
 * rates the tyre and style choice, adds the team's rows, and ends with a line that GetComment
 * picks from the strategy total and the driver's place. The team rows are made anew for each
 * showing, so ClearRows destroys them both before a refill and on hiding.
 */
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// The review of the user's weekend so far: after qualifying his place and best lap, after the race his grid
/// place, finish, race time, best-driver mark, points and the day's score; then how well his tyre and style suited
/// the stage, how his team gets on with him, and a line of comment on the lot.
/// </summary>
public sealed partial class PostMatchReviewUI : APanelController<PostMatchReviewProperties>
{
    /// <summary>
    /// Stands in for a figure that has no value: every figure of the card when the user has no
    /// driver in this grand prix, or the race time alone when he has no race result.
    /// </summary>
    public const string None = "--";

    /// <summary>
    /// Taken from the properties at each showing. ShowQualifying and ShowRace read it without a
    /// null check, so they may run only after OnPropertiesSet has found it set.
    /// </summary>
    public GrandPrix? _gp { get; private set; }

    public SceneObject qualifyingInfo { get; private set; } = null!;

    public Text txtRank { get; private set; } = null!;

    public Text txtLapTime { get; private set; } = null!;

    public Text txtScore { get; private set; } = null!;

    public SceneObject championInfo { get; private set; } = null!;

    public Text txtQualifyingRank { get; private set; } = null!;

    public Text txtFinalRank { get; private set; } = null!;

    public Text txtTotalTime { get; private set; } = null!;

    public Text txtMvp { get; private set; } = null!;

    public Text txtPoint { get; private set; } = null!;

    public Text txtScoreToday { get; private set; } = null!;

    public ChooseReviewResult tireChoose { get; private set; } = null!;

    public ChooseReviewResult strategyChoose { get; private set; } = null!;

    public Text textReview { get; private set; } = null!;

    /// <summary>Where the team's rows go.</summary>
    internal SceneObject ReviewContent { get; private set; } = null!;

    /// <summary>The team's rows of this showing.</summary>
    public List<ReviewFavourItem> ReviewItems { get; } = [];

    public ButtonView NextBtn { get; private set; } = null!;

    /// <summary>
    /// The figures start as empty texts and are kept in properties, because OnPropertiesSet writes
    /// into these same widgets at every showing; only the team's rows are created later, under
    /// ReviewContent.
    /// </summary>
    protected override void Build()
    {
        var page = Design.Page(Object, Lang.Get(LangID.RaceReview));
        qualifyingInfo = Design.StackCard(page.Body, "qualifyingInfo").Object;
        Design.SectionHeading(qualifyingInfo, Lang.Get(LangID.Qualifying), "Heading");
        txtRank = Design.FactRow(qualifyingInfo, Lang.Get(LangID.QualifyingPlace), "", "txtRank");
        txtLapTime = Design.FactRow(qualifyingInfo, Lang.Get(LangID.BestLap), "", "txtLapTime");
        txtScore = Design.FactRow(qualifyingInfo, Lang.Get(LangID.Score), "", "txtScore");

        championInfo = Design.StackCard(page.Body, "championInfo").Object;
        Design.SectionHeading(championInfo, Lang.Get(LangID.Race), "Heading");
        txtQualifyingRank = Design.FactRow(championInfo, Lang.Get(LangID.Grid), "", "txtQualifyingRank");
        txtFinalRank = Design.FactRow(championInfo, Lang.Get(LangID.Finish), "", "txtFinalRank");
        txtTotalTime = Design.FactRow(championInfo, Lang.Get(LangID.RaceTime), "", "txtTotalTime");
        txtMvp = Design.FactRow(championInfo, Lang.Get(LangID.DriverOfTheDay), "", "txtMvp");
        txtPoint = Design.FactRow(championInfo, Lang.Get(LangID.VersusJiFen), "", "txtPoint");
        txtScoreToday = Design.FactRow(championInfo, Lang.Get(LangID.ScoreToday), "", "txtScoreToday");

        var choices = Design.StackCard(page.Body, "Choices").Object;
        Design.SectionHeading(choices, Lang.Get(LangID.YourChoices), "Heading");
        tireChoose = new ChooseReviewResult(choices, Lang.Get(LangID.Tyres), "tireChoose");
        strategyChoose = new ChooseReviewResult(choices, Lang.Get(LangID.DrivingStyle), "strategyChoose");
        textReview = Design.Paragraph(choices, "", TextStyle.Body, TextTone.Primary, Alignment.UpperLeft, "textReview");

        Design.SectionHeading(page.Body, Lang.Get(LangID.TeamMood));
        ReviewContent = Design.StackCard(page.Body, "ReviewContent").Object;
        NextBtn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.UINextStep), "NextBtn");
    }

    /// <summary>
    /// Rows are cleared before the null check, so a showing without a grand prix leaves no team
    /// rows from an earlier one; the other widgets are then left untouched.
    /// </summary>
    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        ClearRows();
        _gp = Properties?.gp;
        if (_gp is null)
        {
            return;
        }

        var user = _gp.GetUserPlayer();
        // Compares by the order of the GrandPrixState values: every state below CHAMPIONSHIP
        // counts as before the race, and CHAMPIONSHIP itself already shows the race card. A new
        // state must be placed in the enum with this in mind.
        var beforeRace = _gp.CurGrandPrixState < GrandPrixState.CHAMPIONSHIP;
        // Both cards are switched each time, since the panel may last have been filled in the
        // other phase; exactly one of them is active afterwards.
        qualifyingInfo.SetActive(beforeRace);
        championInfo.SetActive(!beforeRace);
        if (beforeRace)
        {
            ShowQualifying(user);
        }
        else
        {
            ShowRace(user);
        }

        var strategy = _gp.UserStrategyResult;
        // Without a strategy result both choices are rated 0, and the comment below also works
        // from a total of 0, which falls on the poor side of its limit of 6.
        tireChoose.SetReviewResult(strategy?.wheelScore ?? 0);
        strategyChoose.SetReviewResult(strategy?.styleScore ?? 0);

        // A team-mate who has left the team since has no one to show: his row is left out.
        foreach (var member in User.Instance.ClubManager?.GetAllPlayersGoodFeelings() ?? [])
        {
            if (member.Player is null)
            {
                continue;
            }

            // The number in the name is the count of rows added so far, so members skipped above
            // leave no gap in the numbering.
            var row = new ReviewFavourItem(ReviewContent, ObjectNames.Numbered("ReviewItem", ReviewItems.Count));
            row.SetPlayerInfo(member);
            ReviewItems.Add(row);
        }

        // Null and 0 mean different things to GetComment: null, for no driver, gives a benched
        // comment, while a place of 0 or below gives none. With a total of 7 and place 3, for
        // example, the line is CommentGoodQualifying before the race and CommentGoodRaceGood after
        // it.
        var rank = user is null ? (int?)null : beforeRace ? user.QualityRank : user.ChampionFinalRank;
        textReview.Value = GetComment(strategy?.Total ?? 0, beforeRace, rank, User.Instance.Model?.Name ?? "");
    }

    protected override void AddListeners() => Listen(NextBtn.OnClick, OnNext);

    protected override void WhileHiding() => ClearRows();

    private void ShowQualifying(RacingBattlePlayer? user)
    {
        if (user is null)
        {
            txtRank.Value = txtLapTime.Value = txtScore.Value = None;
            return;
        }

        // The place shown is asked of the grand prix, whereas the comment line reads QualityRank
        // from the driver, so a change to how the place is found concerns both.
        txtRank.Value = DisplayText.Count(_gp!.GetUserQualifyRank());
        // The format gives two-digit minutes and seconds with three decimals: a lap of 1 minute
        // 23.456 seconds reads 01:23.456.
        txtLapTime.Value = TimeUtils.GetMilleSecondsString(_gp.GetQualifyingBestLap(), @"mm\:ss\.fff");
        txtScore.Value = DisplayText.Decimal(user.FinalGamePoint, 1);
    }

    private void ShowRace(RacingBattlePlayer? user)
    {
        if (user is null)
        {
            txtQualifyingRank.Value = txtFinalRank.Value = txtTotalTime.Value = txtMvp.Value = txtPoint.Value = txtScoreToday.Value = txtScore.Value = None;
            return;
        }

        txtQualifyingRank.Value = DisplayText.Count(user.RankBeforeChampion);
        txtFinalRank.Value = DisplayText.Count(user.ChampionFinalRank);
        // The race total in the one form every race screen gives it.
        txtTotalTime.Value = user.ChampionResult is { } result ? RaceTimes.Total(result.CalculateTotalTime()) : None;
        txtMvp.Value = _gp!.IsUserMvp() ? Lang.Get(LangID.Yes) : Lang.Get(LangID.No);
        // Worked out from the finishing place alone, unlike the day's score below, which is the
        // FinalGamePoint stored on the driver and shown to one decimal.
        txtPoint.Value = DisplayText.Count(CalculateUtils.GetFinalScoreByRank(user.ChampionFinalRank));
        txtScoreToday.Value = DisplayText.Decimal(user.FinalGamePoint, 1);
    }

    /// <summary>
    /// Destroys the scene objects first, because the list is what leads to them; emptying it also
    /// restarts the row numbering at 0.
    /// </summary>
    private void ClearRows()
    {
        foreach (var row in ReviewItems)
        {
            row.Object.Destroy();
        }

        ReviewItems.Clear();
    }

    private void OnNext() => RaceLook.CloseAndNext(ScreenIds.PostMatchReviewUI);
}
