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
public sealed class BattleDetailUI : APanelController<BattleDetailProperties>
{
    /// <summary>The bench reasons of drivers knocked out of qualifying.</summary>
    public const string OutInQ1 = "You were eliminated in the Q1 stage.";

    public const string OutInQ2 = "You were eliminated in the Q2 stage.";

    private const float CountDelay = 1.3f;
    private const float CountDuration = 1.5f;
    private Tweener<float>? _count;

    public GrandPrix? _gp { get; private set; }

    public HeaderView Header { get; private set; } = null!;

    public Text MatchStateText { get; private set; } = null!;

    public Text dateText { get; private set; } = null!;

    public Text audienceText { get; private set; } = null!;

    public WeatherItem Weather { get; private set; } = null!;

    public TabBarView raceTabs { get; private set; } = null!;

    public RowList homeContent { get; private set; } = null!;

    public RowList pitContent { get; private set; } = null!;

    public RowList punishContent { get; private set; } = null!;

    public SceneObject QualifyBg { get; private set; } = null!;

    public SceneObject ChampionBg { get; private set; } = null!;

    public Text scoreText { get; private set; } = null!;

    public Text mvpText { get; private set; } = null!;

    public Text playTimeText { get; private set; } = null!;

    public Text MySpeedText { get; private set; } = null!;

    public Text MyS1 { get; private set; } = null!;

    public Text MyS2 { get; private set; } = null!;

    public Text MyS3 { get; private set; } = null!;

    public Text baseEXPText { get; private set; } = null!;

    /// <summary>What the result card is about: "Your qualifying", "Your race".</summary>
    public Text ResultTitle { get; private set; } = null!;

    /// <summary>The user's result in large figures: "P7 of 20", "Out in Q1", "Did not start".</summary>
    public Text ResultText { get; private set; } = null!;

    /// <summary>The line under the result: his lap and gap, his race time, or why he did not drive.</summary>
    public Text ResultNote { get; private set; } = null!;

    /// <summary>The user's own classification row, shown under his result.</summary>
    public PlayerItem MyRow { get; private set; } = null!;

    public Text ClassificationTitle { get; private set; } = null!;

    public Text FinalRank { get; private set; } = null!;

    public Text ChampionshipScore { get; private set; } = null!;

    public Text OverTake { get; private set; } = null!;

    public Text TotalTime { get; private set; } = null!;

    public Text PitTime { get; private set; } = null!;

    public Text PenaltyTime { get; private set; } = null!;

    public Text ChampionshipBaseExp { get; private set; } = null!;

    public Text championMvpText { get; private set; } = null!;

    public ListRowView BestPit { get; private set; } = null!;

    public ListRowView FastestLap { get; private set; } = null!;

    public Text leaguePrestigeText { get; private set; } = null!;

    public Text cluePrestigeText { get; private set; } = null!;

    public Text totalPrestigeText { get; private set; } = null!;

    public Text medicineText { get; private set; } = null!;

    public ButtonView medicineBtn { get; private set; } = null!;

    public ButtonView medicineUpgradeBtn { get; private set; } = null!;

    public ButtonView PerformanceBtn { get; private set; } = null!;

    public ButtonView PrestigeBtn { get; private set; } = null!;

    public SceneObject experienceGo { get; private set; } = null!;

    public Text experienceText { get; private set; } = null!;

    public SceneObject benchGo { get; private set; } = null!;

