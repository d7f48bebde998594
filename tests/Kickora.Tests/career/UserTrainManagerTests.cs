/*
 * Checks how `UserTrainManager` turns time steps into ability experience and HP costs, and how
 * courses, hired trainers, diamonds and the red point behave around that. The `Driver` helper
 * installs small config tables, creates the driver and, unless told otherwise, puts him in a team
 * whose type grants a routine item. Tests then call `OnTimeChange` directly; this does not move
 * the clock, so cases that depend on an end time set `GameTime` first. Diamond purchases finish
 * later, so those tests run the framework until the state changes and then look at the balance.
 */
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Career;

public class UserTrainManagerTests
{
    /// <summary>Routine items: 1 trains abilities 1 and 2 (base 10), 2 trains 1 and 99, which no
    /// driver has (base 10); team type 3 gives the test role item 1 at level 3.</summary>
    private static User Driver(CareerWorld world, float prestige = 2, bool team = true)
    {
        // The tables are installed before the driver is created, because his courses and routine
        // items are built from them.
        world.Assets.Csv<LangConfigTable>("id,Name,Lang\n1021,a,{abilitys} rose\n1022,a,{abilitys} trained\n1025,a,{PTName} left\n2006,a,No money\n");
        world.Assets.Csv<RoutineTrainConfigTable>("id,name,desc,expBase,abilitys\n1,Sprint,d,10,1|2\n2,Odd,d,10,1|99\n");
        world.Assets.Csv<ClubRoutineTrainConfigTable>("id,des,clubType,positionId,routineTrainIds\n1,d,3,1,1:3\n");
        // Course 1 lasts 3 days and its 14 HP a week make 2 a day. Course 3 asks for 50 in ability
        // 1, which a new driver lacks, and course 4 trains ability 77, which the test role does
        // not have.
        world.Assets.Csv<SkillTrainConfigTable>("id,name,icon,desc,expBase,abilitys,trainTime,requires,needAD,needDiamond,hpSpend\n"
            + "1,Start,i,d,10,1,3,2:0,0,,14\n2,Long,i,d,5,2,200,1:0,0,,7\n3,Locked,i,d,5,12,10,1:50,0,,7\n4,Other,i,d,5,77,10,1:0,0,,7\n");
        // Trainers 4 and 5 share a kind and differ in ratio and price, which the replacement test
        // relies on; trainer 1 is of the other kind.
        world.Assets.Csv<PersonalTrainerConfigTable>("id,name,icon,iconBack,desc,type,ratio,cost,quality,costType,lastTime,unlock\n"
            + "1,Power1,i,b,d,1,10,2000,1,1,10,\n4,Skill1,i,b,d,2,20,2500,1,1,10,\n5,Skill2,i,b,d,2,30,4000,1,1,10,\n");
        var user = world.NewDriver();
        if (team)
        {
            world.JoinTeam(prestige: prestige, type: 3);
        }

        return user;
    }

    [Fact]
    public void A_day_of_routine_training_gives_prestige_cubed_times_the_item_experience_and_costs_HP()
    {
        using var world = new CareerWorld();
        var user = Driver(world);
        var train = user.TrainManager!;
        // Takes the team's three levels of item 1 into the routine, so that the step has something
        // to train.
        train.UpdateRoutineTrainClubLevel();
        user.HP = 100;

        train.OnTimeChange(1, 2);

        // Prestige 2 cubed is 8, times base 10 and level 3 gives 240, and the item's two abilities
        // get 120 each.
        Assert.Equal((120, 120), (user.AbilityManager!.GetAbility(1)!.TotalExp, user.AbilityManager.GetAbility(2)!.TotalExp));
        // The cost for one day is a seventh of 3 × 0.65, about 0.28, so HP ends at 99.72 after
        // rounding to two decimals.
        Assert.Equal(Math.Round(100 - 3 * 0.65 / 7, 2, MidpointRounding.ToEven), user.HP);
        Assert.Single(user.MessageManager!.MessageList.OfType<TrainMessage>());
    }

