using Engine.Ui;

namespace Kickora;

/// <summary>
/// The confirmation dialog: a title, a description, and confirm and cancel buttons (plus a close button), or a
/// single confirm button for <see cref="SecondaryConfirmationProperties.Type.NoCancel"/>. The chosen action runs
/// once the dialog has gone, so it may open another dialog. The back key cancels a dialog that has a cancel.
/// </summary>
public sealed class SecondaryConfirmationUI : APanelController<SecondaryConfirmationProperties>
{
    /// <summary>The confirm buttons' caption.</summary>
    public static string ConfirmCaption => Lang.Get(LangID.OK);

    /// <summary>The title while the language table is not loaded (its text 3057).</summary>
    public static string DefaultTitle => Lang.Get(LangID.LangTips);

    public Text titleText { get; private set; } = null!;

    public Text desText { get; private set; } = null!;

    public ButtonView confirmBtn { get; private set; } = null!;

    /// <summary>The single confirm button of a dialog without cancel.</summary>
    public ButtonView confirmBtn2 { get; private set; } = null!;

    public ButtonView cancelBtn { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    /// <summary>0 no choice yet, 1 confirmed, 2 cancelled.</summary>
    public int ConfirmState { get; private set; }

    public override bool OnBackKey()
    {
        if (Properties?.type == SecondaryConfirmationProperties.Type.Normal)
        {
            OnClose();
        }

        // A dialog that must be answered keeps the back key from the screens beneath it.
        return true;
    }

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, DefaultTitle, withClose: true);
        titleText = dialog.Title;
        desText = Design.Paragraph(dialog.Body, "", TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "Description");
        cancelBtn = Design.SecondaryButton(dialog.Buttons, Lang.Get(LangID.CancelDeal), "Cancel");
        confirmBtn = Design.PrimaryButton(dialog.Buttons, ConfirmCaption, "Confirm");
        confirmBtn2 = Design.PrimaryButton(dialog.Buttons, ConfirmCaption, "ConfirmOnly");
        closeBtn = dialog.Close!;
        Properties = new SecondaryConfirmationProperties("", null, SecondaryConfirmationProperties.Type.Normal) { Priority = PanelPriority.Prioritary };
    }

    protected override void OnCreate() => OutTransitionFinished += _ => CheckCallback();

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        ConfirmState = 0;
        var props = Properties!;
        desText.Value = props.description;
        titleText.Value = props.title.Length > 0 ? props.title : DefaultTitle;
        var normal = props.type == SecondaryConfirmationProperties.Type.Normal;
        confirmBtn.Label!.Value = props.confirmCaption ?? ConfirmCaption;
        confirmBtn2.Label!.Value = props.confirmCaption ?? ConfirmCaption;
        cancelBtn.Label!.Value = props.cancelCaption ?? Lang.Get(LangID.CancelDeal);
        confirmBtn.Object.SetActive(normal);
        cancelBtn.Object.SetActive(normal);
        closeBtn.Object.SetActive(normal);
        confirmBtn2.Object.SetActive(!normal);
    }

    protected override void AddListeners()
    {
        Listen(confirmBtn.OnClick, OnConfirm);
        Listen(confirmBtn2.OnClick, OnConfirm);
        Listen(cancelBtn.OnClick, OnClose);
        Listen(closeBtn.OnClick, OnClose);
    }

    private void OnConfirm()
    {
        ConfirmState = 1;
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Hide(true);
    }

    private void OnClose()
    {
        ConfirmState = 2;
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Hide(true);
    }

    private void CheckCallback()
    {
        if (Object.ActiveSelf)
        {
            return;
        }

        var props = Properties;
        var state = ConfirmState;
        ConfirmState = 0;
        if (state == 1)
        {
            props?.confirmAction?.Invoke();
        }
        else if (state == 2)
        {
            props?.cancelAction?.Invoke();
        }
    }
}
