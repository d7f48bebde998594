/*
 * Lists a knock-out stage's pairings, taking two neighbouring entries of the stage's list for
 * each. Build lays out the page and the column; each time properties are set, the old pairings are
 * dropped, the cup type picks the season and id kind, and ShowPairs sizes the item list before
 * filling it. The earliest match day found on the way feeds the line under the caption. Both
 * buttons leave through the same close call.
 */
using Engine.Ui;

namespace Kickora;

/// <summary>The knock-out draw of the continental cup or of the world cup: every pairing of the stage.</summary>
public sealed class EliminationStageBeginUI : APanelController<EliminationStageBeginProperties>
{
    /// <summary>Pairing items the screen starts with: the eight ties of a round of 16.</summary>
    public const int TemplateItems = 8;

    /// <summary>
    /// Item k shows pairing k; StageScreen.Fit sets how many there are.
    /// </summary>
    public List<EliminationStageBeginItem> _itemList { get; } = [];

    public ButtonView closeBtn { get; private set; } = null!;

    public ButtonView confirmBtn { get; private set; } = null!;

    public Text titleText { get; private set; } = null!;

    public Text matchTimeText { get; private set; } = null!;

    /// <summary>The day the stage's first matches are played, under the draw's caption.</summary>
    public Text firstMatchText { get; private set; } = null!;

    /// <summary>
    /// The column NewItem creates items in, so Build must assign it before the first Fit.
    /// </summary>
    private Engine.Runtime.SceneObject _pairings = null!;

    protected override void Build()
    {
        var page = Design.Page(Object, Lang.Get(LangID.KnockoutDraw), withBack: true);
        titleText = page.Header.Title;
        closeBtn = page.Header.Back!;
        matchTimeText = Design.Label(page.Body, "", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleCenter, "matchTimeText");
        firstMatchText = Design.Label(page.Body, "", TextStyle.BodyStrong, TextTone.Primary, Alignment.MiddleCenter, "firstMatchText");
        _pairings = StageScreen.Column(page.Body, "Pairings");
        // Asks for eight items and then for none, so the list is back at zero until ShowPairs sets
        // the real number.
        StageScreen.Fit(_itemList, TemplateItems, NewItem, static i => i.Object);
        StageScreen.Fit(_itemList, 0, NewItem, static i => i.Object);
        confirmBtn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.UINextStep), "confirmBtn");
    }

    private EliminationStageBeginItem NewItem(int index) => EliminationStageBeginItem.Create(_pairings, StageScreen.Name(index));

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        // Cleared before the switch, so an unmatched type or a missing season leaves no pairings
        // from an earlier showing.
        StageScreen.Fit(_itemList, 0, NewItem, static i => i.Object);
        // Stays 0 when no season or no positive day is found, which hides the first-match line
        // below.
        long firstMatch = 0;
        switch (Properties?.type)
        {
            case EliminationStageBeginType.WorldCup:
                titleText.Value = Lang.Get(LangID.WCLKnockDraw);
                matchTimeText.Value = Lang.Get(LangID.WCLKnockDrawTime);
                if (LeagueManager.Instance.GetWorldCupLeague()?.NowSeason is { } edition)
                {
                    var teams = edition.EliminationStage.AllList;
                    firstMatch = FirstDay(edition.EliminationStage.Courses.Values.Select(static r => r.Time));
                    // With 16 teams k runs from 0 to 7, and k = 3 pairs entries 6 and 7.
                    ShowPairs(teams.Count, k => _itemList[k].SetWCLData(teams[2 * k].Id, teams[(2 * k) + 1].Id));
                }

                break;
            case EliminationStageBeginType.ChampionLeague:
                titleText.Value = Lang.Get(LangID.QCLKnockDraw);
                matchTimeText.Value = Lang.Get(LangID.QCLKnockDrawTime);
                // The continental cup lists pairings only in player mode; otherwise the title and
                // caption stand alone.
                if (PlayModel.Type == PlayModelType.Player && LeagueManager.Instance.GetChampionsLeague()?.NowSeason is { } season)
                {
                    var clubs = season.eliminationStage.AllList;
                    firstMatch = FirstDay(season.eliminationStage.Courses.Values.Select(static r => r.Time));
                    ShowPairs(clubs.Count, k => _itemList[k].SetData(clubs[2 * k].ClubId, clubs[(2 * k) + 1].ClubId));
                }

                break;
        }

        firstMatchText.Value = firstMatch > 0 ? DisplayText.Words(LangID.FirstMatchesOn, ("Date", DisplayText.Date(firstMatch))) : "";
        firstMatchText.Object.SetActive(firstMatch > 0);
    }

    /// <summary>
    /// Ignores days of zero or less: 0, 300, 200 gives 200. The default of 0 keeps Min from
    /// throwing when nothing is left.
    /// </summary>
    private static long FirstDay(IEnumerable<long> days) => days.Where(static t => t > 0).DefaultIfEmpty(0).Min();

    // Entries 2k and 2k + 1 of the stage's list meet in pairing k; a last entry without an opponent (a
    // stage short of entrants) makes no pairing.
    private void ShowPairs(int entrants, Action<int> show)
    {
        // Integer division drops an odd last entry: 16 entrants make 8 pairs, 15 make 7, and 0 or
        // 1 make none.
        var pairs = entrants / 2;
        // Must precede the loop, since the show callbacks index the item list directly.
        StageScreen.Fit(_itemList, pairs, NewItem, static i => i.Object);
        for (var k = 0; k < pairs; k++)
        {
            show(k);
        }
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        Listen(confirmBtn.OnClick, OnClose);
    }

    private void OnClose() => RaceLook.CloseWithClickAndNext(ScreenIds.EliminationStageBeginUI);
}
