/*
 * Lists a league's teams in rank order and, when its season has ended, puts the first of them on
 * top as champion. Build lays out the page with the champion row and an empty StandingsTable;
 * OnPropertiesSet looks the league up by the id in the properties and fills both from one rank
 * list. AddListeners starts the row animation, and OnClose leaves through RaceLook.CloseAndNext.
 */
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// At a season's end: the league's final team standings under its champion team. Opened from the hub while
/// the season still runs (or has not begun), it shows the standings as they stand, without a champion.
/// </summary>
public sealed class SeasonEndLeagueRankUI : APanelController<SeasonEndLeagueRankProperties>
{
    public League? _league { get; private set; }

    public HeaderView Header { get; private set; } = null!;

    /// <summary>The champion team.</summary>
    public ListRowView ClubName { get; private set; } = null!;

    /// <summary>The heading above the champion team, shown with it.</summary>
    internal Text ChampionHeading { get; private set; } = null!;

    public StandingsTable normalScroller { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    protected override void Build()
    {
        var page = Design.Page(Object, Lang.Get(LangID.FinalStandings));
        Header = page.Header;
        ChampionHeading = Design.SectionHeading(page.Body, Lang.Get(LangID.ChampionTeam), "ChampionSection");
        ClubName = Design.ListRow(page.Body, "", "-", "Sprites/ClubIcon/0", "ClubName");
        ClubName.Button.Interactable = false;
        Design.SectionHeading(page.Body, Lang.Get(LangID.TeamStandings));
        normalScroller = new StandingsTable(page.Body);
        closeBtn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.UINextStep), "closeBtn");
        BackKeyButton.Mark(closeBtn);
    }

    protected override void OnPropertiesSet()
    {
        // Without properties the lookup uses id 0. A result that is no League, or a league of
        // another type than NORMAL, ends the method here, before the sound, with the page as Build
        // left it.
        _league = LeagueManager.Instance.GetLeague(Properties?.LeagueId ?? 0) as League;
        if (_league is null || _league.Type != LeagueType.NORMAL)
        {
            return;
        }

        UISound.Play(SoundId.SCORE_TABLE_LIST);
        var ranks = _league.GetRankList(20);
        // A league without a current season counts as not over, so it gets the running title and
        // no champion.
        var over = _league.NowSeason is { State: SeasonState.END };
        Header.Title.Value = DisplayText.Words(over ? LangID.LeagueFinalStandings : LangID.LeagueStandings, ("League", _league.GetName())).Trim();
        // Takes the first entry as champion, which relies on GetRankList putting the best team
        // first. An ended season with an empty list has none, and the heading and row are hidden
        // together.
        var champion = over && ranks.Count > 0 ? ranks[0] : null;
        ChampionHeading.Object.SetActive(champion is not null);
        ClubName.Object.SetActive(champion is not null);
        if (champion is not null)
        {
            ClubName.Title.Value = champion.Name;
            ClubName.Subtitle.Value = _league.GetName();
            RaceLook.SetSprite(ClubName.Icon, "Sprites/ClubIcon2/" + champion.Icon);
        }

        normalScroller.SetData(ranks.Select(LeagueRankClubData.CopyClub).ToList(), _league.Lid);
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        normalScroller.FlipIn();
    }

    private void OnClose() => RaceLook.CloseAndNext(ScreenIds.SeasonEndLeagueRankUI, soundFirst: true);
}
