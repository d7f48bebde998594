/*
 * Checks the driver career's tables for gaps and dangling references before the game can trip over
 * them. Level and prestige tables must chain, each row starting where the one before ends, and the
 * id lists in training, equipment and event rows are parsed and looked up in the tables they point
 * to. DriverRoles narrows role checks to drivers in normal leagues, and Pairs reads the
 * "key:value|key:value" cells. Achievements and honours are checked from the code's constants
 * towards the rows, so a new constant needs a row as well.
 */
using System.Text.RegularExpressions;

namespace Kickora.Tests.Data;

/// <summary>The tables the driver career reads: bands without gaps, and rows that name what exists.</summary>
public partial class CareerDataTests
{
    private static HashSet<int> Abilities => ShippedData.Ids("cfg_ability");

    /// <summary>The roles the drivers of the racing teams hold (the positions of the football clubs come after them).</summary>
    private static List<int> DriverRoles
    {
        get
        {
            // Narrows in two steps, from normal leagues to their teams to the drivers of those
            // teams, because a player row carries a club but no league is read from it.
            var racing = ShippedData.Table("cfg_league").Rows.Where(static r => r.Int("Type") == LeagueType.NORMAL).Select(static r => r.Int("id")).ToHashSet();
            var teams = ShippedData.Career("cfg_club").Rows.Where(t => racing.Contains(t.Short("league"))).Select(static t => t.Int("id")).ToHashSet();
            return ShippedData.Career("cfg_player").Rows.Where(d => teams.Contains(d.Int("club"))).Select(static d => (int)d.Byte("position"))
                .Distinct().Order().ToList();
        }
    }

    /// <summary>
    /// Ids must equal their row index, starting at 0. The closing check widens to long before
    /// adding: an int sum past the maximum would wrap to a negative number and pass.
    /// </summary>
    [Fact]
    public void Ability_levels_form_one_band_after_another_from_zero_to_the_top_level()
    {
        var rows = ShippedData.Table("cfg_abilityLevel").Rows;

        Assert.Equal(Enumerable.Range(0, GameConst.ABILITY_MAX_LEVEL + 1), rows.Select(static r => r.Int("id")));
        Assert.Equal(0, rows[0].Int("totalExp"));
        for (var i = 0; i < rows.Count; i++)
        {
            Assert.Equal(rows[i].Int("id"), rows[i].Int("level"));
            Assert.True(rows[i].Int("upExp") > 0);
            if (i > 0)
            {
                // The bands must touch: if a level starts at 200 and needs 50 more, the next must
                // start at exactly 250.
                Assert.Equal(rows[i - 1].Int("totalExp") + rows[i - 1].Int("upExp"), rows[i].Int("totalExp"));
            }
        }

        // the top band must hold any experience a career can still add without overflowing
        Assert.True((long)rows[^1].Int("totalExp") + rows[^1].Int("upExp") <= int.MaxValue);
    }

    [Fact]
    public void Every_age_a_driver_can_reach_has_its_row()
    {
        var ages = ShippedData.Table("cfg_age").Rows.ToDictionary(static r => r.Int("id"));

        // Looks up each age up to and including 60, so a missing year in between fails, not just a
        // table that is too short.
        for (var age = GameConst.USER_BEGIN_AGE; age <= 60; age++)
        {
            Assert.True(ages.TryGetValue(age, out var row), "no row for age " + age);
            Assert.InRange(row.Int("Discount"), 1, 100);
            Assert.InRange(row.Int("Level"), 1, GameConst.ABILITY_MAX_LEVEL);
        }
    }

    [Fact]
    public void Prestige_levels_follow_each_other_by_fans()
    {
        var rows = ShippedData.Table("cfg_userPrestige").Rows;

        // The first band must begin below zero so that a count of 0 fans already lies above its
        // start.
        Assert.True(rows[0].Int("totalFans") < 0, "a driver with no fans yet must have a level");
        for (var i = 1; i < rows.Count; i++)
        {
            Assert.Equal(rows[i - 1].Int("totalFans") + rows[i - 1].Int("upFans"), rows[i].Int("totalFans"));
        }

        // The cell must hold exactly two numbers.
        Assert.All(rows, r => Assert.Equal(2, r.List("weekAddFansRand", int.Parse).Count));
    }

