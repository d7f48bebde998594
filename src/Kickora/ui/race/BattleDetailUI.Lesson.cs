using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;
using Kelmo;

namespace Kickora;

// The results lesson of a career's first stage (its overlay, the pointer at the close button it leaves, and the
// close it holds back), where the classification opens, and the developer's look at the stage's raw figures.
public sealed partial class BattleDetailUI
{
    /// <summary>How long after the screen has come in the results lesson opens.</summary>
    public const float LessonDelay = 1.7f;

    /// <summary>Rows of the classification left above the user's row when it opens: qualifying and the race.</summary>
    public const int QualifyingRowsAbove = 7;

    public const int RaceRowsAbove = 13;

    private bool _lessonPending;

    /// <summary>The page's scroll view, which holds the classification.</summary>
    public ScrollRect homeScroll { get; private set; } = null!;

    /// <summary>The row of the classification the screen opened at the top; −1 when it opened at the top of the page.</summary>
    public int ScrolledToRow { get; private set; } = -1;

    /// <summary>The lesson's pointer at the close button.</summary>
    public Image arrow { get; private set; } = null!;

    public Sequence? arrowTween { get; private set; }

    internal ButtonView TestBtn { get; private set; } = null!;

    internal SceneObject TestData { get; private set; } = null!;

    internal Text TestText { get; private set; } = null!;

    /// <summary>The row of the classification that opens at the top of the list: the user's row with seven rows above
    /// it after a qualifying session, thirteen after the race; the first row while he is within them.</summary>
    public static int ScrollRowOf(int state, int userIndex) =>
        Math.Max(userIndex - (state is >= GrandPrixState.Q1 and <= GrandPrixState.Q3 ? QualifyingRowsAbove : RaceRowsAbove), 0);

    protected override void OnCreate() => InTransitionFinished += _ => OfferTutorial();

    // Once the rows are laid out: a user far enough down the classification finds it opened at his row, with as
    // many rows above it as the screen leaves room for; otherwise the page opens at its top with his result.
    private async Task ScrollToMine(int state)
    {
        ScrolledToRow = -1;
        homeScroll.VerticalNormalizedPosition = 1f;
        await Wait.EndOfFrame();
        var mine = homeContent.Rows.FindIndex(static r => r.IsMe);
        if (mine < 0 || !homeContent.Object.ActiveInHierarchy || ScrollRowOf(state, mine) is not (> 0 and var first))
        {
            return;
        }

        homeScroll.ScrollToTop(homeContent.Rows[first].Object.Rect);
        // The race leaves more rows above than a screen shows: his row stays in view.
        homeScroll.ScrollIntoView(homeContent.Rows[mine].Object.Rect);
        ScrolledToRow = first;
    }

    private void OfferTutorial()
    {
        if (TutorialManager.Instance.IsTutored(TutorialEnums.TutorialId.BattleEnd))
        {
            _lessonPending = false;
            return;
        }

        Tweens.DelayedCall(LessonDelay, () =>
        {
            if (IsVisible && !TutorialManager.Instance.IsTutored(TutorialEnums.TutorialId.BattleEnd)
                && !ScreenRegistry.Default.IsPlaceholder(ScreenIds.TutorialUI))
            {
                Screens.Open(ScreenIds.TutorialUI, new TutorialProperties((int)TutorialEnums.TutorialId.BattleEnd));
            }

            // The lesson is on screen by now, or it could not come.
            Tweens.DelayedCall(0.2f, () => _lessonPending = false).SetLink(Object);
        }).SetLink(Object);
    }

    // The lesson has ended: its pointer shows the way on, at the close button.
    private void OnTutorialCheck(object[] args)
    {
        if (args is not [int id, ..] || id != (int)TutorialEnums.TutorialId.BattleEnd || arrowTween is { IsActive: true })
        {
            return;
        }

        arrow.Object.SetActive(true);
        Design.PointAt(arrow, closeBtn.Rect);
        arrowTween = AnimationUtil.Arrow(arrow.Rect, 30, 10, 0.5f);
    }

    private void HideArrow()
    {
        arrowTween?.Kill();
        arrowTween = null;
        arrow.Object.SetActive(false);
    }

    private void OnClose()
    {
        // The close waits for the results lesson while it is on its way or on screen. A lesson that could not
        // come is counted as seen by the first close, so it never holds the chain.
        if (!TutorialManager.Instance.IsTutored(TutorialEnums.TutorialId.BattleEnd))
        {
            if (_lessonPending || UIController.Instance.IsPanelShow(ScreenIds.TutorialUI))
            {
                return;
            }

            TutorialManager.Instance.Save(TutorialEnums.TutorialId.BattleEnd);
        }

        RaceLook.CloseAndNext(ScreenIds.BattleDetailUI);
        if (arrow.Object.ActiveSelf)
        {
            HideArrow();
        }
    }

    // Shown only in a developer build.
    private void SetTestData()
    {
        TestBtn.Object.SetActive(GameManager.Instance.DebugModel);
        TestData.SetActive(false);
        // The user's figures of the stage as the race log writes them.
        TestText.Value = _gp!.GetUserPlayer()?.ToString() ?? "-";
    }

    private void ToggleTestData() => TestData.SetActive(!TestData.ActiveSelf);
}
