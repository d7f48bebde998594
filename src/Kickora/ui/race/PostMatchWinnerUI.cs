/*
 * Presents the result of a race: the winner's facts, a three-tile podium and a list of the leading
 * finishers. Build creates the widgets and OnPropertiesSet fills them from the grand prix, so it
 * relies on Build having run. The list and the podium both read championResults, but the list
 * takes its first entries in their given order while the podium looks each driver up by his
 * finishing place. The winner's own facts come from GetChampion, and are filled last because there
 * may be no champion. The next button leaves through RaceLook.CloseAndNext.
 */
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>After a race: the winner (grid place, race time, fastest lap, points of the day and of the season)
/// and the top ten with the points of their places and their grid changes.</summary>
public sealed class PostMatchWinnerUI : APanelController<PostMatchWinnerProperties>
{
    /// <summary>
    /// An upper limit only: with fewer results the list has just as many rows as there are results.
    /// </summary>
    public const int TopCount = 10;

    /// <summary>
    /// Set from the properties at each showing; null when the panel was given none, in which case
    /// nothing is filled.
    /// </summary>
    public GrandPrix? _gp { get; private set; }

    public HeaderView Header { get; private set; } = null!;

    internal Text RoundText { get; private set; } = null!;

    public ListRowView championName { get; private set; } = null!;

    public Text qualifyingRank { get; private set; } = null!;

    public Text totalTime { get; private set; } = null!;

    public Text fastestLap { get; private set; } = null!;

    public Text finalRank { get; private set; } = null!;

    public Text score { get; private set; } = null!;

    public Text scorePostMatch { get; private set; } = null!;

    /// <summary>The podium tiles, left to right: second, first, third.</summary>
    public List<TileView> Podium { get; private set; } = [];

    /// <summary>The top ten.</summary>
    internal RowList ChampionshipResultScroller { get; private set; } = null!;

    public ButtonView NextBtn { get; private set; } = null!;

