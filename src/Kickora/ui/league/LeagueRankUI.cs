using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// The standings browser: one competition at a time. For a racing league, a tab per ranking (the team table,
/// then the drivers by wins, podiums, poles and points) and buttons stepping through every racing league, the
/// chosen ranking kept. It closes with "UIClosePanel" alone: it is no part of the result chain.
/// The tabs follow <see cref="RacingTabs"/>: a ranking added there gets its tab, and <see cref="Choose"/> shows
/// any ranking. A cup shows what its current edition has, and a cup without one (the racing calendar starts
/// none) shows its name and that nothing is running.
/// </summary>
public sealed class LeagueRankUI : APanelController<ClubLeagueRankProperties>
{
    /// <summary>The rankings of a racing league, in the order of their tabs.</summary>
    public static readonly IReadOnlyList<int> RacingTabs =
        [LeagueRankUIType.CLUB_RANK, .. LeagueRankUIType.PlayerRanks];

    /// <summary>Shown over an empty list.</summary>
    public static string NoResults => Lang.Get(LangID.NoResultsYetThisSeason);
    public static string ResultsExplain => Lang.Get(LangID.TheTableFillsInAs);
    public static string EditionExplain => Lang.Get(LangID.ItsStandingsOpenWhenThe);

    /// <summary>Shown for a cup with no edition running.</summary>
    public static string NoEdition => Lang.Get(LangID.NoEditionOfThisCompetition);

    private TabBarView _tabs = null!;

    public HeaderView Header { get; private set; } = null!;

    /// <summary>The competition's name.</summary>
    public Text leagueNameText => Header.Title;

    public ButtonView closeBtn { get; private set; } = null!;

    public ButtonView preBtn { get; private set; } = null!;

    public ButtonView nextBtn { get; private set; } = null!;

    public IReadOnlyList<Toggle> Toggles => _tabs.Tabs;

    public IReadOnlyList<Text> TabLabels => _tabs.Labels;

    public Toggle scoreToggle => _tabs.Tabs[0];

    public Toggle goalToggle => _tabs.Tabs[1];

    public Toggle assistsToggle => _tabs.Tabs[2];

    public Toggle stealstlToggle => _tabs.Tabs[3];

    public Toggle blockToggle => _tabs.Tabs[4];

    public SceneObject clubTitle { get; private set; } = null!;

    public LeagueClubRankScroller clubRankScroller { get; private set; } = null!;

    public SceneObject playerTitle { get; private set; } = null!;

    public LeaguePlayerRankScroller playerRankScroller { get; private set; } = null!;

    /// <summary>A cup's group area: the group tables of its current edition.</summary>
    internal SceneObject CLGroupStageRT { get; private set; } = null!;

    internal FullScreenChampionLeagueRankScroller CLGroupScroller { get; private set; } = null!;

    /// <summary>A cup's knock-out area: the bracket of its current edition.</summary>
    internal SceneObject CLEliminationStageRT { get; private set; } = null!;

    public MatchMapComponent matchMap { get; private set; } = null!;

    /// <summary>The title of the driver ranking's count column.</summary>
    public Text countItemText { get; private set; } = null!;

    /// <summary>Says why the list is empty, over the list.</summary>
    public Text emptyText { get; private set; } = null!;

    /// <summary>The page's empty state; <see cref="emptyText"/> is its title.</summary>
    public EmptyStateView emptyState { get; private set; } = null!;

    public int _leagueIndex { get; private set; } = -1;

    public int _leagueId { get; private set; }

    public LeagueBase? _league { get; private set; }

    public int _leagueType { get; private set; }

