using Engine.Platform;
using Engine.Ui;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// Asks for the legal name and identity number before play, when the play-time rules for minors apply.
/// Confirm sends them to the check (an empty field is refused at once); a failed or invalid check shows
/// the error line and the screen stays; cancel quits, since the game cannot be entered without it.
/// </summary>
public sealed class RealnameVerifyUI : APanelController
{
    public static string TitleText => Lang.Get(LangID.IdentityCheck);
    public static string BodyText => Lang.Get(LangID.PlayersMustGiveTheirLegal);
    public static string ErrorLine => Lang.Get(LangID.TheNameAndIdentityNumber);

    private InputField? nameText;
    private InputField? idText;
    private Text? errorText;
    private ButtonView? confirmBtn;
    private ButtonView? cancelBtn;

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, TitleText, false);
        Design.Paragraph(dialog.Body, BodyText);
        nameText = Design.TextInput(dialog.Body, Lang.Get(LangID.LegalName), 32, "nameText");
        idText = Design.TextInput(dialog.Body, Lang.Get(LangID.IdentityNumber), 32, "idText");
        errorText = Design.Paragraph(dialog.Body, ErrorLine, TextStyle.Caption, TextTone.Danger, name: "errorText");
        cancelBtn = Design.SecondaryButton(dialog.Buttons, Lang.Get(LangID.Quit), "cancelBtn");
        confirmBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.Confirm), "confirmBtn");
    }

    protected override void OnPropertiesSet() => errorText!.Object.SetActive(false);

    protected override void AddListeners()
    {
        Listen(confirmBtn!.OnClick, OnConfirm);
        Listen(cancelBtn!.OnClick, OnCancel);
        On(SDKAntiAddiction.Event.RealnameVerifyResult, OnRealnameVerifyResult);
    }

    private void OnConfirm()
    {
        var name = nameText!.Value;
        var id = idText!.Value;
        if (name.Length > 0 && id.Length > 0)
        {
            EventManager.Instance?.Dispatch(SDKAntiAddiction.Event.RealnameVerify, name, id);
        }
        else
        {
            EventManager.Instance?.Dispatch(SDKAntiAddiction.Event.RealnameVerifyResult, (int)SDKAntiAddiction.RealnameVerifyErrorCode.InputInvalid);
        }
    }

    private void OnRealnameVerifyResult(object[] args)
    {
        if (args is [int code, ..] && code == (int)SDKAntiAddiction.RealnameVerifyErrorCode.Succ)
        {
            Hide(true);
            return;
        }

        errorText!.Object.SetActive(true);
    }

    private void OnCancel()
    {
        Hide(true);
        App.Quit();
    }
}