    public Text benchText { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    protected override void Build()
    {
        var page = Design.Page(Object, "");
        Header = page.Header;
        var body = page.Body;
        PerformanceBtn = Design.IconButton(Header.Actions, DesignIcons.Info, "PerformanceBtn");

        var head = Design.StackCard(body, "Stage").Object;
        MatchStateText = Design.Label(head, "", TextStyle.Heading, TextTone.Accent, Alignment.MiddleLeft, "MatchStateText");
        dateText = Design.FactRow(head, "Date", "", "dateText");
        audienceText = Design.FactRow(head, "Spectators", "", "audienceText");

        // The user's own result comes first: his place of the field in large figures, what it took, and his
        // classification row, so he never has to look for himself down the list.
        var result = Design.StackCard(body, "Result").Object;
        ResultTitle = Design.Label(result, "", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, "Title");
        ResultText = Design.Label(result, "", TextStyle.Display, TextTone.Primary, Alignment.MiddleLeft, "ResultText");
        ResultText.Object.GetComponent<LayoutElement>()!.PreferredHeight = Design.LineHeight(TextStyle.Display);
        ResultNote = Design.Paragraph(result, "", TextStyle.Body, TextTone.Secondary, Alignment.UpperLeft, "ResultNote");
        MyRow = new PlayerItem(body, "MyRow");

        experienceGo = Design.StackCard(body, "experienceGo").Object;
        experienceText = Design.FactRow(experienceGo, "Experience to assign", "", "experienceText");
        Design.Style(experienceText, TextStyle.NumberLarge, TextTone.Success);
        experienceText.Object.Parent!.GetComponent<LayoutElement>()!.PreferredHeight = Design.LineHeight(TextStyle.NumberLarge);
        benchGo = Design.StackCard(body, "benchGo").Object;
        benchText = Design.Paragraph(benchGo, "", TextStyle.Body, TextTone.Warning, Alignment.UpperLeft, "benchText");

        QualifyBg = Design.StackCard(body, "QualifyBg").Object;
        Design.Label(QualifyBg, "Session figures", TextStyle.Subheading, TextTone.Primary, Alignment.MiddleLeft, "Title");
        playTimeText = Design.FactRow(QualifyBg, "Position", "", "playTimeText");
        mvpText = Design.FactRow(QualifyBg, "Lap time", "", "mvpText");
        MySpeedText = Design.FactRow(QualifyBg, "Gap to fastest", "", "MySpeedText");
        MyS1 = Design.FactRow(QualifyBg, "Sector 1", "", "MyS1");
        MyS2 = Design.FactRow(QualifyBg, "Sector 2", "", "MyS2");
        MyS3 = Design.FactRow(QualifyBg, "Sector 3", "", "MyS3");
        scoreText = Design.FactRow(QualifyBg, "Score", "", "scoreText");
        baseEXPText = Design.FactRow(QualifyBg, "Base experience", "", "baseEXPText");

        ChampionBg = Design.StackCard(body, "ChampionBg").Object;
        Design.Label(ChampionBg, "Race figures", TextStyle.Subheading, TextTone.Primary, Alignment.MiddleLeft, "Title");
        FinalRank = Design.FactRow(ChampionBg, "Finished", "", "FinalRank");
        ChampionshipScore = Design.FactRow(ChampionBg, "Score", "", "ChampionshipScore");
        OverTake = Design.FactRow(ChampionBg, "Overtakes", "", "OverTake");
        TotalTime = Design.FactRow(ChampionBg, "Race time", "", "TotalTime");
        PitTime = Design.FactRow(ChampionBg, "Time in the pits", "", "PitTime");
        PenaltyTime = Design.FactRow(ChampionBg, "Penalties", "", "PenaltyTime");
        championMvpText = Design.FactRow(ChampionBg, "Driver of the day", "", "championMvpText");
        ChampionshipBaseExp = Design.FactRow(ChampionBg, "Base experience", "", "ChampionshipBaseExp");

        ClassificationTitle = Design.SectionHeading(body, "Classification", "ClassificationTitle");
        raceTabs = Design.TabBar(body, ["Classification", "Pit stops", "Penalties"], "raceTabs");
        homeContent = new RowList(body, "homeContent");
        pitContent = new RowList(body, "pitContent");
        punishContent = new RowList(body, "punishContent");
        BestPit = Design.ListRow(body, "Best pit stop", "-", "Sprites/ClubIcon/0", "BestPit");
        BestPit.Button.Interactable = false;
        FastestLap = Design.ListRow(body, "Fastest lap", "-", "Sprites/ClubIcon/0", "FastestLap");
        FastestLap.Button.Interactable = false;

        var prestige = Design.StackCard(body, "Prestige").Object;
        var prestigeHead = Design.InlineRow(prestige, "PrestigeHead");
        Design.Label(prestigeHead, "Prestige", TextStyle.Subheading, TextTone.Primary, Alignment.MiddleLeft, "Title");
        PrestigeBtn = Design.IconButton(prestigeHead, DesignIcons.Info, "PrestigeBtn");
        leaguePrestigeText = Design.FactRow(prestige, "League", "", "leaguePrestigeText");
        cluePrestigeText = Design.FactRow(prestige, "Team", "", "cluePrestigeText");
        medicineText = Design.FactRow(prestige, "XP booster", "", "medicineText");
        totalPrestigeText = Design.FactRow(prestige, "Total", "", "totalPrestigeText");
        var medicines = Design.ButtonRow(prestige, "Medicines");
        medicineBtn = Design.SecondaryButton(medicines, "Buy an XP booster", "medicineBtn");
        medicineUpgradeBtn = Design.SecondaryButton(medicines, "Upgrade the booster", "medicineUpgradeBtn");
        Weather = new WeatherItem(body);

        closeBtn = Design.PrimaryButton(page.Foot, "", "closeBtn");
        BackKeyButton.Mark(closeBtn);
        AnimIn = Object.AddComponent(new SimpleFadeTransition());
    }

    protected override void OnCreate() => InTransitionFinished += _ => OfferTutorial();

    protected override void OnPropertiesSet()
    {
        _gp = Properties?._gp;
        UISound.Play(_gp?.GetUserBattleResult() switch { 1 => SoundId.WIN_GAME, 0 => SoundId.DRAW_GAME, _ => SoundId.LOSE_GAME });
        if (_gp is null)
        {
            return;
        }

        audienceText.Value = DisplayText.Count(_gp.GetSpectatorCount());
        dateText.Value = TimeStamp.GetUnixTimeString(GameTime.NowTime, "yyyy/MM/dd HH:mm:ss");
        Header.Title.Value = _gp.GetGpFullName().ToUpperInvariant();
        MatchStateText.Value = _gp.GetGpStateName().ToUpperInvariant();
        Weather.SetWeatherInfo(User.Instance.BattleManager?.CurGp?._W ?? _gp._W);

        var state = _gp.CurGrandPrixState;
        var race = state > GrandPrixState.PREPARE_CHAMPIONSHIP;
        raceTabs.Object.SetActive(race);
        if (state is >= GrandPrixState.Q1 and <= GrandPrixState.Q3)
        {
            var rows = _gp.GetSession(state).GetQualifyingPlayerResult();
            homeContent.Fill(rows.Count, (row, i) => row.SetData(rows[i], true, i));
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
            raceTabs.Selected = 0;
            ShowTab(0);
            SetPrestigeChampionship();
        }
        else
        {
            homeContent.Trim();
        }

        SetPlayerInfo(state);
        SetResult(state);
        SetCloseBtn();
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        Listen(raceTabs.OnSelected, ShowTab);
        Listen(medicineBtn.OnClick, OpenShop);
        Listen(medicineUpgradeBtn.OnClick, OpenShop);
        Listen(PerformanceBtn.OnClick, ShowPerformanceHelp);
        Listen(PrestigeBtn.OnClick, ShowPrestigeHelp);
        Action onMedicine = () =>
        {
            SetCloseBtn();
            SetPrestige();
        };
        On(EventNames.BuyExpMedicineWhenBattleEnd, onMedicine);
        On(EventNames.UpgradeExpMedicineWhenBattleEnd, onMedicine);
    }

    protected override void WhileHiding()
    {
        _count?.Kill();
        _count = null;
        homeContent.Trim();
    }

    /// <summary>Experience per point of prestige: the assigned experience over league times team prestige,
    /// rounded down; 0 when either prestige is 0 (no league row, or no team).</summary>
    public static int BaseExperience(int assigned, double leaguePrestige, double teamPrestige)
    {
        var divisor = leaguePrestige * teamPrestige;
        return divisor > 0 ? (int)Math.Floor(assigned / divisor) : 0;
    }

    /// <summary>The bench reason of a user who did not drive this stage.</summary>
    public static string BenchReason(GrandPrix gp)
    {
        if (gp.GetUserPlayer() is not null)
        {
            return Lang.Get(3013);
        }

        var reason = gp.NotPlayReason;
        if (reason == Reason.NOT_IN_Q2)
        {
            return OutInQ1;
        }

        if (reason == Reason.NOT_IN_Q3)
        {
            return OutInQ2;
        }

        return Lang.Get(reason == Reason.NotPlayGoodFeeling ? 3009 : reason == Reason.NotPlayBan ? 3010 : reason == Reason.NotPlayHurt ? 3011 : reason == Reason.NotPlayHpNotEnough ? 3012 : 3013);
    }

    private void ShowTab(int tab)
    {
        homeContent.Object.SetActive(tab == 0);
        pitContent.Object.SetActive(tab == 1);
        punishContent.Object.SetActive(tab == 2);
    }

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
            ShowTab(raceTabs.Selected);
            Best(BestPit, _gp!.ChampionShip.BestPit, r => r.pit.FastestPit() is { } pit ? RaceTimes.Lap(pit.pitTime) : "--");
            Best(FastestLap, _gp.ChampionShip.FastestLap, r => r.lap.FastestLap() is { } lap ? RaceTimes.Lap(lap.LapTime()) : "--");
        }