    /// <summary>The ranking shown: a <see cref="LeagueRankUIType"/>.</summary>
    public int _rankType { get; private set; } = LeagueRankUIType.CLUB_RANK;

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var page = Design.ListPage(Object, "");
        Header = page.Header;
        _tabs = Design.TabBar(page.Body, RacingTabs.Select(t => TabCaption(t, LeagueType.NORMAL)).ToList(), "Tabs");
        clubTitle = Design.Fact(page.Body, Lang.Get(LangID.Achievement_Player_Team), Lang.Get(LangID.Points), "clubTitle").Object;
        var driverTitle = Design.Fact(page.Body, Lang.Get(LangID.Driver), "", "playerTitle");
        (playerTitle, countItemText) = (driverTitle.Object, driverTitle.Value);
        var area = Design.ListArea(page.Body);
        clubRankScroller = LeagueClubRankScroller.Create(area);
        playerRankScroller = LeaguePlayerRankScroller.Create(area);
        CLGroupStageRT = area.FillChild("CLGroupStageRT");
        CLGroupScroller = FullScreenChampionLeagueRankScroller.Create(CLGroupStageRT, isFullScreen: true);
        CLEliminationStageRT = area.FillChild("CLEliminationStageRT");
        matchMap = MatchMapComponent.Create(Design.ScrollColumn(CLEliminationStageRT, "Bracket"), "matchMap");
        emptyState = Design.EmptyState(area, DesignIcons.Info, NoResults, ResultsExplain, "emptyText");
        emptyText = emptyState.Title;
        preBtn = Design.SecondaryButton(page.Foot, Lang.Get(LangID.Previous), "preBtn");
        closeBtn = Design.SecondaryButton(page.Foot, Lang.Get(LangID.Close), "closeBtn");
        nextBtn = Design.SecondaryButton(page.Foot, Lang.Get(LangID.UINextStep), "nextBtn");
    }

    private static string TabCaption(int rankType, int leagueType) =>
        rankType == LeagueRankUIType.CLUB_RANK ? Lang.Get(LangID.Teams) : LeagueRankUIType.CountTitle(rankType, leagueType);

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        _leagueId = Properties?.LeagueId ?? 0;
        UpdateLeague();
        _rankType = LeagueRankUIType.CLUB_RANK;
        foreach (var tab in _tabs.Tabs.Skip(1))
        {
            tab.IsOn = false;
        }

        _tabs.Selected = 0;
        for (var i = 0; i < RacingTabs.Count; i++)
        {
            _tabs.Labels[i].Value = IsCup ? CupCaption(RacingTabs[i], InKnockOut()) : TabCaption(RacingTabs[i], LeagueType.NORMAL);
        }

        ShowCupArea(group: false, knockOut: false);
        if (_leagueType == LeagueType.NORMAL)
        {
            _leagueIndex = LeagueManager.Instance.GetLeagueIndex(_leagueId);
            preBtn.Object.SetActive(LeagueStepper.CanStep(_leagueIndex));
            nextBtn.Object.SetActive(LeagueStepper.CanStep(_leagueIndex));
            CaptionSteps();
            _tabs.Object.SetActive(true);
            UpdateRanking();
            return;
        }

        // A cup, the world cup or an id without a row: no league steps and no racing lists; a cup with an
        // edition running has its stage and its player rankings as tabs.
        _leagueIndex = -1;
        foreach (var node in new[] { clubTitle, clubRankScroller.Object, playerTitle, playerRankScroller.Object, preBtn.Object, nextBtn.Object })
        {
            node.SetActive(false);
        }

        _tabs.Object.SetActive(IsCup && _league?.GetNowSeason() is not null);
        ShowCupStage();
    }

    private bool IsCup => _leagueType == LeagueType.CHAMPIONS_LEAGUE || _leagueType == LeagueType.WORLD_CUP;

    /// <summary>The caption of a cup's tab: its stage (the group standings, or the knock-out bracket once it is
    /// drawn), then the player rankings the cup keeps.</summary>
    public static string CupCaption(int rankType, bool knockOut = false) => rankType switch
    {
        LeagueRankUIType.GOAL_RANK => Lang.Get(LangID.Goals),
        LeagueRankUIType.ASSIST_RANK => Lang.Get(LangID.Assists),
        LeagueRankUIType.STEALSTL_RANK => Lang.Get(LangID.Tackles),
        LeagueRankUIType.ZEROKEEPER_RANK => Lang.Get(LangID.ZeroKeeperCount),
        _ => knockOut ? Lang.Get(LangID.Knockout) : Lang.Get(LangID.Standings),
    };

    // Whether the cup on show has left its group stage: its stage tab then shows the bracket.
    private bool InKnockOut() => _league?.GetNowSeason() switch
    {
        CLSeason cup => cup.State != CLSeasonState.GROUP_STAGE,
        WCLSeason worldCup => worldCup.State != WCLSeasonState.GROUP_STAGE,
        _ => false,
    };

    private void ShowCupArea(bool group, bool knockOut)
    {
        CLGroupStageRT.SetActive(group);
        CLEliminationStageRT.SetActive(knockOut);
    }

    /// <summary>A cup's edition as it stands: its group tables during the group stage, its bracket after it;
    /// a cup with no edition running says so.</summary>
    private void ShowCupStage()
    {
        playerTitle.SetActive(false);
        playerRankScroller.Object.SetActive(false);
        var season = _league?.GetNowSeason();
        emptyText.Value = NoEdition;
        emptyState.Text.Value = EditionExplain;
        emptyState.Show(season is null);
        if (season is CLSeason cup)
        {
            var groups = cup.State == CLSeasonState.GROUP_STAGE;
            ShowCupArea(groups, !groups);
            if (groups)
            {
                cup.GroupUpdateRank(false);
                CLGroupScroller.SetData(cup.groupStage);
            }
            else
            {
                matchMap.SetData(cup.eliminationStage);
            }
        }
        else if (season is WCLSeason worldCup)
        {
            var groups = worldCup.State == WCLSeasonState.GROUP_STAGE;
            ShowCupArea(groups, !groups);
            if (groups)
            {
                CLGroupScroller.SetData(worldCup.GroupStage);
            }
            else
            {
                matchMap.SetWCLData(worldCup.EliminationStage);
            }
        }
        else
        {
            ShowCupArea(false, false);
        }
    }

    // A cup's player ranking over its stage area.
    private void ShowCupRanking()
    {
        ShowCupArea(false, false);
        playerTitle.SetActive(true);
        playerRankScroller.Object.SetActive(true);
        playerRankScroller.SetData(_league, _rankType);
        countItemText.Value = CupCaption(_rankType);
        emptyText.Value = NoResults;
        emptyState.Text.Value = ResultsExplain;
        emptyState.Show((_league?.GetPlayerRankList(_rankType, LeaguePlayerRankScroller.MaxRows).Count ?? 0) == 0);
    }

    private void UpdateLeague()
    {
        _league = LeagueManager.Instance.GetLeague(_leagueId);
        leagueNameText.Value = LeagueStepper.Name(_leagueId);
        _leagueType = ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigByID(_leagueId)?.Type ?? 0;
    }

    /// <summary>Shows a ranking of the league on show: the team table or a driver ranking.</summary>
    public void Choose(int rankType)
    {
        _rankType = rankType;
        if (_leagueType == LeagueType.NORMAL)
        {
            UpdateRanking();
        }
        else if (IsCup && _league?.GetNowSeason() is not null)
        {
            if (rankType == LeagueRankUIType.CLUB_RANK)
            {
                ShowCupStage();
            }
            else
            {
                ShowCupRanking();
            }
        }
    }

    private void UpdateRanking()
    {
        var teams = _rankType == LeagueRankUIType.CLUB_RANK;
        clubTitle.SetActive(teams);
        clubRankScroller.Object.SetActive(teams);
        playerTitle.SetActive(!teams);
        playerRankScroller.Object.SetActive(!teams);
        var racing = _league as League;
        int rows;
        if (teams)
        {
            clubRankScroller.SetData(racing);
            rows = racing?.GetRankList(LeagueClubRankScroller.MaxRows).Count ?? 0;
        }
        else
        {
            playerRankScroller.SetData(_league, _rankType);
            rows = _league?.GetPlayerRankList(LeagueRankUIType.Statistic(_rankType, _leagueType), LeaguePlayerRankScroller.MaxRows).Count ?? 0;
        }

        countItemText.Value = LeagueRankUIType.CountTitle(_rankType, _leagueType);
        emptyText.Value = NoResults;
        emptyState.Text.Value = ResultsExplain;
        emptyState.Show(rows == 0);
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        Listen(preBtn.OnClick, OnPrevious);
        Listen(nextBtn.OnClick, OnNext);
        Listen(_tabs.OnSelected, OnTab);
    }

    private void OnTab(int index)
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Choose(RacingTabs[index]);
    }

    private void OnPrevious() => Step(forward: false);

    private void OnNext() => Step(forward: true);

    /// <summary>Shows the racing league before or after the one on show, keeping the ranking chosen.</summary>
    private void Step(bool forward)
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        var index = LeagueStepper.Step(_leagueIndex, forward);
        if (index < 0)
        {
            return;
        }

        _leagueIndex = index;
        _leagueId = LeagueManager.Instance.NormalLeagues[index].Lid;
        CaptionSteps();
        UpdateLeague();
        UpdateRanking();
    }

    // The stepping buttons name the series they go to.
    private void CaptionSteps()
    {
        preBtn.Text = LeagueStepper.StepCaption(_leagueIndex, forward: false);
        nextBtn.Text = LeagueStepper.StepCaption(_leagueIndex, forward: true);
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.LeagueRankUI);
    }
}
