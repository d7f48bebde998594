/*
 * Plays a retirement story and then reveals the career record on the same page. OnPropertiesSet
 * puts the page in its story state, fills the headline, has BestAbilities work out two ability
 * texts and hands the story lines to TalkDialog. When the dialog reports that it is done, canClick
 * opens the gate for OnBackground, which swaps the talk for the record and fills its rows from the
 * user's managers. The ability texts are shared by both stages, so BestAbilities has to run before
 * the story lines are put together.
 */
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The end of a career: a short story typed line by line, then, at a tap, the career's record (races, Grand
/// Prix wins, continental titles, honours, world-player awards and the best abilities).
/// </summary>
public sealed class RetireUI : APanelController
{
    /// <summary>The continental cup's league id.</summary>
    public const int ContinentalCup = 2001;

    public ButtonView closeBtn { get; private set; } = null!;

    internal Button BgBtn { get; private set; } = null!;

    /// <summary>The headline: the driver's portrait, name and team.</summary>
    public ListRowView driverRow { get; private set; } = null!;

    internal TalkDialog TalkDialog { get; private set; } = null!;

    internal SceneObject RetirePanel { get; private set; } = null!;

    public Text playTimesText { get; private set; } = null!;

    public Text championTimesText { get; private set; } = null!;

    public Text ogChampionTimesText { get; private set; } = null!;

    public Text honorsText { get; private set; } = null!;

    public Text worldPlayerText { get; private set; } = null!;

    public Text skillsText { get; private set; } = null!;

    public Text tapText { get; private set; } = null!;

    /// <summary>
    /// The gate for OnBackground: cleared when a story starts and set by the talk's completion
    /// callback, so taps during the typing do nothing. It stays set once the record is open, so a
    /// further tap merely fills the same rows again.
    /// </summary>
    public bool canClick { get; private set; }

    /// <summary>
    /// The joined names of up to three top abilities, set by BestAbilities and put into both the
    /// story's third line and the record's skills paragraph.
    /// </summary>
    public string abilitysName { get; private set; } = "";

    /// <summary>
    /// The KingName of the single best ability; empty when the driver has no abilities or the table
    /// has no row for it.
    /// </summary>
    public string abilityKingName { get; private set; } = "";

    protected override void Build()
    {
        var page = Design.Page(Object, Lang.Get(LangID.VersusPlayerRetireTipTitle), withBack: true, withFoot: false);
        var (header, content) = page;
        CareerLook.Fade(this);
        closeBtn = header.Back!;
        BgBtn = page.Background.Object.AddComponent(new Button { TargetGraphic = page.Background });
        // The single space gives the row its subtitle line at building time, which Headline later
        // fills with the team name.
        driverRow = Design.ListRow(content, "", " ", SpritePaths.LargePortrait(null), "Driver");
        // The headline is for reading only, so its button is switched off, with white as the tint
        // for that disabled state.
        driverRow.Button.Interactable = false;
        driverRow.Button.DisabledTint = Engine.Rendering.Color.White;
        Design.Style(driverRow.Title, TextStyle.Heading, TextTone.Primary);
        TalkDialog = TalkDialog.Create(content, "Talk");
        tapText = Design.Label(content, Lang.Get(LangID.TapToSeeYourRecord), TextStyle.Caption, TextTone.Muted, Alignment.MiddleCenter, "Tap");
        RetirePanel = Design.StackCard(content, "Record", Spacing.S).Object;
        playTimesText = Design.FactRow(RetirePanel, Lang.Get(LangID.Races), name: "Races");
        championTimesText = Design.FactRow(RetirePanel, Lang.Get(LangID.GrandPrixWins), name: "Wins");
        ogChampionTimesText = Design.FactRow(RetirePanel, Lang.Get(LangID.ContinentalTitles), name: "Titles");
        honorsText = Design.FactRow(RetirePanel, Lang.Get(LangID.Honours), name: "Honours");
        worldPlayerText = Design.FactRow(RetirePanel, Lang.Get(LangID.WorldDriverAwards), name: "WorldPlayer");
        skillsText = Design.Paragraph(RetirePanel, "", TextStyle.Body, TextTone.Secondary, Alignment.UpperLeft, "Skills");
        // The talk box and the body's empty space take taps as the background does: the scrolling body lies over
        // the background and would keep a tap beside the talk from reaching it.
        TalkDialog.Object.AddComponent(new Button { TargetGraphic = TalkDialog.Object.GetComponent<Image>() }).OnClick.AddListener(OnBackground);
        var view = Design.ScrollerOf(content).Object;
        view.AddComponent(new Button { TargetGraphic = view.GetComponent<Image>() }).OnClick.AddListener(OnBackground);
    }

