/*
 * Builds the strategy screen, fills it from one weekend and passes the two chosen numbers to
 * StrategyChoice.Confirm. Build creates the widgets, OnPropertiesSet writes the weekend's data
 * into them and puts both choices back to 0, and AddListeners wires the buttons and then picks the
 * defaults. Running OnPropertiesSet after AddListeners would wipe those defaults. A tyre click
 * goes straight to ChooseWheel, while the driving style comes back through the StrategyChoose
 * event, so _selectedWheel and _selectedStrategy hold the state that OnStart checks and hands
 * over.
 */
using System.Globalization;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// Before a weekend's qualifying and again before its race: the circuit, the weather and the driver's
/// condition, and the choice of driving style and tyre. Start stores the choice in the weekend and runs the
/// session; the back button leaves the choice open, and the hub's next button brings the screen back.
/// </summary>
public sealed class BattleStrategyUI : APanelController<BattleStrategyProperties>
{
    /// <summary>The tips when Start is pressed without a choice.</summary>
    public static string NoStrategyTip => Lang.Get(LangID.NoDrivingStyleChosenYet);

    public static string NoTyreTip => Lang.Get(LangID.NoTyreChosenYet);

    /// <summary>The form pictures for form levels 1 to 6.</summary>
    public static readonly IReadOnlyList<string> status = ["img00002", "img00003", "img00004", "img00005", "img00006", "img00007"];

    /// <summary>
    /// Null when the screen is opened without a weekend; the texts then fall back to blanks or
    /// zeros, and OnStart refuses to go on.
    /// </summary>
    public GrandPrix? _gp { get; private set; }

    /// <summary>
    /// The id of the chosen tyre, 1 to 5, or 0 for no choice, which OnStart rejects.
    /// </summary>
    public int _selectedWheel { get; private set; }

    /// <summary>
    /// The driving style counted from 1, or 0 for none. Only the reset in OnPropertiesSet and the
    /// StrategyChoose event handler write it.
    /// </summary>
    public int _selectedStrategy { get; private set; }

    /// <summary>
    /// The tile at index i has id i + 1, so a tyre number needs 1 taken off before it serves as an
    /// index. The array is empty until Build has run.
    /// </summary>
    public WheelChoose[] wheels { get; private set; } = [];

    public StrategyChoose strategy { get; private set; } = null!;

    public HeaderView Header { get; private set; } = null!;

    public Text dateText { get; private set; } = null!;

    public Text countryText { get; private set; } = null!;

    internal Text DistanceText { get; private set; } = null!;

    internal Text BendText { get; private set; } = null!;

    internal Text TempText { get; private set; } = null!;

    internal Text RainText { get; private set; } = null!;

    public Text staminaText { get; private set; } = null!;

    public Image track { get; private set; } = null!;

    public Image weather { get; private set; } = null!;

    internal Image CountryFlag { get; private set; } = null!;

    public Image statusImage { get; private set; } = null!;

    public Image healthImage { get; private set; } = null!;

