/*
 * Checks the configuration rows behind drivers: abilities, roles, growth by age, fans, honours and
 * achievements. Rows that hold packed text such as "3|1|12" are built directly and parsed by their
 * own methods, while whole tables come from CSV text through TableAssets. Random draws go through
 * the shared XShake generator, which one test seeds and then replaces. Tests of translated text
 * set the language and its numbered texts first.
 */
using Kelmo.Globalization;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Gamedata;

public class DriverTablesTests
{
    /// <summary>
    /// Types 1, 2 and 6 read atk, def and technique, so type 6 gives 9 * 0.5 = 4.5. Type 7 fits atk
    /// and def together, (3 + 4) * 2 = 14. Types 0 and 8 match nothing and give 0.
    /// </summary>
    [Theory]
    [InlineData(1, 2f, 6f)]
    [InlineData(2, 2f, 8f)]
    [InlineData(6, 0.5f, 4.5f)]
    [InlineData(7, 2f, 14f)]
    [InlineData(8, 2f, 0f)]
    [InlineData(0, 2f, 0f)]
    public void An_abilitys_attribute_is_its_weight_times_the_level(int type, float level, float expected)
    {
        var ability = new AbilityConfig { atk = 3, def = 4, technique = 9 };

        Assert.Equal(expected, ability.GetAttribute(type, level));
    }

    [Fact]
    public void The_role_abilities_are_parsed_once_and_an_empty_list_is_parsed_again()
    {
        var role = new PositionConfig { initAbility = "3|1|12" };
        var empty = new PositionConfig();

        // The ids keep the order of the text and are not sorted.
        Assert.Equal([3, 1, 12], role.GetInitAbilitys());
        Assert.Same(role.GetInitAbilitys(), role.GetInitAbilitys());
        Assert.Empty(empty.GetInitAbilitys());
        // An entry that is no number makes the whole call fail; it is not skipped.
        Assert.Throws<FormatException>(() => new PositionConfig { initAbility = "3|x" }.GetInitAbilitys());
    }

    /// <summary>
    /// The first value of the path belongs to age 16, so "5|9|9|3" peaks at index 1, age 17, and
    /// the equal value at 18 does not replace it. Paths of zeros or negative numbers still give an
    /// age.
    /// </summary>
    [Theory]
    [InlineData("5|9|9|3", 17)]
    [InlineData("0|0|0", 16)]
    [InlineData("-1|-2", 16)]
    [InlineData("1|2|3|4", 19)]
    public void The_best_age_is_the_first_highest_growth_value(string path, int bestAge)
    {
        var grow = new PlayerGrowConfig { GrowPath = path };
        // These rows do not come from a table load, so the path is parsed by hand before it is
        // read.
        grow.InitGrowTypePath();

        Assert.Equal(bestAge, grow.GetBestAge());
    }

    [Fact]
    public void Growth_ratios_outside_the_ages_of_the_path_are_neutral()
    {
        // The 45 values cover ages 16 to 60, and the value at an age is the age minus 15.
        var grow = new PlayerGrowConfig { GrowPath = string.Join("|", Enumerable.Range(1, 45)) };
        grow.InitGrowTypePath();

        Assert.Equal(1f, grow.GetGrowRatio(15, 20));
        Assert.Equal(1f, grow.GetGrowRatio(20, 61));
        // The ratio divides the value at the first age by the value at the second: 5 at age 20
        // over 2 at age 17. An age outside the path has the value 0, so the ratio answers 1 there
        // and does not divide by it.
        Assert.Equal(5f / 2f, grow.GetGrowRatio(20, 17));
        Assert.Equal(45, grow.GetRatioByAge(60));
        Assert.Equal(0, grow.GetRatioByAge(61));
        Assert.Equal(0, grow.GetRatioByAge(15));
    }

    [Fact]
    public void The_weekly_fan_gain_is_drawn_between_its_bounds_and_equal_bounds_draw_nothing()
    {
        using var seeded = new SeededRandom(3);
        // The bounds are given high before low on purpose: the draws must still fall between 10
        // and 40.
        var level = new UserPrestigeConfig { weekAddFansRand = "40|10" };
        var fixedGain = new UserPrestigeConfig { weekAddFansRand = "25|25" };

        var gains = Enumerable.Range(0, 300).Select(_ => level.GetWeekAddFansRand()).ToList();
        // The fixed seed makes the 300 draws repeatable, so it is certain that they come close to
        // both ends.
        Assert.InRange(gains.Min(), 10, 12);
        Assert.InRange(gains.Max(), 38, 40);

        var scripted = new ScriptedRandom();
        // This generator counts its draws. Zero draws show that equal bounds return at once and do
        // not shift the random sequence for later callers.
        XShake.UseGenerator(scripted);
        Assert.Equal(25, fixedGain.GetWeekAddFansRand());
        Assert.Equal(0, scripted.Draws);
        Assert.Throws<FormatException>(() => new UserPrestigeConfig { id = 4, weekAddFansRand = "10" }.GetWeekAddFansRand());
    }

