/*
 * Checks how equipment, courses, trainers and routine training turn their text cells into maps,
 * lists and prices. Cells separate entries with "|" and, where an entry is a pair, its parts with
 * ":". The rows differ in what they do with empty cells, repeated keys and repeated calls, so each
 * test pins these rules for its own row class. Tests that search a table load it from CSV text
 * through TableAssets.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Gamedata;

public class TrainingTablesTests
{
    [Fact]
    public void Equipment_boosts_are_hundredths_by_ability_and_a_repeated_ability_keeps_the_later_boost()
    {
        var item = new EquipConfig { abilitys = "3|5", values = "150|20" };
        var repeated = new EquipConfig { abilitys = "3|3", values = "10|40" };

        // Boosts pair with abilities by place and are divided by 100: 150 becomes 1.5 and 20
        // becomes 0.2.
        Assert.Equal(new Dictionary<int, float> { [3] = 1.5f, [5] = 0.2f }, item.GetAbilitys());
        Assert.Same(item.GetAbilitys(), item.GetAbilitys());
        Assert.Equal(new Dictionary<int, float> { [3] = 0.4f }, repeated.GetAbilitys());
        // Two abilities with one value can't be paired, so this throws instead of dropping the
        // second.
        Assert.Throws<FormatException>(() => new EquipConfig { abilitys = "3|5", values = "150" }.GetAbilitys());
    }

    /// <summary>
    /// A missing cell or one without a second part costs 0. Blanks around the number are accepted,
    /// and a negative number passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 0)]
    [InlineData("30", 0)]
    [InlineData("1:0", 0)]
    [InlineData("1: 30", 30)]
    [InlineData("1:-5", -5)]
    public void The_diamond_price_of_a_course_is_the_second_part_of_its_cell(string? cell, int diamonds)
    {
        Assert.Equal(diamonds, new SkillTrainConfig { needDiamond = cell }.GetDiamond());
    }

    [Fact]
    public void Course_requirements_are_parsed_once_and_a_repeated_ability_is_a_data_error()
    {
        var course = new SkillTrainConfig { requires = "1:10|4:20", trainTime = 7 };

        Assert.Equal(new Dictionary<int, int> { [1] = 10, [4] = 20 }, course.GetRequires());
        Assert.Same(course.GetRequires(), course.GetRequires());
        Assert.Equal(7, course.GetTrainDays());
        // A repeated ability throws here, whereas equipment keeps the later value.
        Assert.Throws<FormatException>(() => new SkillTrainConfig { requires = "1:10|1:20" }.GetRequires());
        Assert.Throws<FormatException>(() => new SkillTrainConfig { requires = "1" }.GetRequires());
    }

    [Fact]
    public void A_trainer_without_requirements_is_unlocked_and_every_call_gives_a_new_map()
    {
        var free = new PersonalTrainerConfig { unlock = "" };
        var locked = new PersonalTrainerConfig { unlock = "2:30" };

        Assert.Empty(free.GetRequires());
        Assert.Empty(new PersonalTrainerConfig().GetRequires());
        // A new map for each call means that a caller who changes one doesn't affect the next.
        // Course requirements above share one map instead.
        Assert.NotSame(free.GetRequires(), free.GetRequires());
        Assert.Equal(new Dictionary<int, int> { [2] = 30 }, locked.GetRequires());
        Assert.NotSame(locked.GetRequires(), locked.GetRequires());
    }

    [Fact]
    public void Trainers_of_a_slot_keep_table_order()
    {
        using var assets = new TableAssets();
        // The ids are out of order on purpose: sorting by id would give 1, 5, 9 for type 2 instead
        // of 5, 9, 1.
        var table = assets.Csv<PersonalTrainerConfigTable>("id,type\n5,2\n3,1\n9,2\n1,2\n");

        Assert.Equal([5, 9, 1], table.GetTrainerListByType(2).Select(t => t.id));
        Assert.Empty(table.GetTrainerListByType(3));
    }

    [Fact]
    public void The_team_training_levels_are_those_of_the_first_row_of_the_team_type_and_role()
    {
        using var assets = new TableAssets();
        // Rows 1 and 2 have the same type and role, so the first wins and "1:9" is not used. Row 3
        // has an empty cell.
        var table = assets.Csv<ClubRoutineTrainConfigTable>(
            "id,clubType,positionId,routineTrainIds\n1,1,3,\"1:2|4:1\"\n2,1,3,1:9\n3,2,3,\n");

        var levels = table.GetConfigByTypeAndPosition(1, 3)!;
        Assert.Equal(1, levels.id);
        Assert.Equal([(1, 2), (4, 1)], levels.GetRoutineTrainIdList().Select(l => (l.id, l.level)));
        Assert.Empty(table.GetConfigByTypeAndPosition(2, 3)!.GetRoutineTrainIdList());
        // No matching row gives null, which callers must tell apart from a row whose list is
        // empty.
        Assert.Null(table.GetConfigByTypeAndPosition(3, 3));
    }

    [Fact]
    public void A_routine_item_trains_the_abilities_of_its_cell_and_an_empty_cell_is_a_data_error()
    {
        var item = new RoutineTrainConfig { abilitys = "2|7" };

        Assert.Equal([2, 7], item.GetAbilitys());
        Assert.Same(item.GetAbilitys(), item.GetAbilitys());
        // An unset cell throws here, unlike a trainer's empty unlock cell, which means no
        // requirements.
        Assert.Throws<FormatException>(() => new RoutineTrainConfig().GetAbilitys());
    }
}
