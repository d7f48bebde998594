using Kelmo;

namespace Kickora.Tests.Ui.Main;

/// <summary>A life event picked by a week step holds the calendar until the player has answered its panel, and a
/// career left with one waiting shows it again when entered.</summary>
public sealed class HubLifeEventTests : IDisposable
{
    private readonly ScreenWorld _world = ScreenWorld.OverShipped(tutored: true);
    private long _now = 1_800_000_000;

    public void Dispose() => _world.Dispose();

    private MainUI Hub => _world.Hub;

    private bool EventOnShow => _world.IsShown(ScreenIds.UserRandomEventUI);

    private void PressNext()
    {
        _world.SetRealTime(_now += 5);
        _world.Ui.Do("next week", Hub.OnNextWeek);
    }

    // Week steps until one picks a life event; the step is over, its panel not on show yet.
    private UserGameEvent WeeksUntilAnEvent()
    {
        for (var week = 0; week < 40; week++)
        {
            var before = GameTime.NowTime;
            PressNext();
            _world.Ui.StepUntil("the step", () => GameTime.NowTime > before && !TimeManager.Instance.IsRunning);
            if (GameEventManager.Instance.UserGameEvent is { } picked)
            {
                return picked;
            }

            _world.CloseResultPanels();
        }

        throw new InvalidOperationException("forty weeks without a life event");
    }

    private void Answer()
    {
        var panel = _world.Screen<UserRandomEventUI>(ScreenIds.UserRandomEventUI);
        if (panel.continueBtn.Object.ActiveInHierarchy)
        {
            _world.Ui.Do("continue", () => _world.Ui.Clicks(panel.continueBtn.Object));
        }
        else
        {
            _world.Ui.Do("choose", () => _world.Ui.Clicks(panel.optionBtns.First(o => o.Button.Object.ActiveSelf).Button.Object));
        }

        _world.CloseResultPanels();
    }

    [Fact]
    public void Presses_before_and_while_the_panel_shows_leave_the_calendar_and_the_panel_comes_once()
    {
        var picked = WeeksUntilAnEvent();
        var date = GameTime.NowTime;
        var opened = _world.CountOpened(ScreenIds.UserRandomEventUI);
        Assert.False(EventOnShow);

        // In the gap before the panel, and again once it is on show: the step waits for the answer.
        PressNext();
        _world.Ui.StepUntil("the life event", () => EventOnShow);
        PressNext();
        _world.Ui.Wait(1);

        Assert.Equal(date, GameTime.NowTime);
        Assert.True(EventOnShow);
        Assert.Same(picked, GameEventManager.Instance.UserGameEvent);
        Assert.Equal(opened + 1, _world.CountOpened(ScreenIds.UserRandomEventUI));

        // Answered, the next press steps on.
        Answer();
        Assert.Null(GameEventManager.Instance.UserGameEvent);
        Assert.Equal(opened + 1, _world.CountOpened(ScreenIds.UserRandomEventUI));
        PressNext();
        _world.Ui.StepUntil("the next step", () => GameTime.NowTime > date && !TimeManager.Instance.IsRunning);
    }

    [Fact]
    public void A_press_with_the_waiting_event_nowhere_on_show_brings_its_panel_up_instead_of_a_step()
    {
        WeeksUntilAnEvent();
        _world.Ui.StepUntil("the life event", () => EventOnShow);
        var date = GameTime.NowTime;
        _world.TakeDown();
        Assert.False(EventOnShow);

        PressNext();
        _world.Ui.Wait(1);

        Assert.True(EventOnShow);
        Assert.Equal(date, GameTime.NowTime);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_career_left_with_an_event_waiting_shows_its_panel_once_when_entered_and_not_after_the_answer(bool experienceLeft)
    {
        var picked = WeeksUntilAnEvent();
        _world.Ui.StepUntil("the life event", () => EventOnShow);
        // The career keeps the event, not the chain that was showing it.
        User.Instance.BattleManager!.UnseenPanels.Clear();
        if (experienceLeft)
        {
            (User.Instance.AssignedExp, User.Instance.AssignedExpCount) = (12, 1);
        }

        RecordManager.Instance.SaveRecord();
        var opened = _world.CountOpened(ScreenIds.UserRandomEventUI);

        _world.Restart();
        _world.Ui.Wait(1);
        if (experienceLeft)
        {
            // The experience screen first; the event once it is closed.
            Assert.True(_world.IsShown(ScreenIds.PropertyUI));
            Assert.False(EventOnShow);
            (User.Instance.AssignedExp, User.Instance.AssignedExpCount) = (0, 0);
            _world.Ui.Do("on from the experience", () =>
            {
                Screens.Close(ScreenIds.PropertyUI);
                EventManager.Instance!.Dispatch(EventNames.ShowNextBattleEndUI);
            });
            _world.Ui.Wait(1);
        }

        Assert.True(EventOnShow);
        Assert.Equal(picked.ConfigId, GameEventManager.Instance.UserGameEvent?.ConfigId);
        Assert.Equal(opened + 1, _world.CountOpened(ScreenIds.UserRandomEventUI));

        Answer();
        _world.Restart();
        _world.Ui.Wait(1);

        Assert.False(EventOnShow);
        Assert.Null(GameEventManager.Instance.UserGameEvent);
        Assert.Equal(opened + 1, _world.CountOpened(ScreenIds.UserRandomEventUI));
    }
}
