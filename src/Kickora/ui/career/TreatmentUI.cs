/*
 * Fills the injury dialog from the current User and redraws it as the treatment advances.
 * OnPropertiesSet prices the operation and the diamond option, then ShowView picks one of two
 * layouts by whether a treatment has been chosen. The button handlers hand the decision to User
 * and do not redraw; later layout changes come through the Injury event, where OnInjury either
 * hides the dialog or calls ShowView again. ShowView reads User.Model without a null check, so its
 * callers must make sure a model exists.
 */
using Engine.Runtime;
using Engine.Ui;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// Injury care: first the choice between an operation paid in money (healed at once) and the free
/// conservative treatment; once a treatment runs, how long it still takes. It closes when the driver is fit.
/// </summary>
public sealed class TreatmentUI : APanelController
{
    public ButtonView closeBtn { get; private set; } = null!;

    public Text titleText { get; private set; } = null!;

    public Text treatTitle { get; private set; } = null!;

    public SceneObject normalResult { get; private set; } = null!;

    public SceneObject treatResult { get; private set; } = null!;

    public Text costText { get; private set; } = null!;

    public Text remainTimeText { get; private set; } = null!;

    public ButtonView operationBtn { get; private set; } = null!;

    public ButtonView freeBtn { get; private set; } = null!;

    public ButtonView diamondBtn { get; private set; } = null!;

    public Text diamondText { get; private set; } = null!;

    public ButtonView goBackBtn { get; private set; } = null!;

    /// <summary>Whether the operation price shows as short (the driver's money below it).</summary>
    public bool CostShort { get; private set; }

