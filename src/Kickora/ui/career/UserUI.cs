/*
 * Builds the driver's profile page and fills it from User.Instance whenever properties are set.
 * Build makes a fixed set of rows and slots that later showings reuse, hiding what has no data.
 * ShowPrestige and ShowAbilities animate their bars from zero, and run both when the properties
 * are set and when the opening transition ends. The equipment slots are refreshed apart from that,
 * when listeners are added and on PurchaseEquip. The click handlers lead to other screens, after a
 * check with the club manager for a pay rise or a transfer.
 */
using Engine.Runtime;
using Kelmo;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The driver's profile: licence, prestige and fans, money and the week's pay and costs, the racing team, the
/// four equipment slots and the twelve abilities, and the doors to the pay rise, the transfer request, the
/// offers, the career summary and the way back to the save slots. It reads the career on every show.
/// </summary>
public sealed class UserUI : APanelController
{
    /// <summary>Rows of the ability list, always this many.</summary>
    public const int AbilityRows = 12;

    /// <summary>The four equipment slots.</summary>
    public const int SlotCount = 4;

    /// <summary>The licence badges of levels 0 to 3.</summary>
    public static readonly string[] images = ["img_89", "img_88", "img_87", "img_86"];

    /// <summary>
    /// Filled once in Build with AbilityRows rows; ShowAbilities reuses them and hides those beyond
    /// the driver's abilities.
    /// </summary>
    private readonly List<StatBarView> _abilityRows = [];
    /// <summary>
    /// Index 0 holds equipment position 1, so code that starts from a position must subtract 1.
    /// </summary>
    private readonly List<EquipItem> _slots = [];

    /// <summary>The headline: the driver's portrait, name and age.</summary>
    public ListRowView driverRow { get; private set; } = null!;

    public Image lisenseImage { get; private set; } = null!;

    public Text txtLisenseScore { get; private set; } = null!;

    public Text prestigeText { get; private set; } = null!;

    public ProgressBarView prestigeProgress { get; private set; } = null!;

    public Text fansText { get; private set; } = null!;

    public Text coinText { get; private set; } = null!;

    public Text weeklyIncomeText { get; private set; } = null!;

    public Text weeklyExpensesText { get; private set; } = null!;

    public Image clubIcon { get; private set; } = null!;

    public Text clubNameText { get; private set; } = null!;

    public Text weeklySalaryText { get; private set; } = null!;

    public ButtonView payRiseBtn { get; private set; } = null!;

    public ButtonView transferBtn { get; private set; } = null!;

    public ButtonView talkBtn { get; private set; } = null!;

    public Image talkRedPoint { get; private set; } = null!;

    public ButtonView summaryBtn { get; private set; } = null!;

