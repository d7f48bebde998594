/*
 * Checks the rows behind leagues, team targets, pairings, teams and drivers. Simple rules are
 * tested on rows built in place, while role abilities and lookups by id need a TableAssets,
 * because the driver methods find their role in a PositionConfigTable that has to be loaded first.
 * Several getters keep their parsed result, which the tests pin by asking for the same object
 * twice. Missing rows and malformed cells are covered too, since some give an empty result and
 * others an exception.
 */
using Kelmo.Globalization;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Gamedata;

public class RacingWorldTablesTests
{
    [Fact]
    public void Equal_spectator_bounds_give_that_multiplier_without_a_draw()
    {
        using var seeded = new SeededRandom(0);
        var scripted = new ScriptedRandom();
        XShake.UseGenerator(scripted);

        Assert.Equal(3, new LeagueConfig { SpectatorRound = "3|3" }.GetSpectatorRound());
        // The result 3 alone could also come from a draw between 3 and 3. The count of zero shows
        // that the random sequence isn't advanced.
        Assert.Equal(0, scripted.Draws);
    }

    [Fact]
    public void Spectator_bounds_in_either_order_give_a_multiplier_between_them()
    {
        using var seeded = new SeededRandom(8);
        var league = new LeagueConfig { SpectatorRound = "5|2" };

        var draws = Enumerable.Range(0, 200).Select(_ => league.GetSpectatorRound()).ToHashSet();

        // Both bounds are included and the larger may come first: "5|2" gives 2, 3, 4 and 5. With
        // 200 draws, missing one of four values is very unlikely.
        Assert.Equal([2, 3, 4, 5], draws.Order());
    }

    /// <summary>
    /// Types 2 and 3 add Param to the last rank: 6 + -2 = 4 and 6 + 1 = 7, and the result replaces
    /// each {rank} in the text. Type 1 ignores both and gives TargetMinRank, 3, with its
    /// placeholder left as written.
    /// </summary>
    [Theory]
    [InlineData(2, -2, 6, "up to {rank}", "up to 4", 4)]
    [InlineData(3, 1, 6, "rank {rank} or {rank}", "rank 7 or 7", 7)]
    [InlineData(1, -2, 6, "up to {rank}", "up to {rank}", 3)]
    public void A_relative_target_fills_its_rank_and_a_fixed_target_keeps_its_text(
        int targetType, int param, int lastRank, string text, string expectedText, int expectedRank)
    {
        var target = new ClubTargetConfig { TargetType = targetType, Param = param, TargetMinRank = 3, TargetContent = text };

        Assert.Equal(expectedText, target.GetTargetContent(lastRank));
        Assert.Equal(expectedRank, target.GetTargetRank(lastRank));
    }

    [Fact]
    public void Pairings_are_numbered_by_round_or_by_cup_season_group_and_round()
    {
        var rule = new RoundBattleRuleConfig { battles = "1:2|3:4" };

        var league = rule.GetBattles(3);
        // The id is the round times 100 plus the place in the cell, counted from 1, so round 3
        // gives 301 and 302.
        Assert.Equal([(301, 1, 2), (302, 3, 4)], league.Select(b => (b.battleID, b.home, b.away)));
        // battleList holds the list made last. The cup call below replaces it, so a caller who
        // needs the league pairings must keep the returned list.
        Assert.Same(league, rule.battleList);

        var cup = rule.GetCLGroupBattles(2, 1, 3);
        // The three arguments 2, 1, 3 don't appear in that order in the id: 2 leads, then the
        // third argument 3, then the second argument 1, then the two-digit place 01 or 02.
        Assert.Equal([23101, 23102], cup.Select(b => b.battleID));
        Assert.Same(cup, rule.battleList);

        // An unset cell means no pairings, while a pairing without its colon is an error.
        Assert.Empty(new RoundBattleRuleConfig().GetBattles(3));
        Assert.Throws<FormatException>(() => new RoundBattleRuleConfig { battles = "1-2" }.GetBattles(1));
        Assert.Equal(507, new BattleStruct(5, 7, 1, 2).battleID);
    }

    /// <summary>
    /// A team has a Korean name of its own, but the driver falls back to English for Korean.
    /// Japanese falls back to English for both.
    /// </summary>
    [Theory]
    [InlineData(Globalizer.LanguageType.Korean, "레드", "Lee")]
    [InlineData(Globalizer.LanguageType.Chinese, "红队", "李")]
    [InlineData(Globalizer.LanguageType.Japanese, "Red", "Lee")]
    public void Team_names_know_Korean_while_driver_names_do_not(Globalizer.LanguageType language, string team, string driver)
    {
        using var assets = new TableAssets();
        using var world = assets.Language(language);

        Assert.Equal(team, new ClubConfig { name_cn = "红队", name_en = "Red", name_kr = "레드" }.name);
        Assert.Equal(driver, new PlayerConfig { name_cn = "李", name_en = "Lee" }.name);
    }