    [Fact]
    public void Honours_of_a_group_keep_table_order_in_a_new_list()
    {
        using var assets = new TableAssets();
        var table = assets.Csv<HonorConfigTable>("id,Name,Type\n1,a,2\n2,b,1\n3,c,2\n");

        Assert.Equal([1, 3], table.GetHonorListByType(2).Select(h => h.id));
        // Each call builds its own list, so a caller can change the result without touching the
        // table.
        Assert.NotSame(table.GetHonorListByType(2), table.GetHonorListByType(2));
        Assert.Empty(table.GetHonorListByType(9));
    }

    /// <summary>
    /// Thailand and Spanish have no column of their own and fall back to English.
    /// </summary>
    [Theory]
    [InlineData(Globalizer.LanguageType.English, "en")]
    [InlineData(Globalizer.LanguageType.Chinese, "cn")]
    [InlineData(Globalizer.LanguageType.TraditionalChinese, "tc")]
    [InlineData(Globalizer.LanguageType.Korean, "kr")]
    [InlineData(Globalizer.LanguageType.Japanese, "jp")]
    [InlineData(Globalizer.LanguageType.Indonesian, "id")]
    [InlineData(Globalizer.LanguageType.Thailand, "en")]
    [InlineData(Globalizer.LanguageType.Spanish, "en")]
    public void An_achievement_shows_the_column_of_the_current_language(Globalizer.LanguageType language, string column)
    {
        using var assets = new TableAssets();
        using var world = assets.Language(language);
        var achievement = new AchievementConfig
        {
            target = 10,
            name_cn = "cn", name_tc = "tc", name_en = "en", name_id = "id", name_kr = "kr", name_jp = "jp",
            des_cn = "cn {target}", des_tc = "tc {target}", des_en = "en {target}", des_id = "id {target}", des_kr = "kr {target}", des_jp = "jp {target}",
        };

        Assert.Equal(column, achievement.Name);
        Assert.Equal(column + " 10", achievement.Des);
    }

    [Fact]
    public void Every_target_placeholder_of_a_description_is_filled_and_references_are_not_resolved()
    {
        using var assets = new TableAssets();
        // "resolved" is the text that $$1 would turn into, so getting "$$1" back proves that the
        // column is returned as written.
        using var world = assets.Language(Globalizer.LanguageType.English, "resolved");
        var achievement = new AchievementConfig { target = 10, name_en = "$$1", des_en = "{target} of {target}" };

        Assert.Equal("10 of 10", achievement.Des);
        Assert.Equal("$$1", achievement.Name);
    }

    [Fact]
    public void Text_columns_resolve_their_references_and_plain_columns_do_not()
    {
        using var assets = new TableAssets();
        // The texts are numbered from 1 in the order given, so $$1 is "Cornering" and $$2 is
        // "Sharp".
        using var world = assets.Language(Globalizer.LanguageType.English, "Cornering", "Sharp");
        var role = assets.Csv<PositionConfigTable>("id,name,des,initAbility\n1,$$2,$$1,1\n").GetConfigByID(1)!;
        var ability = assets.Csv<AbilityConfigTable>("id,name,KingName\n1,$$1,Master\n").GetConfigByID(1)!;

        Assert.Equal(("Sharp", "$$1"), (role.name, role.des));
        Assert.Equal(("Cornering", "Master"), (ability.name, ability.KingName));
    }

    [Fact]
    public void A_new_driver_is_offered_the_three_driver_roles_and_never_the_football_positions_after_them()
    {
        using var assets = new TableAssets();
        var table = assets.Csv<PositionConfigTable>("id,name\n1,ATT\n2,ALL\n3,DEF\n4,RW\n13,GK\n");

        Assert.Equal([1, 2, 3], table.GetDriverRoles().Select(static r => r.id));
    }
}
