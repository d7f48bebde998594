/*
 * Offers an optional update in a dialog with later, update and close buttons. Build creates the
 * buttons and must run before AddListeners, which dereferences them. Every click ends in Answer;
 * the handlers differ only in which action they take from the properties, and closing counts as
 * later.
 */
using Engine.Ui;
using Engine.Runtime;

namespace Kickora;

/// <summary>The optional update offered at start-up: update now or later; the start-up goes on either way.</summary>
public sealed class AskUpdateUI : APanelController<AskUpdateProperties>
{
    public static string TitleText => Lang.Get(LangID.UpdateAvailable);
    public static string BodyText => Lang.Get(LangID.ANewVersionOfThe);

    private ButtonView? confirmBtn;
    private ButtonView? cancelBtn;
    private ButtonView? closeBtn;

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, TitleText, true);
        Design.Paragraph(dialog.Body, BodyText, alignment: Engine.Ui.Alignment.UpperCenter);
        cancelBtn = Design.SecondaryButton(dialog.Buttons, Lang.Get(LangID.Later), "cancelBtn");
        confirmBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.Update), "confirmBtn");
        closeBtn = dialog.Close;
    }

    protected override void OnPropertiesSet() => UISound.Play(SoundId.PANEL_POPUP);

    protected override void AddListeners()
    {
        Listen(confirmBtn!.OnClick, OnConfirm);
        Listen(cancelBtn!.OnClick, OnClose);
        Listen(closeBtn!.OnClick, OnClose);
    }

    private void OnConfirm() => Answer(Properties?.confirmAction);

    private void OnClose() => Answer(Properties?.cancelAction);

    /// <summary>
    /// The panel hides before the action runs, so a screen the action opens comes after this one
    /// has been told to go. A null action leaves just the sound and the hide.
    /// </summary>
    private void Answer(Action? action)
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Hide(true);
        action?.Invoke();
    }
}