    [Fact]
    public void A_skill_trainer_and_an_equipment_boost_raise_the_routine_experience()
    {
        using var world = new CareerWorld();
        // The item belongs to ability 2 with a value of 5, so one of the two trained abilities is
        // boosted and the other serves as the comparison.
        world.Assets.Csv<EquipConfigTable>("id,name,desc,icon,position,quality,abilitys,values,lastTime,costType,costNum,needAD,requires\n1,G,d,i,1,1,2,5,7,1,0,0,\n");
        var user = Driver(world);
        var train = user.TrainManager!;
        train.UpdateRoutineTrainClubLevel();
        user.Money = 10000;
        Assert.True(train.BeginPT(4));
        user.EquipManager!.GetEquip(1)!.ActiveEquipByAds();
        user.HP = 100;

        train.OnTimeChange(1, 2);

        // E = 8 × 30 × 1.2 = 288; each ability's share 144, ability 2 boosted by 5 %.
        Assert.Equal((144, 151), (user.AbilityManager!.GetAbility(1)!.TotalExp, user.AbilityManager.GetAbility(2)!.TotalExp));
        // The HP cost grows along with the gain: 0.28 × 1.32 is about 0.37, which leaves 99.63.
        Assert.Equal(Math.Round(100 - 3 * 0.65 * 1.32 / 7, 2, MidpointRounding.ToEven), user.HP, 2);
    }

    [Fact]
    public void The_share_of_an_ability_the_driver_lacks_is_spread_over_all_his_abilities()
    {
        using var world = new CareerWorld();
        var user = Driver(world);
        var train = user.TrainManager!;
        // Dropping the levels first keeps the team's item 1 out of the sum, so that item 2 at
        // level 1 trains alone.
        train.ClearRoutineTrainLevel();
        Assert.True(train.AddRoutineTrainLevel(2));

        train.OnTimeChange(1, 2);

        // E = 80, share 40: ability 1 gets 40 and the 40 of ability 99 is spread as 10 each.
        var abilities = user.AbilityManager!;
        Assert.Equal(new[] { 50, 10, 10, 10 }, new[] { 1, 2, 10, 12 }.Select(id => abilities.GetAbility(id)!.TotalExp));
    }

    [Fact]
    public void Without_a_team_the_step_gives_nothing_charges_zero_HP_and_sends_no_message()
    {
        using var world = new CareerWorld();
        var user = Driver(world, team: false);
        world.Listen(EventNames.HP);
        user.HP = 100;
        user.TrainManager!.OnTimeChange(7, 2);
        world.Deliver();

        Assert.Equal(100.0, user.HP);
        // The one HP event belongs to the charge of 0, which goes through although nothing was
        // trained.
        Assert.Single(world.Events);
        Assert.DoesNotContain(user.MessageManager!.MessageList, m => m is TrainMessage);
    }

    [Fact]
    public void A_step_of_zero_days_changes_nothing_in_routine_training()
    {
        using var world = new CareerWorld();
        var user = Driver(world);
        user.TrainManager!.UpdateRoutineTrainClubLevel();
        user.HP = 100;
        // Item 1 is active at level 3 here, so the zero day count alone has to keep both
        // experience and HP unchanged.
        user.TrainManager.OnTimeChange(0, 1);
        Assert.Equal((0, 100.0), (user.AbilityManager!.GetAbility(1)!.TotalExp, user.HP));
    }

    [Fact]
    public void Points_go_up_to_level_8_and_the_team_levels_cannot_be_taken_back()
    {
        using var world = new CareerWorld();
        var user = Driver(world);
        var train = user.TrainManager!;
        train.UpdateRoutineTrainClubLevel();
        // Five points on top of the team's 3 levels bring item 1 exactly to the cap of 8.
        for (var i = 0; i < 5; i++)
        {
            Assert.True(train.AddRoutineTrainLevel(1));
        }

        // Three points are still free at this moment, so the refusal comes from the level cap and
        // not from a lack of points.
        Assert.False(train.AddRoutineTrainLevel(1));
        // No routine item has this id, and the call answers false instead of throwing.
        Assert.False(train.AddRoutineTrainLevel(42));
        Assert.Equal((8, 3, 3), (train.GetRoutineTrain(1)!.GetLevel(), train.GetRoutineTrain(1)!.GetClubAddLeve(), train.RoutineTrainPoint));

        // Taking over the team levels again hands back the five spent points (3 + 5 = 8), and item
        // 1 keeps just the team's three levels, which cannot be removed.
        train.UpdateRoutineTrainClubLevel();
        Assert.False(train.DelRoutineTrainLevel(1));
        Assert.Equal(8, train.RoutineTrainPoint);
        Assert.True(train.AddRoutineTrainLevel(2));
        Assert.True(train.DelRoutineTrainLevel(2));
        Assert.Equal(8, train.RoutineTrainPoint);
    }