    public ButtonView returnBtn { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    /// <summary>The four slot buttons, slot 1 first.</summary>
    public IReadOnlyList<EquipItem> equips => _slots;

    public IReadOnlyList<StatBarView> AbilityItems => _abilityRows;

    protected override void Build()
    {
        var (header, content) = Design.Page(Object, Lang.Get(LangID.Profile), withBack: true, withFoot: false);
        CareerLook.Fade(this);
        // The back button is there because the page was built with withBack: true; AddListeners
        // relies on it not being null.
        closeBtn = header.Back!;

        driverRow = Design.ListRow(content, "", " ", SpritePaths.LargePortrait(null), "Driver");
        // The row is used for display alone, so its button is switched off; the white disabled
        // tint keeps it from looking greyed out.
        driverRow.Button.Interactable = false;
        driverRow.Button.DisabledTint = Engine.Rendering.Color.White;
        Design.Style(driverRow.Title, TextStyle.Heading, TextTone.Primary);

        var team = Design.ListRow(content, "", "", CareerLook.ClubIcons + "101415", "Team");
        team.Button.Interactable = false;
        team.Button.DisabledTint = Engine.Rendering.Color.White;
        clubIcon = team.Icon;
        clubNameText = team.Title;
        // A starting picture, replaced in OnPropertiesSet by the badge of the driver's licence
        // level.
        lisenseImage = Design.Icon(team.Trailing, CareerLook.RaceSprites + images[0], "Licence");

        var card = Design.StackCard(content, "Career", Spacing.S).Object;
        prestigeText = Design.Label(card, "", TextStyle.Subheading, TextTone.Primary, Alignment.MiddleLeft, "Prestige");
        prestigeProgress = Design.ProgressBar(card, 0f, TextTone.Accent, "PrestigeBar");
        fansText = Design.FactRow(card, Lang.Get(LangID.ThingFans), name: "Fans");
        txtLisenseScore = Design.FactRow(card, Lang.Get(LangID.LicencePoints), name: "LicenceScore");
        coinText = Design.FactRow(card, Lang.Get(LangID.ThingMoney), name: "Money");
        weeklyIncomeText = Design.FactRow(card, Lang.Get(LangID.WeeklyIncome), name: "WeeklyIncome");
        weeklyExpensesText = Design.FactRow(card, Lang.Get(LangID.WeeklyExpenses), name: "WeeklyExpenses");
        weeklySalaryText = Design.FactRow(card, Lang.Get(LangID.ContractSalary), name: "Salary");

        var row1 = Design.ButtonRow(content, "Contract");
        payRiseBtn = Design.SecondaryButton(row1, Lang.Get(LangID.PayRise), "PayRise");
        transferBtn = Design.SecondaryButton(row1, Lang.Get(LangID.Transfer), "Transfer");
        var row2 = Design.ButtonRow(content, "Career");
        talkBtn = Design.SecondaryButton(row2, Lang.Get(LangID.Offers), "Talks");
        talkRedPoint = Design.RedPoint(talkBtn.Object);
        summaryBtn = Design.SecondaryButton(row2, Lang.Get(LangID.Summary), "Summary");

        Design.SectionHeading(content, Lang.Get(LangID.Equipment));
        var grid = Design.TileGrid(content, SlotCount, "Equips");
        for (var i = 0; i < SlotCount; i++)
        {
            _slots.Add(EquipItem.Create(grid, CareerLook.SlotName(i + 1), ObjectNames.Numbered("Equip", i + 1)));
        }

        Design.SectionHeading(content, Lang.Get(LangID.Achievement_Player_Property));
        var abilities = Design.Column(content, Spacing.XS, "Abilities");
        for (var i = 0; i < AbilityRows; i++)
        {
            // The empty label and the 0 of 1 are starting values; ShowAbilities writes the name,
            // level and bar.
            var row = Design.StatBar(abilities, "", 0, 1, ObjectNames.Numbered("Ability", i + 1));
            // Every other row faded, so the eye can follow a line across.
            if (i % 2 == 0)
            {
                // Scales the label's own alpha instead of setting a fixed one: an alpha of 1
                // becomes 0.66, and one of 0.5 becomes 0.33. It applies to i = 0, 2, 4 and so on,
                // the first row included.
                row.Label.Color = row.Label.Color.WithAlpha(row.Label.Color.A * 0.66f);
            }

            _abilityRows.Add(row);
        }

        returnBtn = Design.DangerButton(content, Lang.Get(LangID.BackToSaveSlots), "Return");
    }

    /// <summary>
    /// Restarts the bars once the page has come in, so that their 0.3-second fill is not spent
    /// during the transition. The tweens OnPropertiesSet began are killed by these calls.
    /// </summary>
    protected override void OnCreate() => InTransitionFinished += _ =>
    {
        ShowPrestige();
        ShowAbilities();
    };

    protected override void OnPropertiesSet()
    {
        var user = User.Instance;
        // With no career loaded there is nothing to read, and the page keeps what it last showed.
        if (user.Model is null)
        {
            return;
        }

        driverRow.Title.Value = user.Model.Name ?? "";
        driverRow.Icon.SpritePath = SpritePaths.LargePortrait(user.Model.Icon);
        driverRow.Subtitle.Value = DisplayText.Plural(user.GetAge(), LangID.CountYearOld, LangID.CountYearsOld);
        // Keeps the index inside the badge array: a level of 5 shows the last badge, a negative
        // one the first.
        var level = Math.Clamp(user.LicenseLevel, 0, images.Length - 1);
        lisenseImage.SpritePath = CareerLook.RaceSprites + images[level];
        txtLisenseScore.Value = DisplayText.Count(user.LicenseScore);
        fansText.Value = DisplayText.Count(user.Fans);
        ShowPrestige();
        coinText.Value = DisplayText.Money(user.Money);
        weeklyIncomeText.Value = DisplayText.Money(user.GetWeekSalary());
        weeklyExpensesText.Value = DisplayText.Money(user.GetWeekMoneyCost());
        var clubs = user.ClubManager;
        // Both branches set the icon's active state, because the same row serves a driver who has
        // lost or found a team since the last showing.
        if (clubs?.Club is { } club)
        {
            clubIcon.SpritePath = CareerLook.ClubIcons + club.Icon;
            clubIcon.Object.SetActive(true);
            clubNameText.Value = clubs.GetClubName();
        }
        else
        {
            clubIcon.Object.SetActive(false);
            clubNameText.Value = Lang.Get(LangID.UIFreeClubPlayer);
        }

        weeklySalaryText.Value = DisplayText.Salary(user.Model.Salary);
        ShowAbilities();
    }

    protected override void AddListeners()
    {
        Listen(payRiseBtn.OnClick, OnPayRise);
        Listen(transferBtn.OnClick, OnTransfer);
        Listen(talkBtn.OnClick, OnTalks);
        Listen(summaryBtn.OnClick, OnSummary);
        Listen(returnBtn.OnClick, OnReturn);
        Listen(closeBtn.OnClick, OnClose);
        for (var i = 0; i < _slots.Count; i++)
        {
            // A copy for the lambda below: the loop variable is shared by the closures, so without
            // it a click would pass the final value, 4. The tab counts from 0 and the position
            // from 1, so slot 1 opens tab 0.
            var tab = i;
            _slots[i].position = i + 1;
            _slots[i].RefreshUI();
            Listen(_slots[i].Button.OnClick, () => Screens.Open(ScreenIds.UserEquipUI, new UserEquipUIProperties(tab)));
        }

        Bind(EventNames.MainUIRedPoint, ShowRedPoint);
        On(EventNames.PurchaseEquip, OnPurchaseEquip);
    }

    /// <summary>The driver's own prestige band: its name, and how far the fans have come through it.</summary>
    private void ShowPrestige()
    {
        // Checked here as well, since the end of the transition calls this method without passing
        // through the check in OnPropertiesSet.
        if (User.Instance.Model is not { } model)
        {
            return;
        }

        // The stored prestige level is looked up first. The fallback searches by fans: a band with
        // totalFans 1000 and upFans 500 takes in a driver with 1200. The sum is made in long so
        // that it cannot overflow int.
        var table = ConfigManger.Instance.GetTable<UserPrestigeConfgTable>();
        // A career whose level was never worked out yet (no fans so far) shows the band its fans fall in.
        var band = table?.GetConfigByID(model.Prestige)
            ?? table?.GetConfigList().LastOrDefault(r => r.totalFans < model.Fans && model.Fans < (long)r.totalFans + r.upFans);
        if (band is null)
        {
            EngineLog.Warning("no prestige band " + model.Prestige);
            return;
        }

        prestigeText.Value = band.name;
        // The share of this band's fans already won: 1200 fans in a band that starts at 1000 and
        // spans 500 give 200 / 500 = 0.4. A band with no span shows a full bar, which also avoids
        // dividing by zero.
        var target = band.upFans > 0 ? (float)((model.Fans - (double)band.totalFans) / band.upFans) : 1f;
        // Stops a fill still running on this bar, found through the SetTarget below; otherwise two
        // tweens would write Value in turn.
        Tweens.Kill(prestigeProgress);
        prestigeProgress.Value = 0f;
        Tweens.Value(0f, Math.Clamp(target, 0f, 1f), 0.3f, v => prestigeProgress.Value = v).SetTarget(prestigeProgress);
    }

    private void ShowAbilities()
    {
        // Rows follow the dictionary's own order. Without an ability manager the list is empty and
        // the loop hides all the rows; abilities past the twelfth get no row.
        var abilities = User.Instance.AbilityManager?.AbilityDic.Values.ToList() ?? [];
        for (var i = 0; i < _abilityRows.Count; i++)
        {
            var row = _abilityRows[i];
            row.Object.SetActive(i < abilities.Count);
            if (i >= abilities.Count)
            {
                continue;
            }

            var ability = abilities[i];
            row.Label.Value = ability.GetName();
            row.ValueText.Value = DisplayText.Words(LangID.LevelShort, ("Level", DisplayText.Count(ability.Level)));
            var upExp = ability.GetUpExp();
            var bar = row.Bar;
            Tweens.Kill(bar);
            bar.Value = 0f;
            // The cast comes before the division, so 30 of 120 experience fills to 0.25 and not to
            // an integer 0. When GetUpExp gives 0 or less, the bar fills completely.
            Tweens.Value(0f, upExp > 0 ? (float)ability.CurExp / upExp : 1f, 0.3f, v => bar.Value = v).SetTarget(bar);
        }
    }

    /// <summary>
    /// Comparing with true turns a missing club manager into false, which hides the point.
    /// </summary>
    private void ShowRedPoint() => talkRedPoint.Object.SetActive(User.Instance.ClubManager?.RedPointNotice == true);

    private void OnPurchaseEquip(object[] args)
    {
        // Ignores a dispatch without a UserEquip first or with a position outside 1 to 4, which
        // would index past the slots. Position 3 refreshes _slots[2].
        if (args.Length > 0 && args[0] is UserEquip equip && equip.Position is >= 1 and <= SlotCount)
        {
            _slots[equip.Position - 1].RefreshUI();
        }
    }

    private void OnPayRise()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        // A refused check, or no club manager, opens nothing, and this handler shows no message of
        // its own.
        if (User.Instance.ClubManager?.CheckCanSalaryAdjustment() == true)
        {
            Screens.Open(ScreenIds.SalaryAskUI);
        }
    }

