/*
 * Each test builds its own CareerWorld, usually registers a driver, calls one rule directly and
 * compares the driver's state afterwards. Where events matter, Listen comes before the action and
 * Deliver comes before the events are read. Achievement rows must likewise be in place before
 * StartAchievements. Purchases return tasks, which Answer completes by running the world's frames,
 * while Run serves the cases that need a world but no driver.
 */
using Kelmo;
using Kelmo.SDK;

namespace Kickora.Tests.Career;

/// <summary>The rules behind the player's actions, without their screens: retirement, the successor's start
/// with the slot quota, what he inherits, the booster and recovery purchases, the cool-down clear, the way
/// home from treatment and the stamina and form thresholds.</summary>
public sealed class PlayerActionsTests
{
    [Fact]
    public void Retiring_marks_the_driver_queues_the_career_and_reports_it_once()
    {
        using var world = new CareerWorld();
        world.Achievements($"{(int)AchievementConst.AchievementId.PlayerRetire},1,301,PlayerRetire,1,5");
        var user = world.NewDriver();
        var achievements = world.StartAchievements();
        // Cleared after the setup, so that a true value further down can only come from the
        // retirement itself.
        user.IsDirty = false;
        world.Listen(EventNames.RefreshMessage);
        // A bare object serves as the source because only its identity matters: the event must
        // carry this same instance.
        var source = new object();

        var retirement = CareerLife.Retire(source);
        world.Deliver();

        Assert.Equal((true, true, true), (retirement.Retired, user.Model!.IsRetire, user.IsDirty));
        // Assert.Single fails on none as well as on two, so this proves one refresh event with one
        // argument.
        Assert.Same(source, Assert.Single(world.Events).Args.Single());
        Assert.True(achievements.AchievementDic[(int)AchievementConst.AchievementId.PlayerRetire].IsComplete());
        // Other app events may be heard too. The filter demands exactly one stage event among
        // them, which is the "once" in the test's name.
        var stage = Assert.Single(world.AppEvents.Heard, e => e.Name == AppEventManager.Event.STAGE_PASS.ToString());
        Assert.Equal(CareerLife.RetirementStage, stage.Fields["stageId"]);
    }

    [Fact]
    public void Retiring_without_a_driver_marks_nobody() =>
        Assert.False(Run(static () => CareerLife.Retire(new object())).Retired);

    // Slots in use, extra slots unlocked before -> whether a successor starts, the extra slots after.
    [Theory]
    [InlineData(2, 0, true, 0)]
    [InlineData(3, 0, true, 1)]
    [InlineData(4, 2, true, 2)]
    [InlineData(24, 21, true, 22)]
    [InlineData(25, 22, false, 22)]
    [InlineData(24, 22, true, 22)]
    public void A_successor_takes_a_free_slot_or_unlocks_one_up_to_twenty_five(int inUse, int unlockedBefore, bool starts, int unlockedAfter)
    {
        // The rows fit a quota of three slots plus the unlocked ones. With 3 in use and none
        // unlocked, the quota is full and one more is unlocked. With 4 in use and 2 unlocked, one
        // of five is still free and the count stays at 2. At 25 in use nothing more can be
        // unlocked and the start is refused.
        using var world = new CareerWorld();
        var user = world.NewDriver();
        var records = RecordManager.Instance;
        records.GetRecords().AddRange(Enumerable.Range(1, inUse));
        for (var i = 0; i < unlockedBefore; i++)
        {
            // Each call adds one extra slot, so the loop reaches the starting count by the same
            // route as the game rather than by setting a number.
            records.UnlockByVideo();
        }

        world.Listen(EventNames.UIOpenPanel);
        var start = CareerLife.StartSuccessor();
        world.Deliver();

        // SlotUnlocked is expected only when the count grew: the row with 24 in use and 22
        // unlocked starts a successor but reports no unlock.
        Assert.Equal((starts, starts && unlockedAfter > unlockedBefore, unlockedAfter), (start.Started, start.SlotUnlocked, records.GetUnlockedCount()));
        // Keeps only the events that open the creation screen and takes the data handed to it. The
        // length check comes first because a[1] is read afterwards, and panels opened with a
        // single argument would otherwise throw.
        var opened = world.Events.Select(e => e.Args).Where(a => a.Length > 1 && a[0] is ScreenIds.CreateUI).Select(a => ((CreateProperties)a[1]).data).ToList();
        Assert.Equal(starts ? [start.Data] : [], opened);
        // A refused start leaves the retired driver's world standing.
        Assert.Equal(!starts, user.Model is not null);
    }

