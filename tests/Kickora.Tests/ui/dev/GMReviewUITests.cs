/*
 * Enters a code on the review screen and checks both outcomes. Refusals run in an empty world,
 * while the accepted code runs over the shipped data, because it really creates a driver and a
 * save slot. Both flows collect tips by listening for panel requests on the event bus, registered
 * before the screen opens. The code itself lives in DeveloperTools.ReviewCode, whose default the
 * tests rely on.
 */
using Kelmo;
using Kickora.Tests.Ui.Main;

namespace Kickora.Tests.Ui.Dev;

/// <summary>The review-mode entry: a wrong code is refused with nothing loaded or written; the right one leaves a
/// retired placeholder driver in a new slot and unlocks coach play.</summary>
public sealed class GMReviewUITests
{
    /// <summary>
    /// Returns right after the press without waiting for the flow it starts, so the caller has to
    /// step the UI before checking anything.
    /// </summary>
    private static void Type(GMReviewUI screen, Engine.Testing.UiHarness ui, string code)
    {
        ui.Do("type the code", () => screen.InputText.Value = code);
        ui.Press(screen.okBtn.Object.Path);
    }

    /// <summary>
    /// The comparison is exact: other case, a trailing space, a missing last character and an empty
    /// field are all refused.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("QORV417")]
    [InlineData("qorv417 ")]
    [InlineData("qorv41")]
    public void A_code_that_is_not_exactly_the_setting_is_refused_and_closes_the_screen(string code)
    {
        using var world = new ScreenWorld();
        Kelmo.Environment.SetValue(DeveloperTools.SettingKey, true);
        var tips = new List<string>();
        EventManager.Instance!.Register(EventNames.UIOpenPanel, args =>
        {
            // The bus carries requests for every panel; the pattern keeps only those for the tip
            // screen that bring tip properties.
            if (args is [ScreenIds.TipsUI, TipProperties tip])
            {
                tips.Add(tip.message1);
            }
        });
        world.Open(ScreenIds.GMReviewUI);
        var screen = world.Screen<GMReviewUI>(ScreenIds.GMReviewUI);

        Type(screen, world.Ui, code);
        world.Ui.Wait(0.6);

        Assert.Equal(["Failure！"], tips);
        Assert.False(screen.IsVisible);
        Assert.False(screen.IsRunning);
        Assert.Empty(GameManager.Instance.LastSpecificLoad);
        // Looks for the start of the code in any case, so neither the expected code nor a near
        // miss typed by the player may reach the log or the warnings.
        Assert.DoesNotContain(world.Framework.Messages(Engine.Runtime.LogType.Log).Concat(world.Warnings), l => l.Contains("qorv", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_review_code_is_a_setting_and_back_to_the_shipped_one_after_a_reset()
    {
        // The value is shared static state. An empty code is rejected with an exception, and
        // ResetAll brings back the default, so a changed code does not carry over past a reset.
        DeveloperTools.ReviewCode = "abc1234";
        Assert.Equal("abc1234", DeveloperTools.ReviewCode);
        Assert.Throws<ArgumentException>(() => DeveloperTools.ReviewCode = "");
        Kelmo.ServiceRegistry.ResetAll();
        Assert.Equal("qorv417", DeveloperTools.ReviewCode);
    }

    [Fact]
    public void The_right_code_leaves_a_retired_placeholder_in_a_new_slot_unlocks_coach_play_and_leaves_the_career()
    {
        using var world = ScreenWorld.OverShipped();
        Kelmo.Environment.SetValue(DeveloperTools.SettingKey, true);
        // Counted before the flow, since the shipped data may already hold records; the flow must
        // add exactly one.
        var records = RecordManager.Instance.GetRecords().Count;
        var tips = new List<string>();
        EventManager.Instance!.Register(EventNames.UIOpenPanel, args =>
        {
            if (args is [ScreenIds.TipsUI, TipProperties tip])
            {
                tips.Add(tip.message1);
            }
        });
        world.Raise(EventNames.UIOpenPanel, ScreenIds.GMReviewUI);
        var screen = world.Screen<GMReviewUI>(ScreenIds.GMReviewUI);

        Type(screen, world.Ui, "qorv417");
        // IsRunning tells when the work is over, with 120 s as the limit. The wait after it leaves
        // time for the screen to close.
        world.Ui.StepUntil("the review flow ends", () => !screen.IsRunning, 120);
        world.Ui.Wait(0.6);

        Assert.Empty(world.Errors);
        Assert.Equal(["success！"], tips);
        Assert.False(screen.IsVisible);
        Assert.Equal(records + 1, RecordManager.Instance.GetRecords().Count);
        Assert.True(RecordManager.Instance.IsUnlockCoach());
        // The flow plays through a temporary career. No model may stay loaded once it is over.
        Assert.Null(User.Instance.Model);
        // The new slot is the last in the list, so ^1 picks the placeholder.
        var slot = RecordManager.Instance.GetPlayerMiniSaveData(RecordManager.Instance.GetRecords()[^1]);
        Assert.NotNull(slot);
        Assert.Equal((GMReviewUI.PlaceholderName, true), (slot.Name, slot.IsRetire));
    }
}
