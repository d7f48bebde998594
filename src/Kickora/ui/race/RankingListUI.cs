using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// The online rankings over the hub: the world ranking, the ranking of the user's nation and the continental-cup
/// ranking, each under its tab, with the user's own row pinned below the list. The replies of the ranking server
/// are kept for the rest of the clock hour (<see cref="RankingCache"/>); a ranking the server did not give shows
/// an empty list with a line saying so, and the user's row keeps his last known figures.
/// </summary>
public sealed partial class RankingListUI : APanelController
{
    public static string Title => Lang.Get(LangID.Rankings);
    public static string FailedText => Lang.Get(LangID.TheRankingServerDidNot);
    public static string EmptyText => Lang.Get(LangID.NoOneIsRankedHere);
    public static string NoCupText => Lang.Get(LangID.NoCupEditionHasFinished);
    public static string LoadingText => Lang.Get(LangID.LoadingTheRankings);

    /// <summary>The name of a cup result by the round reached (1 the title, 2 the final, 3 or 4 the last four,
    /// up to 32 the last 32); "None" for none or anything beyond, a negative value counting as the last four.
    /// Named by the design; nothing in this game calls it.</summary>
    public static string GetAchievementName(int result) => Lang.Get(AchievementNameId(result));

    /// <summary>The text id of <see cref="GetAchievementName"/>.</summary>
    public static LangID AchievementNameId(int result) => result switch
    {
        1 => LangID.CupWinner,
        2 => LangID.CupRunnerUp,
        < 0 or 3 or 4 => LangID.CupLastFour,
        >= 5 and <= 8 => LangID.CupLastEight,
        >= 9 and <= 16 => LangID.CupLastSixteen,
        >= 17 and <= 32 => LangID.CupLastThirtyTwo,
        _ => LangID.CupNoResult,
    };

    private static readonly RankingBoard[] TabBoards = [RankingBoard.Global, RankingBoard.National, RankingBoard.Continental];
    private bool _applyingTab;

    public ButtonView closeBtn { get; private set; } = null!;

    /// <summary>The three tabs: world, the user's nation, the continental cup.</summary>
    public TabBarView toggleGroup3 { get; private set; } = null!;

    /// <summary>A two-tab bar (world and cup) kept hidden.</summary>
    public TabBarView toggleGroup2 { get; private set; } = null!;

    public Toggle globalToggle3 => toggleGroup3.Tabs[0];

    public Toggle nativeToggle3 => toggleGroup3.Tabs[1];

    public Toggle clToggle3 => toggleGroup3.Tabs[2];

    public Toggle globalToggle2 => toggleGroup2.Tabs[0];

    public Toggle clToggle2 => toggleGroup2.Tabs[1];

    /// <summary>Column heads with the flag column (world) and without it (nation and cup); the third is never shown.</summary>
    public RankingRowView title1 { get; private set; } = null!;

    public RankingRowView title2 { get; private set; } = null!;

    public RankingRowView title3 { get; private set; } = null!;

    /// <summary>The national tab's name.</summary>
    public Text nationTeamTxt => toggleGroup3.Labels[1];

    internal Text NextRefreshTime { get; private set; } = null!;

    /// <summary>What the list says when it has no rows: the server did not answer, or no one is ranked.</summary>
    public Text statusTxt { get; private set; } = null!;

    public RankingListItem myRankItem { get; private set; } = null!;

    public RankingListUIAdapter adapter { get; private set; } = null!;

    /// <summary>The ranking of the selected tab.</summary>
    public RankingBoard Shown { get; private set; } = RankingBoard.Global;

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    /// <summary>Forgets the kept replies, so the next showing asks the server again.</summary>
    public void cleanRankData() => RankingCache.Instance.Clean();

