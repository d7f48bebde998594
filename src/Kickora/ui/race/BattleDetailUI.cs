/*
 * Fills the panel that follows a stage of the user's weekend, and refreshes it when he buys or
 * upgrades a booster there. Build makes the widgets once; OnPropertiesSet then takes the weekend
 * into _gp and fills them by its CurGrandPrixState, which counts as qualifying from Q1 to Q3 and
 * as the race past PREPARE_CHAMPIONSHIP. The fill methods share _gp, and the order of their calls
 * matters: the lists come first because the user's own row is looked up in them, and SetResult
 * leaves in _cardBench what SetCloseBtn reads. Experience and prestige figures come from
 * RaceReward, and the running count-up is held in _count so that a refresh or hiding the panel can
 * stop it.
 */
using System.Globalization;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// The first screen after every stage of the user's weekend: the stage's classification (in the race also the
/// pit stops and the penalties), the user's own figures, the prestige that scales his experience, and the
/// experience gained counted up, or why he did not drive. Closing it asks the result queue for the next screen.
/// </summary>
public sealed partial class BattleDetailUI : APanelController<BattleDetailProperties>
{
    /// <summary>The bench reasons of drivers knocked out of qualifying.</summary>
    public static string OutInQ1 => Lang.Get(LangID.YouWereEliminatedInThe);

    /// <summary>
    /// Looked up through Lang.Get on each read and not stored, so the text is that of the moment it
    /// is asked for.
    /// </summary>
    public static string OutInQ2 => Lang.Get(LangID.YouWereEliminatedInThe2);

    /// <summary>
    /// Seconds. The experience figure stays empty for 1.3 and then climbs for 1.5, so the full
    /// amount stands 2.8 after SetCloseBtn ran.
    /// </summary>
    private const float CountDelay = 1.3f;
    private const float CountDuration = 1.5f;
    /// <summary>
    /// The experience count-up in progress, null when there is none. It is not linked to the
    /// panel's object, so SetCloseBtn and WhileHiding have to kill it themselves.
    /// </summary>
    private Tweener<float>? _count;

    // Why the user has no result, when the result card already says it (so the foot does not say it again).
    private BenchReason _cardBench;

    /// <summary>
    /// Taken from the properties in OnPropertiesSet, which stops early when it is null. The fill
    /// methods called after that check read it with "!", so they must not be called before a
    /// weekend is set.
    /// </summary>
    public GrandPrix? _gp { get; private set; }

    public HeaderView Header { get; private set; } = null!;

    internal Text MatchStateText { get; private set; } = null!;

    public Text dateText { get; private set; } = null!;

    public Text audienceText { get; private set; } = null!;

    public WeatherItem Weather { get; private set; } = null!;

    public TabBarView raceTabs { get; private set; } = null!;

    /// <summary>
    /// The classification, in qualifying and in the race. Row i shows entry i of the result list it
    /// was filled from; ShowMyRow and ScrollToMine rely on this match between row and index.
    /// </summary>
    public RowList homeContent { get; private set; } = null!;

    /// <summary>
    /// Filled from the same race results as homeContent and in the same order, with the flag of
    /// SetData turned the other way for the pit stop view.
    /// </summary>
    public RowList pitContent { get; private set; } = null!;

    public RowList punishContent { get; private set; } = null!;

    /// <summary>
    /// The user's qualifying figures; shown when the session holds a result of his, since a session
    /// he sat out has none to list.
    /// </summary>
    internal SceneObject QualifyBg { get; private set; } = null!;

    internal SceneObject ChampionBg { get; private set; } = null!;

    public Text scoreText { get; private set; } = null!;

    /// <summary>
    /// Holds the user's lap time in qualifying, under the caption LapTime, whatever its name
    /// suggests.
    /// </summary>
    public Text mvpText { get; private set; } = null!;

    /// <summary>
    /// Holds the user's position in the session, under the caption Position, and not a time.
    /// </summary>
    public Text playTimeText { get; private set; } = null!;

    internal Text MySpeedText { get; private set; } = null!;

    internal Text MyS1 { get; private set; } = null!;

    internal Text MyS2 { get; private set; } = null!;

    internal Text MyS3 { get; private set; } = null!;

    public Text baseEXPText { get; private set; } = null!;

    /// <summary>What the result card is about: "Your qualifying", "Your race".</summary>
    internal Text ResultTitle { get; private set; } = null!;

    /// <summary>The user's result in large figures: "P7 of 20", "Out in Q1", "Did not start".</summary>
    internal Text ResultText { get; private set; } = null!;

