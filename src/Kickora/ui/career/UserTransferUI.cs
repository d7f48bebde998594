using Engine.Ui;

namespace Kickora;

/// <summary>The transfer request: confirming asks the team to let the driver go, which brings offers from
/// interested teams (the career opens the list of offers) and costs standing with the current team.</summary>
public sealed class UserTransferUI : APanelController
{
    public ButtonView closeBtn { get; private set; } = null!;

    public ButtonView confirmBtn { get; private set; } = null!;

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, Lang.Get(LangID.TransferRequest), withClose: true);
        Design.Paragraph(dialog.Body, Lang.Get(LangID.AskYourTeamToLet),
            TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "Explain");
        Ladder = LadderCard.Build(dialog.Body, titled: false);
        confirmBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.Ask), "Confirm");
        closeBtn = dialog.Close!;
    }

    /// <summary>What the driver needs for the next series, and whether a transfer can bring it.</summary>
    internal LadderCard Ladder { get; private set; } = null!;

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        Ladder.Show();
    }

    protected override void AddListeners()
    {
        Listen(confirmBtn.OnClick, OnConfirm);
        Listen(closeBtn.OnClick, OnClose);
    }

    private void OnConfirm()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        if (PlayModel.Type == PlayModelType.Player)
        {
            // The career makes the offers and opens their list itself.
            User.Instance.ClubManager?.TriggerContractJobHopping();
        }

        OnClose();
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.UserTransferUI);
    }
}
