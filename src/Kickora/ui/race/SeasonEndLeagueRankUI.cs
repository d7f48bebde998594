using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>At a season's end (or from the hub): the league's final team standings under its champion team.</summary>
public sealed class SeasonEndLeagueRankUI : APanelController<SeasonEndLeagueRankProperties>
{
    public League? _league { get; private set; }

    public HeaderView Header { get; private set; } = null!;

    /// <summary>The champion team.</summary>
    public ListRowView ClubName { get; private set; } = null!;

    public StandingsTable normalScroller { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    protected override void Build()
    {
        var page = Design.Page(Object, "Final standings");
        Header = page.Header;
        Design.SectionHeading(page.Body, "Champion team");
        ClubName = Design.ListRow(page.Body, "", "-", "Sprites/ClubIcon/0", "ClubName");
        ClubName.Button.Interactable = false;
        Design.SectionHeading(page.Body, "Team standings");
        normalScroller = new StandingsTable(page.Body);
        closeBtn = Design.PrimaryButton(page.Foot, RaceLook.Text(3015, "Next"), "closeBtn");
    }

    protected override void OnPropertiesSet()
    {
        _league = LeagueManager.Instance.GetLeague(Properties?.LeagueId ?? 0) as League;
        if (_league is null || _league.Type != LeagueType.NORMAL)
        {
            return;
        }

        UISound.Play(SoundId.SCORE_TABLE_LIST);
        Header.Title.Value = (_league.GetName() + " final standings").Trim();
        var ranks = _league.GetRankList(20);
        if (ranks.Count > 0)
        {
            ClubName.Title.Value = ranks[0].Name;
            ClubName.Subtitle.Value = _league.GetName();
            RaceLook.SetSprite(ClubName.Icon, "Sprites/ClubIcon2/" + ranks[0].Icon);
        }
        else
        {
            ClubName.Title.Value = "No champion yet";
            ClubName.Subtitle.Value = "";
            RaceLook.SetSprite(ClubName.Icon, "");
        }

        normalScroller.SetData(ranks.Select(LeagueRankClubData.CopyClub).ToList(), _league.Lid);
    }

    protected override void AddListeners()
    {
        closeBtn.OnClick.AddListener(OnClose);
        normalScroller.FlipIn();
    }

    protected override void RemoveListeners() => closeBtn.OnClick.RemoveListener(OnClose);

    private void OnClose() => RaceLook.CloseAndNext(ScreenIds.SeasonEndLeagueRankUI, soundFirst: true);
}