    /// <summary>The line under the result: his lap and gap, his race time, or why he did not drive.</summary>
    internal Text ResultNote { get; private set; } = null!;

    /// <summary>The user's own classification row, shown under his result.</summary>
    internal PlayerItem MyRow { get; private set; } = null!;

    /// <summary>
    /// Shown in qualifying. In the race the tab bar takes its place, as its first tab bears the
    /// same caption.
    /// </summary>
    internal Text ClassificationTitle { get; private set; } = null!;

    public Text FinalRank { get; private set; } = null!;

    internal Text ChampionshipScore { get; private set; } = null!;

    internal Text OverTake { get; private set; } = null!;

    internal Text TotalTime { get; private set; } = null!;

    internal Text PitTime { get; private set; } = null!;

    internal Text PenaltyTime { get; private set; } = null!;

    internal Text ChampionshipBaseExp { get; private set; } = null!;

    /// <summary>
    /// A yes or no: whether the user was the driver of the day, not the name of the one who was.
    /// </summary>
    public Text championMvpText { get; private set; } = null!;

    public ListRowView BestPit { get; private set; } = null!;

    public ListRowView FastestLap { get; private set; } = null!;

    public Text leaguePrestigeText { get; private set; } = null!;

    public Text cluePrestigeText { get; private set; } = null!;

    public Text totalPrestigeText { get; private set; } = null!;

    public Text medicineText { get; private set; } = null!;

    /// <summary>
    /// Shown while no booster runs; medicineText takes its place while one does. Both this button
    /// and the upgrade button open the shop.
    /// </summary>
    public ButtonView medicineBtn { get; private set; } = null!;

    public ButtonView medicineUpgradeBtn { get; private set; } = null!;

    internal ButtonView PerformanceBtn { get; private set; } = null!;

    internal ButtonView PrestigeBtn { get; private set; } = null!;

    /// <summary>
    /// Shown when there is experience to assign. SetCloseBtn shows this card or benchGo, not both,
    /// and may hide both when the result card has already given the reason.
    /// </summary>
    public SceneObject experienceGo { get; private set; } = null!;

    public Text experienceText { get; private set; } = null!;

    /// <summary>Under the experience figure: its portions, and the base and multiplier it comes from.</summary>
    public Text experiencePortions { get; private set; } = null!;

    public SceneObject benchGo { get; private set; } = null!;