    protected override void Build()
    {
        var page = Design.ListPage(Object, Title, withBack: true, withFoot: false);
        closeBtn = page.Header.Back!;
        var column = page.Body;

        toggleGroup3 = Design.TabBar(column, [Lang.Get(LangID.World), Lang.Get(LangID.Nation), Lang.Get(LangID.CLLeagueRank)], "toggleGroup3");
        toggleGroup2 = Design.TabBar(column, [Lang.Get(LangID.World), Lang.Get(LangID.CLLeagueRank)], "toggleGroup2");
        toggleGroup2.Object.SetActive(false);
        NextRefreshTime = Design.Label(column, "", TextStyle.Caption, TextTone.Muted, Alignment.MiddleRight, "NextRefreshTime");

        title1 = Heading(column, "title1", withFlag: true);
        title2 = Heading(column, "title2", withFlag: false);
        title3 = Heading(column, "title3", withFlag: false);

        var list = Design.ListArea(column);
        adapter = RankingListUIAdapter.Create(list);
        statusTxt = Design.Paragraph(list, "", TextStyle.Body, TextTone.Secondary, Alignment.MiddleCenter, "statusTxt");
        statusTxt.Rect.Fill(new Padding(Spacing.L, Spacing.L, 0, 0));

        // The list takes the height the pieces around it leave; those below it keep their own.
        Design.SectionHeading(column, Lang.Get(LangID.YourPlace), "MyRankHeading");
        myRankItem = new RankingListItem(Design.RankingRow(column, "myRankItem"));
        myRankItem.Object.FixedHeight();
        myRankItem.Row.MarkOwn(true);
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        var country = User.Instance.Model?.Country ?? 0;
        nationTeamTxt.Value = Lang.Get(LangID.NationTeamRank) is { Length: > 0 } text && !text.StartsWith("$$", StringComparison.Ordinal)
            ? text.Replace("{Team}", NationalLogic.GetName(country), StringComparison.Ordinal)
            : NationalLogic.GetName(country);
        toggleGroup3.Object.SetActive(true);
        toggleGroup2.Object.SetActive(false);
        // The rows of the last showing are gone until the load has read the new ones.
        _loading = true;
        ClearRows();
        ShowTab(RankingBoard.Global);
        _ = Load();
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        Listen(toggleGroup3.OnSelected, OnTab3);
        Listen(toggleGroup2.OnSelected, OnTab2);
    }

    private void OnTab3(int index) => OnTab(TabBoards[index]);

    private void OnTab2(int index) => OnTab(index == 0 ? RankingBoard.Global : RankingBoard.Continental);

    private void OnTab(RankingBoard board)
    {
        if (_applyingTab)
        {
            return;
        }

        UISound.Play(SoundId.SWITCH_SELECT);
        ShowTab(board);
    }

    /// <summary>Shows a ranking: its column heads, its rows, and the user's own row of it.</summary>
    private void ShowTab(RankingBoard board)
    {
        Shown = board;
        _applyingTab = true;
        try
        {
            toggleGroup3.Selected = Array.IndexOf(TabBoards, board);
        }
        finally
        {
            _applyingTab = false;
        }

        title1.Object.SetActive(board == RankingBoard.Global);
        title2.Object.SetActive(board != RankingBoard.Global);
        title3.Object.SetActive(false);
        var rows = Rows(board);
        adapter.SetData(rows);
        statusTxt.Value = rows.Count > 0 ? "" : _loading ? LoadingText : _failed.Contains(board) ? FailedText : board == RankingBoard.Continental ? NoCupText : EmptyText;
        statusTxt.Object.SetActive(statusTxt.Value.Length > 0);
        myRankItem.SetData(OwnRow(board));
        _ = myRankItem.LoadProfile();
    }

    private void OnClose() => Screens.Close(ScreenIds.RankingListUI);

    private static RankingRowView Heading(SceneObject parent, string name, bool withFlag)
    {
        var heading = Design.RankingRow(parent, name, header: true);
        heading.Flag.Object.SetActive(withFlag);
        heading.Name.Value = Lang.Get(LangID.Driver);
        heading.Values[0].Value = Lang.Get(LangID.Titles);
        heading.Values[1].Value = Lang.Get(LangID.GoalText);
        heading.Values[2].Value = Lang.Get(LangID.AssistText);
        return heading;
    }
}
