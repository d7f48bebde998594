/*
 * Checks the stamina, status and injury care screens against the state of a live career. The
 * ScreenWorld is built over a career whose driver joins a team; each test then sets the driver's
 * values, and the diamond balance where it matters, opens a screen and presses its controls.
 * Results are read both from the screen and from the driver. Driver, wallet and save list are
 * reached through static members, so a test sets the values it depends on before it opens
 * anything.
 */
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Career;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Ui.Career;

/// <summary>Stamina and form recovery and injury care.</summary>
public sealed class CarePanelsTests : IDisposable
{
    private readonly ScreenWorld _world = ScreenWorld.OverCareer();

    public CarePanelsTests() => _world.Career.JoinTeam(salary: 400);

    public void Dispose() => _world.Dispose();

    private PowerRecoveryUI Stamina => _world.Screen<PowerRecoveryUI>(ScreenIds.PowerRecoveryUI);

    private TreatmentUI Treatment => _world.Screen<TreatmentUI>(ScreenIds.TreatmentUI);

    [Fact]
    public void The_diamond_price_shows_short_until_the_balance_reaches_it_while_open()
    {
        // 24 and 25 lie on either side of the price: 24 is short and 25 is enough, so a balance
        // equal to the price can pay.
        CareerWorld.SetDiamonds(24);
        _world.Open(ScreenIds.PowerRecoveryUI);
        Assert.True(Stamina.PriceShort);

        CareerWorld.SetDiamonds(25);
        // The open screen learns of the new balance through this event, which the test raises
        // itself after changing the wallet.
        _world.Ui.Do("wallet changed", () => EventManager.Instance!.Dispatch(EventNames.__DiamondChanged));
        _world.Ui.Wait(0.1);
        Assert.False(Stamina.PriceShort);
    }

    [Fact]
    public void Two_quick_presses_buy_one_recovery_and_the_stamina_may_pass_the_maximum()
    {
        CareerWorld.SetDiamonds(100);
        // Starts high so that the recovery can carry stamina past the maximum; the expected sum is
        // not capped.
        User.Instance.HP = 90;
        _world.Open(ScreenIds.PowerRecoveryUI);
        _world.Ui.Do("press twice", () =>
        {
            // Both clicks go out in one action, before the screen has had time to close. A second
            // purchase would show as a second price taken and a second amount added.
            _world.Ui.Clicks(Stamina.confirmBtn.Object, Stamina.confirmBtn.Object);
        });
        _world.Ui.Wait(1);

        Assert.Equal(90 + User.AddHPByADAmount, User.Instance.HP);
        Assert.Equal(100 - ConditionRecoveryPanel.Price, DiamondServiceManager.Instance!.Diamond);
        Assert.False(_world.IsShown(ScreenIds.PowerRecoveryUI));
        Assert.False(Stamina.confirm);
    }

    [Fact]
    public void A_purchase_the_wallet_refuses_changes_nothing_and_lets_the_player_try_again()
    {
        CareerWorld.SetDiamonds(10);
        User.Instance.HP = 50;
        _world.Open(ScreenIds.PowerRecoveryUI);
        _world.Press(ScreenIds.PowerRecoveryUI, "Dialog/Frame/Buttons/Confirm");

        Assert.Equal(50, User.Instance.HP);
        Assert.True(_world.IsShown(ScreenIds.PowerRecoveryUI));
        // The confirm flag has to be cleared after a refusal too, or the next press would be taken
        // for a repeat.
        Assert.False(Stamina.confirm);
    }

    [Theory]
    [InlineData(ScreenIds.PowerRecoveryUI)]
    [InlineData(ScreenIds.StatusUI)]
    public void The_free_recovery_is_given_at_once_and_closes(string screen)
    {
        User.Instance.HP = 20;
        User.Instance.Status = 30;
        _world.Open(screen);
        _world.Press(screen, "Dialog/Frame/Buttons/Free");

        Assert.False(_world.IsShown(screen));
        // One body serves both screens: StatusUI takes the status from 30 to 60, while
        // PowerRecoveryUI adds AddHPByADAmount to a stamina of 20.
        Assert.True(screen == ScreenIds.StatusUI ? User.Instance.Status == 60 : User.Instance.HP == 20 + User.AddHPByADAmount);
    }