    /// <summary>
    /// Back takes the same path as the close button, click sound included, and returns true to
    /// report the key as handled.
    /// </summary>
    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, "", withClose: true);
        titleText = dialog.Title;
        treatTitle = Design.Paragraph(dialog.Body, Lang.Get(LangID.YouAreInjuredAndCannot), TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "TreatTitle");
        // The price and the operate button are children of this card, so ShowView hides both by
        // switching the card off. The free button sits in the dialog's button row instead, because
        // it is needed in both layouts.
        normalResult = Design.StackCard(dialog.Body, "Choice", Spacing.S).Object;
        costText = Design.FactRow(normalResult, Lang.Get(LangID.OperationFitAtOnce), name: "Cost");
        operationBtn = Design.PrimaryButton(normalResult, Lang.Get(LangID.Operate), "Operate");
        treatResult = Design.StackCard(dialog.Body, "Running", Spacing.S).Object;
        remainTimeText = Design.Paragraph(treatResult, "", TextStyle.Body, TextTone.Primary, Alignment.UpperCenter, "RemainTime");
        diamondText = Design.Label(dialog.Body, "", TextStyle.Number, TextTone.Primary, Alignment.MiddleCenter, "DiamondPrice");
        // The diamond price gets its value and colour in OnPropertiesSet but starts hidden, and
        // ShowView does not switch it on.
        diamondText.Object.SetActive(false);
        goBackBtn = Design.SecondaryButton(dialog.Buttons, Lang.Get(LangID.GoHome), "GoBack");
        diamondBtn = Design.SecondaryButton(dialog.Buttons, Lang.Get(LangID.Diamond), "Diamond");
        freeBtn = Design.SecondaryButton(dialog.Buttons, "", "Free");
        // Close is non-null here because the dialog was built with withClose: true; dropping that
        // argument would break the listener on closeBtn.
        closeBtn = dialog.Close!;
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        AppEventManager.Instance?.RewardVideoAdButtonShowed("Treatment");
        var user = User.Instance;
        // Without a model nothing is priced and ShowView is skipped, since it would dereference
        // the null model.
        if (user.Model is null)
        {
            return;
        }

        var cost = user.GetOperationCost();
        costText.Value = DisplayText.Money(cost);
        // Exactly enough money counts as enough: with a cost of 500, 500 gives false and 499 gives
        // true. Both tones are set explicitly below, so a red price from an earlier showing does
        // not linger.
        CostShort = user.Money < cost;
        Design.Style(costText, TextStyle.Number, CostShort ? TextTone.Danger : TextTone.Primary);
        var diamonds = user.GetDiamondCost();
        // A missing diamond service counts as a balance of 0, so any price above zero shows in the
        // danger tone.
        var balance = DiamondServiceManager.Instance?.Diamond ?? 0;
        diamondText.Value = DisplayText.Diamonds(diamonds);
        Design.Style(diamondText, TextStyle.Number, balance < diamonds ? TextTone.Danger : TextTone.Primary);
        if (balance < diamonds)
        {
            EngineLog.Info("TreatmenUI:" + diamonds + "  " + balance);
        }

        ShowView();
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        Listen(operationBtn.OnClick, OnOperate);
        Listen(freeBtn.OnClick, OnFree);
        Listen(diamondBtn.OnClick, OnDiamond);
        Listen(goBackBtn.OnClick, OnGoBack);
        On(EventNames.Injury, OnInjury);
        On(EventNames.__DiamondChanged, OnDiamondChanged);
    }

    private void ShowView()
    {
        var user = User.Instance;
        // TreatedType 0 means no treatment has been chosen yet: the choice card shows and the free
        // button offers the conservative treatment. Any other value shows the running card, and
        // the same button reads as continuing.
        var first = user.Model!.TreatedType == 0;
        titleText.Value = Lang.Get(first ? LangID.InjuryTreatment : LangID.ConservativeTreatment);
        freeBtn.Text = Lang.Get(first ? LangID.ConservativeTreatment : LangID.ContinueTreatment);
        normalResult.SetActive(first);
        treatResult.SetActive(!first);
        goBackBtn.Object.SetActive(false);
        diamondBtn.Object.SetActive(false);
        freeBtn.Object.SetActive(true);
        if (!first)
        {
            // The remaining time is worked out only while a treatment runs, as end time minus
            // current game time at the moment of drawing. The colour tag wraps just the inserted
            // time, not the whole sentence.
            var left = TimeStamp.GetWeekString(user.InjuredEndTime - GameTime.NowTime, 0);
            remainTimeText.Value = CareerLook.Fill(LangID.ConservativeTreatmentMessage, "Time", "<color=#0EDE35>" + left + "</color>");
        }
    }

    private void OnDiamondChanged(object[] args)
    {
        var diamonds = User.Instance.GetDiamondCost();
        // Only the tone is refreshed, against a freshly read cost; the price text keeps the value
        // from OnPropertiesSet. A balance equal to the price stays in the primary tone.
        Design.Style(diamondText, TextStyle.Number, (DiamondServiceManager.Instance?.Diamond ?? 0) < diamonds ? TextTone.Danger : TextTone.Primary);
    }

    private void OnInjury(object[] args)
    {
        var user = User.Instance;
        // Either condition alone ends the dialog: the driver is no longer injured, or the
        // treatment has reached its end. Otherwise the injury is still open and the layout may
        // have switched from choice to running.
        if (!user.IsInjured() || user.IsTreatedEnd)
        {
            Hide(true);
            return;
        }

        ShowView();
    }

    private void OnFree()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        // The returned result is ignored and the dialog stays open; the running layout appears
        // when OnInjury calls ShowView.
        User.Instance.Treatment(TreatmentType.CONSERVATIVE);
    }

    private void OnOperate()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        // The dialog hides only when the operation was accepted. On false it stays open, so the
        // driver can still pick the free treatment.
        if (User.Instance.Treatment(TreatmentType.OPERATION))
        {
            Hide(true);
        }
    }

    private void OnDiamond()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        User.Instance.TreatmentWithDiamond();
    }

    private void OnGoBack()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        User.Instance.GoHomeUntreated();
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Hide(true);
    }
}