    [Fact]
    public void The_driver_roles_hold_every_ability_and_the_abilities_read_by_the_career()
    {
        var roles = ShippedData.Table("cfg_position").Rows;

        Assert.Equal([1, 2, 3], DriverRoles);
        // Both sides are sorted, so the order in the cell is free, but each role must list each
        // ability exactly once.
        Assert.All(roles, r => Assert.Equal(Abilities.Order(), r.List("initAbility", int.Parse).Order()));
        Assert.Equal(UIConfig.AbilityCount, Abilities.Count);
        Assert.Contains(AbilityId.ENDURANCE, Abilities);
        Assert.Contains(AbilityId.WILL_POWER, Abilities);
    }

    [Fact]
    public void Training_items_courses_trainers_and_equipment_name_existing_abilities()
    {
        var routines = ShippedData.Ids("cfg_routineTrain");
        Assert.All(ShippedData.Table("cfg_routineTrain").Rows,
            r => Assert.All(r.List("abilitys", int.Parse), a => Assert.Contains(a, Abilities)));
        // The keys of the pairs are routine training ids, not ability ids, so they are looked up
        // in another table than the lists around them.
        Assert.All(ShippedData.Table("cfg_clubRoutineTrain").Rows, r => Assert.All(Pairs(r.Text("routineTrainIds")),
            p => Assert.Contains(p.Key, routines)));
        Assert.All(ShippedData.Table("cfg_skillTrain").Rows, r =>
        {
            Assert.Contains(r.Int("abilitys"), Abilities);
            // Asked separately because Assert.All passes on an empty collection, which would let a
            // skill without requirements through.
            Assert.NotEmpty(Pairs(r.Text("requires")));
            Assert.All(Pairs(r.Text("requires")), p => Assert.Contains(p.Key, Abilities));
            Assert.Equal(2, r.Text("needDiamond").Split(':').Length);
        });
        Assert.All(ShippedData.Table("cfg_personalTrainer").Rows, r => Assert.All(Pairs(r.Text("unlock")),
            p => Assert.Contains(p.Key, Abilities)));
        Assert.All(ShippedData.Table("cfg_equip").Rows, r =>
        {
            var boosted = r.List("abilitys", int.Parse);
            Assert.All(boosted, a => Assert.Contains(a, Abilities));
            // Boosts and values are two lists in separate cells, so they must have equal length.
            Assert.Equal(boosted.Count, r.List("values", int.Parse).Count);
            Assert.All(Pairs(r.Text("requires")), p => Assert.Contains(p.Key, Abilities));
        });
    }

    [Fact]
    public void Every_team_kind_gives_routine_levels_to_every_role()
    {
        var rows = ShippedData.Table("cfg_clubRoutineTrain").Rows;
        var racing = ShippedData.Table("cfg_league").Rows.Where(static r => r.Int("Type") == LeagueType.NORMAL).Select(static r => r.Int("id")).ToHashSet();
        var kinds = ShippedData.Career("cfg_club").Rows.Where(t => racing.Contains(t.Short("league"))).Select(static t => (int)t.Byte("type")).Distinct();

        // Tests each combination of team kind and role that occurs in the racing data, so a new
        // kind of team needs a row for each driver role.
        foreach (var kind in kinds)
        {
            foreach (var role in DriverRoles)
            {
                Assert.Contains(rows, r => r.Int("clubType") == kind && r.Int("positionId") == role);
            }
        }
    }

    [Fact]
    public void The_first_power_and_skill_trainers_exist_for_the_training_red_point()
    {
        var trainers = ShippedData.Table("cfg_personalTrainer").Rows.ToDictionary(static r => r.Int("id"));

        // The ids 1 and 4 are fixed here; renumbering the trainers breaks the test even if both
        // types remain. A missing id throws at the lookup.
        Assert.Equal(PTType.POWER, trainers[1].Int("type"));
        Assert.Equal(PTType.SKILL, trainers[4].Int("type"));
    }

