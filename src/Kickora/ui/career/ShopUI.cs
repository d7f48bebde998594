using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// The experience-booster shop. Without a booster it lists the three kinds; with one it shows the booster, its
/// races left, more races of the same kind and the upgrades to a stronger kind for the races left. Every
/// spend goes through the wallet, and the career changes only once the wallet has said yes.
/// </summary>
public sealed class ShopUI : APanelController<ShopProperties>
{
    private readonly List<(ListRowView Row, ButtonView Buy, ExpMedicine Kind)> _items = [];

    public ButtonView closeBtn { get; private set; } = null!;

    public Text diamondTxt { get; private set; } = null!;

    /// <summary>Where diamonds fly to when the balance grows: the balance's own line.</summary>
    public SceneObject diamondObj { get; private set; } = null!;

    public SceneObject medicineScroll { get; private set; } = null!;

    public SceneObject medicineBuff { get; private set; } = null!;

    public ListRowView medicineInfo { get; private set; } = null!;

    /// <summary>The card that holds the active booster; it turns when the booster is upgraded.</summary>
    public SceneObject medicineBuffPad { get; private set; } = null!;

    /// <summary>The booster's icon, which pops in when the booster arrives.</summary>
    public Image medicineBadge { get; private set; } = null!;

    /// <summary>The booster's figures, which fade in after the badge.</summary>
    public CanvasGroup medicineInfoPanel { get; private set; } = null!;

    /// <summary>Whether the booster is still arriving (the list leaving, the card coming in, the card turning).</summary>
    public bool Animating => _sequence is { IsActive: true };

    private Sequence? _sequence;

    public Text additionText { get; private set; } = null!;

    public Text battleText { get; private set; } = null!;

    public Text medicineDes { get; private set; } = null!;

    public ButtonView addBtn { get; private set; } = null!;

    public ButtonView mediumUpgradeBtn { get; private set; } = null!;

    public ButtonView highUpgradeBtn { get; private set; } = null!;

    /// <summary>The kinds' buy buttons, kind 1 first.</summary>
    public IReadOnlyList<ButtonView> BuyButtons => _items.Select(i => i.Buy).ToList();

    /// <summary>The kinds whose price shows as short.</summary>
    public IEnumerable<int> ShortKinds => _items.Where(i => Balance < i.Kind.cost).Select(i => i.Kind.id);

    private static int Balance => DiamondServiceManager.Instance?.Diamond ?? 0;

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var (header, content) = Design.Page(Object, Lang.Get(LangID.Shop), withBack: true, withFoot: false);
        CareerLook.Fade(this);
        closeBtn = header.Back!;
        var wallet = Design.StackCard(content, "Wallet", Spacing.S).Object;
        var diamonds = Design.Fact(wallet, Lang.Get(LangID.Diamond), name: "Diamonds");
        (diamondTxt, diamondObj) = (diamonds.Value, diamonds.Object);
        Design.SectionHeading(content, Lang.Get(LangID.ExperienceBooster));

        medicineScroll = Design.Column(content, Spacing.S, "Medicines");
        foreach (var kind in IAPConst.medicineDic.Values.OrderBy(k => k.id))
        {
            // A subtitle at building time gives the row its two lines: the name over the races and the bonus.
            var row = Design.ListRow(medicineScroll, Lang.Get(kind.name), " ", kind.icon, ObjectNames.Numbered("Medicine", kind.id));
            var buy = Design.RowButton(row, "", "Buy");
            var item = kind;
            buy.OnClick.AddListener(() => OnBuy(item));
            _items.Add((row, buy, kind));
        }

