/*
 * Shows the outcome of a season target in one dialog that holds two groups, one for success and
 * one for failure. Build creates both, and OnPropertiesSet fills them and activates exactly one
 * according to Success. The continue button and the back key both go through OnClose, which closes
 * the panel and moves the queue on. The bonus is only displayed here; no code in this class pays
 * it.
 */
using System.Globalization;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>The season's target judged: the met group with the bonus already paid, or the missed group; closing it
/// hands on to the queue.</summary>
public sealed class ClubTargetResultUI : APanelController<ClubTargetResultProperties>
{
    public const string SuccessIcon = "Sprites/GameEventIcon/event_7";

    public const string FailIcon = "Sprites/GameEventIcon/event_8";

    public SceneObject successResult { get; private set; } = null!;

    public SceneObject failResult { get; private set; } = null!;

    public Image successImage { get; private set; } = null!;

    public Image failImage { get; private set; } = null!;

    internal Text SuccessTargetContent { get; private set; } = null!;

    internal Text FailTargetContent { get; private set; } = null!;

    public Text bonusText { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    /// <summary>
    /// Back takes the same route as the button, so the queued panels still follow when the player
    /// leaves with the key.
    /// </summary>
    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, Lang.Get(LangID.SeasonTarget), withClose: false);
        // Both groups share the dialog body, and the inactive one is hidden with all its children,
        // including the bonus card inside successResult.
        successResult = new SceneObject("successResult", dialog.Body);
        Stack(successResult);
        successImage = Design.Picture(successResult, SuccessIcon, "successImage");
        Design.Label(successResult, Lang.Get(LangID.TargetMet), TextStyle.Heading, TextTone.Success, Alignment.MiddleCenter, "successText");
        SuccessTargetContent = Design.Paragraph(successResult, "", TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "SuccessTargetContent");
        var bonus = Design.StackCard(successResult, "Bonus").Object;
        bonusText = Design.FactRow(bonus, Lang.Get(LangID.TeamBonus), "", "bonusText");

        failResult = new SceneObject("failResult", dialog.Body);
        Stack(failResult);
        failImage = Design.Picture(failResult, FailIcon, "failImage");
        Design.Label(failResult, Lang.Get(LangID.TargetMissed), TextStyle.Heading, TextTone.Danger, Alignment.MiddleCenter, "failText");
        FailTargetContent = Design.Paragraph(failResult, "", TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "FailTargetContent");

        closeBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.UINextStep), "closeBtn");
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        var props = Properties;
        if (PlayModel.Type == PlayModelType.Player)
        {
            successImage.SpritePath = SuccessIcon;
            failImage.SpritePath = FailIcon;
        }

        // Missing properties count as a missed target, with an empty text and a bonus of 0.
        var success = props?.Success ?? false;
        successResult.SetActive(success);
        failResult.SetActive(!success);
        bonusText.Value = DisplayText.SignedMoney(props?.Bonus ?? 0);
        // Both groups get the same text, so it is right whichever one is active.
        SuccessTargetContent.Value = FailTargetContent.Value = props?.TargetContent ?? "";
    }

    protected override void AddListeners() => Listen(closeBtn.OnClick, OnClose);

    /// <summary>
    /// Gives a bare group its own column layout with a height that follows its content, since the
    /// groups are created as plain scene objects.
    /// </summary>
    private static void Stack(SceneObject group)
    {
        group.AsColumn(Spacing.M).FitHeight();
    }

    private void OnClose() => RaceLook.CloseWithClickAndNext(ScreenIds.ClubTargetResultUI);
}
