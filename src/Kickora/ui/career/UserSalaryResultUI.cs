/*
 * Tells the driver how a pay-rise request ended, in one dialog that holds the widgets of both
 * answers. Build creates the success half and the refusal half together; OnPropertiesSet then
 * switches one on and the other off by props.success, which is true for a salary above 0. The
 * confirm button, the close button and the back key all end in OnClose, which closes the screen by
 * its id.
 */
using Engine.Ui;

namespace Kickora;

/// <summary>The team's answer to a pay-rise request: the new salary, or the refusal.</summary>
public sealed class UserSalaryResultUI : APanelController<UserSalaryResultProperties>
{
    public Text titleText { get; private set; } = null!;

    public Image successGo { get; private set; } = null!;

    public Image failGo { get; private set; } = null!;

    public Text salaryText { get; private set; } = null!;

    internal Text SuccessTips { get; private set; } = null!;

    internal Text FailTips { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    public ButtonView confirmBtn { get; private set; } = null!;

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, "", withClose: true);
        titleText = dialog.Title;
        // The same marks as a season target met or missed: the title says which answer it is.
        successGo = Design.Picture(dialog.Body, ClubTargetResultUI.SuccessIcon, "Success");
        failGo = Design.Picture(dialog.Body, ClubTargetResultUI.FailIcon, "Fail");
        salaryText = Design.Label(dialog.Body, "", TextStyle.Heading, TextTone.Primary, Alignment.MiddleCenter, "Salary");
        SuccessTips = Design.Paragraph(dialog.Body, Lang.Get(LangID.YourNewSalaryIsPaid), TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "SuccessTips");
        FailTips = Design.Paragraph(dialog.Body, Lang.Get(LangID.TheTeamWantsToSee), TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "FailTips");
        confirmBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.OK), "Confirm");
        // DialogLook.Build was asked for this button with withClose: true. AddListeners uses
        // closeBtn without a null check, so the flag and this line belong together.
        closeBtn = dialog.Close!;
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        // Without properties there is no answer to show: the widgets stay as they were, though the
        // popup sound has played.
        if (Properties is not { } props)
        {
            return;
        }
        successGo.Object.SetActive(props.success);
        SuccessTips.Object.SetActive(props.success);
        failGo.Object.SetActive(!props.success);
        FailTips.Object.SetActive(!props.success);
        salaryText.Object.SetActive(props.success);
        if (props.success)
        {
            // Written on success alone. After a refusal the label is inactive, so a figure left
            // from an earlier showing stays out of sight.
            salaryText.Value = DisplayText.Salary(props.salary);
        }

        titleText.Value = Lang.Get(props.success ? LangID.SalaryAdjustmentSucceeded : LangID.SalaryAdjustmentFailed);
    }

    protected override void AddListeners()
    {
        Listen(confirmBtn.OnClick, OnClose);
        Listen(closeBtn.OnClick, OnClose);
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.UserSalaryResultUI);
    }
}
