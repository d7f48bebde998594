/*
 * Lists the leading scorers of the season a given race weekend belongs to, one row per ranking
 * entry. Build lays out the page first; OnPropertiesSet then empties the list, fills it again and
 * shows the no-points text if no row was made. Unlike RacerRankUI, it adds no extra line for a
 * user outside the ranking it reads. The button closes the panel and asks the result queue for the
 * next screen.
 */
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>The drivers' championship of the weekend's league as it stands after the weekend, the user's row
/// marked; next goes on with the result panels.</summary>
public sealed class RacersChampionshipResultUI : APanelController<RacersChampionshipResultProperties>
{
    public const int MaxRows = 20;

    /// <summary>
    /// Looked up at each read rather than stored, and shared with RacerRankUI for its own empty
    /// state.
    /// </summary>
    public static string NoPointsText => Lang.Get(LangID.NoOneHasScoredPoints);

    private readonly List<ListRowView> _rows = [];

    public HeaderView Header { get; private set; } = null!;

    internal Text LeagueText { get; private set; } = null!;

    public SceneObject Content { get; private set; } = null!;

    /// <summary>Said instead of the standings while no driver has points.</summary>
    internal Text EmptyText { get; private set; } = null!;

    public IReadOnlyList<ListRowView> Rows => _rows;

    public ButtonView NextBtn { get; private set; } = null!;

    protected override void Build()
    {
        var page = Design.Page(Object, Lang.Get(LangID.DriversChampionship));
        Header = page.Header;
        LeagueText = Design.Label(page.Body, "", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, "LeagueText");
        Content = Design.Column(page.Body, Spacing.XS, "Content");
        EmptyText = Design.Label(page.Body, NoPointsText, TextStyle.Body, TextTone.Secondary, Alignment.MiddleCenter, "EmptyText");
        NextBtn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.UINextStep), "NextBtn");
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        ClearRows();
        var league = Properties?.gp.GetLeague();
        LeagueText.Value = league?.GetName() ?? "";
        // The season the weekend belongs to: shown after the calendar has turned, the league's current
        // season is already the next one, where nobody has scored yet.
        var helper = (Properties?.gp.GetSeason() ?? league?.NowSeason)?.StatisticsHelper;
        // A missing season gives an empty list and skips the loop; the body relies on the league
        // being there whenever the season has a ranking.
        foreach (var entry in helper?.GetRank(StatisticsType.MatchPoint, MaxRows) ?? [])
        {
            var mine = entry.Id == RaceLook.UserId;
            var driver = league!.GetPlayerInfoById(entry.Id);
            var name = PlayerScoreItem.DriverName(entry.Id, driver);
            var teamId = PlayerScoreItem.TeamId(entry.Id, driver);
            // Each pass adds one row to the cleared list, so the count before adding gives the
            // place: 0 rows make "1", and drivers level on points still get successive numbers.
            var place = DisplayText.Count(_rows.Count + 1);
            var row = Design.ListRow(Content, place + "   " + name, RaceLook.TeamName(teamId), "Sprites/ClubIcon/0", ObjectNames.Numbered("Driver", _rows.Count));
            row.Button.Interactable = false;
            RaceLook.SetSprite(row.Icon, RaceLook.TeamIcon(teamId));
            Design.Label(row.Trailing, DisplayText.Count(entry.Count), TextStyle.NumberLarge, TextTone.Primary, Alignment.MiddleRight, "Points");
            if (mine)
            {
                Design.Style(row.Title, TextStyle.Subheading, TextTone.Accent);
            }

            _rows.Add(row);
        }

        // Judged by the rows made, so missing properties, a missing season and an empty ranking
        // all lead to the text.
        EmptyText.Object.SetActive(_rows.Count == 0);
    }

    protected override void AddListeners() => Listen(NextBtn.OnClick, OnNext);

    protected override void WhileHiding() => ClearRows();

    private void ClearRows()
    {
        foreach (var row in _rows)
        {
            row.Object.Destroy();
        }

        _rows.Clear();
    }

    private void OnNext() => RaceLook.CloseAndNext(ScreenIds.RacersChampionshipResultUI);
}