        if (qualifying)
        {
            var session = _gp!.GetSession(state);
            if (session.UserResult is { } mine)
            {
                var lap = mine.Lap?.LapTime() ?? 0;
                scoreText.Value = DisplayText.Decimal(mine.point, 1);
                mvpText.Value = RaceTimes.Lap(lap);
                playTimeText.Value = DisplayText.Position(mine.index, session.results.Count);
                MySpeedText.Value = "+" + RaceTimes.Gap(lap, session.GetFastestLapTime());
                var sectors = mine.Lap?.LapSectorTime ?? [];
                MyS1.Value = sectors.Count > 0 ? RaceTimes.Lap(sectors[0]) : RaceTimes.NoTime;
                MyS2.Value = sectors.Count > 1 ? RaceTimes.Lap(sectors[1]) : RaceTimes.NoTime;
                MyS3.Value = sectors.Count > 2 ? RaceTimes.Lap(sectors[2]) : RaceTimes.NoTime;
                baseEXPText.Value = BaseExperience(User.Instance.AssignedExp, _gp.GetPrestige(), TeamPrestige()).ToString(CultureInfo.InvariantCulture);
            }
            else
            {
                scoreText.Value = "0";
                mvpText.Value = MySpeedText.Value = RaceTimes.NoTime;
                playTimeText.Value = "DNQ";
                MyS1.Value = MyS2.Value = MyS3.Value = RaceTimes.NoTime;
                baseEXPText.Value = "0";
            }
        }

