/*
 * Shows the required update as a dialog that listens to a single button, with no later or close
 * answer. Build must run before AddListeners, which dereferences updateBtn.
 */
using Engine.Ui;
using Engine.Runtime;

namespace Kickora;

/// <summary>The update this version must have before it can be played: the start-up goes no further.</summary>
public sealed class ForceUpdateUI : APanelController<ForceUpdateProperties>
{
    public static string TitleText => Lang.Get(LangID.UpdateRequired);
    public static string BodyText => Lang.Get(LangID.ThisVersionCanNoLonger);

    private ButtonView? updateBtn;

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, TitleText, false);
        Design.Paragraph(dialog.Body, BodyText, alignment: Engine.Ui.Alignment.UpperCenter);
        updateBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.Update), "updateBtn");
    }

    protected override void OnPropertiesSet() => UISound.Play(SoundId.PANEL_POPUP);

    protected override void AddListeners() => Listen(updateBtn!.OnClick, OnUpdate);

    /// <summary>
    /// Hides first and then runs the action. With no properties or a null action, the click still
    /// plays its sound and hides the panel, and nothing follows.
    /// </summary>
    private void OnUpdate()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Hide(true);
        Properties?.action?.Invoke();
    }
}