        medicineBuff = Design.StackCard(content, "Active", Spacing.S).Object;
        medicineBuffPad = medicineBuff;
        medicineInfo = Design.ListRow(medicineBuff, "", " ", IAPConst.medicineDic[1].icon, "Info");
        medicineInfo.Button.Interactable = false;
        medicineInfo.Button.DisabledTint = Engine.Rendering.Color.White;
        medicineBadge = medicineInfo.Icon;
        medicineDes = medicineInfo.Subtitle;
        additionText = Design.Label(medicineInfo.Trailing, "", TextStyle.Number, TextTone.Success, Alignment.MiddleRight, "Addition");
        var info = Design.Column(medicineBuff, Spacing.S, "InfoPanel");
        medicineInfoPanel = info.AddComponent(new CanvasGroup());
        battleText = Design.FactRow(info, Lang.Get(LangID.Remaining), name: "Uses");
        addBtn = Design.PrimaryButton(medicineBuff, "", "Add");
        // The upgrades stand one under the other at full width, so a lone one is centred and every caption fits.
        var upgrades = Design.Column(medicineBuff, Spacing.S, "Upgrades");
        mediumUpgradeBtn = Design.SecondaryButton(upgrades, "", "Medium");
        highUpgradeBtn = Design.SecondaryButton(upgrades, "", "High");
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        foreach (var (row, buy, kind) in _items)
        {
            row.Subtitle.Value = DisplayText.Words(LangID.ExperienceAddition,
                ("Text", Lang.Get(LangID.MedicineDes, new Dictionary<string, string> { ["Count"] = DisplayText.Count(kind.count) })),
                ("Addition", DisplayText.SignedPercent(kind.expAddition)));
            buy.Text = DisplayText.Diamonds(kind.cost);
        }

