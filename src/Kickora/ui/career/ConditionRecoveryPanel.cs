using Engine.Ui;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// The shape of the stamina and form recovery pop-ups: a free recovery granted at once, and a paid one for
/// <see cref="Price"/> diamonds through the wallet, whose price shows red while the balance is short. A second
/// press while a purchase is under way is ignored; the career changes only once the wallet has said yes.
/// </summary>
public abstract class ConditionRecoveryPanel : APanelController
{
    /// <summary>The diamond price of a paid recovery.</summary>
    public const int Price = ConditionCare.Price;

    private bool _confirm;

    public ButtonView closeBtn { get; private set; } = null!;

    public ButtonView confirmBtn { get; private set; } = null!;

    public Text confirmTxt { get; private set; } = null!;

    public ButtonView freeBtn { get; private set; } = null!;

    /// <summary>Whether a purchase is under way.</summary>
    public bool confirm => _confirm;

    /// <summary>Whether the price shows as short (the balance below it).</summary>
    public bool PriceShort { get; private set; }

    protected abstract string Title { get; }

    protected abstract string Explain { get; }

    protected abstract string FreeCaption { get; }

    /// <summary>How the price is written ("25" or "-25").</summary>
    protected abstract string PriceText { get; }

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, Title, withClose: true);
        Design.Paragraph(dialog.Body, Explain, TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "Explain");
        var price = Design.StackCard(dialog.Body, "Price", Spacing.S).Object;
        confirmTxt = Design.FactRow(price, Lang.Get(LangID.Diamond), name: "Diamonds");
        freeBtn = Design.SecondaryButton(dialog.Buttons, FreeCaption, "Free");
        confirmBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.UseDiamonds), "Confirm");
        closeBtn = dialog.Close!;
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        confirmTxt.Value = PriceText;
        AppEventManager.Instance?.RewardVideoAdButtonShowed("PowerRecovery");
    }

    protected override void AddListeners()
    {
        Listen(freeBtn.OnClick, OnFree);
        Listen(confirmBtn.OnClick, OnBuy);
        Listen(closeBtn.OnClick, OnClose);
        Bind(EventNames.__DiamondChanged, ColourPrice);
    }

    /// <summary>The condition this pop-up recovers.</summary>
    protected abstract Condition Kind { get; }

    /// <summary>What the pop-up says once a paid recovery has been made; nothing by default.</summary>
    protected virtual void OnPaid()
    {
    }

    private void ColourPrice()
    {
        PriceShort = (DiamondServiceManager.Instance?.Diamond ?? 0) < Price;
        Design.Style(confirmTxt, TextStyle.Number, PriceShort ? TextTone.Danger : TextTone.Warning);
    }

    private void OnFree()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        ConditionCare.Recover(Kind);
        Screens.Close(ScreenId);
    }

    private void OnBuy()
    {
        if (_confirm)
        {
            return;
        }

        _confirm = true;
        ConditionCare.Buy(Kind, () =>
        {
            OnPaid();
            UISound.Play(SoundId.NORMAL_BTN_CLICK);
            Screens.Close(ScreenId);
            if (DelayTaskService.Instance is { } delays)
            {
                delays.Run(0.2f, () => _confirm = false);
            }
            else
            {
                _confirm = false;
            }
        }, () => _confirm = false);
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenId);
    }
}
