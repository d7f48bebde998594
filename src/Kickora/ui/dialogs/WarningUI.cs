/*
 * Builds both notice lines up front, and each time properties are set turns on the one whose
 * number matches WarningType. The button and the back key both end in OnConfirm, which plays a
 * sound and hides the dialog; no answer goes back to the opener.
 */
using Engine.Ui;

namespace Kickora;

/// <summary>The play-model notice: one line for the coach model or the versus model, and a confirm button.</summary>
public sealed class WarningUI : APanelController<WarningUIProperties>
{
    public const int CoachModel = 2;
    public const int VersusModel = 3;

    public ButtonView confirmBtn { get; private set; } = null!;

    public Text coachTip { get; private set; } = null!;

    public Text versusTip { get; private set; } = null!;

    public override bool OnBackKey()
    {
        // There is nothing to cancel, so back counts as confirming.
        OnConfirm();
        return true;
    }

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, Lang.Get(LangID.DriverCareerOnly), withClose: false);
        coachTip = Design.Paragraph(dialog.Body, Lang.Get(LangID.TheCoachCareerIsNot), TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "CoachTip");
        versusTip = Design.Paragraph(dialog.Body, Lang.Get(LangID.TheVersusLeagueIsNot), TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "VersusTip");
        confirmBtn = Design.PrimaryButton(dialog.Buttons, SecondaryConfirmationUI.ConfirmCaption, "Confirm");
        Properties = new WarningUIProperties(0) { Priority = PanelPriority.Prioritary };
    }

    protected override void OnPropertiesSet()
    {
        // Both lines are set each time, so one left on by an earlier notice goes off. A type other
        // than 2 or 3, such as the initial 0, hides both.
        coachTip.Object.SetActive(Properties!.WarningType == CoachModel);
        versusTip.Object.SetActive(Properties.WarningType == VersusModel);
    }

    protected override void AddListeners() => Listen(confirmBtn.OnClick, OnConfirm);

    private void OnConfirm()
    {
        UISound.Play(SoundId.START_BTN);
        Hide(true);
    }
}
