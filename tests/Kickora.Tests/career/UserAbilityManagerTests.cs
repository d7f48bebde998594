/*
 * Checks how ability experience turns into levels, and what a gain, a load, a rebirth or a race
 * makes of them. Each test builds its own CareerWorld, which supplies the configuration tables and
 * collects events and log lines, and drops it at the end. The arithmetic is tested on a
 * UserAbility made from an id and a total, while gains, saving and achievements go through the
 * manager of a new driver. Tests that listen for an event call Deliver before they read what was
 * heard.
 */
using Engine.Runtime;
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Career;

public class UserAbilityManagerTests
{
    /// <summary>
    /// A level is 100 experience wide here: 7030 gives level 70 with 30 left inside it. Level 150
    /// begins at 15000 and is the top, so 99999 stays at 150 and its inner experience stays 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(99, 0, 99)]
    [InlineData(100, 1, 0)]
    [InlineData(7030, 70, 30)]
    [InlineData(14999, 149, 99)]
    [InlineData(15000, 150, 0)]
    [InlineData(99999, 150, 0)]
    public void A_total_takes_the_level_of_its_band_and_the_experience_inside_it(int total, int level, int curExp)
    {
        using var world = new CareerWorld();
        var ability = new UserAbility(1, total);
        Assert.Equal((level, curExp), (ability.Level, ability.CurExp));
    }

    [Fact]
    public void The_top_level_is_kept_when_more_arrives_and_when_the_developer_tool_lowers_the_total()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        var abilities = user.AbilityManager!;
        abilities.AddAbilityExp(1, 15000, false);
        // The first gain lands exactly on the top level, so these 500 must show neither as a new
        // level nor as inner experience.
        abilities.AddAbilityExp(1, 500, false);
        Assert.Equal((150, 0), (abilities.GetAbility(1)!.Level, abilities.GetAbility(1)!.CurExp));