        _sequence?.Kill();
        _sequence = null;
        Settle();
        Account.Instance.RecheckDiamond();
        Refresh();
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        Listen(addBtn.OnClick, OnAdd);
        Listen(mediumUpgradeBtn.OnClick, OnUpgradeMedium);
        Listen(highUpgradeBtn.OnClick, OnUpgradeHigh);
        On(EventNames.__DiamondChanged, OnDiamondChanged);
        On(EventNames.BuyExpMedicine, OnBought);
        On(EventNames.AddExpMedicineCount, OnCountAdded);
        On(EventNames.UpgradeExpMedicine, OnUpgraded);
    }

    /// <summary>The balance, then the list or the active booster, with every price coloured by what the balance covers.</summary>
    private void Refresh()
    {
        diamondTxt.Value = DiamondServiceManager.Instance?.BalanceText ?? DisplayText.Wallet(Balance);
        var active = ShowSection();
        foreach (var (_, buy, kind) in _items)
        {
            Price(buy, kind.cost);
        }

        if (active)
        {
            Info();
            Uses();
            Upgrades();
        }
    }

    /// <summary>The list without a booster, the booster's card with one; says whether there is one.</summary>
    private bool ShowSection()
    {
        var user = User.Instance;
        var active = user.Model is not null && user.HasExpBuff() && IAPConst.medicineDic.ContainsKey(user.GetExpBuff());
        medicineScroll.SetActive(!active);
        medicineBuff.SetActive(active);
        return active;
    }

    private static ExpMedicine Current => IAPConst.medicineDic[User.Instance.GetExpBuff()];

    private static string Description(ExpMedicine kind) =>
        Lang.Get(LangID.MedicineFullDes, new Dictionary<string, string> { ["Medicine"] = InSentence(Lang.Get(kind.name)) });

    /// <summary>A kind's name as it reads inside a sentence ("your small booster").</summary>
    private static string InSentence(string name) => name.Length > 0 ? char.ToLowerInvariant(name[0]) + name[1..] : name;

    /// <summary>The booster's name, icon, bonus and what it does.</summary>
    private void Info()
    {
        var current = Current;
        medicineInfo.Title.Value = Lang.Get(current.name);
        medicineBadge.SpritePath = current.icon;
        additionText.Value = DisplayText.SignedPercent(current.expAddition);
        medicineDes.Value = Description(current);
    }

    /// <summary>The races left and the price of more of them.</summary>
    private void Uses()
    {
        var user = User.Instance;
        battleText.Value = DisplayText.Count(user.GetExpBuffCount()) + Lang.Get(LangID.CHANG);
        var extend = user.GetBuffCountAddCost();
        addBtn.Text = DisplayText.Words(LangID.MoreRacesFor, ("Diamonds", DisplayText.Diamonds(extend)));
        Price(addBtn, extend);
    }

    /// <summary>The upgrades to a stronger kind, priced for the races left; none for the strongest.</summary>
    private void Upgrades()
    {
        var user = User.Instance;
        var kind = user.GetExpBuff();
        mediumUpgradeBtn.Object.SetActive(kind == 1);
        highUpgradeBtn.Object.SetActive(kind is 1 or 2);
        var medium = user.GetExpBuffUpgradeCost(2);
        var high = user.GetExpBuffUpgradeCost(3);
        // An upgrade turns only the races left into the stronger kind, so it is priced (and named) for them, not as a new pack.
        var races = DisplayText.Plural(user.GetExpBuffCount(), LangID.CountRace, LangID.CountRaces);
        mediumUpgradeBtn.Text = DisplayText.Words(LangID.UpgradeToFor, ("Races", races), ("Kind", Lang.Get(IAPConst.medicineDic[2].name)), ("Diamonds", DisplayText.Diamonds(medium)));
        highUpgradeBtn.Text = DisplayText.Words(LangID.UpgradeToFor, ("Races", races), ("Kind", Lang.Get(IAPConst.medicineDic[3].name)), ("Diamonds", DisplayText.Diamonds(high)));
        Price(mediumUpgradeBtn, medium);
        Price(highUpgradeBtn, high);
    }

    /// <summary>A price the balance does not cover shows in the danger tone.</summary>
    private static void Price(ButtonView button, int price) => CareerLook.PriceTone(button, Balance < price);

    /// <summary>The balance counts to its new value; the prices are coloured again for it.</summary>
    private void OnDiamondChanged(object[] args)
    {
        if (DiamondAnimUI.Instance is { } overlay)
        {
            overlay.PlayFlyDiamond(diamondTxt, diamondObj, System.Numerics.Vector2.Zero);
        }
        else
        {
            diamondTxt.Value = DisplayText.Wallet(Balance);
        }

        if (medicineBuff.ActiveSelf && User.Instance.HasExpBuff())
        {
            Upgrades();
            Price(addBtn, User.Instance.GetBuffCountAddCost());
        }
        else
        {
            foreach (var (_, buy, kind) in _items)
            {
                Price(buy, kind.cost);
            }
        }
    }

    private void OnCountAdded(object[] args)
    {
        Uses();
        Upgrades();
    }

    /// <summary>Everything where it rests: the list in its place, the card in its place and turned back, the
    /// badge and the figures fully shown.</summary>
    private void Settle()
    {
        medicineScroll.Rect.Nudge = System.Numerics.Vector2.Zero;
        medicineBuffPad.Rect.Nudge = System.Numerics.Vector2.Zero;
        medicineBuffPad.Rect.LocalEulerAngles = System.Numerics.Vector3.Zero;
        medicineBadge.Rect.LocalScale = System.Numerics.Vector3.One;
        medicineBadge.Color = medicineBadge.Color with { A = 1 };
        medicineInfoPanel.Alpha = 1;
    }

    /// <summary>A booster bought: the list drops away, the booster's card slides in from the right, then its
    /// badge and figures arrive.</summary>
    private void OnBought(object[] args)
    {
        diamondTxt.Value = DisplayText.Wallet(Balance);
        Settle();
        medicineScroll.SetActive(true);
        medicineBuff.SetActive(true);
        Info();
        Uses();
        Upgrades();
        Hidden();
        _sequence?.Kill();
        var sequence = _sequence = Tweens.Sequence();
        sequence.SetLink(Object)
            .Append(medicineScroll.Rect.NudgeTo(new System.Numerics.Vector2(0, -800), 0.2f, Ease.Linear))
            .AppendCallback(() =>
            {
                medicineScroll.SetActive(false);
                medicineScroll.Rect.Nudge = System.Numerics.Vector2.Zero;
                medicineBuffPad.Rect.Nudge = new System.Numerics.Vector2(700, 0);
            })
            .AppendInterval(0.2f)
            .Append(medicineBuffPad.Rect.NudgeTo(System.Numerics.Vector2.Zero, 0.25f, Ease.InQuad));
        FlyIn(sequence);
    }

    /// <summary>A booster upgraded: the card turns three times about its upright axis, then the new badge and
    /// figures arrive.</summary>
    private void OnUpgraded(object[] args)
    {
        diamondTxt.Value = DisplayText.Wallet(Balance);
        Settle();
        ShowSection();
        Info();
        Upgrades();
        Hidden();
        _sequence?.Kill();
        var sequence = _sequence = Tweens.Sequence();
        sequence.SetLink(Object)
            .Append(medicineBuffPad.Rect.RotateTo(new System.Numerics.Vector3(0, 1080, 0), 1.5f, Ease.Linear));
        FlyIn(sequence);
    }

    /// <summary>The description emptied, the badge and the figures see-through, ready to arrive.</summary>
    private void Hidden()
    {
        medicineDes.Value = "";
        medicineBadge.Color = medicineBadge.Color with { A = 0 };
        medicineInfoPanel.Alpha = 0;
    }

    /// <summary>The badge pops in from larger while the description types and the figures fade in.</summary>
    private void FlyIn(Sequence sequence)
    {
        var description = Description(Current);
        var start = medicineBadge.Rect.LocalScale + new System.Numerics.Vector3(2, 2, 0);
        sequence.AppendCallback(() =>
            {
                medicineBuffPad.Rect.LocalEulerAngles = System.Numerics.Vector3.Zero;
                medicineBadge.Rect.LocalScale = start;
            })
            .Append(medicineBadge.FadeTo(1, 0.2f, Ease.Linear))
            .Join(medicineBadge.Rect.ScaleTo(System.Numerics.Vector3.One, 0.2f, Ease.Linear))
            .Join(medicineDes.TypeText(description, 0.2f))
            .Join(medicineInfoPanel.FadeTo(1, 0.2f, Ease.Linear))
            .OnComplete(() => _sequence = null);
    }

    /// <summary>Within the last year before retirement a purchase asks first.</summary>
    private static void NearRetirementFirst(Action purchase)
    {
        if (PlayModel.Type == PlayModelType.Player && TimeManager.Instance.IsLastYearToRetire())
        {
            Screens.Open(ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties(
                (int)LangID.LangTips, Lang.Get(LangID.BuyMedicineNearlyRetireTip), purchase, SecondaryConfirmationProperties.Type.Normal));
            return;
        }

        purchase();
    }

    private void OnBuy(ExpMedicine kind)
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        NearRetirementFirst(() => ExpBoosterShop.Buy(kind));
    }

    private void OnAdd()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        var price = User.Instance.GetBuffCountAddCost();
        if (Balance < price)
        {
            ErrorTips.DiamondNotEnoughError();
            return;
        }

        var name = IAPConst.medicineDic.TryGetValue(User.Instance.GetExpBuff(), out var current) ? Lang.Get(current.name) : "";
        Screens.Open(ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties((int)LangID.MedicineAddCountTitle,
            Lang.Get(LangID.MedicineAddCountDes, new Dictionary<string, string> { ["Diamond"] = DisplayText.Count(price), ["Medicine"] = InSentence(name) }),
            () => ExpBoosterShop.AddUses(price),
            SecondaryConfirmationProperties.Type.Normal));
    }

    private void OnUpgradeMedium() => Upgrade(2);

    private void OnUpgradeHigh() => Upgrade(3);

    private void Upgrade(int target)
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        NearRetirementFirst(() =>
        {
            var price = User.Instance.GetExpBuffUpgradeCost(target);
            if (Balance < price)
            {
                ErrorTips.DiamondNotEnoughError();
                return;
            }

            var name = Lang.Get(IAPConst.medicineDic[target].name);
            Screens.Open(ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties((int)LangID.MedicineUpgradeTitle,
                Lang.Get(LangID.MedicineUpgradeDes, new Dictionary<string, string> { ["Diamond"] = DisplayText.Count(price), ["Medicine"] = InSentence(name) }),
                () => ExpBoosterShop.Upgrade(target, price),
                SecondaryConfirmationProperties.Type.Normal));
        });
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.ShopUI);
    }
}