    [Fact]
    public void The_successor_is_handed_the_drivers_nationality_portrait_role_names_money_levels_and_rebirths()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver(country: 9);
        user.Model!.SourceName = "Ada";
        user.Model.Reborn = 2;
        user.AddMoney(1234.5, 0);
        user.AbilityManager!.DevUpAbilityToLevel(1, 40);

        var data = CareerLife.HandedOn(user);

        Assert.Equal((9, "3", CareerWorld.Role, "Ada", "Ada", user.Money, 2), (data.countryId, data.portrait, data.position, data.name, data.sourceName, data.money, data.reborn));
        // Compares the whole map of ability id to level, so an ability left out or added fails
        // too. The next check pins one known number, which a comparison of two derived maps can't
        // do.
        Assert.Equal(user.AbilityManager.AbilityDic.ToDictionary(a => a.Key, a => a.Value.Level), data.abilities);
        Assert.Equal(40, data.abilities[1]);
    }

    // Rebirths before, the retired level -> the inherited level.
    [Theory]
    [InlineData(0, 40, 4)]
    [InlineData(1, 40, 4)]
    [InlineData(5, 40, 6)]
    [InlineData(0, 15, 1)]
    public void A_registered_successor_inherits_money_one_more_rebirth_the_line_name_and_scaled_levels(int reborn, int level, int inherited)
    {
        // The rows fit a tenth of the retired level with the fraction dropped: 40 gives 4, and 15
        // gives 1 rather than 2. After five rebirths the share is larger, and 40 gives 6.
        using var world = new CareerWorld();
        var user = world.NewDriver();
        // Read before inheriting, because the inherited 500 is added to what the new driver
        // already has and does not replace it.
        var money = user.Money;

        CareerLife.InheritFrom(new PlayerRebornData { money = 500, reborn = reborn, sourceName = "Line", abilities = new() { [1] = level } });

        Assert.Equal((money + 500, reborn + 1, "Line"), (user.Money, user.Model!.Reborn, user.Model.SourceName));
        Assert.Equal(inherited, user.AbilityManager!.GetAbility(1)!.Level);
        // His first season review starts from the inherited level.
        Assert.Equal(inherited, user.StatisticsManager!.NewYearLogData.AbilityList.Single(static a => a.Id == 1).Level);
    }

    /// <summary>
    /// Role 0 expects the same pair as role 3, so a value outside 1 and 2 falls to the defensive
    /// leaning instead of failing.
    /// </summary>
    [Theory]
    [InlineData(1, 0.9f, 0.5f)]
    [InlineData(2, 0.7f, 0.7f)]
    [InlineData(3, 0.5f, 0.9f)]
    [InlineData(0, 0.5f, 0.9f)]
    public void A_role_leans_to_attack_or_defence(int role, float attack, float defence) =>
        Assert.Equal((attack, defence), CareerLife.Leaning(role));

    // HP, form -> a stamina refill is offered, a form recovery is offered.
    [Theory]
    [InlineData(19.9, 39, true, true)]
    [InlineData(20, 40, false, false)]
    [InlineData(0, 100, true, false)]
    public void Stamina_refills_below_20_HP_and_form_recovers_below_40(double hp, int form, bool stamina, bool recover)
    {
        // Both limits are exclusive: exactly 20 HP and exactly 40 form offer nothing. The third
        // row has no HP but full form, which shows that the two answers don't depend on each
        // other.
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.HP = hp;
        user.Status = form;

        Assert.Equal((stamina, recover), (user.CanRecoverStamina(), user.CanRecoverForm()));
    }

    /// <summary>
    /// Both questions are put to User.Instance with no driver registered, so they have to answer
    /// false instead of throwing.
    /// </summary>
    [Fact]
    public void Without_a_driver_neither_recovery_is_offered() =>
        Assert.Equal((false, false), Run(static () => (User.Instance.CanRecoverStamina(), User.Instance.CanRecoverForm())));

    // Balance, kind bought -> the outcome, the booster kind, the balance after, whether the achievement is done.
    [Theory]
    [InlineData(100, 1, PurchaseOutcome.Bought, 1, 20, true)]
    [InlineData(79, 1, PurchaseOutcome.Refused, 0, 79, false)]
    [InlineData(400, 3, PurchaseOutcome.Bought, 3, 0, true)]
    public void Buying_a_booster_pays_first_then_gives_it_and_checks_the_achievement(int balance, int kind, PurchaseOutcome outcome, int booster, int left, bool achieved)
    {
        // Kind 1 costs 80 here: a balance of 100 leaves 20, and 79 is one short and stays
        // untouched. Kind 3 takes 400 down to exactly 0, so a balance equal to the price is
        // enough.
        using var world = new CareerWorld();
        world.Achievements($"{(int)AchievementConst.AchievementId.BuyExpMedicine},1,105,BuyExpMedicine,1,5");
        var user = world.NewDriver();
        var achievements = world.StartAchievements();
        CareerWorld.SetDiamonds(balance);

        var bought = Answer(world, ExpBoosterShop.Buy(IAPConst.medicineDic[kind]));

        Assert.Equal((outcome, booster, left), (bought, user.ExperienceBuff, DiamondServiceManager.Instance!.Diamond));
        Assert.Equal(achieved, achievements.AchievementDic[(int)AchievementConst.AchievementId.BuyExpMedicine].IsComplete());
        // A refusal leaves no uses behind, while a purchase gives the count listed for that kind
        // in medicineDic.
        Assert.Equal(booster == 0 ? 0 : IAPConst.medicineDic[kind].count, user.ExperienceBuffCount);
    }

    [Fact]
    public void More_races_and_an_upgrade_are_paid_at_the_price_shown_and_change_the_booster_only_when_paid()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.ExperienceBuff = 1;
        user.ExperienceBuffCount = 10;
        CareerWorld.SetDiamonds(100);

        // The order matters. The first purchase takes 80 of the 100 diamonds and raises the uses
        // from 10 to 40. The 20 left can't cover the 50 for the upgrade, so the booster stays at
        // kind 1.
        var more = Answer(world, ExpBoosterShop.AddUses(80));
        var upgrade = Answer(world, ExpBoosterShop.Upgrade(3, 50));

        Assert.Equal((PurchaseOutcome.Bought, PurchaseOutcome.Refused), (more, upgrade));
        Assert.Equal((1, 40, 20), (user.ExperienceBuff, user.ExperienceBuffCount, DiamondServiceManager.Instance!.Diamond));
    }

    [Theory]
    [InlineData(Condition.Stamina)]
    [InlineData(Condition.Form)]
    public void A_free_recovery_tops_up_its_condition_and_queues_the_career(Condition condition)
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        // Both conditions start equally low, so the checks below also prove that the other
        // condition is left alone.
        user.HP = 10;
        user.Status = 10;
        user.IsDirty = false;

        ConditionCare.Recover(condition);

        Assert.Equal(condition == Condition.Stamina, user.HP > 10);
        Assert.Equal(condition == Condition.Form, user.Status > 10);
        Assert.True(user.IsDirty);
    }

    // Balance -> the outcome, and whether HP grew.
    [Theory]
    [InlineData(25, PurchaseOutcome.Bought, true)]
    [InlineData(24, PurchaseOutcome.Refused, false)]
    public void A_paid_recovery_costs_25_diamonds_and_gives_nothing_unpaid(int balance, PurchaseOutcome outcome, bool grew)
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.HP = 10;
        CareerWorld.SetDiamonds(balance);
        // Collects the callbacks in order. The comparison with a one-item list fails if both are
        // called, if neither is, or if one is called twice.
        var answers = new List<string>();

        var paid = Answer(world, ConditionCare.Buy(Condition.Stamina, () => answers.Add("bought"), () => answers.Add("refused")));

        Assert.Equal((outcome, grew), (paid, user.HP > 10));
        Assert.Equal([grew ? "bought" : "refused"], answers);
        // Checks the exact gain, since "more than 10" alone would accept a wrong amount.
        Assert.Equal(grew ? 10 + User.AddHPByADAmount : 10, user.HP);
    }

    [Fact]
    public void Going_home_from_treatment_gives_it_up_and_checks_the_forgiving_achievement()
    {
        using var world = new CareerWorld();
        world.Achievements($"{(int)AchievementConst.AchievementId.ForgiveWhenConservativeTreatment},1,106,ForgiveWhenConservativeTreatment,1,5");
        var user = world.NewDriver();
        var achievements = world.StartAchievements();
        user.Model!.InjuredType = InjuryType.SLIGHT_INJURY;
        // The injury ends ten days from now, so the driver is still hurt after going home. Giving
        // up treatment changes the treatment type but does not heal him.
        user.Model.InjuredEndTime = GameTime.NowTime + 10 * GameConst.DAY;

        user.GoHomeUntreated();

        Assert.Equal((TreatmentType.GIVE_UP, true), (user.TreatedType, user.IsInjured()));
        Assert.True(achievements.AchievementDic[(int)AchievementConst.AchievementId.ForgiveWhenConservativeTreatment].IsComplete());
    }

    [Fact]
    public void The_season_cool_down_ends_for_diamonds_only_once_paid_and_the_career_is_queued()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.BattleManager!.SeasonCdEndTime = 1_000;
        CareerWorld.SetDiamonds(5);

        var refused = Answer(world, SeasonCooldown.ClearForDiamonds(10));
        // Has to be checked here, before the second purchase sets the end time to 0 and hides what
        // the refusal did.
        Assert.Equal(1_000, user.BattleManager.SeasonCdEndTime);

        CareerWorld.SetDiamonds(10);
        // Cleared between the two attempts, so the flag checked at the end belongs to the paid
        // one.
        user.IsDirty = false;
        var paid = Answer(world, SeasonCooldown.ClearForDiamonds(10));

        Assert.Equal((PurchaseOutcome.Refused, PurchaseOutcome.Bought), (refused, paid));
        Assert.Equal((0L, true), (user.BattleManager.SeasonCdEndTime, user.IsDirty));
    }

    [Fact]
    public void An_event_passed_without_a_choice_leaves_none_waiting_and_the_career_queued()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        var events = GameEventManager.Instance;
        user.IsDirty = false;

        // No event has been set up beforehand, so this also covers passing when nothing is
        // waiting: the career is still marked for saving.
        events.PassUserGameEvent();

        Assert.Equal((null, true), (events.UserGameEvent, user.IsDirty));
    }

    // The wallet answers on the main thread; the frames run until it has.
    private static T Answer<T>(CareerWorld world, Task<T> answer)
    {
        world.Framework.RunUntil(() => answer.IsCompleted);
        // The task is complete by now, so Result returns at once. Read any earlier, it would block
        // the very thread that has to run the frames. A failed task throws here, wrapped in an
        // AggregateException.
        return answer.Result;
    }

    /// <summary>
    /// The action runs while the world exists, and its result is returned after the world is
    /// disposed. It should therefore return plain values, not a task or an object that still needs
    /// the world.
    /// </summary>
    private static T Run<T>(Func<T> action)
    {
        using var world = new CareerWorld();
        return action();
    }
}
