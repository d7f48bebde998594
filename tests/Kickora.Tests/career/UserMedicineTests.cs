/*
 * Checks the experience medicine: its bonus, its count of stages, warnings, purchase, upgrade and
 * refill. ExperienceBuff holds the kind and ExperienceBuffCount the stages left, while AssignedExp
 * and AssignedExpCount describe the portions waiting to be assigned. AddMedicineExp works out the
 * bonus for one portion and uses up a stage. Buying or upgrading while portions wait also
 * recalculates that bonus at once.
 */
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Career;

public class UserMedicineTests
{
    [Fact]
    public void A_portion_with_an_active_medicine_adds_the_truncated_bonus_and_uses_one_stage()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.ExperienceBuff = 2;
        user.ExperienceBuffCount = 10;
        // 103 / 4 gives portions of 25; half of that is 12.5, cut to 12, so one portion is worth
        // 37 in total.
        StagePortions(user, 103);

        Assert.Equal((25, 12, 9), (user.AssignedExp, user.MedicineExp, user.ExperienceBuffCount));
        user.AssignExpOnce(1);
        Assert.Equal((37, 3), (user.AbilityManager!.GetAbility(1)!.TotalExp, user.AssignedExpCount));
    }

    [Fact]
    public void A_stage_without_experience_uses_no_medicine_stage()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.ExperienceBuff = 3;
        user.ExperienceBuffCount = 5;

        // 3 / 4 is 0 in whole numbers, so there is nothing to boost or assign and the medicine is
        // spared.
        StagePortions(user, 3);

        Assert.Equal((0, 5), (user.MedicineExp, user.ExperienceBuffCount));
        Assert.False(user.CheckCanAssignExpOnce());
    }

    /// <summary>
    /// The number is the count before the stage: 4 becomes 3 and warns, while 5 becomes 4 and 1
    /// becomes 0 without a message.
    /// </summary>
    [Theory]
    [InlineData(5, new string[0])]
    [InlineData(4, new[] { "3 left" })]
    [InlineData(3, new[] { "2 left" })]
    [InlineData(2, new[] { "1 left" })]
    [InlineData(1, new string[0])]
    public void Only_the_last_three_stages_send_a_warning_with_the_stages_left(int before, string[] warned)
    {
        using var world = new CareerWorld();
        // Every text appears under two ids, so the test passes whichever of the pair is used.
        world.Assets.Csv<LangConfigTable>("id,Name,Lang\n1086,a,3 left\n1087,a,3 left\n1088,a,2 left\n1089,a,2 left\n1090,a,1 left\n1091,a,1 left\n");
        var user = world.NewDriver();
        user.ExperienceBuff = 1;
        user.ExperienceBuffCount = before;

        StagePortions(user, 40);

        Assert.Equal(warned, user.MessageManager!.MessageList.OfType<MedicineMessage>().Select(m => m.GetContent()));
    }

    [Fact]
    public void The_high_medicine_of_10_experience_gives_9_in_32_bit_reals()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.ExperienceBuff = 3;
        user.ExperienceBuffCount = 10;
        // 10 × 0.9f rounds to 9 in 32-bit reals; in doubles it would be just under 9 and truncate
        // to 8.
        user.AddMedicineExp(10);
        Assert.Equal(9, user.MedicineExp);
    }

    [Fact]
    public void Buying_a_pack_while_portions_wait_uses_it_at_once_and_replaces_another_kind()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        world.Listen(EventNames.BuyExpMedicineWhenBattleEnd, EventNames.BuyExpMedicine);
        user.ExperienceBuff = 3;
        user.ExperienceBuffCount = 77;
        user.AssignedExp = 40;
        user.AssignedExpCount = 4;

        // The 77 stages of the other kind are lost. The pack's 30 replace them and one is used
        // immediately, leaving 29; the bonus is 30 percent of 40, which is 12.
        user.AddExpBuff(IAPConst.medicineDic[1]);
        world.Deliver();

        Assert.Equal((1, 29, 12), (user.ExperienceBuff, user.ExperienceBuffCount, user.MedicineExp));
        Assert.Equal([EventNames.BuyExpMedicineWhenBattleEnd, EventNames.BuyExpMedicine], world.EventNamesHeard);
    }

    /// <summary>
    /// Only a move to a higher kind costs anything: the same kind, a lower one or no medicine at
    /// all gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 20, 27)]
    [InlineData(1, 2, 30, 10)]
    [InlineData(2, 2, 30, 0)]
    [InlineData(3, 1, 30, 0)]
    [InlineData(0, 3, 30, 0)]
    public void The_upgrade_costs_the_price_difference_per_stage_left_rounded_up(int kind, int target, int left, int cost)
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.ExperienceBuff = kind;
        user.ExperienceBuffCount = left;
        Assert.Equal(cost, user.GetExpBuffUpgradeCost(target));
    }

    [Fact]
    public void An_upgrade_changes_the_kind_only_and_a_lower_kind_changes_nothing()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.ExperienceBuff = 2;
        user.ExperienceBuffCount = 20;
        user.AssignedExp = 40;
        user.AssignedExpCount = 2;

        user.UpgradeBuff(1);
        Assert.Equal((2, 20, 0), (user.ExperienceBuff, user.ExperienceBuffCount, user.MedicineExp));

        // The waiting portion's bonus is recalculated at 90 percent of 40, yet the 20 stages stay,
        // because an upgrade does not use one up.
        user.UpgradeBuff(3);
        Assert.Equal((3, 20, 36), (user.ExperienceBuff, user.ExperienceBuffCount, user.MedicineExp));
    }

    [Fact]
    public void More_stages_refill_the_current_kind_and_nothing_without_one()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.AddExpBuffCount();
        Assert.Equal((0, 0), (user.ExperienceBuffCount, user.GetBuffCountAddCost()));

        user.ExperienceBuff = 2;
        user.ExperienceBuffCount = 0;
        // A kind with no stages left does not count as an active medicine, but it can still be
        // refilled.
        Assert.False(user.HasExpBuff());
        user.AddExpBuffCount();
        Assert.Equal((50, 150, true), (user.ExperienceBuffCount, user.GetBuffCountAddCost(), user.HasExpBuff()));
    }

    // What race participation does after a stage: four portions and the medicine for them.
    private static void StagePortions(User user, int exp)
    {
        user.AssignedExp = exp / 4;
        user.AssignedExpCount = 4;
        // The bonus is based on one portion, not on the whole stage's experience.
        user.AddMedicineExp(user.AssignedExp);
    }
}
