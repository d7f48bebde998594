/*
 * Opens two dialogs directly through the screen world. The notice is checked for the line that
 * matches its play model and for closing on confirm. The wipe is checked for the order and timing
 * of its three callbacks, each noted with the simulated time at which it ran.
 */
namespace Kickora.Tests.Ui.Dialogs;

/// <summary>The play-model notice and the circular wipe, which nothing in the career opens.</summary>
public sealed class RarelyOpenedDialogTests : IDisposable
{
    private readonly ScreenWorld _world = new();

    public RarelyOpenedDialogTests() => _world.Close(ScreenIds.LoadingUI);

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(WarningUI.CoachModel, true, false)]
    [InlineData(WarningUI.VersusModel, false, true)]
    public void The_notice_shows_the_line_of_its_play_model_and_confirm_closes_it(int model, bool coach, bool versus)
    {
        _world.Open(ScreenIds.WarningUI, new WarningUIProperties(model));
        var warning = _world.Screen<WarningUI>(ScreenIds.WarningUI);

        Assert.Equal(coach, warning.coachTip.Object.ActiveSelf);
        Assert.Equal(versus, warning.versusTip.Object.ActiveSelf);
        // Lets the notice finish coming in before it is clicked.
        _world.Ui.Wait(0.5);
        _world.Ui.Click(warning.confirmBtn.Object);
        _world.Ui.StepUntil("the notice has gone", () => !warning.Object.ActiveSelf, 2);
    }

    [Fact]
    public void The_wipe_closes_to_black_in_half_a_second_holds_and_opens_running_its_callbacks_in_turn()
    {
        var ran = new List<(string Step, double At)>();
        var clock = _world.Ui.Host.Clock;
        var opened = clock.Now;
        // Times count from before the opening request, so only differences between steps are
        // compared below.
        void Note(string step) => ran.Add((step, clock.Now - opened));

        _world.Open(ScreenIds.ScreenCurtainUI, new ScreenCurtainProperties(() => Note("start"), () => Note("medium"), () => Note("end")));
        var curtain = _world.Screen<ScreenCurtainUI>(ScreenIds.ScreenCurtainUI);
        // Steps of 0.05 s set how finely a callback can be timed, which is why the ranges below
        // allow 0.05 s to either side.
        _world.Ui.StepUntil("the wipe has ended", () => !curtain.Object.ActiveSelf, 3, 0.05);

        Assert.Equal(["start", "medium", "end"], ran.Select(r => r.Step));
        // The bus delivers the request one frame after it was raised; the times count from there.
        Assert.InRange(ran[1].At - ran[0].At, 0.45, 0.55);
        // About 1.4 s after the start, so holding and opening together take some 0.9 s after the
        // 0.5 s of closing.
        Assert.InRange(ran[2].At - ran[0].At, 1.35, 1.45);
        // The wipe ends fully open again, not at the closed radius.
        Assert.Equal(ScreenCurtainUI.OpenRadius, curtain.Radius);
    }
}
