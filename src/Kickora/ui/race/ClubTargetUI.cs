/*
 * Announces the new season target in a dialog with a single button. Build lays it out,
 * OnPropertiesSet writes the text, and both the button and the back key end in OnClose, which
 * moves the queue on.
 */
using Engine.Ui;

namespace Kickora;

/// <summary>The season target the driver's team sets him at a new season; closing it hands on to the queue.</summary>
public sealed class ClubTargetUI : APanelController<ClubTargetProperties>
{
    public Text targetText { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    /// <summary>
    /// Sharing OnClose with the button keeps the queue from stalling when the player leaves with
    /// the back key.
    /// </summary>
    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, Lang.Get(LangID.SeasonTarget), withClose: false);
        Design.Paragraph(dialog.Body, Lang.Get(LangID.YourTeamHasSetIts), TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "desText");
        targetText = Design.Paragraph(dialog.Body, "", TextStyle.Heading, TextTone.Accent, Alignment.UpperCenter, "targetText");
        closeBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.Continuous), "closeBtn");
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.EVENT_POPUP);
        // Missing properties clear the text.
        targetText.Value = Properties?.TargetContent ?? "";
    }

    protected override void AddListeners() => Listen(closeBtn.OnClick, OnClose);

    private void OnClose() => RaceLook.CloseWithClickAndNext(ScreenIds.ClubTargetUI);
}