        SetPrestige();
    }

    /// <summary>The result card and the user's own row: his place of the field, or why he has none.</summary>
    private void SetResult(int state)
    {
        var gp = _gp!;
        MyRow.Object.SetActive(false);
        if (state is >= GrandPrixState.Q1 and <= GrandPrixState.Q3)
        {
            ResultTitle.Value = "Your qualifying";
            var session = gp.GetSession(state);
            if (session.UserResult is { } mine)
            {
                var lap = mine.Lap?.LapTime() ?? 0;
                ResultText.Value = DisplayText.Position(mine.index, session.results.Count);
                ResultNote.Value = mine.index == 1
                    ? RaceTimes.Lap(lap) + "  ·  fastest of the session"
                    : RaceTimes.Lap(lap) + "  ·  +" + RaceTimes.Gap(lap, session.GetFastestLapTime()) + " to the fastest";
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
            ResultTitle.Value = "Your race";
            if (gp.GetUserChampionshipResult() is { } mine)
            {
                var rank = mine.player.ChampionFinalRank;
                ResultText.Value = DisplayText.Position(rank, gp.ChampionShip.championResults.Count);
                var points = CalculateUtils.GetFinalScoreByRank(rank);
                ResultNote.Value = "Grid " + DisplayText.Position(mine.player.RankBeforeChampion) + "  ·  " + DisplayText.Plural(points, "point");
                ShowMyRow(homeContent);
            }
            else
            {
                Unplaced(gp);
            }

            return;
        }

        ResultTitle.Value = "Your result";
        Unplaced(gp);
    }

    private void Unplaced(GrandPrix gp)
    {
        ResultText.Value = gp.NotPlayReason == Reason.NOT_IN_Q2 ? "Out in Q1" : gp.NotPlayReason == Reason.NOT_IN_Q3 ? "Out in Q2" : "Did not drive";
        ResultNote.Value = BenchReason(gp);
    }

    // The user's row of the list, repeated under his result with everything the list shows of him.
    private void ShowMyRow(RowList list)
    {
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

    private static void Best(ListRowView row, ChampionshipRaceResult? result, Func<ChampionshipRaceResult, string> time)
    {
        row.Subtitle.Value = result is null ? "--" : result.player.Name + "  ·  " + time(result);
        RaceLook.SetSprite(row.Icon, result is null ? "" : RaceLook.TeamIcon(result.player.TeamId));
    }

    private static double TeamPrestige() => User.Instance.ClubManager?.GetClubPrestige() ?? 0;

    private static double MedicineFactor() =>
        User.Instance.Model is not null && User.Instance.HasExpBuff() && IAPConst.medicineDic.TryGetValue(User.Instance.ExperienceBuff, out var medicine)
            ? 1 + medicine.expAddition
            : 1;

    private void SetPrestige()
    {
        var p = _gp?.GetPrestige() ?? 0;
        var c = TeamPrestige();
        var f = MedicineFactor();
        var running = User.Instance.Model is not null && User.Instance.HasExpBuff();
        leaguePrestigeText.Value = DisplayText.Trimmed(2 * p, 2);
        cluePrestigeText.Value = (2 * c).ToString("F2", CultureInfo.InvariantCulture);
        medicineBtn.Object.SetActive(!running);
        medicineText.Object.SetActive(running);
        medicineText.Value = "×" + f.ToString("0.0", CultureInfo.InvariantCulture);
        medicineUpgradeBtn.Object.SetActive(running && User.Instance.CanExpBuffUpgrade());
        totalPrestigeText.Value = (Math.Floor(4 * p * c * f * 1000) / 1000).ToString("0.###", CultureInfo.InvariantCulture);
    }

    private void SetPrestigeChampionship()
    {
        if (_gp?.GetUserChampionshipResult() is not { } mine)
        {
            championMvpText.Value = FinalRank.Value = ChampionshipScore.Value = OverTake.Value = TotalTime.Value = "--";
            PitTime.Value = PenaltyTime.Value = ChampionshipBaseExp.Value = "--";
            return;
        }

        championMvpText.Value = Lang.Get(_gp.IsUserMvp() ? 3105 : 3106);
        FinalRank.Value = DisplayText.Position(mine.player.ChampionFinalRank, _gp.ChampionShip.championResults.Count);
        ChampionshipScore.Value = DisplayText.Decimal(mine.player.FinalGamePoint, 1);
        OverTake.Value = mine.player.OvertakeCount.ToString(CultureInfo.InvariantCulture);
        TotalTime.Value = RaceTimes.Total(mine.CalculateTotalTime());
        PitTime.Value = DisplayText.Seconds(mine.pit.GetPitTime());
        PenaltyTime.Value = "+" + DisplayText.Seconds(mine.penalty.GetPenaltyTime());
        ChampionshipBaseExp.Value = BaseExperience(User.Instance.AssignedExp, _gp.GetPrestige(), TeamPrestige()).ToString(CultureInfo.InvariantCulture);
    }

    private void SetCloseBtn()
    {
        _count?.Kill();
        _count = null;
        var user = User.Instance;
        var assigned = user.Model is null ? 0 : user.AssignedExp;
        var times = user.Model is null ? 0 : user.AssignedExpCount;
        if ((long)assigned * times < 1)
        {
            experienceGo.SetActive(false);
            benchText.Value = _gp is null ? Lang.Get(3013) : BenchReason(_gp);
            // The result card already says why a user who did not drive has nothing to assign.
            benchGo.SetActive(benchText.Value != ResultNote.Value);
            closeBtn.Text = RaceLook.Text(3015, "Next");
            return;
        }

        experienceGo.SetActive(true);
        benchGo.SetActive(false);
        var total = (assigned * times) + (user.MedicineExp * times);
        EngineLog.Info("assigned exp:" + total.ToString(CultureInfo.InvariantCulture));
        // Empty until the count-up starts: a "+0" would read as nothing earned.
        experienceText.Value = "";
        _count = Tweens.Value(0, total, CountDuration, v => experienceText.Value = "+" + ((int)Math.Floor(v)).ToString(CultureInfo.InvariantCulture))
            .SetDelay(CountDelay)
            .OnStart(() => UISound.Play(SoundId.EXPERIENCE_NUMBER));
        closeBtn.Text = RaceLook.Text(3014, "Assign Experience");
    }

    private void OfferTutorial()
    {
        if (!TutorialManager.Instance.IsTutored(TutorialEnums.TutorialId.BattleEnd))
        {
            Tweens.DelayedCall(1.7f, () =>
            {
                // The lesson opens only once its screen exists; until then the first close counts it as seen.
                if (IsVisible && !TutorialManager.Instance.IsTutored(TutorialEnums.TutorialId.BattleEnd)
                    && !ScreenRegistry.Default.IsPlaceholder(ScreenIds.TutorialUI))
                {
                    Screens.Open(ScreenIds.TutorialUI, new TutorialProperties((int)TutorialEnums.TutorialId.BattleEnd));
                }
            });
        }
    }

    private void OnClose()
    {
        // The first close also counts the weekend-results lesson as seen, so an unfinished lesson never holds the chain.
        if (!TutorialManager.Instance.IsTutored(TutorialEnums.TutorialId.BattleEnd))
        {
            TutorialManager.Instance.Save(TutorialEnums.TutorialId.BattleEnd);
        }

        RaceLook.CloseAndNext(ScreenIds.BattleDetailUI);
    }

    private void OpenShop()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Open(ScreenIds.ShopUI);
    }

    private void ShowPerformanceHelp() => HelpTips.Show(HelpTipsId.BATTLE_DETAIL_PERFOMANCE);

    private void ShowPrestigeHelp() => HelpTips.Show(HelpTipsId.BATTLE_DETAIL_PRESTIGE);
}