        // The total falls to 300, where level 3 begins, but the level reached is not taken back:
        // it stays at 150 with 0 inside.
        abilities.DevUpAbilityToLevel(1, 3);
        Assert.Equal((300, 150, 0), (abilities.GetAbility(1)!.TotalExp, abilities.GetAbility(1)!.Level, abilities.GetAbility(1)!.CurExp));
    }

    [Fact]
    public void A_total_beyond_every_band_below_the_top_keeps_the_level_it_had()
    {
        using var world = new CareerWorld();
        // This short table ends at level 1, which starts at 100 and needs 100 more. A total of 150
        // is level 1 with 50 inside; 1150 then fits no band, so the total moves while the level
        // and the inner 50 stay.
        world.Assets.Csv<AbilityLevelConfigTable>("id,level,totalExp,upExp\n0,0,0,100\n1,1,100,100\n");
        var ability = new UserAbility(1, 150);
        ability.AddExp(1000);
        Assert.Equal((1, 50, 1150), (ability.Level, ability.CurExp, ability.TotalExp));
    }

    [Fact]
    public void A_gain_of_nothing_changes_nothing_answers_false_and_still_raises_the_event()
    {
        using var world = new CareerWorld();
        var abilities = world.NewDriver().AbilityManager!;
        world.Listen(EventNames.AddAbility);

        Assert.False(abilities.AddAbilityExp(1, 0, true));
        world.Deliver();

        var heard = Assert.Single(world.Events);
        // The event goes out even though the call answered false, so a listener must cope with a
        // gain of 0.
        Assert.Equal(new object[] { 1, 0, 0 }, heard.Args);
    }

    [Fact]
    public void A_negative_gain_is_refused_with_a_logged_error_and_no_event()
    {
        using var world = new CareerWorld();
        var abilities = world.NewDriver().AbilityManager!;
        world.Listen(EventNames.AddAbility);

        Assert.False(abilities.AddAbilityExp(1, -5, true));
        world.Deliver();

        // Deliver has already run, so an empty list means the refused gain raised nothing, not
        // that an event is still waiting.
        Assert.Empty(world.Events);
        Assert.Equal(0, abilities.GetAbility(1)!.TotalExp);
        Assert.Contains("add ability exp addon < 0 ,addon = -5", world.Log(LogType.Error));
    }

    [Fact]
    public void A_gain_across_three_levels_answers_true_and_measures_each_ability_achievement_once()
    {
        using var world = new CareerWorld();
        world.Achievements("103001,1,103,AbilityBeyond,70,5", "103003,1,103,AbilityBeyond,145,5", "103002,1,103,AllAbilitiesBeyond,30,5");
        world.StartAchievements();
        var abilities = world.NewDriver().AbilityManager!;

        // From 0, a gain of 350 passes levels 1, 2 and 3 and leaves 50 over.
        Assert.True(abilities.AddAbilityExp(1, 350, false));

        var saves = RecordManager.Instance.GetAchievementSave();
        Assert.Equal(3, saves[103001].progress);
        Assert.Equal(3, saves[103003].progress);
        Assert.False(saves.ContainsKey(103002)); // the lowest level is still 0: no progress
        // A report for each level passed would leave three such lines; a single one shows that
        // progress is measured once, after the whole gain.
        Assert.Single(world.Log(LogType.Log), m => m.StartsWith("ReportAchievementProgress: g103001,", StringComparison.Ordinal));
    }

    [Fact]
    public void A_level_up_that_jumps_past_a_target_still_completes_the_achievement()
    {
        using var world = new CareerWorld();
        world.Achievements("103001,1,103,AbilityBeyond,70,5");
        var achievements = world.StartAchievements();
        var abilities = world.NewDriver().AbilityManager!;

        // 6900 stops at level 69, one short of the target of 70, and the next 300 lead to level
        // 72. No gain ends on 70 itself, so the achievement has to accept a level above its
        // target.
        abilities.AddAbilityExp(1, 6900, false);
        abilities.AddAbilityExp(1, 300, false);

        Assert.True(achievements.AchievementDic[103001].IsComplete());
    }

    [Fact]
    public void Loading_drops_ids_the_role_lacks_skips_negative_totals_and_reaches_no_achievement()
    {
        using var world = new CareerWorld();
        world.Achievements("103001,1,103,AbilityBeyond,70,5");
        world.StartAchievements();
        var user = world.NewDriver();
        // Disposing and starting again with the role gives LoadData a manager that holds the
        // role's abilities and nothing gained.
        user.AbilityManager!.Dispose();
        user.AbilityManager.Init(CareerWorld.Role);

        // The three entries cover three paths: 7500 is a valid total, -10 goes through the refusal
        // of negative gains and leaves 0, and 99 is an id the role does not have.
        var saved = new AbilitySaveData { Abilitys = { [1] = 7500, [2] = -10, [99] = 300 } };
        user.AbilityManager.LoadData(saved);

        Assert.Equal(75, user.AbilityManager.GetAbility(1)!.Level);
        Assert.Equal(0, user.AbilityManager.GetAbility(2)!.TotalExp);
        Assert.Null(user.AbilityManager.GetAbility(99));
        // Level 75 is past the achievement's target of 70, so an empty record proves that loading
        // reports no progress, rather than that there was none to report.
        Assert.Empty(RecordManager.Instance.GetAchievementSave());
        Assert.False(File.Exists(RecordManager.AchievementFilePath));
        Assert.Contains("add ability exp addon < 0 ,addon = -10", world.Log(LogType.Error));
    }

    [Fact]
    public void Packing_stores_the_totals_and_loading_them_back_gives_the_same_levels()
    {
        using var world = new CareerWorld();
        var abilities = world.NewDriver().AbilityManager!;
        abilities.AddAbilityExp(10, 2345, false);
        var packed = abilities.PackData();

        // A separate manager is filled from the packed totals alone, so its levels must be worked
        // out again: 2345 on ability 10 gives 23, which is also what the endurance level reads.
        var restored = new UserAbilityManager();
        restored.Init(CareerWorld.Role);
        restored.LoadData(packed);

        Assert.Equal(abilities.GetAbilityList().Select(a => (a.Id, a.Level)), restored.GetAbilityList().Select(a => (a.Id, a.Level)));
        Assert.Equal(23, restored.GetEnduranceLevel());
    }

    /// <summary>
    /// 530 is level 5 with 30 inside. Level 6 starts at 600, so 70 are missing, and level 8 at 800,
    /// so 270 are. A target at or below the current level needs 0, not a negative number.
    /// </summary>
    [Theory]
    [InlineData(530, 5, 0)]
    [InlineData(530, 4, 0)]
    [InlineData(530, 6, 70)]
    [InlineData(530, 8, 270)]
    public void The_experience_missing_to_a_level_counts_from_inside_the_current_one(int total, int target, int missing)
    {
        using var world = new CareerWorld();
        Assert.Equal(missing, new UserAbility(1, total).GetUpToLevelExpTotal(target));
    }

    /// <summary>
    /// Outside a race the level counts as it stands: 2100 is level 21, and 21 times the weight of 2
    /// gives 42.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 82)]
    [InlineData(2100, true, 102)]
    [InlineData(2100, false, 42)]
    public void In_a_race_a_level_counts_as_level_over_2_1_plus_41(int total, bool inBattle, double attack)
    {
        using var world = new CareerWorld();
        // Ability 1 has an attack weight of 2: level 0 in a race is worth 41, level 21 is worth 51.
        Assert.Equal(attack, new UserAbility(1, total).GetAttribute(AttributeType.Atk, inBattle), 3);
    }

    [Fact]
    public void A_rebirth_puts_each_ability_at_the_start_of_its_inherited_level()
    {
        using var world = new CareerWorld();
        var abilities = world.NewDriver().AbilityManager!;
        // The inherited levels 100, 15 and 5 come out as 10, 1 and 1. Ability 10 is not in the
        // list and must end at level 0.
        var levels = InheritLogic.PlayerRebornAbility([new AbilityMin(1, 100), new AbilityMin(2, 15), new AbilityMin(12, 5)], 0);

        abilities.RebornInit(levels);

        Assert.Equal([(1, 10, 0), (2, 1, 0), (10, 0, 0), (12, 1, 0)],
            abilities.AbilityDic.Values.Select(a => (a.Id, a.Level, a.CurExp)));
        // 10 + 1 + 0 + 1 makes 12; the average divides by all four abilities, the one at level 0
        // included, and gives 3.
        Assert.Equal(12, abilities.GetTotalAbilityLevel());
        Assert.Equal(3.0, abilities.GetAveLevel());
    }
}
