using Engine.Platform;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// The privacy consent the start-up waits on: agree lets it go on (once), decline ends the app. The
/// policy and agreement open on the maker's web pages when a web host is set, else in the game's own
/// text window over this one.
/// </summary>
public sealed class UserPrivacyUI : AWindowController<UserPrivacyUIProperties>
{
    /// <summary>The environment key of the maker's web host of the policy pages (none: the shipped texts are shown).</summary>
    public const string WebHostKey = "web_host_url";
    public const string PrivacyPage = "/privacy_tw.php";
    public const string AgreementPage = "/policy_tw.php";

    public static string TitleText => Lang.Get(LangID.BeforeYouPlay);
    public static string BodyText => Lang.Get(LangID.PleaseReadOurPrivacyPolicy);

    private ButtonView? confirmBtn;
    private ButtonView? cancelBtn;
    private ButtonView? privacyBtn;
    private ButtonView? agreementBtn;

    protected override void Build()
    {
        // The text window opened over it must not hide it.
        Properties = new UserPrivacyUIProperties(null) { HideOnForegroundLost = false };
        var dialog = DialogLook.Build(this, TitleText, false);
        Design.Paragraph(dialog.Body, BodyText, alignment: Alignment.UpperCenter);
        var links = Design.ButtonRow(dialog.Body, "Links");
        privacyBtn = Design.SecondaryButton(links, Lang.Get(LangID.PrivacyPolicy), "privacyBtn");
        agreementBtn = Design.SecondaryButton(links, Lang.Get(LangID.UserAgreement), "agreementBtn");
        cancelBtn = Design.SecondaryButton(dialog.Buttons, Lang.Get(LangID.Decline), "cancelBtn");
        confirmBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.Agree), "confirmBtn");
    }

    protected override void OnPropertiesSet() => confirmBtn!.Interactable = true;

    protected override void AddListeners()
    {
        Listen(confirmBtn!.OnClick, OnConfirm);
        Listen(cancelBtn!.OnClick, OnCancel);
        Listen(privacyBtn!.OnClick, OnPrivacy);
        Listen(agreementBtn!.OnClick, OnAgreement);
        On(EventNames.PrivacyConfirm, UI_Close);
    }

    /// <summary>The consent is answered by its buttons only: the back key is refused with a word on what they do.</summary>
    public override bool OnBackKey()
    {
        ErrorTips.Show(Lang.Get(LangID.PrivacyBackKeyTip));
        return true;
    }

    private void OnConfirm()
    {
        confirmBtn!.Interactable = false;
        PlayClick();
        RecordManager.Instance.SavePrivacy();
        Properties?.confirmAction?.Invoke();
    }

    private static void OnCancel()
    {
        PlayClick();
        App.Quit();
    }

    private static void OnPrivacy() => ShowPage(PrivacyPage, PrivacyType.Privacy);

    private static void OnAgreement() => ShowPage(AgreementPage, PrivacyType.Agreement);

    private static void ShowPage(string page, PrivacyType shipped)
    {
        PlayClick();
        var host = Kelmo.Environment.GetValue(WebHostKey, string.Empty) ?? string.Empty;
        if (host.Length > 0 && App.OpenUrl(host.TrimEnd('/') + page))
        {
            return;
        }

        Screens.Open(ScreenIds.UserPrivacyDetailUI, new UserPrivacyProperties(shipped));
    }

    private static void PlayClick() => UISound.Play(SoundId.NORMAL_BTN_CLICK);
}