    [Fact]
    public void A_course_costs_HP_each_step_and_completes_at_its_end_with_its_panel()
    {
        using var world = new CareerWorld();
        var user = Driver(world, team: false);
        var train = user.TrainManager!;
        // The panel queue is a singleton, and the exact list asserted below must hold nothing but
        // this course's panel.
        BattleResultUIManager.Instance.Clear();
        train.BeginSkill(1);
        Assert.Equal(UserSkillState.TRAINING, train.GetSkill(1)!.State);
        user.HP = 100;

        for (var day = 1; day <= 3; day++)
        {
            // The clock moves before the step, because completion is judged by comparing the
            // course's end with the current game time.
            GameTime.SetTime(GameTime.NowTime + GameConst.DAY);
            train.OnTimeChange(1, 2);
        }

        // Three steps at 2 HP take 100 to 94. Without a team there is no routine training, so the
        // 30 experience come from the course alone.
        Assert.Equal((94.0, UserSkillState.COMPLETE, 30), (user.HP, train.GetSkill(1)!.State, user.AbilityManager!.GetAbility(1)!.TotalExp));
        Assert.Equal([ScreenIds.SkillCompleteUI], BattleResultUIManager.Instance.Requests().Select(r => r.ScreenId));
        Assert.Equal(1, train.GetTrainedSkillCount());
    }

    [Fact]
    public void Courses_of_the_role_exist_untrained_and_only_met_requirements_start_one()
    {
        using var world = new CareerWorld();
        var user = Driver(world, team: false);
        var train = user.TrainManager!;
        // Course 4 is missing because the driver has no ability 77; the locked course 3 is listed
        // all the same.
        Assert.Equal([1, 2, 3], train.GetSortedSkills().Select(s => s.Id));

        // Course 3 fails its requirement and 77 is no course id; both calls must leave nothing
        // running.
        train.BeginSkill(3);
        train.BeginSkill(77);
        Assert.Null(train.GetTrainingSkill());
        // Untrained courses are left out of the saved data, so an empty list means that neither
        // call started anything.
        Assert.Empty(train.PackData().Skills);
    }

    /// <summary>
    /// With 200 days left, 200 − 183 = 17 remain and the course goes on. With exactly 183 left
    /// nothing remains, and the course completes on the spot.
    /// </summary>
    [Theory]
    [InlineData(200, 17L * 86400, UserSkillState.TRAINING)]
    [InlineData(183, 0L, UserSkillState.COMPLETE)]
    public void The_speed_up_takes_183_days_off_or_completes_a_course_with_no_more_left(int daysLeft, long leftAfter, int state)
    {
        using var world = new CareerWorld();
        var user = Driver(world, team: false);
        var train = user.TrainManager!;
        train.BeginSkill(2);
        var skill = train.GetSkill(2)!;
        skill.EndTime = GameTime.NowTime + daysLeft * GameConst.DAY;
        CareerWorld.SetDiamonds(120);
        // Starting the course may have marked the career for saving, so the flag is cleared to
        // show that the speed-up sets it.
        user.IsDirty = false;

        train.SpeedUpSkill();
        // The diamonds are spent asynchronously, so the framework has to run until the course is
        // flagged as sped up.
        world.Framework.RunUntil(() => skill.Speedup);
        // A second request for the same course must cost nothing: 120 goes down once, by 50, to
        // 70.
        train.SpeedUpSkill();
        world.Deliver();

        Assert.Equal((state, 70, true), (skill.State, Kelmo.SDK.DiamondServiceManager.Instance!.Diamond, user.IsDirty));
        Assert.Equal(leftAfter, state == UserSkillState.TRAINING ? skill.EndTime - GameTime.NowTime : 0);
    }