    [Fact]
    public void Life_events_have_choices_whose_costs_and_rewards_parse()
    {
        var events = ShippedData.Ids("cfg_gameEventUser");
        var choices = ShippedData.Table("cfg_gameEventUserChoose").Rows;

        // Works in both directions: each event needs at least one choice, and below each choice
        // must name an existing event.
        Assert.All(events, e => Assert.Contains(choices, c => c.Int("gameEventId") == e));
        Assert.All(choices, c =>
        {
            Assert.Contains(c.Int("gameEventId"), events);
            // The result is thrown away because the call itself is the check: an exception while
            // parsing fails the test.
            _ = RewardStrings.Types(c.Text("cost"));
            _ = RewardStrings.Types(c.Text("reward"));
            // Reward types above 100 carry an ability id in their last two digits: 203 gives 203 %
            // 100 = 3, so ability 3 must exist.
            Assert.All(RewardStrings.Types(c.Text("reward")).Where(static t => t > 100),
                t => Assert.Contains(t % 100, Abilities));
        });
        Assert.All(ShippedData.Table("cfg_gameEventUser").Rows, e => Assert.True(e.Int("MINAge") <= e.Int("MAXAge")));

        // the singer's evening is the choice the adventure achievement looks for
        Assert.Contains(choices, c => c.Int("id") == 2081);
        Assert.Contains(ShippedData.Table("cfg_gameEventUser").Rows, e => e.Int("Library") == UserGameEventLibrary.WEEK_END);
        Assert.Contains(ShippedData.Table("cfg_gameEventUser").Rows, e => e.Int("Library") == UserGameEventLibrary.BATTLE_END);
    }

    [Fact]
    public void Every_achievement_id_has_its_row_naming_its_condition()
    {
        var rows = ShippedData.Table("cfg_achievement").Rows.ToDictionary(static r => r.Int("id"));
        var names = Enum.GetValues<AchievementConst.AchievementId>()
            .ToDictionary(static id => (int)id, static id => id.ToString());
        // Collects the stems shared by several names that differ in their trailing number. Win1
        // and Win2 would give the family Win, while a single Lap3 forms none.
        var families = names.Values.GroupBy(static n => TrailingNumber().Replace(n, ""))
            .Where(static g => g.Count() > 1).Select(static g => g.Key).ToHashSet();

        foreach (var (id, name) in names)
        {
            Assert.True(rows.TryGetValue(id, out var row), "no row for achievement " + name);
            var stripped = TrailingNumber().Replace(name, "");
            // Members of a family share one script named by the stem, so Win1 and Win2 both expect
            // Win; a lone name keeps its number, so Lap3 expects Lap3.
            Assert.Equal(families.Contains(stripped) ? stripped : name, row.Text("script"));
            Assert.True(row.Int("target") > 0);
        }

        // The loop has found a row for each id, so equal counts prove that no row is left without
        // an achievement.
        Assert.Equal(names.Count, rows.Count);
    }

    [Fact]
    public void Every_achievement_script_names_a_condition_of_the_career()
    {
        Assert.All(ShippedData.Table("cfg_achievement").Rows, r =>
            Assert.True(AchievementLogic.HasCondition(r.Text("script")), "no condition named " + r.Text("script")));
    }

    [Fact]
    public void Every_honour_id_has_its_row_counting_a_racing_statistic()
    {
        var rows = ShippedData.Table("cfg_honor").Rows.ToDictionary(static r => r.Int("id"));
        var racing = new[]
        {
            HonorConditionType.FULL_CHAMPIONS, HonorConditionType.RACE_YEAR_MVP, HonorConditionType.RACE_YEAR_CHAMPION,
            HonorConditionType.RACE_TEAM_CHAMPION, HonorConditionType.RACE_LEAGUE_ONETWO, HonorConditionType.RACE_MVP,
            HonorConditionType.GRANDPRIX_CHAMPION, HonorConditionType.POLE_TO_WIN,
        };
        var leagues = ShippedData.Ids("cfg_league");

        // Steps through the ids as whole numbers, so each value between the two constants needs a
        // row.
        for (var id = HonorId.WORLD_PLAYER; id <= HonorId.ONE_TWO; id++)
        {
            Assert.True(rows.TryGetValue(id, out var row), "no row for honour " + id);
            Assert.Contains(row.Int("ConditionType"), racing);
            // Param is either 0 or the id of an existing league.
            Assert.True(row.Int("Param") == 0 || leagues.Contains(row.Int("Param")));
            Assert.True(row.Int("ConditionCount") > 0);
        }
    }

    /// <summary>
    /// Reads "3:40|5:60" as 3 to 40 and 5 to 60. Empty text gives an empty dictionary, while a
    /// repeated key, a part without a colon or a value that is no number throws and fails the
    /// calling test.
    /// </summary>
    private static Dictionary<int, int> Pairs(string text) =>
        text.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(static p => p.Split(':'))
            .ToDictionary(static p => int.Parse(p[0]), static p => int.Parse(p[1]));

    /// <summary>
    /// Matches digits at the end of the name alone, so a number in the middle stays; the generated
    /// body is why the class is partial.
    /// </summary>
    [GeneratedRegex(@"\d+$")]
    private static partial Regex TrailingNumber();
}