    public ButtonView startBtn { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    public ButtonView recordBtn { get; private set; } = null!;

    public ButtonView recordClose { get; private set; } = null!;

    public ListRowView staminaBtn { get; private set; } = null!;

    public ListRowView statusBtn { get; private set; } = null!;

    public ListRowView healthBtn { get; private set; } = null!;

    /// <summary>The circuit's lap record, shown by the record button.</summary>
    public SceneObject recordContent { get; private set; } = null!;

    public Text recordText { get; private set; } = null!;

    /// <summary>The session about to run, as the header shows it.</summary>
    public string matchName => Header.Title.Value;

    /// <summary>The circuit's name and country as words, under the heading line.</summary>
    public Text circuitText { get; private set; } = null!;

    protected override void Build()
    {
        var page = Design.Page(Object, "", withBack: true);
        Header = page.Header;
        // Back is taken as non-null because the page is built with withBack: true; the two must
        // change together.
        closeBtn = page.Header.Back!;
        var body = page.Body;

        var pictures = Design.TileGrid(body, 3, "Pictures");
        track = Design.Tile(pictures, RaceLook.RaceSprites + "Circuit/1", Lang.Get(LangID.Circuit), "track").Picture;
        weather = Design.Tile(pictures, RaceLook.RaceSprites + "weather1", Lang.Get(LangID.Weather), "weather").Picture;
        CountryFlag = Design.Tile(pictures, "Sprites/NationalFlag/CN", Lang.Get(LangID.Country), "CountryFlag").Picture;

        Design.SectionHeading(body, Lang.Get(LangID.DrivingStyle));
        strategy = new StrategyChoose(body);

        Design.SectionHeading(body, Lang.Get(LangID.Tyres));
        var tyres = Design.TileGrid(body, 5, "Wheels");
        // Ids start at 1 so that 0 stays free to mean that no tyre is chosen.
        wheels = [.. Enumerable.Range(1, 5).Select(id => new WheelChoose(tyres, id))];

        var facts = Design.StackCard(body, "Facts").Object;
        countryText = Design.Label(facts, "", TextStyle.BodyStrong, TextTone.Primary, Alignment.MiddleLeft, "countryText");
        circuitText = Design.FactRow(facts, Lang.Get(LangID.Circuit), "", "circuitText");
        dateText = Design.FactRow(facts, Lang.Get(LangID.Date), "", "dateText");
        DistanceText = Design.FactRow(facts, Lang.Get(LangID.LapLengthKm), "", "DistanceText");
        BendText = Design.FactRow(facts, Lang.Get(LangID.Corners), "", "BendText");
        TempText = Design.FactRow(facts, Lang.Get(LangID.TemperatureC), "", "TempText");
        RainText = Design.FactRow(facts, Lang.Get(LangID.ChanceOfRain), "", "RainText");

        recordContent = Design.StackCard(body, "recordContent").Object;
        recordText = Design.Paragraph(recordContent, "", TextStyle.Body, TextTone.Secondary, Alignment.UpperLeft, "recordText");
        recordClose = Design.SecondaryButton(recordContent, Lang.Get(LangID.HideRecord), "recordClose");
        // The record card starts hidden, and only ShowRecord reveals it.
        recordContent.SetActive(false);

        Design.SectionHeading(body, Lang.Get(LangID.Condition));
        staminaBtn = Design.ListRow(body, Lang.Get(LangID.ThingHP), Lang.Get(LangID.RestWhenItRunsLow), null, "staminaBtn");
        staminaText = Design.Label(staminaBtn.Trailing, "", TextStyle.Number, TextTone.Primary, Alignment.MiddleRight, "staminaText");
        // status[2] is the picture of form level 3, the same level RefreshStatus assumes when
        // there is no player model.
        statusBtn = Design.ListRow(body, Lang.Get(LangID.Form), Lang.Get(LangID.HowSharpYouFeelToday), RaceLook.RaceSprites + status[2], "statusBtn");
        statusImage = statusBtn.Icon;
        healthBtn = Design.ListRow(body, Lang.Get(LangID.Health), Lang.Get(LangID.InjuriesAndTheirCare), RaceLook.RaceSprites + "img_00001", "healthBtn");
        healthImage = healthBtn.Icon;

        recordBtn = Design.SecondaryButton(page.Foot, Lang.Get(LangID.LapRecord), "recordBtn");
        startBtn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.BeginBattle), "startBtn");
    }

    protected override void OnPropertiesSet()
    {
        _gp = Properties?._gp;
        var circuit = _gp?._C;
        var w = _gp?._W;
        // This is the current game time, not a date read from the weekend.
        dateText.Value = TimeStamp.GetUnixTimeString(GameTime.NowTime, "yyyy/MM/dd HH:mm:ss");
        var round = DisplayText.Count(_gp?.RoundName ?? 0);
        // The comparison relies on the order in which GrandPrixState declares its values: every
        // state before PREPARE_CHAMPIONSHIP counts as qualifying, so a newly inserted state
        // changes the title by its position. Without a weekend the championship title appears with
        // round 0.
        Header.Title.Value = _gp is not null && _gp.CurGrandPrixState < GrandPrixState.PREPARE_CHAMPIONSHIP
            ? DisplayText.Words(LangID.RoundQualifying, ("Round", round.ToString(CultureInfo.InvariantCulture)))
            : DisplayText.Words(LangID.RoundChampionship, ("Round", round.ToString(CultureInfo.InvariantCulture)));
        // Trim removes the joining space when the country or the city is missing, and leaves an
        // empty text when both are.
        countryText.Value = ((circuit?.Country ?? "").ToUpperInvariant() + " " + (circuit?.City ?? "").ToUpperInvariant()).Trim();
        circuitText.Value = circuit is null ? "" : CircuitWhere(circuit.CircuitName, circuit.Country);
        // Distance is divided by 1000 to suit the kilometre label, so 5412 becomes 5.412.
        DistanceText.Value = DisplayText.Decimal((circuit?.Distance ?? 0) / 1000.0, 3);
        BendText.Value = DisplayText.Count(circuit?.nums ?? 0);
        TempText.Value = DisplayText.Count(w?.Temperature ?? 0);
        // ChanceOfRain is held in whole percent while Percent is given a fraction, so 35 is passed
        // on as 0.35.
        RainText.Value = DisplayText.Percent((w?.ChanceOfRain ?? 0) / 100.0);
        staminaText.Value = StaminaPercent();
        RaceLook.SetSprite(track, circuit is null ? "" : SpritePaths.Numbered(RaceLook.RaceSprites + "Circuit/", circuit.pictureId));
        RaceLook.SetSprite(weather, w is null ? "" : SpritePaths.Numbered(RaceLook.RaceSprites + "weather", w.climate));
        // An empty country code yields an empty path, as a missing circuit does, instead of the
        // bare folder name.
        RaceLook.SetSprite(CountryFlag, circuit is null || circuit.CountryCode.Length == 0 ? "" : "Sprites/NationalFlag/" + circuit.CountryCode);
        // A missing weekend, league or record each makes the pattern fail, and all three end in
        // the same "no record" text.
        recordText.Value = _gp?.GetLeague()?.GetLapRecord(circuit) is { } record
            ? DisplayText.Words(LangID.LapRecordBy, ("Time", RaceTimes.Lap(record.Time)), ("Name", record.Name), ("Year", DisplayText.Year(record.Year)))
            : Lang.Get(LangID.NoLapRecordOnThis);

        // A new weekend or session starts with no choice, and so with no marks: what is marked is what is chosen.
        _selectedWheel = 0;
        _selectedStrategy = 0;
        // The marks live in the widgets and the chosen numbers in this class, so both sides have
        // to be reset together.
        strategy.Clear();
        foreach (var wheel in wheels)
        {
            wheel.Tile.Selected = false;
        }
    }

    protected override void AddListeners()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        Listen(startBtn.OnClick, OnStart);
        Listen(recordBtn.OnClick, ShowRecord);
        Listen(closeBtn.OnClick, OnClose);
        Listen(recordClose.OnClick, HideRecord);
        Listen(staminaBtn.OnClick, OnStamina);
        Listen(statusBtn.OnClick, OnStatus);
        Listen(healthBtn.OnClick, OnHealth);
        for (var i = 0; i < strategy.strategys.Count; i++)
        {
            // A for loop shares one i among all its lambdas, so each handler captures its own
            // copy; with i itself, every click would see the final count. Index 0 becomes style 1.
            var number = i + 1;
            Listen(strategy.strategys[i].OnClick, () => strategy.SetSelect(number));
        }

        // A foreach variable is new on each pass, so the lambda can capture wheel directly.
        foreach (var wheel in wheels)
        {
            Listen(wheel.Tile.OnClick, () => ChooseWheel(wheel));
        }

        // The number is taken only if the first argument is an int; any other arguments leave the
        // current choice as it is. The subscription comes before the default SetSelect(1) below,
        // because an event raised by that call would otherwise be missed and the style would stay
        // 0.
        On(EventNames.StrategyChoose, args => _selectedStrategy = args is [int number, ..] ? number : _selectedStrategy);
        // RefreshStatus and RefreshHealth are reached only through these bindings; OnPropertiesSet
        // does not touch the form and health pictures.
        Bind([EventNames.StatusChange, EventNames.STATUS], RefreshStatus);
        Bind(EventNames.Injury, RefreshHealth);

        // The defaults of a showing: a steady start, with the first tyre or, before the race, the tyre of qualifying.
        strategy.SetSelect(1);
        // OfferedTyre has to return 1 to 5: tyre 3 picks wheels[2], while 0 or 6 would fall
        // outside the array.
        ChooseWheel(wheels[StrategyChoice.OfferedTyre(_gp) - 1]);
    }

    /// <summary>
    /// Keeps a single tyre marked by unmarking all of them first, which also makes a second click
    /// on the chosen tyre harmless: it ends up marked again with the same id.
    /// </summary>
    private void ChooseWheel(WheelChoose chosen)
    {
        foreach (var wheel in wheels)
        {
            wheel.SetSelect(false);
        }

        _selectedWheel = chosen.id;
        chosen.SetSelect(true);
    }

    private void OnStart()
    {
        UISound.Play(SoundId.NEXT_ROUND);
        // The checks run in the order style, tyre, weekend, and the first failure shows its tip
        // and leaves the screen open with the choices untouched.
        if (_selectedStrategy == 0)
        {
            ErrorTips.Show(NoStrategyTip);
            return;
        }

        if (_selectedWheel == 0)
        {
            ErrorTips.Show(NoTyreTip);
            return;
        }

        if (_gp is null)
        {
            ErrorTips.Show(Lang.Get(LangID.ThereIsNoRaceWeekend));
            return;
        }

        // Reached only with a weekend and both numbers set. The screen closes before Confirm is
        // called, and whatever Confirm returns is discarded, so nothing here reacts to its
        // outcome.
        Screens.Close(ScreenIds.BattleStrategyUI);
        UISound.Play(SoundId.NEXT_STEP);
        _ = StrategyChoice.Confirm(_gp, _selectedWheel, _selectedStrategy);
    }

    /// <summary>
    /// Neither number is passed to the weekend here, so leaving this way drops the marks made on
    /// the screen.
    /// </summary>
    private void OnClose() => Screens.Close(ScreenIds.BattleStrategyUI);

    private void ShowRecord()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        recordContent.SetActive(true);
    }

    private void HideRecord()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        recordContent.SetActive(false);
    }

    private void OnStamina()
    {
        UISound.Play(SoundId.MAIN_BTN_SWITCH);
        // When stamina cannot be recovered, the click has no effect beyond its sound.
        if (User.Instance.CanRecoverStamina())
        {
            Screens.Open(ScreenIds.PowerRecoveryUI);
        }
    }

    private void OnStatus()
    {
        UISound.Play(SoundId.MAIN_BTN_SWITCH);
        // WaitsBecause returns the reason why the form screen must wait, or null when it may open;
        // the reason itself becomes the tip.
        if (StatusUI.WaitsBecause() is { } why)
        {
            ErrorTips.Show(why);
            return;
        }

        Screens.Open(ScreenIds.StatusUI);
    }

    private void OnHealth()
    {
        UISound.Play(SoundId.MAIN_BTN_SWITCH);
        var user = User.Instance;
        // Treatment opens only for an injury whose care is neither given up nor finished. The
        // model is tested first, so the injury fields are not read without a player.
        if (user.Model is not null && user.InjuredType != InjuryType.NORMAL && user.TreatedType != TreatmentType.GIVE_UP && !user.IsTreatedEnd)
        {
            Screens.Open(ScreenIds.TreatmentUI);
        }
    }

    private void RefreshStatus()
    {
        // Level 3 stands in when there is no model, and the clamp keeps the index valid: 0 shows
        // img00002 as level 1 does, and 9 shows img00007 as level 6 does.
        var level = Math.Clamp(User.Instance.Model?.PerformanceStatus ?? 3, 1, status.Count);
        RaceLook.SetSprite(statusImage, RaceLook.RaceSprites + status[level - 1]);
    }

    private void RefreshHealth()
    {
        // Without a player model the healthy picture is shown. Treatment plays no part here, so an
        // injury under care still shows as hurt.
        var hurt = User.Instance.Model is not null && User.Instance.InjuredType != InjuryType.NORMAL;
        RaceLook.SetSprite(healthImage, RaceLook.RaceSprites + (hurt ? "img00008" : "img_00001"));
    }

    /// <summary>Where the circuit is, as the language says it ("Kessingford Ring, Germany"); either part alone when the other is missing.</summary>
    public static string CircuitWhere(string circuit, string country) =>
        circuit.Length == 0 || country.Length == 0 ? (circuit + country).Trim()
            : DisplayText.Words(LangID.CircuitInCountry, ("Circuit", circuit), ("Country", country));

    private static string StaminaPercent()
    {
        var user = User.Instance;
        // Returning early for a maximum of zero or less keeps the division below from having a
        // zero divisor.
        if (user.Model is null || user.GetMaxHP() <= 0)
        {
            return "0%";
        }

        var ratio = (float)(user.HP / user.GetMaxHP());
        return DisplayText.Percent(ratio);
    }
}