    public Text benchText { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    /// <summary>
    /// Creates the widgets with fixed captions and empty values; OnPropertiesSet writes the values.
    /// Cards are added to the body in reading order, so moving a call here moves its card on the
    /// page.
    /// </summary>
    protected override void Build()
    {
        var page = Design.Page(Object, "");
        Header = page.Header;
        var body = page.Body;
        PerformanceBtn = Design.IconButton(Header.Actions, DesignIcons.Info, "PerformanceBtn");

        var head = Design.StackCard(body, "Stage").Object;
        MatchStateText = Design.Label(head, "", TextStyle.Heading, TextTone.Accent, Alignment.MiddleLeft, "MatchStateText");
        dateText = Design.FactRow(head, Lang.Get(LangID.Date), "", "dateText");
        audienceText = Design.FactRow(head, Lang.Get(LangID.AudienceText), "", "audienceText");

        // The user's own result comes first: his place of the field in large figures, what it took, and his
        // classification row, so he never has to look for himself down the list.
        var result = Design.StackCard(body, "Result").Object;
        ResultTitle = Design.Label(result, "", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, "Title");
        ResultText = Design.Label(result, "", TextStyle.Display, TextTone.Primary, Alignment.MiddleLeft, "ResultText");
        ResultNote = Design.Paragraph(result, "", TextStyle.Body, TextTone.Secondary, Alignment.UpperLeft, "ResultNote");
        MyRow = new PlayerItem(body, "MyRow");

        experienceGo = Design.StackCard(body, "experienceGo").Object;
        experienceText = Design.Fact(experienceGo, Lang.Get(LangID.ExperienceToAssign), "", "experienceText", TextStyle.NumberLarge, TextTone.Success).Value;
        experiencePortions = Design.Paragraph(experienceGo, "", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, "experiencePortions");
        benchGo = Design.StackCard(body, "benchGo").Object;
        benchText = Design.Paragraph(benchGo, "", TextStyle.Body, TextTone.Warning, Alignment.UpperLeft, "benchText");

        QualifyBg = Design.StackCard(body, "QualifyBg").Object;
        Design.Label(QualifyBg, Lang.Get(LangID.SessionFigures), TextStyle.Subheading, TextTone.Primary, Alignment.MiddleLeft, "Title");
        playTimeText = Design.FactRow(QualifyBg, Lang.Get(LangID.Position), "", "playTimeText");
        mvpText = Design.FactRow(QualifyBg, Lang.Get(LangID.LapTime), "", "mvpText");
        MySpeedText = Design.FactRow(QualifyBg, Lang.Get(LangID.GapToFastest), "", "MySpeedText");
        MyS1 = Design.FactRow(QualifyBg, Lang.Get(LangID.Sector1), "", "MyS1");
        MyS2 = Design.FactRow(QualifyBg, Lang.Get(LangID.Sector2), "", "MyS2");
        MyS3 = Design.FactRow(QualifyBg, Lang.Get(LangID.Sector3), "", "MyS3");
        scoreText = Design.FactRow(QualifyBg, Lang.Get(LangID.Score), "", "scoreText");
        baseEXPText = Design.FactRow(QualifyBg, Lang.Get(LangID.BaseExperience), "", "baseEXPText");

        ChampionBg = Design.StackCard(body, "ChampionBg").Object;
        Design.Label(ChampionBg, Lang.Get(LangID.RaceFigures), TextStyle.Subheading, TextTone.Primary, Alignment.MiddleLeft, "Title");
        FinalRank = Design.FactRow(ChampionBg, Lang.Get(LangID.Finished), "", "FinalRank");
        ChampionshipScore = Design.FactRow(ChampionBg, Lang.Get(LangID.Score), "", "ChampionshipScore");
        OverTake = Design.FactRow(ChampionBg, Lang.Get(LangID.Overtakes), "", "OverTake");
        TotalTime = Design.FactRow(ChampionBg, Lang.Get(LangID.RaceTime), "", "TotalTime");
        PitTime = Design.FactRow(ChampionBg, Lang.Get(LangID.TimeInThePits), "", "PitTime");
        PenaltyTime = Design.FactRow(ChampionBg, Lang.Get(LangID.Penalties), "", "PenaltyTime");
        championMvpText = Design.FactRow(ChampionBg, Lang.Get(LangID.DriverOfTheDay), "", "championMvpText");
        ChampionshipBaseExp = Design.FactRow(ChampionBg, Lang.Get(LangID.BaseExperience), "", "ChampionshipBaseExp");

        ClassificationTitle = Design.SectionHeading(body, Lang.Get(LangID.Classification), "ClassificationTitle");
        raceTabs = Design.TabBar(body, [Lang.Get(LangID.Classification), Lang.Get(LangID.PitStops), Lang.Get(LangID.Penalties)], "raceTabs");
        homeContent = new RowList(body, "homeContent");
        pitContent = new RowList(body, "pitContent");
        punishContent = new RowList(body, "punishContent");
        BestPit = Design.ListRow(body, Lang.Get(LangID.BestPitStop), "-", "Sprites/ClubIcon/0", "BestPit");
        // This row and FastestLap below are for reading: they have no click listener, so their
        // buttons are switched off.
        BestPit.Button.Interactable = false;
        FastestLap = Design.ListRow(body, Lang.Get(LangID.FastestLap), "-", "Sprites/ClubIcon/0", "FastestLap");
        FastestLap.Button.Interactable = false;

        var prestige = Design.StackCard(body, "Prestige").Object;
        var prestigeHead = Design.InlineRow(prestige, "PrestigeHead");
        Design.Label(prestigeHead, Lang.Get(LangID.Prestige), TextStyle.Subheading, TextTone.Primary, Alignment.MiddleLeft, "Title");
        PrestigeBtn = Design.IconButton(prestigeHead, DesignIcons.Info, "PrestigeBtn");
        leaguePrestigeText = Design.FactRow(prestige, Lang.Get(LangID.League), "", "leaguePrestigeText");
        cluePrestigeText = Design.FactRow(prestige, Lang.Get(LangID.Achievement_Player_Team), "", "cluePrestigeText");
        medicineText = Design.FactRow(prestige, Lang.Get(LangID.XPBooster), "", "medicineText");
        totalPrestigeText = Design.FactRow(prestige, Lang.Get(LangID.ExperienceMultiplier), "", "totalPrestigeText");
        var medicines = Design.ButtonRow(prestige, "Medicines");
        medicineBtn = Design.SecondaryButton(medicines, Lang.Get(LangID.BuyAnXPBooster), "medicineBtn");
        medicineUpgradeBtn = Design.SecondaryButton(medicines, Lang.Get(LangID.UpgradeTheBooster), "medicineUpgradeBtn");
        Weather = new WeatherItem(body);

        // The developer's look at the stage's raw figures.
        TestBtn = Design.SecondaryButton(body, Lang.Get(LangID.StageTestData), "TestBtn");
        TestData = Design.StackCard(body, "TestData").Object;
        TestText = Design.Paragraph(TestData, "", TextStyle.Caption, TextTone.Secondary, Alignment.UpperLeft, "TestText");
        TestData.SetActive(false);

        // Made without a caption, because SetCloseBtn picks it by whether there is experience to
        // assign.
        closeBtn = Design.PrimaryButton(page.Foot, "", "closeBtn");
        BackKeyButton.Mark(closeBtn);
        homeScroll = Design.ScrollerOf(body);
        // A child of the panel itself and not of the scrolled body, so that it can be placed over
        // closeBtn, which stands in the page's foot.
        arrow = Design.PointerArrow(Object, "arrow");
        AnimIn = Object.AddComponent(new SimpleFadeTransition());
        // Comes last, so the replay and the flying score are added to the panel after the page
        // they cover.
        BuildShootout();
    }


    /// <summary>
    /// Refills the whole panel for the weekend it was opened with. Widgets are reused, so whatever
    /// an earlier opening left (tab, arrow, own row, running count) is reset on the way, here or in
    /// the methods called.
    /// </summary>
    protected override void OnPropertiesSet()
    {
        flyScoreText.Object.SetActive(false);
        _gp = Properties?._gp;
        // 1 plays the win sound and 0 the draw sound. Any other value, and a missing weekend,
        // falls to the lose sound.
        UISound.Play(_gp?.GetUserBattleResult() switch { 1 => SoundId.WIN_GAME, 0 => SoundId.DRAW_GAME, _ => SoundId.LOSE_GAME });
        // Without a weekend the rest has nothing to read, and the methods below would fail on the
        // null _gp.
        if (_gp is null)
        {
            return;
        }

        audienceText.Value = DisplayText.Count(_gp.GetSpectatorCount());
        // The game's clock at the moment of opening, not a time kept with the stage.
        dateText.Value = TimeStamp.GetUnixTimeString(GameTime.NowTime, "yyyy/MM/dd HH:mm:ss");
        Header.Title.Value = _gp.GetGpFullName().ToUpperInvariant();
        MatchStateText.Value = _gp.GetGpStateName().ToUpperInvariant();
        // The weather of the battle manager's current weekend comes first; the weekend passed in
        // is used when the manager or its current weekend is null.
        Weather.SetWeatherInfo(User.Instance.BattleManager?.CurGp?._W ?? _gp._W);

        var state = _gp.CurGrandPrixState;
        // Strictly past PREPARE_CHAMPIONSHIP: that state itself does not count as the race, and so
        // ends in the last branch below with no classification.
        var race = state > GrandPrixState.PREPARE_CHAMPIONSHIP;
        raceTabs.Object.SetActive(race);
        if (state is >= GrandPrixState.Q1 and <= GrandPrixState.Q3)
        {
            var rows = _gp.GetSession(state).GetQualifyingPlayerResult();
            homeContent.Fill(rows.Count, (row, i) => row.SetData(rows[i], true, i));
            // Qualifying has neither pit stops nor penalties, so rows of a race shown earlier must
            // not stay in these lists.
            pitContent.Trim();
            punishContent.Trim();
        }
        else if (race)
        {
            var results = _gp.ChampionShip.championResults;
            homeContent.Fill(results.Count, (row, i) => row.SetData(results[i], true, i, false));
            pitContent.Fill(results.Count, (row, i) => row.SetData(results[i], false, i, false));
            var penalties = _gp.ChampionShip.GetChampionshipPenaltyInfo();
            punishContent.Fill(penalties.Count, (row, i) => row.SetData(penalties[i], i));
            // Goes back to the classification, whichever tab was left selected last time. ShowTab
            // is called as well, so the lists match the tab whether or not the assignment raises
            // OnSelected. SetPlayerInfo reads Selected again later, so the reset has to come
            // before it.
            raceTabs.Selected = 0;
            ShowTab(0);
            SetPrestigeChampionship();
        }
        else
        {
            homeContent.Trim();
        }

        SetPlayerInfo(state);
        // Needs homeContent filled, since it finds the user's row there, and has to run before
        // SetCloseBtn, which compares its reason with the one left in _cardBench. In the other
        // order SetCloseBtn would compare with the reason of the stage shown before.
        SetResult(state);
        SetCloseBtn();
        SetTestData();
        HideArrow();
        // Set before the user can press close: OnClose refuses while this is true and the lesson
        // is unseen. OfferTutorial clears it once the transition has finished and the lesson has
        // had its chance to open.
        _lessonPending = !TutorialManager.Instance.IsTutored(TutorialEnums.TutorialId.BattleEnd);
        // Started and not awaited, as it waits for the end of the frame to have the rows laid out.
        // It reads homeContent after that wait, so the list must be filled and switched on by now.
        _ = ScrollToMine(state);
    }

    protected override void AddListeners()
    {
        Listen(shootoutCloseButton.OnClick, OnCloseShootoutPanel);
        Listen(closeBtn.OnClick, OnClose);
        Listen(raceTabs.OnSelected, ShowTab);
        Listen(medicineBtn.OnClick, OpenShop);
        Listen(medicineUpgradeBtn.OnClick, OpenShop);
        Listen(PerformanceBtn.OnClick, ShowPerformanceHelp);
        Listen(PrestigeBtn.OnClick, ShowPrestigeHelp);
        Listen(TestBtn.OnClick, ToggleTestData);
        On(EventNames.TutorialCheckForBeginner, OnTutorialCheck);
        // A booster changes the multiplier, and with it both the experience and the prestige card.
        // SetCloseBtn starts the count-up afresh from nothing with the new total; the
        // classification and the result card do not depend on it and are left alone.
        Action onMedicine = () =>
        {
            SetCloseBtn();
            SetPrestige();
        };
        On(EventNames.BuyExpMedicineWhenBattleEnd, onMedicine);
        On(EventNames.UpgradeExpMedicineWhenBattleEnd, onMedicine);
    }

    /// <summary>
    /// Stops the count-up, which would otherwise go on writing to a hidden label and could still
    /// play its sound if hidden within the delay.
    /// </summary>
    protected override void WhileHiding()
    {
        _count?.Kill();
        _count = null;
        homeContent.Trim();
    }

    /// <summary>The bench reason of a user who did not drive this stage, as it reads.</summary>
    public static string BenchText(BenchReason reason) => reason switch
    {
        BenchReason.OutInQ1 => OutInQ1,
        BenchReason.OutInQ2 => OutInQ2,
        BenchReason.TeamRelations => Lang.Get(LangID.NotPlayGoodFeeling),
        BenchReason.Banned => Lang.Get(LangID.NotPlayBan),
        BenchReason.Injured => Lang.Get(LangID.NotPlayHurt),
        BenchReason.LowHp => Lang.Get(LangID.NotPlayHpNotEnough),
        _ => Lang.Get(LangID.NotPlayCompete),
    };

    /// <summary>
    /// Worked out anew on each read, so it picks up a booster bought while the panel is open.
    /// Methods that need several figures keep one in a local, so that the figures belong together.
    /// </summary>
    private RaceReward Reward => RaceReward.For(_gp, User.Instance);

    /// <summary>
    /// Shows one list and hides the other two. The numbers follow the order of the captions given
    /// to raceTabs in Build: 0 classification, 1 pit stops, 2 penalties. A new tab needs its place
    /// in both.
    /// </summary>
    private void ShowTab(int tab)
    {
        homeContent.Object.SetActive(tab == 0);
        pitContent.Object.SetActive(tab == 1);
        punishContent.Object.SetActive(tab == 2);
    }

    /// <summary>
    /// Decides which cards and lists are visible for the state, then writes the best pit stop and
    /// fastest lap of a race or the user's figures of a qualifying session. In Q2, for example, the
    /// section heading and homeContent are on, while the race card, BestPit and FastestLap are off.
    /// The texts of the race card come from SetPrestigeChampionship instead.
    /// </summary>
    private void SetPlayerInfo(int state)
    {
        var qualifying = state is >= GrandPrixState.Q1 and <= GrandPrixState.Q3;
        var race = state > GrandPrixState.PREPARE_CHAMPIONSHIP;
        // A session the user did not drive has no figures of his: the result card says why instead.
        QualifyBg.SetActive(qualifying && _gp!.GetSession(state).UserResult is not null);
        ChampionBg.SetActive(race && _gp!.GetUserChampionshipResult() is not null);
        ClassificationTitle.Object.SetActive(qualifying);
        BestPit.Object.SetActive(race);
        FastestLap.Object.SetActive(race);
        homeContent.Object.SetActive(qualifying || race);
        pitContent.Object.SetActive(false);
        punishContent.Object.SetActive(false);
        if (race)
        {
            // Overrides the visibility set just above, so that in a race the list of the selected
            // tab is the one that shows.
            ShowTab(raceTabs.Selected);
            // A holder without a fastest pit stop gives "--" for the time; Best writes "--" for
            // the whole line when there is no holder.
            Best(BestPit, _gp!.ChampionShip.BestPit, r => r.pit.FastestPit() is { } pit ? RaceTimes.Lap(pit.pitTime) : "--");
            Best(FastestLap, _gp.ChampionShip.FastestLap, r => r.lap.FastestLap() is { } lap ? RaceTimes.Lap(lap.LapTime()) : "--");
        }

        if (qualifying)
        {
            var session = _gp!.GetSession(state);
            if (session.UserResult is { } mine)
            {
                // A result without a lap counts as time 0, which is handed on to the formatters
                // below; the sector texts test the lap itself and fall back to the no-time mark.
                var lap = mine.Lap?.LapTime() ?? 0;
                scoreText.Value = DisplayText.Decimal(mine.point, 1);
                mvpText.Value = RaceTimes.Lap(lap);
                playTimeText.Value = DisplayText.Position(mine.index, session.results.Count);
                MySpeedText.Value = "+" + RaceTimes.Gap(lap, session.GetFastestLapTime());
                // Sectors are counted from 0, so index 0 fills the line captioned Sector1. A lap
                // with two sectors leaves the third at the no-time mark.
                MyS1.Value = SectorText(mine.Lap, 0);
                MyS2.Value = SectorText(mine.Lap, 1);
                MyS3.Value = SectorText(mine.Lap, 2);
                baseEXPText.Value = DisplayText.Count(Reward.BaseExperience);
            }
            else
            {
                // QualifyBg is hidden in this case. The texts are still overwritten, so that it
                // holds no figures of an earlier session.
                scoreText.Value = "0";
                mvpText.Value = MySpeedText.Value = RaceTimes.NoTime;
                playTimeText.Value = Lang.Get(LangID.DNQ);
                MyS1.Value = MyS2.Value = MyS3.Value = RaceTimes.NoTime;
                baseEXPText.Value = "0";
            }
        }

        // Outside both branches, because the prestige card is shown whatever the state.
        SetPrestige();
    }

    /// <summary>The result card and the user's own row: his place of the field, or why he has none.</summary>
    // A sector of the driver's timed lap, or the no-time mark for a lap without it.
    private static string SectorText(LapInfo? lap, int sector) =>
        lap is not null && sector < lap.SectorCount ? RaceTimes.Lap(lap.Sector(sector)) : RaceTimes.NoTime;

    /// <summary>
    /// Writes the headline, the note and the user's own row for one of three cases: a qualifying
    /// session, the race, or any other state, where he counts as unplaced. Within the first two, a
    /// missing result of his also leads to Unplaced.
    /// </summary>
    private void SetResult(int state)
    {
        var gp = _gp!;
        // None means that the card gives no reason. It stays so when the user has a result;
        // Unplaced is what replaces it.
        _cardBench = BenchReason.None;
        MyRow.Object.SetActive(false);
        if (state is >= GrandPrixState.Q1 and <= GrandPrixState.Q3)
        {
            ResultTitle.Value = Lang.Get(LangID.YourQualifying);
            var session = gp.GetSession(state);
            if (session.UserResult is { } mine)
            {
                var lap = mine.Lap?.LapTime() ?? 0;
                ResultText.Value = DisplayText.Position(mine.index, session.results.Count);
                // The index counts from 1, so 1 is the fastest man, who gets a line without a gap.
                // Anyone else is told his lap and how far it is from the session's fastest.
                Note(mine.index == 1
                    ? DisplayText.Words(LangID.FastestOfSession, ("Time", RaceTimes.Lap(lap)))
                    : DisplayText.Words(LangID.GapToTheFastest, ("Time", RaceTimes.Lap(lap)), ("Gap", RaceTimes.Gap(lap, session.GetFastestLapTime()))));
                ShowMyRow(homeContent);
            }
            else
            {
                Unplaced(gp);
            }

            return;
        }

        if (state > GrandPrixState.PREPARE_CHAMPIONSHIP)
        {
            ResultTitle.Value = Lang.Get(LangID.YourRace);
            if (gp.GetUserChampionshipResult() is { } mine)
            {
                // The final rank kept on the player, not his index in the result list. With rank 7
                // and 20 results the headline reads "P7 of 20".
                var rank = mine.player.ChampionFinalRank;
                ResultText.Value = DisplayText.Position(rank, gp.ChampionShip.championResults.Count);
                // Points earned by the finishing place alone; the race card's score is another
                // figure, the player's FinalGamePoint.
                var points = CalculateUtils.GetFinalScoreByRank(rank);
                Note(DisplayText.Words(LangID.GridAndPoints, ("Grid", DisplayText.Position(mine.player.RankBeforeChampion)), ("Points", DisplayText.Plural(points, LangID.CountPoint, LangID.CountPoints))));
                ShowMyRow(homeContent);
            }
            else
            {
                Unplaced(gp);
            }

            return;
        }

        // Reached when the state is neither within Q1 to Q3 nor past PREPARE_CHAMPIONSHIP, so
        // there is no result to look for.
        ResultTitle.Value = Lang.Get(LangID.YourResult);
        Unplaced(gp);
    }

    // A knock-out is the headline itself ("Out in Q1"); any other reason is said under "Did not drive".
    private void Unplaced(GrandPrix gp)
    {
        // Kept in _cardBench as well as shown, so that SetCloseBtn can tell that the reason is
        // already on screen.
        var bench = RaceReward.BenchOf(gp);
        _cardBench = bench;
        ResultText.Value = bench switch
        {
            BenchReason.OutInQ1 => Lang.Get(LangID.OutInQ1),
            BenchReason.OutInQ2 => Lang.Get(LangID.OutInQ2),
            _ => Lang.Get(LangID.DidNotDrive),
        };
        // For OutInQ1 the headline says it all and the empty text hides the note. For Injured the
        // headline is DidNotDrive and the note carries BenchText's reason.
        Note(bench is BenchReason.OutInQ1 or BenchReason.OutInQ2 ? "" : BenchText(bench));
    }

    /// <summary>
    /// Writes the line under the result and hides it when the text is empty, so that no blank line
    /// is left. The text must not be null, as its length is read.
    /// </summary>
    private void Note(string text)
    {
        ResultNote.Value = text;
        ResultNote.Object.SetActive(text.Length > 0);
    }

    // The user's row of the list, repeated under his result with everything the list shows of him.
    private void ShowMyRow(RowList list)
    {
        // The index of the row serves below as the index into the results, so the result list must
        // still be in the order homeContent was filled from. When no row is the user's, MyRow
        // stays hidden, as SetResult left it.
        var index = list.Rows.FindIndex(static r => r.IsMe);
        if (index < 0)
        {
            return;
        }

        var state = _gp!.CurGrandPrixState;
        if (state is >= GrandPrixState.Q1 and <= GrandPrixState.Q3)
        {
            MyRow.SetData(_gp.GetSession(state).GetQualifyingPlayerResult()[index], true, index);
        }
        else
        {
            MyRow.SetData(_gp.ChampionShip.championResults[index], true, index, false);
        }

        MyRow.Object.SetActive(true);
    }

    /// <summary>
    /// Writes the holder's name and time with his team's icon. The time function is called just for
    /// a result that exists, so callers need not test it for null; without one the line is "--" and
    /// the icon path is empty.
    /// </summary>
    private static void Best(ListRowView row, ChampionshipRaceResult? result, Func<ChampionshipRaceResult, string> time)
    {
        row.Subtitle.Value = result is null ? "--" : result.player.Name + "  ·  " + time(result);
        RaceLook.SetSprite(row.Icon, result is null ? "" : RaceLook.TeamIcon(result.player.TeamId));
    }

    /// <summary>
    /// Fills the prestige card from one reward. It runs on opening and again after a booster is
    /// bought or upgraded, so it sets visibility both ways and does not count on the state it
    /// finds.
    /// </summary>
    private void SetPrestige()
    {
        var reward = Reward;
        leaguePrestigeText.Value = DisplayText.Trimmed(reward.LeaguePrestige, 2);
        cluePrestigeText.Value = DisplayText.Decimal(reward.TeamPrestige, 2);
        medicineBtn.Object.SetActive(!reward.MedicineRunning);
        medicineText.Object.SetActive(reward.MedicineRunning);
        // Written even while the line is hidden, when no booster runs; the line above decides
        // whether it is seen.
        medicineText.Value = "×" + DisplayText.Decimal(reward.MedicineFactor, 1);
        medicineUpgradeBtn.Object.SetActive(reward.MedicineUpgradable);
        totalPrestigeText.Value = Multiplier(reward);
    }

    /// <summary>
    /// Fills the race card, and is called from the race branch alone. For a user without a race
    /// result it writes "--" throughout, over the figures of an earlier race, while SetPlayerInfo
    /// hides the card.
    /// </summary>
    private void SetPrestigeChampionship()
    {
        if (_gp?.GetUserChampionshipResult() is not { } mine)
        {
            championMvpText.Value = FinalRank.Value = ChampionshipScore.Value = OverTake.Value = TotalTime.Value = "--";
            PitTime.Value = PenaltyTime.Value = ChampionshipBaseExp.Value = "--";
            return;
        }

        championMvpText.Value = Lang.Get(_gp.IsUserMvp() ? LangID.Yes : LangID.No);
        FinalRank.Value = DisplayText.Position(mine.player.ChampionFinalRank, _gp.ChampionShip.championResults.Count);
        ChampionshipScore.Value = DisplayText.Decimal(mine.player.FinalGamePoint, 1);
        OverTake.Value = DisplayText.Count(mine.player.OvertakeCount);
        TotalTime.Value = RaceTimes.Total(mine.CalculateTotalTime());
        PitTime.Value = DisplayText.Seconds(mine.pit.GetPitTime());
        PenaltyTime.Value = "+" + DisplayText.Seconds(mine.penalty.GetPenaltyTime());
        ChampionshipBaseExp.Value = DisplayText.Count(Reward.BaseExperience);
    }

    /// <summary>
    /// Sets the experience card or the bench card and the close button's caption to match. It runs
    /// on opening and after each booster event, so the old count-up is killed first; two at once
    /// would both write to experienceText.
    /// </summary>
    private void SetCloseBtn()
    {
        _count?.Kill();
        _count = null;
        var reward = Reward;
        // An injured user has Injured both here and in _cardBench, so the bench card stays hidden.
        // A user who was placed but gained nothing has None in _cardBench: the card then shows,
        // with BenchText's default line if his reason here is None too.
        if (!reward.HasExperience)
        {
            experienceGo.SetActive(false);
            benchText.Value = BenchText(reward.Bench);
            // The result card already says why a user who did not drive has nothing to assign.
            benchGo.SetActive(reward.Bench == BenchReason.None || reward.Bench != _cardBench);
            closeBtn.Text = Lang.Get(LangID.UINextStep);
            return;
        }

        experienceGo.SetActive(true);
        benchGo.SetActive(false);
        var total = reward.Experience;
        EngineLog.Info("assigned exp:" + total.ToString(CultureInfo.InvariantCulture));
        // Empty until the count-up starts: a "+0" would read as nothing earned.
        experienceText.Value = "";
        // Rounds down, so the figure does not run ahead of the count: with a total of 120, a value
        // of 59.7 shows "+59", and "+120" appears when the end is reached. The sound starts with
        // the count, after the delay.
        _count = Tweens.Value(0, total, CountDuration, v => experienceText.Value = "+" + DisplayText.Count(((int)Math.Floor(v))))
            .SetDelay(CountDelay)
            .OnStart(() => UISound.Play(SoundId.EXPERIENCE_NUMBER));
        // How the figure comes about: the portions the next screen hands out, and the base times the prestige multiplier.
        experiencePortions.Value = DisplayText.Words(LangID.ExperiencePortions,
            ("Count", DisplayText.Count(reward.Portions)), ("Portion", DisplayText.Count(reward.Portion)),
            ("Base", DisplayText.Count(reward.BaseExperience)), ("Multiplier", Multiplier(reward)));
        // Tells the user that experience is waiting to be assigned; the click still goes to
        // OnClose, whichever caption the button has.
        closeBtn.Text = Lang.Get(LangID.UIAssignedExp);
    }

    /// <summary>
    /// Shared by the prestige card and the line under the experience figure, so that both show the
    /// multiplier with the same three decimals at most.
    /// </summary>
    private static string Multiplier(RaceReward reward) => DisplayText.Trimmed(reward.TotalPrestige, 3);

    /// <summary>
    /// Serves the buy and the upgrade button alike. Nothing is refreshed here; that is left to the
    /// two booster events in AddListeners.
    /// </summary>
    private void OpenShop()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Open(ScreenIds.ShopUI);
    }

    private void ShowPerformanceHelp() => HelpTips.Show(HelpTipsId.BATTLE_DETAIL_PERFOMANCE);

    private void ShowPrestigeHelp() => HelpTips.Show(HelpTipsId.BATTLE_DETAIL_PRESTIGE);
}