    protected override void OnPropertiesSet()
    {
        // OnBackground leaves the talk hidden and the record shown, so each showing has to put
        // both back before anything else, even when the early return below skips the story.
        TalkDialog.Object.SetActive(true);
        RetirePanel.SetActive(false);
        tapText.Object.SetActive(false);
        if (PlayModel.Type != PlayModelType.Player)
        {
            return;
        }

        Headline();
        canClick = false;
        // Has to come before the list below, whose third and fifth lines take their ability names
        // from the two properties this call sets.
        BestAbilities();
        var lines = new List<string>
        {
            Lang.Get(LangID.RetireLang_1),
            Lang.Get(LangID.RetireLang_2),
            Lang.Get(LangID.RetireLang_3).Replace("{Abilitys}", abilitysName, StringComparison.Ordinal),
            Lang.Get(LangID.RetireLang_4),
            Lang.Get(LangID.RetireLang_5).Replace("{AbilityKing}", abilityKingName, StringComparison.Ordinal),
        };
        // The story has five lines, or seven when the last played coach id is 0.
        if (RecordManager.Instance.GetLastPlayedCoachId() == 0)
        {
            lines.Add(Lang.Get(LangID.RetireLang_6));
            lines.Add(Lang.Get(LangID.RetireLang_7));
        }

        // The callback is the only place that opens the gate and shows the tap hint, so the record
        // can't be reached before the dialog calls back.
        TalkDialog.ShowText(lines, 0.5f, () =>
        {
            canClick = true;
            tapText.Object.SetActive(true);
        });
    }

    protected override void AddListeners()
    {
        // Only these two buttons are wired here; the talk box and the scrolling body got their
        // OnBackground listeners in Build.
        Listen(closeBtn.OnClick, OnClose);
        Listen(BgBtn.OnClick, OnBackground);
    }

    private void Headline()
    {
        var user = User.Instance;
        driverRow.Title.Value = user.Model?.Name ?? "";
        driverRow.Icon.SpritePath = SpritePaths.LargePortrait(user.Model?.Icon);
        // A driver without a club, or without a club manager, gets the free-player text instead of
        // a team name.
        driverRow.Subtitle.Value = user.ClubManager?.Club is not null ? user.ClubManager.GetClubName() : Lang.Get(LangID.UIFreeClubPlayer);
    }

    /// <summary>The three best abilities by level (ties: the lower id first) and the first one's title.</summary>
    private void BestAbilities()
    {
        var table = ConfigManger.Instance.GetTable<AbilityConfigTable>();
        // For example, levels 90 (id 4), 95 (id 7), 90 (id 2) and 80 (id 1) give ids 7, 2, 4.
        // Fewer than three abilities give a shorter list, and a missing manager an empty one.
        var best = (User.Instance.AbilityManager?.GetAbilityList() ?? []).OrderByDescending(a => a.Level).ThenBy(a => a.Id).Take(3).ToList();
        // An ability without a table row adds an empty name to the join instead of failing.
        abilitysName = GlobalizationResource.JoinNames(best.Select(a => table?.GetConfigByID(a.Id)?.name ?? ""));
        abilityKingName = best.Count > 0 ? table?.GetConfigByID(best[0].Id)?.KingName ?? "" : "";
    }

    /// <summary>
    /// Wraps any count other than zero in green markup; zero stays a plain "0" in the text's own
    /// colour.
    /// </summary>
    private static string Tagged(int count) => count != 0 ? "<color=#00ff00>" + DisplayText.Count(count) + "</color>" : "0";

    private void OnBackground()
    {
        if (!canClick)
        {
            return;
        }

        // The swap happens in every play mode, but the figures are read only in player mode;
        // otherwise the rows keep the values they had.
        RetirePanel.SetActive(true);
        TalkDialog.Object.SetActive(false);
        tapText.Object.SetActive(false);
        if (PlayModel.Type != PlayModelType.Player)
        {
            return;
        }

        var user = User.Instance;
        var stats = user.StatisticsManager;
        playTimesText.Value = Tagged(user.BattleManager?.PlayingTimes ?? 0);
        championTimesText.Value = Tagged(stats?.GetGrandPrixChampionCount(0) ?? 0);
        ogChampionTimesText.Value = Tagged(stats?.GetLeagueChampionCount(ContinentalCup) ?? 0);
        worldPlayerText.Value = Tagged(stats?.WorldPlayer ?? 0);
        var all = ConfigManger.Instance.GetTable<HonorConfigTable>()?.GetConfigList().Count ?? 0;
        // Reads as gained/total. The total is green even at zero, while the gained part follows
        // Tagged: none of 40 shows a plain 0, the slash and a green 40.
        honorsText.Value = Tagged(user.HonorManager?.GetGainCount() ?? 0) + "/<color=#00ff00>" + DisplayText.Count(all) + "</color>";
        // Uses the names stored when the story began, so the record names the same abilities as
        // the story did.
        skillsText.Value = Lang.Get(LangID.UIRetireSkills)
            .Replace("{Abilitys}", abilitysName, StringComparison.Ordinal)
            .Replace("{AbilityKing}", abilityKingName, StringComparison.Ordinal);
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.RetireUI);
    }
}