    [Fact]
    public void No_diamonds_are_asked_for_a_speed_up_that_would_give_nothing()
    {
        using var world = new CareerWorld();
        var user = Driver(world, team: false);
        var train = user.TrainManager!;
        train.BeginSkill(2);
        // With fewer than 183 days left the speed-up would normally finish this course, so the
        // refusal must have another cause.
        train.GetSkill(2)!.EndTime = GameTime.NowTime + 100 * GameConst.DAY;
        // Without ability 2 the course has nowhere to put its experience, which makes the speed-up
        // worthless.
        user.AbilityManager!.AbilityDic.Remove(2);
        CareerWorld.SetDiamonds(120);

        Assert.False(train.CanSpeedUpSkill());
        train.SpeedUpSkill();
        world.Deliver();

        Assert.Equal((120, false), (Kelmo.SDK.DiamondServiceManager.Instance!.Diamond, train.GetSkill(2)!.Speedup));
    }

    [Fact]
    public void A_doubled_reward_is_charged_once_and_only_for_a_completed_course()
    {
        using var world = new CareerWorld();
        var user = Driver(world, team: false);
        var train = user.TrainManager!;
        CareerWorld.SetDiamonds(250);
        // The course has not been started yet, so this request must leave the balance at 250.
        train.BuyDoubleSkillExp(1, 0, 30);
        Assert.Equal(250, Kelmo.SDK.DiamondServiceManager.Instance!.Diamond);

        train.BeginSkill(1);
        GameTime.SetTime(GameTime.NowTime + 3 * GameConst.DAY);
        train.OnTimeChange(3, 2);
        train.BuyDoubleSkillExp(1, 0, 30);
        // Asked again before the framework has run, so the first purchase is still under way; this
        // one must not be charged as well.
        train.BuyDoubleSkillExp(1, 0, 30);
        world.Framework.RunUntil(() => train.GetSkill(1)!.State == UserSkillState.DOUBLE);
        // The course is already doubled now, which has to block a further charge.
        train.BuyDoubleSkillExp(1, 0, 30);
        world.Deliver();

        // One charge of 100 leaves 150 of 250, and the reward of 30 is granted once more to make
        // 60.
        Assert.Equal((150, 60), (Kelmo.SDK.DiamondServiceManager.Instance.Diamond, user.AbilityManager!.GetAbility(1)!.TotalExp));
    }

    [Fact]
    public void A_second_trainer_of_a_kind_replaces_the_first_and_a_trainer_leaves_after_his_days()
    {
        using var world = new CareerWorld();
        var user = Driver(world, team: false);
        var train = user.TrainManager!;
        user.Money = 10000;
        Assert.True(train.BeginPT(4));
        Assert.True(train.BeginPT(5));
        Assert.False(train.BeginPT(99));
        // Both fees are kept, 10000 − 2500 − 4000 = 3500, and the buff is that of trainer 5 alone,
        // not the sum of 20 and 30.
        Assert.Equal((5, 30, 3500.0), (train.GetPersonalTrainByType(PTType.SKILL)!.Id, train.GetSkillPTBuff(), user.Money));
        Assert.False(train.BeginPT(5));

        var hired = GameTime.NowTime;
        // Exactly ten days after hiring the trainer is still there; he leaves one second later.
        GameTime.SetTime(hired + 10 * GameConst.DAY);
        train.CheckPTBuff();
        Assert.NotNull(train.GetPersonalTrainById(5));
        GameTime.SetTime(hired + 10 * GameConst.DAY + 1);
        train.CheckPTBuff();

        Assert.Null(train.GetPersonalTrainById(5));
        // One farewell for two hired trainers: the expired one gets a message, the replaced one
        // does not.
        Assert.Single(user.MessageManager!.MessageList.OfType<StopPTMessage>());
    }

