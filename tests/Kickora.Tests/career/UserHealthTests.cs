/*
 * Checks the driver's HP, form and injuries, and the ways to treat an injury. Each test creates a
 * driver in a CareerWorld, sets HP, money or salary directly, and uses Injure to start an injury
 * that ends a given number of days from now. Healing happens either when CheckInjured runs at or
 * after the end time, or through a treatment. Operations are paid in money inside Treatment,
 * whereas the diamond treatment has its own method and finishes only once the wallet has answered.
 */
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Career;

public class UserHealthTests
{
    [Fact]
    public void The_maximum_HP_comes_from_endurance_and_willpower()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.AbilityManager!.AddAbilityExp(AbilityId.ENDURANCE, 5000, false);
        user.AbilityManager.AddAbilityExp(AbilityId.WILL_POWER, 3000, false);
        // Pins the combined result of both abilities, so a change to either one's share moves this
        // number.
        Assert.Equal(223, user.GetMaxHP());
    }

    /// <summary>
    /// The refill is a plain addition: 190 + 180 = 370, with no cut at the maximum.
    /// </summary>
    [Theory]
    [InlineData(190.0, 370.0)]
    [InlineData(0.0, 180.0)]
    public void The_video_refill_adds_180_HP_past_the_maximum(double hp, double after)
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.HP = hp;
        user.AddHPByAD();
        Assert.Equal(after, user.HP);
    }

    /// <summary>
    /// 100 − 12.345 = 87.655 rounds up to the even 87.66, and 100 − 12.335 = 87.665 rounds down to
    /// the same 87.66. Spending 50 from 30 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(30.0, 50.0, 0.0)]
    [InlineData(100.0, 12.345, 87.66)]
    [InlineData(100.0, 12.335, 87.66)]
    [InlineData(100.0, 0.125, 99.88)]
    public void Spending_HP_never_goes_below_zero_and_keeps_two_decimals_halves_to_even(double hp, double spend, double after)
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.HP = hp;
        user.DelHP(spend);
        Assert.Equal(after, user.HP);
    }

    [Fact]
    public void The_diamond_refill_ignores_every_cap_and_a_race_costs_the_roles_HP()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.HP = 250;
        user.AddHPByDiamond(180);
        Assert.Equal(430.0, user.HP);
        // A race takes 20 HP from this new driver, 430 to 410.
        user.DelHPByBattle();
        Assert.Equal(410.0, user.HP);
    }

    [Fact]
    public void Form_refills_set_60_or_80_even_when_the_form_was_higher()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        // Starting above both targets shows that the refills assign a value and do not add one: 95
        // falls to 60.
        user.Status = 95;
        user.AddStatusNormal();
        Assert.Equal(60, user.Status);
        user.AddStatusByDiamond();
        Assert.Equal(80, user.Status);
    }

    [Fact]
    public void An_injury_heals_on_the_step_at_its_end_time_and_the_inbox_is_told()
    {
        using var world = new CareerWorld();
        // The recovery message needs a text, because the inbox drops messages whose text is empty.
        world.Assets.Csv<LangConfigTable>("id,Name,Lang\n" + NaturalRecoveryRow + "\n");
        var user = world.NewDriver();
        Injure(user, days: 3);
        GameTime.SetTime(GameTime.NowTime + 3 * GameConst.DAY - 1);
        user.CheckInjured();
        Assert.True(user.IsInjured());

        GameTime.SetTime(GameTime.NowTime + 1);
        // Reaching the end time is not enough: the driver counts as hurt until CheckInjured runs
        // and clears the injury.
        Assert.Equal(Reason.NotPlayHurt, user.Model!.CanPlay(BattleType.LEAGUE));
        user.CheckInjured();

        Assert.False(user.IsInjured());
        Assert.Contains(user.MessageManager!.MessageList, m => m is InjuredRecoveryMessage);
    }

    [Fact]
    public void An_operation_is_priced_once_per_injury_and_heals_for_that_price()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.Model!.Salary = 1000;
        user.Money = 20000;
        Injure(user, days: 10);
        XShake.UseGenerator(new ScriptedRandom(20, 5));
        try
        {
            // Asked twice on purpose: the price has a random part, so it must be kept with the
            // injury for the amount shown to equal the amount charged.
            Assert.Equal(10000, user.GetOperationCost());
            Assert.Equal(10000, user.GetOperationCost());
            Assert.True(user.Treatment(TreatmentType.OPERATION));
        }
        finally
        {
            // The generator is static; left in place, the script would leak into later tests.
            XShake.UseGenerator(null);
        }

        // Healing also clears the stored price, so the next injury gets its own.
        Assert.Equal((10000.0, false, 0), (user.Money, user.IsInjured(), user.GetOperationCost()));
    }

    [Fact]
    public void An_operation_without_the_money_is_refused_keeps_its_price_and_may_be_chosen_again()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.Model!.Salary = 1000;
        user.Money = 100;
        Injure(user, days: 10);
        // Read once without a scripted generator, then compared, as the exact amount does not
        // matter here.
        var price = user.GetOperationCost();

        Assert.False(user.Treatment(TreatmentType.OPERATION));
        Assert.True(user.IsInjured());
        Assert.Equal(price, user.GetOperationCost());

        // Money equal to the price is enough. The refusal did not count as a chosen treatment,
        // otherwise this second attempt would fail.
        user.Money = price;
        Assert.True(user.Treatment(TreatmentType.OPERATION));
        Assert.Equal(0.0, user.Money);
    }

    /// <summary>
    /// Only the sign is checked, since the random part is not scripted. Salaries this high would
    /// overflow 32-bit arithmetic if multiplied unguarded.
    /// </summary>
    [Theory]
    [InlineData(3_000_000)]
    [InlineData(int.MaxValue)]
    public void The_operation_price_of_a_high_salary_never_wraps_negative(int salary)
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.Model!.Salary = salary;
        Injure(user, days: 42);
        Assert.True(user.GetOperationCost() > 0);
    }

    [Fact]
    public void A_healthy_driver_has_no_prices_and_no_treatment()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.Model!.Salary = 1000;
        user.Money = 500;

        Assert.Equal((0, 0), (user.GetOperationCost(), user.GetDiamondCost()));
        // Money is available, so the refusal comes from the missing injury and nothing is charged.
        Assert.False(user.Treatment(TreatmentType.OPERATION));
        Assert.False(user.Treatment(TreatmentType.GIVE_UP));
        Assert.Equal(500.0, user.Money);
    }

    [Fact]
    public void An_injury_at_its_last_moment_is_priced_as_one_day_never_zero_or_less()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.Model!.Salary = 1000;
        // The injury ends at this very moment but CheckInjured has not run, so zero days are left
        // on an injury that still exists. Counting at least one day gives 1.5 diamonds, truncated
        // to 1.
        Injure(user, days: 0);
        Assert.Equal(1, user.GetDiamondCost());
        Assert.True(user.GetOperationCost() >= 250);
    }

    /// <summary>
    /// One day is 1.5 and gives 1, three days are 4.5 and give 4, fourteen give exactly 21.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(14, 21)]
    public void The_diamond_price_is_one_and_a_half_per_day_left_truncated(int days, int diamonds)
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        Injure(user, days);
        Assert.Equal(diamonds, user.GetDiamondCost());
    }

    [Fact]
    public void The_conservative_treatment_heals_at_once()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        Injure(user, days: 20);
        Assert.True(user.Treatment(TreatmentType.CONSERVATIVE));
        // The end time and the treatment type are reset along with the injury, so no trace of the
        // old treatment remains for the next one.
        Assert.Equal((false, 0L, 0), (user.IsInjured(), user.InjuredEndTime, user.TreatedType));
        Assert.True(user.IsDirty);
    }

    [Theory]
    [InlineData(TreatmentType.OPERATION)]
    [InlineData(TreatmentType.CONSERVATIVE)]
    [InlineData(TreatmentType.GIVE_UP)]
    public void After_giving_up_every_treatment_is_refused_and_the_injury_runs_to_its_end(int later)
    {
        using var world = new CareerWorld();
        // Gives the treatment message a text, without which it would not enter the inbox.
        world.Assets.Csv<LangConfigTable>("id,Name,Lang\n1028,a,Gave up\n");
        var user = world.NewDriver();
        // Plenty of money, so the later operation is refused because of the earlier choice and not
        // its price.
        user.Money = 1_000_000;
        Injure(user, days: 20);
        var end = user.InjuredEndTime;

        // Giving up returns true because the choice was accepted, not because the injury healed.
        Assert.True(user.Treatment(TreatmentType.GIVE_UP));
        Assert.False(user.Treatment(later));

        Assert.Equal((true, end, TreatmentType.GIVE_UP), (user.IsInjured(), user.InjuredEndTime, user.TreatedType));
        Assert.Contains(user.MessageManager!.MessageList, m => m is TreatmentMessage);
    }

    /// <summary>
    /// DIAMOND is turned down here as well, since that payment runs through TreatmentWithDiamond. A
    /// rejected type records no treatment.
    /// </summary>
    [Theory]
    [InlineData(TreatmentType.DIAMOND)]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-1)]
    public void A_treatment_of_another_kind_does_nothing(int type)
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        Injure(user, days: 20);
        Assert.False(user.Treatment(type));
        Assert.Equal((true, 0, false), (user.IsInjured(), user.TreatedType, user.IsTreatedEnd));
    }

    [Fact]
    public void The_diamond_treatment_heals_when_the_wallet_pays_and_a_failed_payment_changes_nothing()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        Injure(user, days: 3);
        // Three days cost 4 diamonds, so 2 are too few; later 10 − 4 leaves 6.
        CareerWorld.SetDiamonds(2);

        user.TreatmentWithDiamond();
        world.Deliver();
        Assert.True(user.IsInjured());

        CareerWorld.SetDiamonds(10);
        user.TreatmentWithDiamond();
        // The payment completes in a later step, so the framework is run until the injury is gone.
        world.Framework.RunUntil(() => !user.IsInjured());

        Assert.False(user.IsInjured());
        Assert.Equal(6, DiamondServiceManager.Instance!.Diamond);
    }

    /// <summary>
    /// Built from the LangID value, so the row keeps matching the id that the code looks up.
    /// </summary>
    private static string NaturalRecoveryRow => (int)LangID.RecoveryNaturalMessage + ",a,Healed";

    /// <summary>
    /// Writes the model directly, without sending a message or choosing a treatment. With 0 days
    /// the injury ends now but still exists until the next check.
    /// </summary>
    private static void Injure(User user, int days)
    {
        user.Model!.InjuredType = InjuryType.SLIGHT_INJURY;
        user.Model.InjuredEndTime = GameTime.NowTime + days * GameConst.DAY;
    }
}