    private void OnTransfer()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        // 0 means the request may go ahead. A missing club manager counts as -1, so it takes the
        // refusal branch.
        var code = User.Instance.ClubManager?.CheckCanJobHopping() ?? -1;
        if (code == 0)
        {
            Screens.Open(ScreenIds.UserTransferUI);
        }
        else
        {
            // The "today" reason has its own tip; the remaining non-zero codes, -1 among them,
            // share the 12-week one.
            ErrorTips.Show(code == Reason.JOBHOPPING_ERROR_TODAY ? LangID.ErrorJobHoppingToday : LangID.ErrorJobHopping12Week);
        }
    }

    private void OnTalks()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Open(ScreenIds.UserTalksUI);
    }

    private void OnSummary()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Open(ScreenIds.PersonalSummaryUI);
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        NavigationUI.BackToHub(ScreenIds.UserUI);
    }

    private void OnReturn()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        // The press itself ends nothing: leaving is in the callback handed to the confirmation
        // screen.
        Screens.Open(ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties(2014, () =>
        {
            // This page reads User.Instance, so it is hidden before Logout ends the career; the
            // save slots open last.
            Hide(true);
            // Leaving the career reports the session's end itself, once.
            GameManager.Instance.Logout();
            Screens.Open(ScreenIds.SaveUI);
        }, SecondaryConfirmationProperties.Type.Normal));
    }
}
