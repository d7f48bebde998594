using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>The teams' championship of the weekend's league as it stands after the weekend; next goes on with
/// the result panels.</summary>
public sealed class TeamsChampionshipResultUI : APanelController<TeamsChampionshipResultProperties>
{
    public HeaderView Header { get; private set; } = null!;

    internal Text LeagueText { get; private set; } = null!;

    public StandingsTable Standings { get; private set; } = null!;

    public ButtonView NextBtn { get; private set; } = null!;

    protected override void Build()
    {
        var page = Design.Page(Object, Lang.Get(LangID.TeamsChampionship));
        Header = page.Header;
        LeagueText = Design.Label(page.Body, "", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, "LeagueText");
        Standings = new StandingsTable(page.Body, "Standings");
        NextBtn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.UINextStep), "NextBtn");
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        var league = Properties?.gp.GetLeague();
        LeagueText.Value = league?.GetName() ?? "";
        // Shown after the calendar has turned, the teams have started the next season: their table of the
        // weekend's season is summed from what its drivers scored.
        var season = Properties?.gp.GetSeason();
        var rows = league is not null && season is not null && !ReferenceEquals(season, league.NowSeason)
            ? LeagueRankClubData.FromSeason(season, season.ClubList.Take(20), driver => RaceLook.TeamOf(league, driver))
            : league?.GetRankList(20).Select(LeagueRankClubData.CopyClub).ToList() ?? [];
        Standings.SetData(rows, league?.Lid ?? 0);
    }

    protected override void AddListeners() => Listen(NextBtn.OnClick, OnNext);

    private void OnNext() => RaceLook.CloseAndNext(ScreenIds.TeamsChampionshipResultUI);
}
