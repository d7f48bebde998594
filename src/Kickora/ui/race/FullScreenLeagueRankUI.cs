using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>After a race: the team standings of the weekend's league, with the user's and his team-mate's
/// result of the day above them. The cup area under them (its group and knock-out headings and the bracket)
/// belongs to a cup's standings and stays hidden for a racing league; the in-transition plays the bracket's
/// step of the day while the bracket is on show, and the cup step runs when the in-transition has ended.</summary>
public sealed class FullScreenLeagueRankUI : APanelController<LeagueRankProperties>
{
    /// <summary>Shown for the team-mate when the user raced without one.</summary>
    public static string NoTeamMate => Lang.Get(LangID.NoTeamMate);

    public League? _league { get; private set; }

    public HeaderView Header { get; private set; } = null!;

    internal Text RoundText { get; private set; } = null!;

    internal ListRowView MyName { get; private set; } = null!;

    internal Text MyRank { get; private set; } = null!;

    internal Text MyScore { get; private set; } = null!;

    internal ListRowView TeamMateName { get; private set; } = null!;

    internal Text TeamMateRank { get; private set; } = null!;

    internal Text TeamMateScore { get; private set; } = null!;

    public StandingsTable normalScroller { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    /// <summary>The cup area: the headings and the bracket below the standings.</summary>
    internal SceneObject CupArea { get; private set; } = null!;

    public Text groupTitle { get; private set; } = null!;

    public Text eliminationTitle { get; private set; } = null!;

    public MatchMapComponent matchMap { get; private set; } = null!;

    /// <summary>The bracket's animation.</summary>
    public ChampionFX fx { get; private set; } = null!;

    protected override void Build()
    {
        var page = Design.Page(Object, "");
        Header = page.Header;
        RoundText = Design.Label(page.Body, "", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, "RoundText");
        (MyName, MyRank, MyScore) = DriverLine(page.Body, "MyName");
        (TeamMateName, TeamMateRank, TeamMateScore) = DriverLine(page.Body, "TeamMateName");
        Design.SectionHeading(page.Body, Lang.Get(LangID.TeamStandings));
        normalScroller = new StandingsTable(page.Body);
        CupArea = Design.Column(page.Body, Spacing.S, "CupArea");
        groupTitle = Design.SectionHeading(CupArea, "", "groupTitle");
        eliminationTitle = Design.SectionHeading(CupArea, "", "eliminationTitle");
        matchMap = MatchMapComponent.Create(CupArea, "matchMap");
        fx = ChampionFX.Attach(matchMap, eliminationTitle);
        CupArea.SetActive(false);
        AnimIn = Object.AddComponent(new FullScreenLeagueRankUIAnimIn { CLEliminationStage = matchMap.Object });
        closeBtn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.UINextStep), "closeBtn");
        BackKeyButton.Mark(closeBtn);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InTransitionFinished += _ => CupStep(_league);
    }

    /// <summary>The cup step: a world cup or a continental cup past its group stage plays the bracket's
    /// animation of its knock-out stage; any other league, nothing.</summary>
    public void CupStep(LeagueBase? league)
    {
        switch (league?.GetNowSeason())
        {
            case WCLSeason worldCup when worldCup.State != WCLSeasonState.GROUP_STAGE:
                fx.Play(worldCup.EliminationStage);
                break;
            case CLSeason cup when cup.State != CLSeasonState.GROUP_STAGE:
                fx.Play(cup.eliminationStage);
                break;
        }
    }

    /// <summary>A continental cup's standings as they stand: its group ranking brought up to date during the
    /// group stage, else its knock-out stage in the bracket, under its heading. Named by the design; nothing in
    /// this game calls it.</summary>
    public void ShowCupStage(LeagueBase league)
    {
        UISound.Play(SoundId.LEAGUE_RESULT_SHOW);
        if (league.GetNowSeason() is not CLSeason cup)
        {
            return;
        }

        var groups = cup.State == CLSeasonState.GROUP_STAGE;
        CupArea.SetActive(true);
        groupTitle.Object.SetActive(groups);
        eliminationTitle.Object.SetActive(!groups);
        matchMap.Object.SetActive(!groups);
        (groups ? groupTitle : eliminationTitle).Value = Lang.Get(LangID.QLeagueGroupStage);
        if (groups)
        {
            cup.GroupUpdateRank(false);
        }
        else
        {
            matchMap.SetData(cup.eliminationStage);
        }
    }

    protected override void OnPropertiesSet()
    {
        var gp = Properties?._gp;
        _league = gp?.GetLeague();
        if (gp is null || _league is null)
        {
            return;
        }

        if (_league.Type == LeagueType.NORMAL)
        {
            UISound.Play(SoundId.SCORE_TABLE_LIST);
            normalScroller.SetData(_league.GetRankList(20).Select(LeagueRankClubData.CopyClub).ToList(), _league.Lid);
        }

        Header.Title.Value = gp.GetGpFullName().ToUpperInvariant();
        RoundText.Value = gp.GetRoundName().ToUpperInvariant();
        MyName.Title.Value = User.Instance.Name ?? "";
        RaceLook.SetSprite(MyName.Icon, User.Instance.Model is { } model && !string.IsNullOrEmpty(model.Icon) ? "Sprites/Portrait/2" + model.Icon : "");
        if (gp.GetUserChampionshipResult() is { } mine)
        {
            MyRank.Value = DisplayText.Position(mine.player.ChampionFinalRank);
            MyScore.Value = DisplayText.Words(LangID.PointsShort, ("Points", DisplayText.Count(CalculateUtils.GetFinalScoreByRank(mine.player.ChampionFinalRank))));
        }
        else
        {
            MyRank.Value = MyScore.Value = "--";
        }

        var teamId = User.Instance.ClubManager?.GetClubId() ?? 0;
        var mate = teamId == 0 ? null : gp.ChampionShip.championResults.Find(r => r.player.TeamId == teamId && !r.player.IsUser);
        if (mate is null)
        {
            TeamMateName.Title.Value = NoTeamMate;
            TeamMateRank.Value = TeamMateScore.Value = "--";
            RaceLook.SetSprite(TeamMateName.Icon, "");
        }
        else
        {
            TeamMateName.Title.Value = mate.player.Name;
            RaceLook.SetSprite(TeamMateName.Icon, RaceLook.TeamIcon(mate.player.TeamId));
            TeamMateRank.Value = DisplayText.Position(mate.player.ChampionFinalRank);
            TeamMateScore.Value = DisplayText.Words(LangID.PointsShort, ("Points", DisplayText.Count(CalculateUtils.GetFinalScoreByRank(mate.player.ChampionFinalRank))));
        }
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        normalScroller.FlipIn();
    }

    private static (ListRowView Row, Text Rank, Text Score) DriverLine(SceneObject parent, string name)
    {
        var row = Design.ListRow(parent, "", name == "MyName" ? Lang.Get(LangID.You) : Lang.Get(LangID.TeamMate), "Sprites/ClubIcon/0", name);
        row.Button.Interactable = false;
        var score = Design.Label(row.Trailing, "", TextStyle.Number, TextTone.Secondary, Alignment.MiddleRight, "Score");
        var rank = Design.Label(row.Trailing, "", TextStyle.NumberLarge, TextTone.Primary, Alignment.MiddleRight, "Rank");
        return (row, rank, score);
    }

    private void OnClose() => RaceLook.CloseAndNext(ScreenIds.FullScreenLeagueRankUI, soundFirst: true);
}
