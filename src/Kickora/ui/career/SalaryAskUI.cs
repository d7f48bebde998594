/*
 * Lets the driver see his standing and then ask the team for more pay. OnPropertiesSet reads a
 * performance score and a success percentage from the club manager, and Grade and Chance turn them
 * into words. Confirming makes the request through the same manager, closes this dialog and opens
 * the result screen with the returned salary. Closing or the back key leaves without asking.
 */
using Engine.Ui;

namespace Kickora;

/// <summary>The pay-rise request: how the team judges the driver's recent races and how likely a raise is;
/// confirming asks the team and shows its answer.</summary>
public sealed class SalaryAskUI : APanelController
{
    public Text performanceText { get; private set; } = null!;

    /// <summary>
    /// Holds the word from Chance; the percentage itself is not shown.
    /// </summary>
    public Text successRatioText { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    public ButtonView confirmBtn { get; private set; } = null!;

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    /// <summary>The word and its colour for a performance score (the last ten races' scores over ten).</summary>
    public static (LangID Text, string Colour) Grade(double performance) => performance switch
    {
        <= 8 => (LangID.Commonly, "#20e825"),
        < 9 => (LangID.Good, "#20e825"),
        _ => (LangID.Excellent, "#20d3e8"),
    };

    /// <summary>The word for a chance of success in whole percent.</summary>
    public static LangID Chance(int percent) => percent switch
    {
        < 80 => LangID.Secondary,
        < 100 => LangID.High,
        _ => LangID.ExtremelyHigh,
    };

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, Lang.Get(LangID.AskForAPayRise), withClose: true);
        Design.Paragraph(dialog.Body, Lang.Get(LangID.YourTeamLooksAtYour), TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "Explain");
        var facts = Design.StackCard(dialog.Body, "Facts", Spacing.S).Object;
        performanceText = Design.FactRow(facts, Lang.Get(LangID.Performance), name: "Performance");
        successRatioText = Design.FactRow(facts, Lang.Get(LangID.ChanceOfARaise), name: "Chance");
        confirmBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.Ask), "Confirm");
        closeBtn = dialog.Close!;
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        // Outside player mode, or without a club manager, there is nothing to judge, so both rows
        // keep the text they had.
        if (PlayModel.Type != PlayModelType.Player || User.Instance.ClubManager is not { } clubs)
        {
            return;
        }

        // A score of exactly 8 still grades as Commonly, 8.5 as Good and 9 as Excellent. The first
        // two share one colour, so only Excellent stands out by its tint.
        var (text, colour) = Grade(clubs.ApplySalaryAdjustmentPerformance());
        performanceText.Value = "<color=" + colour + ">" + Lang.Get(text) + "</color>";
        // The bounds are whole percents: 79 gives Secondary, 80 to 99 give High, and 100 or more
        // gives ExtremelyHigh.
        successRatioText.Value = Lang.Get(Chance(clubs.ApplySalaryAdjustmentSuccessPercentage()));
    }

    protected override void AddListeners()
    {
        Listen(confirmBtn.OnClick, OnConfirm);
        Listen(closeBtn.OnClick, OnClose);
    }

    private void OnConfirm()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        // The request is made here, before any screen changes, because its return value is the
        // result screen's input. It is 0 when no request could be made, that is, outside player
        // mode or without a club manager.
        var salary = PlayModel.Type == PlayModelType.Player ? User.Instance.ClubManager?.ApplySalaryAdjustment() ?? 0 : 0;
        Screens.Close(ScreenIds.SalaryAskUI);
        // Opens for every outcome, 0 included, so the result screen has to handle that value too.
        Screens.Open(ScreenIds.UserSalaryResultUI, new UserSalaryResultProperties(salary));
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.SalaryAskUI);
    }
}
