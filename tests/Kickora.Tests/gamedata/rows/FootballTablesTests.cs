/*
 * Checks the rows for national teams, formations, cup news, cup players and cup rounds. Most tests
 * fill one row or a small table and compare the parsed result. The player tests also load a
 * PositionConfigTable first, because a player's position abilities are chosen by the initAbility
 * list of his position. Cup news is drawn at random, so that test fixes the seed.
 */
using Kelmo.Globalization;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Gamedata;

public class FootballTablesTests
{
    /// <summary>
    /// Editions without a column of their own, such as 21 and 27, weigh 1 and not 0.
    /// </summary>
    [Theory]
    [InlineData(21, 1)]
    [InlineData(22, 7)]
    [InlineData(26, 11)]
    [InlineData(27, 1)]
    public void A_national_teams_draw_weight_exists_for_editions_22_to_26(int edition, int weight)
    {
        var team = new WorldCupNationalTeamConfig { weight22 = 7, weight23 = 8, weight24 = 9, weight25 = 10, weight26 = 11 };

        Assert.Equal(weight, team.GetWeight(edition));
    }

    [Fact]
    public void The_national_team_of_a_country_is_the_first_in_table_order()
    {
        using var assets = new TableAssets();
        // The ids are out of order on purpose: country 86 must give 3, the first row met, and not
        // 1, the lowest id.
        var table = assets.Binary<WorldCupNationalTeamConfigTable, WorldCupNationalTeamConfig>(
            new WorldCupNationalTeamConfig { id = 3, country = 86 },
            new WorldCupNationalTeamConfig { id = 1, country = 86 },
            new WorldCupNationalTeamConfig { id = 2, country = 44 });

        Assert.Equal(3, table.GetTeamIdByCountry(86));
        Assert.Equal(2, table.GetTeamIdByCountry(44));
        Assert.Equal(-1, table.GetTeamIdByCountry(1));
    }

    /// <summary>
    /// Every language here other than Chinese gets name_en, as there is no column for Japanese or
    /// Korean.
    /// </summary>
    [Theory]
    [InlineData(Globalizer.LanguageType.Chinese, "北国")]
    [InlineData(Globalizer.LanguageType.Japanese, "Northland")]
    [InlineData(Globalizer.LanguageType.Korean, "Northland")]
    public void Football_names_are_Chinese_in_Chinese_and_the_other_name_otherwise(Globalizer.LanguageType language, string expected)
    {
        using var assets = new TableAssets();
        using var world = assets.Language(language);

        Assert.Equal(expected, new WorldCupNationalTeamConfig { name_cn = "北国", name_en = "Northland" }.Name);
        Assert.Equal(expected, new WorldCupPlayerConfig { name_cn = "北国", name_en = "Northland" }.Name);
        Assert.Equal(expected, new WorldCupCoachConfig { name_cn = "北国", name_en = "Northland" }.Name);
        Assert.Equal(expected, new CoachConfig { name_cn = "北国", name_en = "Northland" }.Name);
    }

    [Fact]
    public void A_formation_leaves_out_positions_with_no_players()
    {
        // Each entry is a position and its player count. 12:0 is dropped from the dictionary, yet
        // asking for position 12 still gives 0 and does not fail on the missing key.
        var formation = new FormationConfig { Formation = "13:1|12:0|8:4" };

        Assert.Equal(new Dictionary<int, int> { [13] = 1, [8] = 4 }, formation.GetFormation());
        Assert.Equal(0, formation.GetPositionCount(12));
        Assert.Equal(4, formation.GetPositionCount(8));
        Assert.Empty(new FormationConfig().GetFormation());
    }

    [Fact]
    public void Cup_news_templates_fit_round_type_and_outcome_and_none_fits_gives_none()
    {
        using var assets = new TableAssets();
        using var seeded = new SeededRandom(6);
        var table = assets.Csv<ChampionsLeagueMessageConfigTable>("id,RoundType,IsUpgrade,Lang\n1,2,1,a\n2,2,0,b\n3,2,1,c\n");

        // Rows 1 and 3 fit both round type 2 and outcome 1. A hundred seeded draws gather both and
        // must never bring up row 2.
        Assert.Equal([1, 3], Enumerable.Range(0, 100).Select(_ => table.GetRandConfig(2, 1)!.id).ToHashSet().Order());
        Assert.Null(table.GetRandConfig(5, 1));
    }

    [Fact]
    public void A_world_cup_players_position_abilities_are_taken_once_from_his_levels()
    {
        using var assets = new TableAssets();
        assets.Csv<PositionConfigTable>("id,initAbility\n13,3|1\n");
        var keeper = new WorldCupPlayerConfig { id = 9, position = 13 };
        // Levels are stored by ability id starting at 1, so id 3 has 33 and id 1 has 11. The
        // position lists "3|1", which sets both the choice and the order of the result, while
        // ability 2 stays available through GetAllAbilities.
        keeper.SetAbilityLevels([11, 22, 33]);

        Assert.Equal([(3, 33), (1, 11)], keeper.GetAbilitiesByPos().Select(a => ((int)a.Key, (int)a.Value)));
        Assert.Same(keeper.GetAbilitiesByPos(), keeper.GetAbilitiesByPos());
        Assert.Equal(3, keeper.GetAllAbilities().Count);
    }

    [Fact]
    public void A_race_player_in_text_form_reads_his_levels_by_ability_id()
    {
        using var assets = new TableAssets();
        assets.Csv<PositionConfigTable>("id,initAbility\n2,2\n");
        var player = new RacePlayerConfig { position = 2, ability = "5|6|7" };

        // Turns the text "5|6|7" into levels for ids 1, 2 and 3, and has to run before the
        // dictionaries are read. Position 2 lists only ability 2, so GetAbilitys keeps just that
        // one.
        player.LoadAllAbilityDic();

        Assert.Equal(new Dictionary<byte, byte> { [1] = 5, [2] = 6, [3] = 7 }, player.GetAllAbilitys());
        Assert.Equal(new Dictionary<byte, byte> { [2] = 6 }, player.GetAbilitys());
    }

    [Fact]
    public void Cup_rounds_fall_on_their_day_of_the_game_year()
    {
        var worldCup = new WorldCupRoundConfig { Date = "0718" };
        var continental = new ChampionsLeagueRoundConfig { Date = "0718" };

        // Date is month and day, and the expected value is midnight UTC on 2030-07-18. Both kinds
        // of round must agree.
        Assert.Equal(1910563200L, worldCup.GetTime(2030));
        Assert.Equal(1910563200L, continental.GetTime(2030));
    }
}
