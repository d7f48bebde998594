using System.Globalization;
using Engine.Runtime;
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

    public SceneObject medicineScroll { get; private set; } = null!;

    public SceneObject medicineBuff { get; private set; } = null!;

    public ListRowView medicineInfo { get; private set; } = null!;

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
        var (header, content) = CareerLook.Page(this, "Shop");
        closeBtn = header.Back!;
        var wallet = CareerLook.Section(content, "Wallet");
        diamondTxt = CareerLook.Fact(wallet, "Diamonds", "Diamonds");
        Design.SectionHeading(content, "Experience booster");

        medicineScroll = new SceneObject("Medicines", content);
        medicineScroll.AddComponent(new VerticalLayoutGroup { Spacing = Spacing.S, ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true });
        medicineScroll.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        foreach (var kind in IAPConst.medicineDic.Values.OrderBy(k => k.id))
        {
            var row = Design.ListRow(medicineScroll, Lang.Get(kind.name), "", kind.icon, "Medicine" + kind.id);
            row.Subtitle.Object.SetActive(true);
            var buy = Design.RowButton(row, "", "Buy");
            var item = kind;
            buy.OnClick.AddListener(() => OnBuy(item));
            _items.Add((row, buy, kind));
        }

        medicineBuff = CareerLook.Section(content, "Active");
        medicineInfo = Design.ListRow(medicineBuff, "", " ", IAPConst.medicineDic[1].icon, "Info");
        medicineInfo.Button.Interactable = false;
        medicineInfo.Button.DisabledTint = Engine.Rendering.Color.White;
        additionText = Design.Label(medicineInfo.Trailing, "", TextStyle.Number, TextTone.Success, Alignment.MiddleRight, "Addition");
        medicineDes = Design.Paragraph(medicineBuff, "", TextStyle.Body, TextTone.Secondary, Alignment.UpperLeft, "Description");
        battleText = CareerLook.Fact(medicineBuff, "Races left", "Uses");
        addBtn = Design.PrimaryButton(medicineBuff, "", "Add");
        var upgrades = Design.ButtonRow(medicineBuff, "Upgrades");
        mediumUpgradeBtn = Design.SecondaryButton(upgrades, "", "Medium");
        highUpgradeBtn = Design.SecondaryButton(upgrades, "", "High");
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        foreach (var (row, buy, kind) in _items)
        {
            row.Subtitle.Value = Lang.Get(LangID.MedicineDes) + " " + DisplayText.Plural(kind.count, "time") + ", EXP " + DisplayText.SignedPercent(kind.expAddition);
            buy.Text = DisplayText.Diamonds(kind.cost);
        }

        Refresh();
    }

    protected override void AddListeners()
    {
        closeBtn.OnClick.AddListener(OnClose);
        addBtn.OnClick.AddListener(OnAdd);
        mediumUpgradeBtn.OnClick.AddListener(OnUpgradeMedium);
        highUpgradeBtn.OnClick.AddListener(OnUpgradeHigh);
        var bus = EventManager.Instance;
        foreach (var name in (string[])[EventNames.__DiamondChanged, EventNames.BuyExpMedicine, EventNames.AddExpMedicineCount, EventNames.UpgradeExpMedicine])
        {
            bus?.Register(name, OnChanged);
        }
    }

    protected override void RemoveListeners()
    {
        closeBtn.OnClick.RemoveListener(OnClose);
        addBtn.OnClick.RemoveListener(OnAdd);
        mediumUpgradeBtn.OnClick.RemoveListener(OnUpgradeMedium);
        highUpgradeBtn.OnClick.RemoveListener(OnUpgradeHigh);
        var bus = EventManager.Instance;
        foreach (var name in (string[])[EventNames.__DiamondChanged, EventNames.BuyExpMedicine, EventNames.AddExpMedicineCount, EventNames.UpgradeExpMedicine])
        {
            bus?.Unregister(name, OnChanged);
        }
    }

    /// <summary>The balance, then the list or the active booster, with every price coloured by what the balance covers.</summary>
    private void Refresh()
    {
        var user = User.Instance;
        diamondTxt.Value = DiamondServiceManager.Instance?.BalanceText ?? DisplayText.Wallet(Balance);
        var active = user.Model is not null && user.HasExpBuff();
        medicineScroll.SetActive(!active);
        medicineBuff.SetActive(active);
        foreach (var (_, buy, kind) in _items)
        {
            Price(buy, kind.cost);
        }

        if (!active || !IAPConst.medicineDic.TryGetValue(user.GetExpBuff(), out var current))
        {
            return;
        }

        medicineInfo.Title.Value = Lang.Get(current.name);
        medicineInfo.Icon.SpritePath = current.icon;
        medicineInfo.Subtitle.Value = "Boosts the experience of every race";
        additionText.Value = DisplayText.SignedPercent(current.expAddition);
        medicineDes.Value = current.id == 3 ? Lang.Get(LangID.MedicineFullDes) : Lang.Get(LangID.MedicineDes);
        battleText.Value = DisplayText.Plural(user.GetExpBuffCount(), "time");
        var extend = user.GetBuffCountAddCost();
        addBtn.Text = "More races: " + extend + " diamonds";
        Price(addBtn, extend);
        mediumUpgradeBtn.Object.SetActive(current.id == 1);
        highUpgradeBtn.Object.SetActive(current.id is 1 or 2);
        var medium = user.GetExpBuffUpgradeCost(2);
        var high = user.GetExpBuffUpgradeCost(3);
        mediumUpgradeBtn.Text = "To " + Lang.Get(IAPConst.medicineDic[2].name) + ": " + medium;
        highUpgradeBtn.Text = "To " + Lang.Get(IAPConst.medicineDic[3].name) + ": " + high;
        Price(mediumUpgradeBtn, medium);
        Price(highUpgradeBtn, high);
    }

    /// <summary>A price the balance does not cover shows in the danger tone.</summary>
    private static void Price(ButtonView button, int price) => CareerLook.PriceTone(button, Balance < price);

    private void OnChanged(object[] args) => Refresh();

    /// <summary>Within the last year before retirement a purchase asks first.</summary>
    private static void NearRetirementFirst(Action purchase)
    {
        if (PlayModel.Type == PlayModelType.Player && TimeManager.Instance.IsLastYearToRetire())
        {
            CareerLook.Open(ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties(
                (int)LangID.LangTips, Lang.Get(LangID.BuyMedicineNearlyRetireTip), purchase, SecondaryConfirmationProperties.Type.Normal));
            return;
        }

        purchase();
    }

    private void OnBuy(ExpMedicine kind)
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        NearRetirementFirst(() => IAPManager.Instance.Buy(kind.operatoinId, kind.cost, () =>
        {
            User.Instance.AddExpBuff(kind);
            AchievementManager.Instance.Check(105005);
        }));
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
        CareerLook.Open(ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties((int)LangID.MedicineAddCountTitle,
            Lang.Get(LangID.MedicineAddCountDes, new Dictionary<string, string> { ["Diamond"] = price.ToString(CultureInfo.InvariantCulture), ["Medicine"] = name })
                + " (" + price + " diamonds)",
            () => IAPManager.Instance.Buy(IAPOperation.EXP_COUNT_ADD, price, () => User.Instance.AddExpBuffCount()),
            SecondaryConfirmationProperties.Type.Normal));
    }

    private void OnUpgradeMedium() => Upgrade(2, IAPOperation.EXP_UPGRADE_MEDIUM);

    private void OnUpgradeHigh() => Upgrade(3, IAPOperation.EXP_UPGRADE_HIGH);

    private void Upgrade(int target, IAPOperation operation)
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
            CareerLook.Open(ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties((int)LangID.MedicineUpgradeTitle,
                Lang.Get(LangID.MedicineUpgradeDes, new Dictionary<string, string> { ["Diamond"] = price.ToString(CultureInfo.InvariantCulture), ["Medicine"] = name })
                    + " (" + price + " diamonds)",
                () => IAPManager.Instance.Buy(operation, price, () => User.Instance.UpgradeBuff(target)),
                SecondaryConfirmationProperties.Type.Normal));
        });
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        CareerLook.Close(ScreenIds.ShopUI);
    }
}
