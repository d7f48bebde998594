/*
 * Shows one shipped text, chosen by the type in Properties, in a scrolling dialog. Build lays out
 * the window with an empty title and body and keeps references to them; OnPropertiesSet then fills
 * them, so it needs Build to have run. The close button is the dialog's own, wired in
 * AddListeners.
 */
using System.Text;
using Engine.Platform;
using Engine.Ui;

namespace Kickora;

/// <summary>One of the game's three shipped texts (privacy policy, user agreement, age rating) in a
/// scrolling window that opens at the top of the text.</summary>
public sealed class UserPrivacyDetailUI : AWindowController<UserPrivacyProperties>
{
    /// <summary>The shipped texts, by type.</summary>
    public static readonly IReadOnlyDictionary<PrivacyType, string> TextAssets = new Dictionary<PrivacyType, string>
    {
        [PrivacyType.Privacy] = "Texts/privacy",
        [PrivacyType.Agreement] = "Texts/agreement",
        [PrivacyType.Age] = "Texts/age",
    };

    private const float TextHeight = 620;

    private Text? title;
    private Text? content;
    private ScrollRect? scroll;
    private ButtonView? closeBtn;

    protected override void Build()
    {
        // Gives Properties a value from the start, since OnPropertiesSet reads the type without a
        // null check.
        Properties = new UserPrivacyProperties(PrivacyType.Privacy);
        var dialog = DialogLook.Build(this, "", true);
        title = dialog.Title;
        var area = new Engine.Runtime.SceneObject("scroll", dialog.Body);
        area.AddComponent(new LayoutElement { PreferredHeight = TextHeight });
        var column = Design.ScrollColumn(area, "View");
        scroll = Design.ScrollerOf(column);
        content = Design.Paragraph(column, "", name: "content");
        closeBtn = dialog.Close;
        dialog.Buttons.SetActive(false);
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        var type = Properties!.privacyType;
        // A value outside the three types gives null, which skips the block below and leaves title
        // and body as they were.
        var titleId = type switch
        {
            PrivacyType.Privacy => LangID.PrivacyPolicy,
            PrivacyType.Agreement => LangID.UserAgreement,
            PrivacyType.Age => LangID.AgeAppropriateTips,
            _ => (LangID?)null,
        };
        if (titleId is { } id && TextAssets.TryGetValue(type, out var asset))
        {
            title!.Value = Lang.Get(id);
            // A text that cannot be loaded leaves an empty body under the right title.
            content!.Value = GlobalizationResource.GetTextBytes(asset) is { } bytes ? Encoding.UTF8.GetString(bytes).Trim() : "";
        }

        // Vertical 1 is the top, so a reused window does not keep the previous reader's scroll
        // position.
        scroll!.NormalizedPosition = new System.Numerics.Vector2(0, 1);
    }

    protected override void AddListeners() => Listen(closeBtn!.OnClick, OnClose);

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        UI_Close();
    }
}