    protected override void Build()
    {
        var page = Design.Page(Object, "");
        Header = page.Header;
        RoundText = Design.Label(page.Body, "", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, "RoundText");
        Design.SectionHeading(page.Body, Lang.Get(LangID.Winner));
        championName = Design.ListRow(page.Body, "", "-", "Sprites/ClubIcon/0", "championName");
        championName.Button.Interactable = false;
        Design.Standing(championName, RowStanding.Leading);
        Design.Style(championName.Title, TextStyle.Heading, TextTone.Warning);
        Design.Badge(championName.Trailing, Lang.Get(LangID.Winner), BadgeTone.Warning, "WinnerMark");

        // The podium as it stands on the day: second, the winner in the middle, third.
        var podium = Design.TileGrid(page.Body, 3, "Podium");
        // The order of the places here must match the one in FillPodium, which pairs tiles and
        // places by index. Each tile is named after its place, not its position from the left.
        Podium = [.. new[] { 2, 1, 3 }.Select(place => Design.Tile(podium, "", "", ObjectNames.Numbered("P", place)))];
        var facts = Design.StackCard(page.Body, "WinnerFacts").Object;
        finalRank = Design.FactRow(facts, Lang.Get(LangID.Finish), "1", "finalRank");
        qualifyingRank = Design.FactRow(facts, Lang.Get(LangID.Grid), "", "qualifyingRank");
        totalTime = Design.FactRow(facts, Lang.Get(LangID.RaceTime), "", "totalTime");
        // The winner's own best lap, which need not be the race's fastest: captioned as his, so it never reads as that.
        fastestLap = Design.FactRow(facts, Lang.Get(LangID.BestLap), "", "fastestLap");
        score = Design.FactRow(facts, Lang.Get(LangID.PointsToday), "25", "score");
        scorePostMatch = Design.FactRow(facts, Lang.Get(LangID.SeasonPoints), "", "scorePostMatch");
        Design.SectionHeading(page.Body, Lang.Get(LangID.TopTen));
        ChampionshipResultScroller = new RowList(page.Body, "ChampionshipResultScroller");
        Design.RowSlideIn(ChampionshipResultScroller.Object);
        NextBtn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.UINextStep), "NextBtn");
        BackKeyButton.Mark(NextBtn);
    }

    protected override void OnPropertiesSet()
    {
        _gp = Properties?._gp;
        if (_gp is null)
        {
            return;
        }

        // The list and podium are filled before the champion is looked up, so the early return for
        // a missing champion does not hold them back.
        FillTopTen();
        FillPodium();
        Header.Title.Value = _gp.GetGpFullName().ToUpperInvariant();
        RoundText.Value = _gp.GetRoundName().ToUpperInvariant();
        if (_gp.ChampionShip.GetChampion() is not { } winner)
        {
            championName.Title.Value = "--";
            return;
        }

        var driver = winner.player;
        championName.Title.Value = driver.Name;
        championName.Subtitle.Value = RaceLook.TeamName(driver.TeamId);
        RaceLook.SetSprite(championName.Icon, Picture(driver));
        qualifyingRank.Value = DisplayText.Count(driver.RankBeforeChampion);
        totalTime.Value = RaceTimes.Total(winner.CalculateTotalTime());
        // A winner without a fastest lap gets dashes in place of a time.
        fastestLap.Value = winner.lap.FastestLap() is { } lap ? RaceTimes.Lap(lap.LapTime()) : "--";
        // Finish and points are fixed texts for the winner, the same ones Build puts in, and are
        // not looked up from a points table; a change to the points for a win has to be made in
        // both places.
        finalRank.Value = "1";
        score.Value = "25";
        // Reads the driver's MatchPoint statistic of the season by his id; without a season it
        // shows 0.
        scorePostMatch.Value = DisplayText.Count((_gp.GetSeason()?.StatisticsHelper.GetPlayerCount(StatisticsType.MatchPoint, driver.Id) ?? 0));
    }

    protected override void AddListeners()
    {
        Listen(NextBtn.OnClick, OnNext);
        Design.RowSlideIn(ChampionshipResultScroller.Object).Show();
    }

    /// <summary>
    /// Nothing is sorted here, so the rows are the true leaders only as long as championResults is
    /// in finishing order. The third argument is the finishing place counted from zero: the driver
    /// who finished first passes 0, the tenth 9.
    /// </summary>
    private void FillTopTen()
    {
        var results = _gp?.ChampionShip.championResults ?? [];
        var count = Math.Min(TopCount, results.Count);
        ChampionshipResultScroller.Fill(count, (row, i) => row.SetData(results[i], true, results[i].player.ChampionFinalRank - 1, true));
    }

    // The user on the podium shows his portrait; the other drivers their team's crest.
    private static string Picture(RacingBattlePlayer driver) =>
        driver.IsUser && User.Instance.Model is { Icon.Length: > 0 } model ? "Sprites/Portrait/2" + model.Icon : RaceLook.TeamIcon(driver.TeamId);

    private void FillPodium()
    {
        var results = _gp?.ChampionShip.championResults ?? [];
        int[] places = [2, 1, 3];
        for (var i = 0; i < Podium.Count; i++)
        {
            var tile = Podium[i];
            // Searching by finishing place keeps the podium independent of the order of the
            // results.
            var result = results.Find(r => r.player.ChampionFinalRank == places[i]);
            // Sets the tile's visibility both ways: a place nobody took hides its tile, and a
            // later showing where it is taken brings the tile back.
            tile.Object.SetActive(result is not null);
            if (result is null)
            {
                continue;
            }

            var name = result.player.Name;
            // Takes what follows the last blank, and the whole name when there is none. For "Ann
            // Lee" the blank is at index 3, so the slice from 4 gives "Lee".
            var surname = name.Contains(' ', StringComparison.Ordinal) ? name[(name.LastIndexOf(' ') + 1)..] : name;
            tile.Caption.Value = DisplayText.Position(places[i]) + "\n" + surname;
            RaceLook.SetSprite(tile.Picture, Picture(result.player));
            // The winner's tile is set off by colour; the colour is written for the other places
            // too, so it depends on the place alone.
            tile.Card.Color = places[i] == 1 ? Palette.SurfaceRaised : Palette.Surface;
        }
    }

    private void OnNext() => RaceLook.CloseAndNext(ScreenIds.PostMatchWinnerUI);
}
