using System.Globalization;
using System.Net.Mail;
using Engine.Platform;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The recruit prompt: the recruit text fetched at start-up and the contact address. Confirming opens a
/// new e-mail to that address in the player's mail program, its subject naming the game, its version,
/// the system and the time, so that the answer can be placed.
/// </summary>
public sealed class RecruitUI : APanelController<RecruitProperties>
{
    public static string Title => Lang.Get(LangID.JoinTheTeam);

    /// <summary>The environment key of the recruit contact address.</summary>
    public const string EmailKey = "recruit_email";

    /// <summary>The contact address when the environment names none.</summary>
    public const string DefaultEmail = "recruit@kickora.example";

    public ButtonView closeBtn { get; private set; } = null!;

    public ButtonView confirmBtn { get; private set; } = null!;

    public Text desText { get; private set; } = null!;

    public Text emailText { get; private set; } = null!;

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    /// <summary>The contact address: the environment's when it is one plain address, else the default.</summary>
    public static string Email()
    {
        var configured = Kelmo.Environment.GetValue(EmailKey, string.Empty)?.Trim() ?? string.Empty;
        return IsPlainAddress(configured) ? configured : DefaultEmail;
    }

    /// <summary>The mail address to open: the contact address and the subject, each escaped.</summary>
    public static string MailAddressFor(string email, DateTime now)
    {
        var subject = AppInfo.ProductName + AppInfo.Version + AppInfo.OperatingSystemVersion + now.ToString(CultureInfo.CurrentCulture);
        return "mailto:" + Uri.EscapeDataString(email).Replace("%40", "@", StringComparison.Ordinal) + "?subject=" + Uri.EscapeDataString(subject);
    }

    protected override void Build()
    {
        Properties = new RecruitProperties(string.Empty);
        var dialog = DialogLook.Build(this, Title, true);
        closeBtn = dialog.Close!;
        desText = Design.Paragraph(dialog.Body, "", TextStyle.Body, TextTone.Primary, Alignment.UpperLeft, "desText");
        emailText = Design.Paragraph(dialog.Body, "", TextStyle.Caption, TextTone.Secondary, Alignment.UpperLeft, "emailText");
        confirmBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.WriteToUs), "confirmBtn");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        emailText.Value = Lang.Get(LangID.ServiceEmail).Replace("{Email}", Email(), StringComparison.Ordinal);
    }

    protected override void OnPropertiesSet() => desText.Value = Properties?.desText ?? string.Empty;

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        Listen(confirmBtn.OnClick, OnConfirm);
    }

    private void OnClose() => Hide(true);

    private void OnConfirm()
    {
        Hide(true);
        App.OpenUrl(MailAddressFor(Email(), DateTime.Now));
    }

    // One address, nothing more: no display name, no second recipient, no query of its own.
    private static bool IsPlainAddress(string text)
    {
        if (text.Length == 0 || text.IndexOfAny([' ', ',', ';', '?', '&', '<', '>', '"']) >= 0)
        {
            return false;
        }

        try
        {
            return new MailAddress(text).Address == text;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
