/*
 * Pops up the sum of a signed deal and, for certain sums, a sentence about it. Build creates both
 * texts empty and OnPropertiesSet fills them from the properties, so Build has to run first. The
 * dialog has no close button: the OK button and the back key both go through OnConfirm, which
 * plays the click and closes the screen.
 */
using Engine.Ui;

namespace Kickora;

/// <summary>The endorsement deal just signed: the money it paid and a line on the deal's size.</summary>
public sealed class AdvocateSucceedUI : APanelController<AdvoacteSucceedProperties>
{
    public Text result { get; private set; } = null!;

    public Text contentText { get; private set; } = null!;

    public ButtonView confirmBtn { get; private set; } = null!;

    public override bool OnBackKey()
    {
        OnConfirm();
        return true;
    }

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, Lang.Get(LangID.EndorsementDeal), withClose: false);
        result = Design.Label(dialog.Body, "", TextStyle.Display, TextTone.Success, Alignment.MiddleCenter, "Result");
        contentText = Design.Paragraph(dialog.Body, "", TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "Content");
        confirmBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.OK), "Confirm");
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        if (Properties is not { } props)
        {
            return;
        }

        // Only a positive sum gets a plus sign; zero is written without one.
        var money = props.Money;
        // The deal reads as the offer wrote it ("$5M"), so the two screens show one figure in one form.
        result.Value = (money > 0 ? "+" : "") + DisplayText.ShortMoney(money);
        // Each band includes its lower bound and excludes its upper one: 505,000 picks the first
        // line, while 510,000 matches no band, gives null and leaves contentText unwritten.
        LangID? line = money switch
        {
            >= 500_000 and < 510_000 => LangID.AdvocateSucceed1,
            >= 5_000_000 and < 5_010_000 => LangID.AdvocateSucceed2,
            >= 50_000_000 and < 50_010_000 => LangID.AdvocateSucceed3,
            _ => null,
        };
        if (line is { } id)
        {
            contentText.Value = Lang.Get(id);
        }
    }

    protected override void AddListeners() => Listen(confirmBtn.OnClick, OnConfirm);

    private void OnConfirm()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.AdvocateSucceedUI);
    }
}