    [Fact]
    public void The_power_trainer_raises_the_daily_HP_regain()
    {
        using var world = new CareerWorld();
        var user = Driver(world, team: false);
        user.Money = 5000;
        user.TrainManager!.BeginPT(1);
        // The trainer's ratio of 10 percent lifts the regain from 2 to 2.2 a day.
        Assert.Equal(2.2, user.GetDayHPBack(), 5);
    }

    [Fact]
    public void The_red_point_lights_for_a_free_point_or_an_affordable_trainer_of_a_kind_not_hired()
    {
        using var world = new CareerWorld();
        var user = Driver(world);
        var train = user.TrainManager!;
        train.UpdateRoutineTrainClubLevel();
        // Spends points until the call refuses, so that no free point can light the red point.
        while (train.AddRoutineTrainLevel(2))
        {
        }

        train.BeginSkill(1);
        // A step of zero days trains nothing but still works out the red point afresh.
        train.OnTimeChange(0, 1);
        Assert.False(train.RedPointNotice);

        // Exactly the price of trainer 1: having just enough counts as affordable.
        user.Money = 2000;
        train.OnTimeChange(0, 1);
        Assert.True(train.RedPointNotice);
    }

    [Fact]
    public void Once_the_training_screen_was_seen_the_red_point_lights_again_only_for_something_new()
    {
        using var world = new CareerWorld();
        var user = Driver(world);
        var train = user.TrainManager!;
        train.UpdateRoutineTrainClubLevel();
        while (train.AddRoutineTrainLevel(2))
        {
        }

        train.BeginSkill(1);
        user.Money = 2000;
        train.OnTimeChange(0, 1);
        Assert.True(train.RedPointNotice);

        // Seen: a course runs and the affordable trainer is not wanted; the steps that follow keep the point off.
        train.ChangeRedPointNotice(false);
        // Both steps see the same affordable trainer as before, and an offer already seen must not
        // light the point again.
        train.OnTimeChange(1, 1);
        train.OnTimeChange(1, 1);
        Assert.False(train.RedPointNotice);

        // A trainer of the other kind becomes affordable: that is new.
        user.Money = 2500;
        // 2500 is the price of trainer 4, the cheapest of the kind that was out of reach at 2000.
        train.OnTimeChange(1, 1);
        Assert.True(train.RedPointNotice);

        // An offer that went away and came back counts as new again.
        train.ChangeRedPointNotice(false);
        user.Money = 0;
        // This step without money is needed: it lets the manager notice that the offers are gone
        // before they return.
        train.OnTimeChange(1, 1);
        user.Money = 2500;
        train.OnTimeChange(1, 1);
        Assert.True(train.RedPointNotice);

        // A career saved with the point off does not light it for what was seen before the quit.
        train.ChangeRedPointNotice(false);
        // The new manager can know the seen offers just from the packed data, as the money still
        // makes both kinds affordable.
        var loaded = new UserTrainManager();
        loaded.LoadData(train.PackData());
        loaded.OnTimeChange(1, 1);
        Assert.False(loaded.RedPointNotice);
    }

    [Fact]
    public void Saving_keeps_points_levels_started_courses_and_trainers_and_rebuilds_the_untrained_courses()
    {
        using var world = new CareerWorld();
        var user = Driver(world);
        var train = user.TrainManager!;
        train.UpdateRoutineTrainClubLevel();
        train.AddRoutineTrainLevel(2);
        train.BeginSkill(1);
        user.Money = 5000;
        train.BeginPT(4);
        var data = train.PackData();
        // Course 1 is the one that was started; the others are rebuilt from the config table on
        // loading.
        Assert.Equal([1], data.Skills.Keys);

        var loaded = new UserTrainManager();
        loaded.LoadData(data);

        // One of the 8 points went into item 2, leaving 7, while item 1 holds the team's three
        // levels, which cost no points.
        Assert.Equal((7, 3, 1), (loaded.RoutineTrainPoint, loaded.GetRoutineTrain(1)!.GetLevel(), loaded.GetRoutineTrain(2)!.GetLevel()));
        Assert.Equal((UserSkillState.TRAINING, UserSkillState.UNTRAINED), (loaded.GetSkill(1)!.State, loaded.GetSkill(2)!.State));
        Assert.Equal(20, loaded.GetSkillPTBuff());
    }
}