    [Theory]
    [InlineData(ScreenIds.PowerRecoveryUI)]
    [InlineData(ScreenIds.StatusUI)]
    public void After_a_free_recovery_the_career_is_saved_and_later_changes_reach_the_save_too(string screen)
    {
        User.Instance.HP = 20;
        User.Instance.Status = 30;
        _world.Open(screen);
        _world.Press(screen, "Dialog/Frame/Buttons/Free");

        Assert.Contains(User.Instance, GameManager.SaveObjects);
        GameManager.SaveAutoSaveObjects();
        Assert.False(User.Instance.IsDirty);
        // The flush has just cleared the dirty flag. SaveRecord must still leave the driver on the
        // save list, so that later changes are written.
        RecordManager.Instance.SaveRecord();
        Assert.Contains(User.Instance, GameManager.SaveObjects);
    }

    /// <summary>
    /// Injures the driver directly, ending the given number of days from now. A treated value of 0
    /// leaves the choice of treatment open, while a TreatmentType makes the screen show a treatment
    /// under way. Call it before opening the screen, and only with a driver whose Model is loaded.
    /// </summary>
    private static void Injure(long days, int treated)
    {
        User.Instance.InjuredType = InjuryType.SLIGHT_INJURY;
        User.Instance.InjuredEndTime = GameTime.NowTime + days * GameConst.DAY;
        User.Instance.Model!.TreatedType = treated;
    }

    [Fact]
    public void An_operation_the_driver_cannot_pay_shows_the_money_tip_and_the_choice_stays()
    {
        Injure(10, 0);
        User.Instance.Money = 0;
        _world.Open(ScreenIds.TreatmentUI);
        // No money at all makes the operation too dear, yet the choice is still offered; pressing
        // it must neither heal the driver nor close the screen.
        Assert.True(Treatment.CostShort);
        Assert.True(Treatment.normalResult.ActiveSelf);

        _world.Press(ScreenIds.TreatmentUI, "Dialog/Frame/Body/Choice/Operate");

        Assert.True(_world.IsShown(ScreenIds.TreatmentUI));
        Assert.True(User.Instance.IsInjured());
    }

    [Fact]
    public void An_operation_paid_in_money_heals_and_closes()
    {
        Injure(10, 0);
        User.Instance.Money = 1_000_000;
        _world.Open(ScreenIds.TreatmentUI);
        _world.Press(ScreenIds.TreatmentUI, "Dialog/Frame/Body/Choice/Operate");

        Assert.False(User.Instance.IsInjured());
        Assert.False(_world.IsShown(ScreenIds.TreatmentUI));
    }

    /// <summary>
    /// Ten days are more than a week and are counted in weeks, rounded up: 10 / 7 is about 1.43,
    /// shown as 2. Three days stay in days.
    /// </summary>
    [Theory]
    [InlineData(10, "2", LangID.Week)]
    [InlineData(3, "3", LangID.Day)]
    public void A_running_treatment_says_how_long_it_still_takes(long days, string count, LangID unit)
    {
        _world.Career.Assets.Csv<LangConfigTable>(ScreenTexts.After("id,Name,Lang\n1023,Message,Back in {Time}.\n3101,Week, weeks\n3102,Day, days\n3157,Conservative,Conservative\n"));
        Injure(days, TreatmentType.CONSERVATIVE);
        _world.Open(ScreenIds.TreatmentUI);

        Assert.True(Treatment.treatResult.ActiveSelf);
        // The unit's text follows the count directly, so any space between them has to come from
        // the language table.
        Assert.Contains(count + Lang.Get(unit), Treatment.remainTimeText.Value);
        Assert.Equal(Lang.Get(LangID.ConservativeTreatment), Treatment.titleText.Value);
    }
}
