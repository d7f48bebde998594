/*
 * Fills a page with a podium of three fixed rows and a points table built from the season's
 * ranking. Build makes the fixed parts that OnPropertiesSet writes to, so it has to run first;
 * OnPropertiesSet then uses the ranking's first three entries for both the podium and the table.
 * Table rows are destroyed and made anew on each fill, while the podium rows stay and are only
 * shown, hidden or rewritten. The button leaves through RaceLook.CloseAndNext, which passes
 * control to the result queue.
 */
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>The drivers' standings by points of the user's league (or, for a driver without a team, of the
/// league it was opened for), with the first three on a podium.</summary>
public sealed class RacerRankUI : APanelController<RacerRankProperties>
{
    /// <summary>
    /// Caps the entries asked for the table; a user ranked below them gets one more row, so Rows
    /// can hold 101.
    /// </summary>
    public const int MaxRows = 100;

    private readonly List<ListRowView> _rows = [];

    public HeaderView Header { get; private set; } = null!;

    public ListRowView champion { get; private set; } = null!;

    public ListRowView second { get; private set; } = null!;

    public ListRowView third { get; private set; } = null!;

    public SceneObject Content { get; private set; } = null!;

    public IReadOnlyList<ListRowView> Rows => _rows;

    public ButtonView closeBtn { get; private set; } = null!;

    /// <summary>The podium's heading, shown while someone has points.</summary>
    internal Text PodiumHeading { get; private set; } = null!;

    /// <summary>Said instead of the podium and the table while no driver has points (before the season's first race).</summary>
    internal Text EmptyText { get; private set; } = null!;

    protected override void Build()
    {
        var page = Design.Page(Object, Lang.Get(LangID.DriversStandings));
        Header = page.Header;
        PodiumHeading = Design.SectionHeading(page.Body, Lang.Get(LangID.Podium), "PodiumSection");
        EmptyText = Design.Label(page.Body, RacersChampionshipResultUI.NoPointsText, TextStyle.Body, TextTone.Secondary, Alignment.MiddleCenter, "EmptyText");
        champion = Podium(page.Body, "champion");
        second = Podium(page.Body, "second");
        third = Podium(page.Body, "third");
        Design.SectionHeading(page.Body, Lang.Get(LangID.Points));
        Content = Design.Column(page.Body, Spacing.XS, "Content");
        closeBtn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.UINextStep), "closeBtn");
        BackKeyButton.Mark(closeBtn);
    }

    protected override void OnPropertiesSet()
    {
        ClearRows();
        // The user's own league wins over the id in the properties; a league found by that id
        // counts only if it is a League, else the screen shows its empty state.
        var league = RaceLook.UserLeague ?? LeagueManager.Instance.GetLeague(Properties?.LeagueId ?? 0) as League;
        Header.Title.Value = league is null ? Lang.Get(LangID.DriversStandings) : DisplayText.Words(LangID.LeagueDrivers, ("League", league.GetName())).Trim();
        var helper = league?.NowSeason?.StatisticsHelper;
        // Without a league, season or statistics this is an empty list, so a filled ranking
        // implies that league and helper are set; the null-forgiving marks below rest on that.
        var ranking = helper?.GetRank(StatisticsType.MatchPoint, MaxRows) ?? [];
        PodiumHeading.Object.SetActive(ranking.Count > 0);
        EmptyText.Object.SetActive(ranking.Count == 0);
        var podium = new[] { champion, second, third };
        // With two ranked drivers, i = 2 fails the test against a count of 2, so only the third
        // row is hidden.
        for (var i = 0; i < podium.Length; i++)
        {
            podium[i].Object.SetActive(i < ranking.Count);
        }

        for (var i = 0; i < ranking.Count; i++)
        {
            var (name, teamId) = AddRow(league!, helper!, ranking[i], i);
            if (i < podium.Length)
            {
                podium[i].Title.Value = name;
                podium[i].Subtitle.Value = RaceLook.TeamName(teamId);
                RaceLook.SetSprite(podium[i].Icon, RaceLook.TeamIcon(teamId));
            }
        }

        // The user below the rows shown still finds his own line, under them.
        if (helper is not null && ranking.Count > 0 && ranking.All(static e => e.Id != RaceLook.UserId) && User.Instance.Model is not null)
        {
            // The first ranking was cut at MaxRows, so the full one is read to get the user's true
            // place: index 136 is written as 137.
            var all = helper.GetRank(StatisticsType.MatchPoint, int.MaxValue) ?? [];
            var mine = all.FindIndex(static e => e.Id == RaceLook.UserId);
            if (mine >= 0)
            {
                AddRow(league!, helper, all[mine], mine);
            }
            else
            {
                // A user missing from the full ranking has no entry to hand to AddRow, so his row
                // is made here without a place or points.
                var row = Design.ListRow(Content, User.Instance.Name ?? "", Lang.Get(LangID.NoPointsYetThisSeason), "Sprites/ClubIcon/0", ObjectNames.Numbered("Driver", _rows.Count));
                row.Button.Interactable = false;
                RaceLook.SetSprite(row.Icon, RaceLook.UserTeam is { } team ? RaceLook.TeamIcon(team.Id) : "");
                Design.Style(row.Title, TextStyle.Subheading, TextTone.Accent);
                Design.Badge(row.Trailing, Lang.Get(LangID.YOU), BadgeTone.Accent, "me");
                _rows.Add(row);
            }
        }
    }

    private (string Name, int TeamId) AddRow(League league, BattleStatisticsHelper helper, PlayerStatisticsMin entry, int place)
    {
        var driver = league.GetPlayerInfoById(entry.Id);
        var name = PlayerScoreItem.DriverName(entry.Id, driver);
        var teamId = PlayerScoreItem.TeamId(entry.Id, driver);
        // The object's name is numbered by the rows already present, not by the place, so the
        // numbers run on without a gap when the user's extra row is added.
        var row = Design.ListRow(Content, DisplayText.Count(place + 1) + "   " + name, RaceLook.WinsPodiumsPoles(
            helper.GetPlayerCount(StatisticsType.Champion, entry.Id),
            helper.GetPlayerCount(StatisticsType.Podium, entry.Id), helper.GetPlayerCount(StatisticsType.PolePosition, entry.Id)),
            "Sprites/ClubIcon/0", ObjectNames.Numbered("Driver", _rows.Count));
        row.Button.Interactable = false;
        RaceLook.SetSprite(row.Icon, RaceLook.TeamIcon(teamId));
        Design.Label(row.Trailing, DisplayText.Count(entry.Count), TextStyle.NumberLarge, TextTone.Primary, Alignment.MiddleRight, "HomeScoreText");
        if (entry.Id == RaceLook.UserId)
        {
            Design.Style(row.Title, TextStyle.Subheading, TextTone.Accent);
            Design.Badge(row.Trailing, Lang.Get(LangID.YOU), BadgeTone.Accent, "me");
        }

        _rows.Add(row);
        return (name, teamId);
    }

    protected override void AddListeners() => Listen(closeBtn.OnClick, OnClose);

    protected override void WhileHiding() => ClearRows();

    private static ListRowView Podium(SceneObject parent, string name)
    {
        var row = Design.ListRow(parent, "", "-", "Sprites/ClubIcon/0", name);
        row.Button.Interactable = false;
        // The medal follows from the name given in Build: any name but "champion" and "second"
        // gets third place, so renaming a podium row there can change its medal.
        Design.PlaceMedal(Design.Badge(row.Trailing, "", BadgeTone.Warning, "Place"), name switch { "champion" => 1, "second" => 2, _ => 3 });
        return row;
    }

    /// <summary>
    /// Emptying the list matters as much as destroying the objects: a kept row would be destroyed
    /// again at the next fill, and new rows are numbered from the list's count.
    /// </summary>
    private void ClearRows()
    {
        foreach (var row in _rows)
        {
            row.Object.Destroy();
        }

        _rows.Clear();
    }

    private void OnClose() => RaceLook.CloseAndNext(ScreenIds.RacerRankUI);
}
