using System.Globalization;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>After a race: the team standings of the weekend's league, with the user's and his team-mate's
/// result of the day above them.</summary>
public sealed class FullScreenLeagueRankUI : APanelController<LeagueRankProperties>
{
    /// <summary>Shown for the team-mate when the user raced without one.</summary>
    public static string NoTeamMate => Lang.Get(LangID.NoTeamMate);

    public League? _league { get; private set; }

    public HeaderView Header { get; private set; } = null!;

    public Text RoundText { get; private set; } = null!;

    public ListRowView MyName { get; private set; } = null!;

    public Text MyRank { get; private set; } = null!;

    public Text MyScore { get; private set; } = null!;

    public ListRowView TeamMateName { get; private set; } = null!;

    public Text TeamMateRank { get; private set; } = null!;

    public Text TeamMateScore { get; private set; } = null!;

    public StandingsTable normalScroller { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    protected override void Build()
    {
        var page = Design.Page(Object, "");
        Header = page.Header;
        RoundText = Design.Label(page.Body, "", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, "RoundText");
        (MyName, MyRank, MyScore) = DriverLine(page.Body, "MyName");
        (TeamMateName, TeamMateRank, TeamMateScore) = DriverLine(page.Body, "TeamMateName");
        Design.SectionHeading(page.Body, Lang.Get(LangID.TeamStandings));
        normalScroller = new StandingsTable(page.Body);
        closeBtn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.UINextStep), "closeBtn");
        BackKeyButton.Mark(closeBtn);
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
            MyScore.Value = DisplayText.Words(LangID.PointsShort, ("Points", CalculateUtils.GetFinalScoreByRank(mine.player.ChampionFinalRank).ToString(CultureInfo.InvariantCulture)));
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
            TeamMateScore.Value = DisplayText.Words(LangID.PointsShort, ("Points", CalculateUtils.GetFinalScoreByRank(mate.player.ChampionFinalRank).ToString(CultureInfo.InvariantCulture)));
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
