/*
 * Opens the confirmation dialog with actions that write their name into _ran, presses a button and
 * checks what ran and when. The rule throughout is that a press only records the choice and starts
 * the closing, and the action follows once the dialog has gone. Ask does the opening for most
 * tests, while the chained and the cloud question bring up the same screen in their own way. The
 * dialog is a single screen, so a later request replaces its text and buttons.
 */
namespace Kickora.Tests.Ui.Dialogs;

/// <summary>Every button of the confirmation dialog, and that the chosen action runs only once it has gone.</summary>
public sealed class SecondaryConfirmationUITests : IDisposable
{
    private readonly ScreenWorld _world = new();
    /// <summary>
    /// Holds the actions in the order they ran, so a wrong action, a second run and a missing one
    /// all show up in a comparison.
    /// </summary>
    private readonly List<string> _ran = [];

    public SecondaryConfirmationUITests() => _world.Close(ScreenIds.LoadingUI);

    public void Dispose() => _world.Dispose();

    private SecondaryConfirmationUI Dialog => _world.Screen<SecondaryConfirmationUI>(ScreenIds.SecondaryConfirmationUI);

    /// <summary>
    /// Picks the constructor with or without a cancel action, then waits until the dialog has come
    /// in and can be pressed.
    /// </summary>
    private void Ask(SecondaryConfirmationProperties.Type type, bool withCancel = true)
    {
        var props = withCancel
            ? new SecondaryConfirmationProperties((int)LangID.LangTips, "Retire now?", () => _ran.Add("confirm"), () => _ran.Add("cancel"), type)
            : new SecondaryConfirmationProperties("Retire now?", () => _ran.Add("confirm"), type);
        _world.Open(ScreenIds.SecondaryConfirmationUI, props);
        _world.Ui.Wait(0.5);
    }

    /// <summary>
    /// The close button counts as cancel, so it runs the cancel action where there is one. Opened
    /// without one, the dialog closes and runs nothing.
    /// </summary>
    public static TheoryData<SecondaryConfirmationProperties.Type, bool, string, string[]> Presses => new()
    {
        { SecondaryConfirmationProperties.Type.Normal, true, "Confirm", ["confirm"] },
        { SecondaryConfirmationProperties.Type.Normal, true, "Cancel", ["cancel"] },
        { SecondaryConfirmationProperties.Type.Normal, true, "Close", ["cancel"] },
        { SecondaryConfirmationProperties.Type.Normal, false, "Close", [] },
        { SecondaryConfirmationProperties.Type.NoCancel, true, "ConfirmOnly", ["confirm"] },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_button_closes_the_dialog_and_its_action_runs_after_the_dialog_has_gone(SecondaryConfirmationProperties.Type type, bool withCancel, string button, string[] ran)
    {
        Ask(type, withCancel);

        // The close button lies directly in the frame, the others under Buttons, hence the two
        // forms of the path.
        _world.Ui.Press("UIFrame/PanelLayer/Prioritary/SecondaryConfirmationUI/Dialog/Frame/" + (button == "Close" ? "Close" : "Buttons/" + button));
        // Checked straight after the press, while the dialog is still on its way out: the action
        // must not have run yet.
        Assert.Empty(_ran);
        _world.Ui.StepUntil("the dialog has gone", () => !Dialog.Object.ActiveSelf, 2);

        Assert.Equal(ran, _ran);
        // The choice is cleared after use, so it cannot carry over to the next showing.
        Assert.Equal(0, Dialog.ConfirmState);
    }

    [Theory]
    [InlineData(SecondaryConfirmationProperties.Type.Normal, new[] { "Cancel", "Confirm", "Close" })]
    [InlineData(SecondaryConfirmationProperties.Type.NoCancel, new[] { "ConfirmOnly" })]
    public void The_dialog_shows_the_buttons_of_its_type(SecondaryConfirmationProperties.Type type, string[] shown)
    {
        Ask(type);

        // The array's order fixes the order of the names expected above. The object of confirmBtn2
        // is called ConfirmOnly and stands in for the usual pair when there is no cancel.
        var buttons = new[] { Dialog.cancelBtn, Dialog.confirmBtn, Dialog.closeBtn, Dialog.confirmBtn2 };
        Assert.Equal(shown, buttons.Where(b => b.Object.ActiveSelf).Select(b => b.Object.Name));
        Assert.Equal("Retire now?", Dialog.desText.Value);
    }

    [Fact]
    public void The_back_key_cancels_a_dialog_with_cancel_and_leaves_one_without()
    {
        // Without a cancel button the back key has no meaning to give, so the dialog stays up and
        // unanswered.
        Ask(SecondaryConfirmationProperties.Type.NoCancel);
        _world.Ui.Back();
        _world.Ui.Wait(0.5);
        Assert.True(Dialog.Object.ActiveSelf);

        // Asks again over the dialog still on show, which turns it into one that the back key can
        // cancel.
        Ask(SecondaryConfirmationProperties.Type.Normal);
        _world.Ui.Back();
        _world.Ui.StepUntil("the dialog has gone", () => !Dialog.Object.ActiveSelf, 2);
        Assert.Equal(["cancel"], _ran);
    }

    [Fact]
    public void A_hide_from_elsewhere_runs_no_action_and_an_action_may_open_the_next_dialog()
    {
        Ask(SecondaryConfirmationProperties.Type.Normal);
        // Closed by code and not by a button, so no choice was made and neither action may run.
        _world.Close(ScreenIds.SecondaryConfirmationUI);
        _world.Ui.Wait(0.5);
        Assert.Empty(_ran);

        // The first dialog's action requests the same screen again. That works because the action
        // runs after the closing is over; the second dialog then stays on show instead of being
        // hidden with the first.
        _world.Open(ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties("First?",
            () => Kelmo.EventManager.Instance!.Dispatch(Kelmo.EventNames.UIOpenPanel, ScreenIds.SecondaryConfirmationUI,
                new SecondaryConfirmationProperties("Second?", null, SecondaryConfirmationProperties.Type.NoCancel)),
            SecondaryConfirmationProperties.Type.Normal));
        _world.Ui.Wait(0.5);
        _world.Ui.Click(Dialog.confirmBtn.Object);
        _world.Ui.Wait(0.6);

        Assert.True(Dialog.Object.ActiveSelf);
        Assert.Equal("Second?", Dialog.desText.Value);
    }

    [Theory]
    [InlineData(CloudFailure.Unreachable, LangID.CloudCareerUnread)]
    [InlineData(CloudFailure.Unreadable, LangID.CloudCareerDamaged)]
    [InlineData(CloudFailure.NewerVersion, LangID.CloudCareerNewer)]
    public void The_cloud_question_names_what_failed_and_no_busy_cover_is_left_over_it(CloudFailure failure, LangID text)
    {
        // Puts the busy overlay up first, because a question lying under it could not be answered.
        _world.Open(ScreenIds.NetworkDelayUI, new NetworkDelayProperties(true, true));
        _world.Ui.Wait(0.5);

        // Not awaited: nobody presses a button here, so the answer stays open and waiting for it
        // would never end.
        var answer = CloudCareerQuestion.Ask(failure);
        _world.Ui.Wait(0.5);

        Assert.False(_world.IsShown(ScreenIds.NetworkDelayUI));
        Assert.True(_world.IsShown(ScreenIds.SecondaryConfirmationUI));
        Assert.Equal(Lang.Get(text), Dialog.Properties!.description);
        Assert.False(answer.IsCompleted);
    }
}
