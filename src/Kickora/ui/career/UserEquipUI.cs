using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// The equipment screen: one tab per slot with the slot's items and their bonuses; for the selected item, what
/// can be done: nothing (in use), its unlock condition (locked), or taking it for money, or free where the
/// item offers that. A slot holds one item in use at a time.
/// </summary>
public sealed class UserEquipUI : APanelController<UserEquipUIProperties>
{
    /// <summary>Item rows per slot (one per quality).</summary>
    public const int RowCount = 4;

    private readonly List<EquipDetailItem> _rows = [];

    public ButtonView closeBtn { get; private set; } = null!;

    public TabBarView toggleGroup { get; private set; } = null!;

    public Text goldNum { get; private set; } = null!;

    public Text diamondNum { get; private set; } = null!;

    public Text used { get; private set; } = null!;

    public Text lockDetails { get; private set; } = null!;

    public ButtonView purchase { get; private set; } = null!;

    public ButtonView ads { get; private set; } = null!;

    public SceneObject actions { get; private set; } = null!;

    public IReadOnlyList<EquipDetailItem> showEquips => _rows;

    /// <summary>The open tab, from 0.</summary>
    public int index { get; private set; }

    public UserEquip? selectEquip { get; private set; }

    public int curSelectIndex { get; private set; } = -1;

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var (header, content) = Design.Page(Object, Lang.Get(LangID.Equipment), withBack: true, withFoot: false);
        CareerLook.Fade(this);
        closeBtn = header.Back!;
        var wallet = Design.StackCard(content, "Wallet", Spacing.S).Object;
        goldNum = Design.FactRow(wallet, Lang.Get(LangID.ThingMoney), name: "Gold");
        diamondNum = Design.FactRow(wallet, Lang.Get(LangID.Diamond), name: "Diamonds");
        toggleGroup = Design.TabBar(content, CareerLook.SlotNames, "Tabs");
        for (var i = 0; i < RowCount; i++)
        {
            _rows.Add(new EquipDetailItem(content, ObjectNames.Numbered("Item", i + 1)));
        }

        actions = Design.StackCard(content, "Actions", Spacing.S).Object;
        used = Design.Label(actions, Lang.Get(LangID.InUse), TextStyle.BodyStrong, TextTone.Success, Alignment.MiddleCenter, "Used");
        lockDetails = Design.Paragraph(actions, "", TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "Locked");
        var buttons = Design.ButtonRow(actions, "Buttons");
        ads = Design.SecondaryButton(buttons, Lang.Get(LangID.TakeItFree), "Ads");
        purchase = Design.PrimaryButton(buttons, "", "Purchase");
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        index = Math.Clamp(Properties?.position ?? 0, 0, RowCount - 1);
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        Listen(purchase.OnClick, OnPurchase);
        Listen(ads.OnClick, OnAds);
        Listen(toggleGroup.OnSelected, OnTab);
        On(EventNames.PurchaseEquip, OnPurchased);
        Bind([EventNames.__DiamondChanged, EventNames.Money], OnWallet);
        // The tab given by the opener is drawn afresh even when it was already the one on.
        toggleGroup.Selected = index;
        OnTab(index);
    }

    private static UserEquipManager? Equips => User.Instance.EquipManager;

    private void ShowWallet()
    {
        diamondNum.Value = Kelmo.SDK.DiamondServiceManager.Instance?.BalanceText ?? DisplayText.Wallet(0);
        // No money icon stands beside the figure here, so it carries its mark, as on the profile.
        goldNum.Value = DisplayText.Money(User.Instance.Money);
    }

    private void OnWallet()
    {
        if (User.Instance.Model is not null)
        {
            ShowWallet();
        }
    }

    private void OnTab(int tab)
    {
        index = tab;
        selectEquip = Equips?.GetEquipedByPos(index + 1);
        curSelectIndex = selectEquip is null ? -1 : Equips!.GetEquipListByPos(index + 1)!.IndexOf(selectEquip);
        ShowRows();
        ShowActions();
    }

    private void ShowRows()
    {
        var items = Equips?.GetEquipListByPos(index + 1) ?? [];
        for (var i = 0; i < _rows.Count; i++)
        {
            _rows[i].Object.SetActive(i < items.Count);
            if (i < items.Count)
            {
                _rows[i].SetUserEquip(items[i], OnSelect, i);
                _rows[i].SetIsSelect(i == curSelectIndex);
            }
        }
    }

    private void OnSelect(int row, UserEquip item)
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        curSelectIndex = row;
        selectEquip = item;
        ShowRows();
        ShowActions();
    }

    private void ShowActions()
    {
        used.Object.SetActive(false);
        lockDetails.Object.SetActive(false);
        purchase.Object.SetActive(false);
        ads.Object.SetActive(false);
        actions.SetActive(selectEquip is not null);
        if (selectEquip is not { } item)
        {
            return;
        }

        if (item.IsActive())
        {
            used.Object.SetActive(true);
        }
        else if (item.IsLocked())
        {
            lockDetails.Object.SetActive(true);
            lockDetails.Value = UnlockText(item);
        }
        else
        {
            ads.Object.SetActive(item.needAD);
            purchase.Text = DisplayText.Words(LangID.TakeFor, ("Price", DisplayText.Money(item.costNum)));
            CareerLook.PriceTone(purchase, User.Instance.Money < item.costNum);
            purchase.Object.SetActive(true);
        }
    }

    /// <summary>What the driver still needs for a locked item: "Braking level 5 to unlock".</summary>
    private static string UnlockText(UserEquip item)
    {
        var table = ConfigManger.Instance.GetTable<AbilityConfigTable>();
        return DisplayText.Words(LangID.ToUnlock, ("Needs", GlobalizationResource.JoinNames(item.GetRequires().Select(r =>
            DisplayText.Words(LangID.AbilityLevelNeeded, ("Ability", table?.GetConfigByID(r.Key)?.name ?? ""), ("Level", DisplayText.Count(r.Value)))))));
    }

    /// <summary>Whether another item of the selected item's slot is in use (then this one cannot be taken).</summary>
    private bool SlotTaken(UserEquip item) => Equips?.GetEquipedByPos(item.Position) is { } active && active != item;

    private void OnPurchase()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        if (selectEquip is not { } item)
        {
            return;
        }

        if (SlotTaken(item))
        {
            ErrorTips.Show(Lang.Get(LangID.AnotherItemOfThisSlot));
            return;
        }

        if (item.ActiveEquipByCost())
        {
            EngineLog.Info("购买成功");
        }
    }

    private void OnAds()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        // The free activation keeps the one-item-per-slot rule as the paid one does.
        if (selectEquip is not { } item || SlotTaken(item))
        {
            if (selectEquip is not null)
            {
                ErrorTips.Show(Lang.Get(LangID.AnotherItemOfThisSlot));
            }

            return;
        }

        EngineLog.Info("watchads");
        item.ActiveEquipByAds();
    }

    private void OnPurchased(object[] args)
    {
        ShowWallet();
        ShowRows();
        ShowActions();
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.UserEquipUI);
    }
}
