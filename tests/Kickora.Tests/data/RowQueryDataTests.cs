/*
 * Loads shipped tables through the game's own CSV service and calls the methods that take apart
 * their list and pair cells, so a cell the game could not parse fails here. Where a result has a
 * known range or may not be empty, that is checked too; elsewhere the call only has to return
 * without raising. The tests share nothing but the loading helper.
 */
using Kelmo;

namespace Kickora.Tests.Data;

/// <summary>The game's own row operations parse every list and pair cell of the shipped tables.</summary>
public class RowQueryDataTests
{
    /// <summary>
    /// Uses the source's text rather than its parsed rows, so the game's reader does the parsing.
    /// </summary>
    private static List<T> Rows<T>(string asset)
        where T : new() => CSVService.LoadObjects<T>(ShippedData.Table(asset).Text, asset);

    [Fact]
    public void Role_team_training_course_trainer_and_equipment_cells_parse()
    {
        // Each position must give exactly one starting value per ability.
        Assert.All(Rows<PositionConfig>("cfg_position"), r => Assert.Equal(UIConfig.AbilityCount, r.GetInitAbilitys().Count));
        Assert.All(Rows<RoutineTrainConfig>("cfg_routineTrain"), r => Assert.NotEmpty(r.GetAbilitys()));
        Assert.All(Rows<ClubRoutineTrainConfig>("cfg_clubRoutineTrain"), r => Assert.NotEmpty(r.GetRoutineTrainIdList()));
        Assert.All(Rows<SkillTrainConfig>("cfg_skillTrain"), r =>
        {
            Assert.NotEmpty(r.GetRequires());
            Assert.InRange(r.GetDiamond(), 0, 100);
            Assert.True(r.GetTrainDays() > 0);
        });
        // The result is discarded because no requirement at all is allowed; only a raise fails the
        // row.
        Assert.All(Rows<PersonalTrainerConfig>("cfg_personalTrainer"), static r => _ = r.GetRequires());
        // Both bounds are included, so a bonus of 0 fails and one of 1 passes.
        Assert.All(Rows<EquipConfig>("cfg_equip"), r => Assert.All(r.GetAbilitys().Values, v => Assert.InRange(v, 0.01f, 1f)));
    }

    [Fact]
    public void League_prestige_growth_and_target_cells_parse()
    {
        Assert.All(Rows<LeagueConfig>("cfg_league"), r => Assert.True(r.GetSpectatorRound() > 0));
        Assert.All(Rows<UserPrestigeConfig>("cfg_userPrestige"), r => Assert.True(r.GetWeekAddFansRand() > 0));
        Assert.All(Rows<PlayerGrowConfig>("cfg_player_grow"), r =>
        {
            r.InitGrowTypePath();
            Assert.InRange(r.GetBestAge(), 16, 60);
        });
        // The 5 is a sample rank that must replace the placeholder; a target without one passes as
        // it stands.
        Assert.All(Rows<ClubTargetConfig>("cfg_clubTarget"), r => Assert.DoesNotContain("{rank}", r.GetTargetContent(5)));
    }

    [Fact]
    public void Dormant_football_and_coach_cells_parse()
    {
        Assert.All(Rows<FormationConfig>("cfg_formation"), r => Assert.NotEmpty(r.GetFormation()));
        // Neither result is checked, since either may be empty.
        Assert.All(Rows<CoachTacticsConfig>("cfg_coachTactics"), static r =>
        {
            _ = r.GetRestictTacticsDic();
            _ = r.GetConflictFormationDic();
        });
        Assert.All(Rows<VersusLeagueAwardConfig>("cfg_versus_league_award"), static r => r.SplitAwardArray());
        Assert.All(Rows<RoundBattleRuleConfig>("cfg_roundBattleRule"), r => Assert.NotEmpty(r.GetBattles(1)));
    }
}
