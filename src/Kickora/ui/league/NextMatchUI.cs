using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// The league calendar, opened from the team tab: the rounds of a racing league's current season in order,
/// with buttons stepping through every racing league. It opens on the driver's own league, or on the first
/// racing league when he has no team.
/// </summary>
public sealed class NextMatchUI : APanelController
{
    /// <summary>Shown when the league shown has no season to list.</summary>
    public static string NoRounds => Lang.Get(LangID.NoRoundsToShowThis);
    public static string RoundsExplain => Lang.Get(LangID.TheCalendarOfThisSeries);

    public HeaderView Header { get; private set; } = null!;

    /// <summary>The league's name.</summary>
    public Text titleText => Header.Title;

    public ButtonView closeBtn { get; private set; } = null!;

    public ButtonView preBtn { get; private set; } = null!;

    public ButtonView nextBtn { get; private set; } = null!;

    public SeasonMatchScroller SeasonMatchScroller { get; private set; } = null!;

    public Text emptyText { get; private set; } = null!;

    /// <summary>The page's empty state; <see cref="emptyText"/> is its title.</summary>
    public EmptyStateView emptyState { get; private set; } = null!;

    /// <summary>The shown league's position among the racing leagues; −1 when there is none.</summary>
    public int leagueIndex { get; private set; } = -1;

    public int LeagueId { get; private set; }

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var page = Design.ListPage(Object, "");
        Header = page.Header;
        var area = Design.ListArea(page.Body);
        SeasonMatchScroller = SeasonMatchScroller.Create(area);
        emptyState = Design.EmptyState(area, DesignIcons.Info, NoRounds, RoundsExplain, "emptyText");
        emptyText = emptyState.Title;
        preBtn = Design.SecondaryButton(page.Foot, Lang.Get(LangID.Previous), "preBtn");
        closeBtn = Design.SecondaryButton(page.Foot, Lang.Get(LangID.Close), "closeBtn");
        nextBtn = Design.SecondaryButton(page.Foot, Lang.Get(LangID.UINextStep), "nextBtn");
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        var manager = LeagueManager.Instance;
        var own = User.Instance.ClubManager?.Club?.LeagueId ?? 0;
        leagueIndex = manager.GetLeagueIndex(own);
        if (leagueIndex < 0 && manager.NormalLeagues.Count > 0)
        {
            // A driver without a team (or in no racing league) sees the first racing league.
            leagueIndex = 0;
        }

        Show(leagueIndex);
    }

    private void Show(int index)
    {
        var leagues = LeagueManager.Instance.NormalLeagues;
        leagueIndex = index;
        LeagueId = index >= 0 && index < leagues.Count ? leagues[index].Lid : 0;
        titleText.Value = LeagueStepper.Name(LeagueId);
        preBtn.Object.SetActive(LeagueStepper.CanStep(index));
        nextBtn.Object.SetActive(LeagueStepper.CanStep(index));
        // The stepping buttons name the series they go to.
        preBtn.Text = LeagueStepper.StepCaption(index, forward: false);
        nextBtn.Text = LeagueStepper.StepCaption(index, forward: true);
        SeasonMatchScroller.SetData(LeagueId);
        var season = (LeagueManager.Instance.GetLeague(LeagueId) as League)?.NowSeason;
        emptyState.Show(season is null || season.Courses.Count == 0);
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        Listen(preBtn.OnClick, OnPrevious);
        Listen(nextBtn.OnClick, OnNext);
    }

    private void OnPrevious() => Step(forward: false);

    private void OnNext() => Step(forward: true);

    private void Step(bool forward)
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        var index = LeagueStepper.Step(leagueIndex, forward);
        if (index >= 0)
        {
            Show(index);
        }
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.DetailMatchUI);
    }
}
