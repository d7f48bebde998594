/*
 * Checks the lookup rules of the coach and versus configuration rows, above all what they answer
 * for ids that are out of range or missing. Tests of a single row set its fields directly. Tests
 * of a table load it through TableAssets from short CSV text or from ready rows, and some load a
 * second table first because the row under test looks its ids up there.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Gamedata;

public class CoachVersusTablesTests
{
    /// <summary>
    /// Ids 0 and 7 lie just outside the range and give level 0 instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 30)]
    [InlineData(6, 60)]
    [InlineData(0, 0)]
    [InlineData(7, 0)]
    public void A_coach_has_levels_for_abilities_one_to_six_only(int abilityId, int level)
    {
        var coach = new CoachConfig { Ability1 = 1, Ability2 = 20, Ability3 = 30, Ability4 = 40, Ability5 = 50, Ability6 = 60 };

        Assert.Equal(level, coach.GetAbilityLevel(abilityId));
    }

    [Theory]
    [InlineData(0, 1f, -1f)]
    [InlineData(1, 1f, -1f)]
    [InlineData(4, 4f, -4f)]
    [InlineData(10, 10f, -10f)]
    [InlineData(11, 1f, -1f)]
    public void Formation_bonuses_outside_one_to_ten_are_those_of_formation_one(int formationId, float atk, float def)
    {
        using var assets = new TableAssets();
        // Builds the columns FAtk1,FDef1 to FAtk10,FDef10 holding n and -n, so the result itself
        // shows which formation's columns were read. Formation 11 must read 1 and -1.
        var header = "id," + string.Join(",", Enumerable.Range(1, 10).Select(n => $"FAtk{n},FDef{n}"));
        var values = "1," + string.Join(",", Enumerable.Range(1, 10).Select(n => $"{n},-{n}"));
        var level = assets.Csv<CoachFormationUpgradeConfigTable>(header + "\n" + values + "\n").GetConfigByID(1)!;

        Assert.Equal((atk, def), (level.GetAtk(formationId), level.GetDef(formationId)));
    }

    [Fact]
    public void A_coach_target_relative_to_last_season_fills_its_rank()
    {
        // The target is last season's rank plus Param: 5 + (-2) = 3, and that number replaces
        // {rank} in the text.
        var target = new CoachClubTargetConfig { TargetType = 2, Param = -2, TargetContent = "finish {rank}" };

        Assert.Equal("finish 3", target.GetTargetContent(5));
        Assert.Equal(3, target.GetTargetRank(5));
    }

    [Theory]
    [InlineData(7, 9)]
    [InlineData(3, 4)]
    [InlineData(5, 2)]
    [InlineData(-3, 4)]
    [InlineData(-1, 0)]
    public void A_versus_group_is_chosen_by_club_id_among_the_groups_in_the_order_first_met(int clubId, int groupId)
    {
        using var assets = new TableAssets();
        // The groups in the order first met are 4, 9, 2, and the expected values fit clubId % 3 as
        // an index: 7 leaves 1 and gives 9. The remainder keeps its sign in C#, so -3 leaves 0 and
        // gives 4, while -1 leaves -1, which is no index, and gives 0.
        var table = assets.Binary<VersusPlayerConfigTable, VersusPlayerConfig>(
            new VersusPlayerConfig { id = 1, groupId = 4 },
            new VersusPlayerConfig { id = 2, groupId = 9 },
            new VersusPlayerConfig { id = 3, groupId = 4 },
            new VersusPlayerConfig { id = 4, groupId = 2 });

        Assert.Equal(groupId, table.RandomGroupId(clubId));
        Assert.Equal([1, 3], table.GetVersusPlayerByGroupId(4)!.Select(p => p.id));
        // An unknown group gives null, not an empty list.
        Assert.Null(table.GetVersusPlayerByGroupId(5));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-7)]
    public void Without_versus_groups_every_club_gets_none(int clubId)
    {
        var table = new VersusPlayerConfigTable();
        // Grouping is called by hand because this table was not loaded from data. With no groups,
        // a remainder by the group count would divide by zero, so the empty case has to be
        // answered separately.
        table.CreateVersusPlayerByGroup();

        Assert.Equal(0, table.RandomGroupId(clubId));
    }

    [Theory]
    [InlineData(20, 20)]
    [InlineData(2, 30)]
    [InlineData(9, 40)]
    [InlineData(0, 20)]
    [InlineData(-4, 20)]
    public void The_versus_award_table_answers_every_id_with_a_row(int id, int expectedRow)
    {
        using var assets = new TableAssets();
        // An id that matches a row gives that row. Any other id here acts as a position counted
        // from 0 and held between the second and the last row: 2 gives row 30, 9 gives row 40, and
        // 0 and -4 both give row 20.
        var table = assets.Csv<VersusLeagueAwardConfigTable>("id,leagueAwardCoin,leagueAwardMoney\n10,1,1\n20,1,1\n30,1,1\n40,\"5|3|1\",\"50|30\"\n");

        Assert.Equal(expectedRow, table.GetConfigByID(id)!.id);
        var last = table.GetConfigByID(40)!;
        last.SplitAwardArray();
        Assert.Equal([5, 3, 1], last.leagueRankCoinAward);
        Assert.Equal([50, 30], last.leagueRankMoneyAward);
    }

    [Fact]
    public void A_versus_award_table_of_one_row_answers_with_that_row_and_an_empty_one_with_none()
    {
        using var assets = new TableAssets();
        var single = assets.Csv<VersusLeagueAwardConfigTable>("id,leagueAwardCoin,leagueAwardMoney\n5,1,1\n");

        // With a single row there is no second one to fall back on, so the only row answers.
        Assert.Equal(5, single.GetConfigByID(0)!.id);
        Assert.Null(new VersusLeagueAwardConfigTable().GetConfigByID(1));
    }

    [Fact]
    public void A_formation_slot_gives_its_player_position_and_an_unknown_slot_the_first_position()
    {
        using var assets = new TableAssets();
        // The result is not kept, but the load matters: GetIndexPosition looks up the ids from
        // PositionList in this table. Slot 1 leads to row 101 and so to position 12.
        assets.Csv<CoachFormationPositionConfigTable>("id,FormationPositionIndex,PlayerPositionId\n100,0,13\n101,1,12\n102,2,8\n");
        var formation = assets.Csv<CoachFormationConfigTable>("id,PositionList\n1,100|101|102\n2,\n3,100|999\n");

        Assert.Equal(12, formation.GetConfigByID(1)!.GetIndexPosition(1));
        Assert.Equal(1, formation.GetConfigByID(1)!.GetIndexPosition(5));
        Assert.Empty(formation.GetConfigByID(2)!.GetPositionList());
        // Row 3 names position 999, which does not exist. Loading the formation table accepts
        // that, and the exception comes only when the positions are asked for.
        Assert.Throws<InvalidDataException>(() => formation.GetConfigByID(3)!.GetIndexPosition(4));
    }

    [Fact]
    public void Tactic_sets_are_parsed_once_and_keep_each_id_once()
    {
        var tactic = new CoachTacticsConfig { beRestrictTactics = "3|4|3", conflictFormation = "" };

        Assert.Equal([3, 4], tactic.GetRestictTacticsDic().Keys);
        // The parsed set is kept and handed out again, so callers share one object and a change
        // made by one is seen by the others.
        Assert.Same(tactic.GetRestictTacticsDic(), tactic.GetRestictTacticsDic());
        Assert.Empty(tactic.GetConflictFormationDic());
    }

    [Theory]
    [InlineData(0, 1772668800L)]
    [InlineData(1, 1804204800L)]
    public void A_coach_round_falls_in_the_year_of_its_start_shown_at_utc_plus_8(int nextYear, long expected)
    {
        // 2025-12-31 20:00 UTC is already 2026 at UTC+8.
        var round = new CoachRoundConfig { Date = "0305", NextYear = nextYear };

        // UTC+8 decides only the year. The expected 1772668800 is midnight UTC on 2026-03-05, and
        // NextYear = 1 moves it to the same day in 2027.
        Assert.Equal(expected, round.GetTime(1767211200L));
    }

    [Fact]
    public void Honours_and_trainers_of_the_other_models_are_listed_by_group_in_table_order()
    {
        using var assets = new TableAssets();
        var coachHonours = assets.Csv<CoachHonorConfigTable>("id,Type\n1,1\n2,2\n3,1\n");
        var versusHonours = assets.Csv<VersusHonorConfigTable>("id,Type\n4,2\n5,2\n");
        var trainers = assets.Csv<CoachPersonalTrainerConfigTable>("id,Type\n6,1\n7,2\n8,1\n");

        // Row 2 lies between the two matches and must be skipped without disturbing their order.
        Assert.Equal([1, 3], coachHonours.GetHonorListByType(1).Select(h => h.id));
        Assert.Equal([4, 5], versusHonours.GetHonorListByType(2).Select(h => h.id));
        Assert.Equal([6, 8], trainers.GetTrainerListByType(1).Select(t => t.id));
    }
}
