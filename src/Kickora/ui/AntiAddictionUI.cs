using Engine.Ui;
using Engine.Platform;

namespace Kickora;

/// <summary>The notice that play is not allowed now under the play-time rules for minors; its only way out ends the app.</summary>
public sealed class AntiAddictionUI : APanelController
{
    public static string TitleText => Lang.Get(LangID.PlayTime);
    public static string BodyText => Lang.Get(LangID.PlayersUnder18CannotPlay);

    private ButtonView? confirmBtn;

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, TitleText, false);
        Design.Paragraph(dialog.Body, BodyText, alignment: Engine.Ui.Alignment.UpperCenter);
        confirmBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.Quit), "confirmBtn");
    }

    protected override void AddListeners() => Listen(confirmBtn!.OnClick, OnConfirm);

    public void OnConfirm()
    {
        Hide(true);
        App.Quit();
    }

    public void OnCancel() => OnConfirm();
}