    [Fact]
    public void A_team_in_text_form_reads_its_formations_as_hexadecimal_bytes_and_writes_them_as_its_record()
    {
        // The formations cell "1|a|FF" is hexadecimal, so it reads as 1, 10 and 255. Decimal
        // parsing would fail on "a".
        var team = Assert.Single(Kelmo.CSVService.LoadObjects<ClubConfig>("id,icon,formations,TacticsId\n101415,7,1|a|FF,2\n"));

        Assert.Equal([1, 10, 255], team.GetFormations());
        Assert.Same(team.GetFormations(), team.GetFormations());
        Assert.Empty(new ClubConfig().GetFormations());
        // Writing the row that came from text and reading it back shows that the parsed formations
        // reach the binary record, not just the getter.
        var record = Assert.Single(BinaryTable.Read<ClubConfig>(BinaryConfigWriter.Write([team])));
        Assert.Equal([1, 10, 255], record.Formations!);
        Assert.Equal((2, "7"), (record.TacticsId, record.icon));
    }

    [Fact]
    public void The_teams_read_from_their_binary_table_answer_by_id_with_seats_and_type()
    {
        using var assets = new TableAssets();
        var table = assets.Binary<ClubConfigTable, ClubConfig>(
            new ClubConfig { id = 101415, icon = "7", TacticsId = 2, type = 3, SalaryBase = 500 },
            new ClubConfig { id = 101416, icon = "8", TacticsId = 1 });

        var team = table.GetConfigByID(101415)!;
        Assert.Equal(("7", 2, (byte)3, 500), (team.icon, team.TacticsId, team.type, team.GetSalaryBase()));
        Assert.Equal(2, table.GetConfigList().Count);
    }

    [Fact]
    public void A_drivers_role_abilities_are_taken_once_and_a_role_without_a_row_gives_none()
    {
        using var assets = new TableAssets();
        assets.Csv<PositionConfigTable>("id,initAbility\n3,4|2\n");
        var driver = new PlayerConfig { id = 1, position = 3 };
        // Levels are placed by ability number starting at 1, so ability 2 has 20 and ability 4 has
        // 40.
        driver.SetAbilityLevels([10, 20, 30, 40]);
        var roleless = new PlayerConfig { id = 2, position = 9 };
        roleless.SetAbilityLevels([10]);

        var abilities = driver.GetAbilitys();

        // The order follows the role's cell "4|2", not the ability numbers.
        Assert.Equal([(4, 40), (2, 20)], abilities.Select(a => ((int)a.Key, (int)a.Value)));
        Assert.Same(abilities, driver.GetAbilitys());
        Assert.Empty(roleless.GetAbilitys());
        // The static form takes the levels as an argument and must pick the same abilities in the
        // same order as the driver's own getter.
        Assert.Equal([(4, 40), (2, 20)], PlayerConfig.GetAbilitysByPosition(3, driver.GetAllAbilitys()).Select(a => (a.Key, a.Value.Level)));
        Assert.Empty(PlayerConfig.GetAbilitysByPosition(9, driver.GetAllAbilitys()));
    }

    [Fact]
    public void A_driver_missing_an_ability_of_his_role_is_a_data_error()
    {
        using var assets = new TableAssets();
        // The role asks for ability 5, but the driver below has a level for ability 1 alone.
        // Unlike a missing role row, this throws, and the message carries the driver's id.
        assets.Csv<PositionConfigTable>("id,initAbility\n3,5\n");
        var driver = new PlayerConfig { id = 77, position = 3 };
        driver.SetAbilityLevels([10]);

        var error = Assert.Throws<InvalidDataException>(() => driver.GetAbilitys());
        Assert.Contains("driver 77", error.Message);
    }

    [Fact]
    public void Ability_scores_are_computed_in_32_bit_reals()
    {
        using var assets = new TableAssets();
        assets.Csv<PositionConfigTable>("id,initAbility\n1,1|2|3\n");
        var levels = new Dictionary<byte, byte> { [1] = 70, [2] = 80, [3] = 91, [4] = 100 };

        Assert.Equal(11, PlayerConfig.GetTotalAbilityScore(levels));
        Assert.Equal(84, PlayerConfig.GetAbilityScoreByPosition(1, levels));
        // Role 2 has no row here, so its score is 0 instead of an exception.
        Assert.Equal(0, PlayerConfig.GetAbilityScoreByPosition(2, levels));
    }
}
