/*
 * Turns the driver's stored yearly records into rows and shows one view of them at a time. Opening
 * the screen returns the tabs to the first view; after that a tab's index picks the name in Views,
 * and Show asks the static Build(view) for the rows. The last row of that list fills the top card
 * and the others fill the list below in reverse, so the order Build returns decides what counts as
 * the latest. List rows are created on demand, kept for the life of the screen and hidden when a
 * view needs fewer.
 */
using System.Globalization;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The career summary: yearly statistics in four views (all competitions per year, and per year and team for
/// the league, the continental cup and the national team). The latest row stands in the header; the earlier
/// ones follow, newest first.
/// </summary>
public sealed class PersonalSummaryUI : APanelController
{
    /// <summary>The views, in tab order.</summary>
    public static readonly string[] Views = ["Total", "Normal", "CL", "Country"];

    /// <summary>
    /// A pool that only grows: Show adds rows when a view needs more than exist and hides the
    /// surplus. Entry i belongs with entry i of _races, so both lists must be extended together.
    /// </summary>
    private readonly List<ListRowView> _rows = [];

    // Each earlier row's race count, in its trailing slot.
    private readonly List<Text> _races = [];

    /// <summary>
    /// Kept because list rows are added under it later, in Show, when the number needed is known.
    /// </summary>
    private SceneObject _content = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    public TabBarView toggles { get; private set; } = null!;

    public SceneObject top { get; private set; } = null!;

    public Text yearText { get; private set; } = null!;

    public Text clubText { get; private set; } = null!;

    public Text gameText { get; private set; } = null!;

    public Text substituteText { get; private set; } = null!;

    public Text mvpText { get; private set; } = null!;

    /// <summary>The rows of the view on show, header row last.</summary>
    public IReadOnlyList<PersonalSummaryData> Shown { get; private set; } = [];

    /// <summary>The list rows on show (every row but the header's), newest first.</summary>
    public IEnumerable<ListRowView> ListRows => _rows.Where(r => r.Object.ActiveSelf);

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    /// <summary>
    /// The tab labels must stand in the same order as Views, because OnToggle uses the tab's index
    /// to look up the view name.
    /// </summary>
    protected override void Build()
    {
        var (header, content) = Design.Page(Object, Lang.Get(LangID.CareerSummary), withBack: true, withFoot: false);
        CareerLook.Fade(this);
        closeBtn = header.Back!;
        toggles = Design.TabBar(content, [Lang.Get(LangID.Total), Lang.Get(LangID.League), Lang.Get(LangID.Continental), Lang.Get(LangID.National)], "Views");
        top = Design.StackCard(content, "Top", Spacing.S).Object;
        yearText = Design.Label(top, "", TextStyle.Subheading, TextTone.Primary, Alignment.MiddleLeft, "Year");
        clubText = Design.Label(top, "", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, "Club");
        gameText = Design.FactRow(top, Lang.Get(LangID.Races), name: "Games");
        substituteText = Design.FactRow(top, Lang.Get(LangID.AsReserve), name: "Substitute");
        mvpText = Design.FactRow(top, Lang.Get(LangID.DriverOfTheDay), name: "Mvp");
        _content = content;
    }

    /// <summary>
    /// Starts each opening on the total view. Show is called directly as well, so the rows are
    /// rebuilt from the current statistics even when the first tab was already selected.
    /// </summary>
    protected override void OnPropertiesSet()
    {
        if (toggles.Selected != 0)
        {
            toggles.Selected = 0;
        }

        Show(Views[0]);
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        Listen(toggles.OnSelected, OnToggle);
    }

    /// <summary>The rows of a view, oldest first.</summary>
    public static List<PersonalSummaryData> Build(string view)
    {
        var stats = User.Instance.StatisticsManager;
        var rows = new List<PersonalSummaryData>();
        if (stats is null)
        {
            return rows;
        }

        // The order follows Views from its second entry on: "Normal" is index 1 there and 0 here,
        // which is why the lookup further down uses index - 1.
        GameDataManager[] all = [stats.NormalLeagueGameDataManager, stats.ChampionsLeagueGameDataManager, stats.WCLGameDataManager];
        if (view == Views[0])
        {
            // The game's first year, read from its start time as four digits; it is the lower
            // bound of the total view.
            var first = int.Parse(TimeStamp.GetUnixTimeString(GameConst.FIRST_DAY_TICK[GameManager.Csv_Version], "yyyy"), CultureInfo.InvariantCulture);
            // Each year from the first to the current one gets a row, also one without any record,
            // whose sums stay 0. The view therefore runs without gaps, oldest first.
            for (var year = first; year <= GameTime.GetYearInt(); year++)
            {
                var row = new PersonalSummaryData(year, 0);
                foreach (var records in all)
                {
                    // A year missing from one competition yields an empty sequence, so it adds
                    // nothing and the other competitions still count.
                    foreach (var data in records.Years.GetValueOrDefault(year)?.Clubs.Values ?? Enumerable.Empty<GameData>())
                    {
                        row.SetData(data);
                    }
                }

                rows.Add(row);
            }

            return rows;
        }

        var index = Array.IndexOf(Views, view);
        // IndexOf gives -1 for a name not in Views, which ends here with an empty list instead of
        // a bad array index.
        if (index < 1)
        {
            return rows;
        }

        // One row per year and team, in the order the records are enumerated. Nothing sorts them
        // here, and Show takes the last one for the header.
        foreach (var (year, entry) in all[index - 1].Years)
        {
            foreach (var (club, data) in entry.Clubs)
            {
                var row = new PersonalSummaryData(year, club);
                row.SetData(data);
                rows.Add(row);
            }
        }

        return rows;
    }

    private void Show(string view)
    {
        var rows = Build(view);
        Shown = rows;
        // Without rows the whole card is hidden, so the texts of the view shown before need no
        // clearing.
        top.SetActive(rows.Count > 0);
        if (rows.Count > 0)
        {
            var last = rows[^1];
            yearText.Value = YearText(last);
            clubText.Value = ClubText(last);
            // Rows of the total view carry team 0; when no club is found for a row the team line
            // is hidden rather than left blank.
            clubText.Object.SetActive(clubText.Value.Length > 0);
            gameText.Value = DisplayText.Count(last.playingCount);
            substituteText.Value = Lang.Get(LangID.SubstituteCountText).Replace("{Count}", DisplayText.Count(last.substituteCount), StringComparison.Ordinal);
            mvpText.Value = DisplayText.Count(last.mvpCount);
        }

        // The earlier rows, newest first: the header already shows the last.
        var earlier = rows.Take(Math.Max(0, rows.Count - 1)).Reverse().ToList();
        // Creates only the rows still missing. With 5 rows in the view, 4 are earlier ones; if 2
        // list rows exist already, numbers 3 and 4 are added.
        while (_rows.Count < earlier.Count)
        {
            var row = Design.ListRow(_content, "", " ", null, ObjectNames.Numbered("Row", _rows.Count + 1));
            // The rows only inform, so they take no clicks; the white disabled tint keeps them
            // from looking greyed out.
            row.Button.Interactable = false;
            row.Button.DisabledTint = Engine.Rendering.Color.White;
            _races.Add(Design.Label(row.Trailing, "", TextStyle.Number, TextTone.Primary, Alignment.MiddleRight, "Races"));
            _rows.Add(row);
        }

        // Runs over the whole pool, not just the earlier rows, so that rows left from a longer
        // view are switched off.
        for (var i = 0; i < _rows.Count; i++)
        {
            _rows[i].Object.SetActive(i < earlier.Count);
            if (i < earlier.Count)
            {
                var data = earlier[i];
                _rows[i].Title.Value = YearText(data);
                var club = ClubText(data);
                // The trailing slot holds one short figure; the driver-of-the-day count goes with the team line.
                _rows[i].Subtitle.Value = (club.Length > 0 ? club : Lang.Get(LangID.AllCompetitions)) + " · " + DisplayText.Words(LangID.CountMvp, ("Count", DisplayText.Count(data.mvpCount)));
                _races[i].Value = DisplayText.Plural(data.playingCount, LangID.CountRace, LangID.CountRacesShort);
            }
        }
    }

    private static string YearText(PersonalSummaryData row) => DisplayText.SeasonYears(row.yearId, RoundHelp.GetSeasonEndYear(row.yearId)) + Lang.Get(LangID.SeasonTitle);

    /// <summary>
    /// An empty result means no club was found for the row; the header then hides its team line and
    /// the list names all competitions instead.
    /// </summary>
    private static string ClubText(PersonalSummaryData row)
    {
        var club = ConfigManger.Instance.GetTable<ClubConfigTable>()?.GetConfigByID(row.clubId);
        if (club is null)
        {
            return "";
        }

        var league = ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigByID(club.league);
        return (league?.ShortName ?? "") + " " + club.name;
    }

    private void OnToggle(int index)
    {
        UISound.Play(SoundId.SWITCH_SELECT);
        Show(Views[index]);
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Hide(true);
    }
}
