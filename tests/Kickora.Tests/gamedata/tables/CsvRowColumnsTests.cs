/*
 * Loads a generated one-row csv text for each listed row class and compares every cell with the
 * member named by its column. Columns supplies pairs of class and header, the test fills the cells
 * with the column numbers, and Cell reads each member back as text. Because the cells of a row all
 * differ, a value that lands in the wrong member is noticed. The headers are kept by hand: a
 * renamed member fails its case, but a member that no header mentions is not looked at.
 */
using System.Reflection;
using Kelmo;

namespace Kickora.Tests.Gamedata;

/// <summary>Every text-form row class takes its table's columns by name, so a table written with
/// those headers fills every member.</summary>
public class CsvRowColumnsTests
{
    /// <summary>
    /// Each header is split at its commas, so a column name cannot contain one. The computed entry
    /// for CoachFormationUpgradeConfig expands to FAtk1,FDef1 up to FAtk10,FDef10, which with id,
    /// Level and UpTimes makes 23 columns, the longest header here.
    /// </summary>
    public static TheoryData<Type, string> Columns => new()
    {
        { typeof(AbilityConfig), "id,name,KingName,atk,def,speed,power,strength,technique" },
        { typeof(AbilityLevelConfig), "id,level,totalExp,upExp" },
        { typeof(AgeConfig), "id,Level,Discount" },
        { typeof(PositionConfig), "id,name,abbreviation,des,type,hpConsume,initAbility,coachAbility,coachFormation,StealsStlsRatio,HurtRatio,YellowCardRatio,GoalRatio,AssistsRatio,UserGoalRatio,UserAssistsRatio,UserStealsStlsRatio,Num" },
        { typeof(PlayerGrowConfig), "id,GrowPath" },
        { typeof(UserPrestigeConfig), "id,name,totalFans,upFans,weekAddFansRand,coachCharm" },
        { typeof(HonorConfig), "id,Name,title,Desc,GainIcon,TitleIcon,Type,Position,ConditionType,ConditionCount,Param,Diamond,DiamondDailyMax,DiamondTotalMax,CongratulationsMsg,coachPrestige" },
        { typeof(AchievementConfig), "id,name_cn,name_tc,name_en,name_id,name_kr,name_jp,icon,des_cn,des_tc,des_en,des_id,des_kr,des_jp,model,type,script,target,level,point,googleplay,appstore" },
        { typeof(LeagueConfig), "id,Name,ShortName,Type,RoundBattleRule,HomeTeamAddRatio,Prestige,SpectatorBase,SpectatorRound,Level,ChampionsLeaguePlaces" },
        { typeof(ClubGrade), "id,BattleAdd" },
        { typeof(ClubAssetConfig), "id,Asset" },
        { typeof(ClubTargetConfig), "id,ClubGrade,LeagueLevel,IsUpgrade,LastRankMin,LastRankMax,TargetContent,TargetType,TargetMinRank,Param,Dialogue1,Dialogue2" },
        { typeof(MatchClubGradeConfig), "id,MinLevel,MaxLevel,Grade,LisenseLevel" },
        { typeof(RoundConfig), "id,league,season,round,time,circuit,weather" },
        { typeof(RoundBattleRuleConfig), "id,roundBattleRule,round,battles" },
        { typeof(CircuitConfig), "id,sectorId1,sectorId2,sectorId3,length,laps,overTakeFactor,country,countryCode,city,circuitName,nums,recordTime,recordName,recordYear,pictureId,type" },
        { typeof(SectorConfig), "id,sectorName,totalTime,straightPercent,cornerPercent,standardAtk,standardDef,totalLength,straightDef,cornerAtk" },
        { typeof(WeatherConfig), "id,temp,climate,chanceOfRain" },
        { typeof(SeasonCDConfig), "id,SeasonName,CDName,CD,CanClear" },
        { typeof(BattleMessageConfig), "id,TriggerType,BattleResultType,MinCount,MaxCount,Lang" },
        { typeof(ContractMessageConfig), "id,TriggerType,MinCount,MaxCount,Lang" },
        { typeof(RoutineTrainConfig), "id,name,desc,expBase,abilitys" },
        { typeof(ClubRoutineTrainConfig), "id,des,clubType,positionId,routineTrainIds" },
        { typeof(SkillTrainConfig), "id,name,icon,desc,expBase,abilitys,trainTime,requires,needAD,needDiamond,hpSpend" },
        { typeof(PersonalTrainerConfig), "id,name,icon,iconBack,desc,type,ratio,cost,quality,costType,lastTime,unlock" },
        { typeof(EquipConfig), "id,name,desc,icon,position,quality,abilitys,values,lastTime,costType,costNum,needAD,requires" },
        { typeof(GameEventUserConfig), "id,Name,Icon,Desc,Library,MINAge,MAXAge" },
        { typeof(GameEventUserChooseConfig), "id,gameEventId,desc,cost,reward,message" },
        { typeof(CoachSeasonCDConfig), "id,SeasonName,CDName,CD,CanClear" },
        { typeof(CoachAbilityConfig), "id,Name,KingName,EnName,KrName,JpName" },
        { typeof(CoachAbilityLevelConfig), "id,Level,TotalExp,UpExp" },
        { typeof(CoachClubTargetConfig), "id,ClubGrade,LeagueLevel,IsUpgrade,LastRankMin,LastRankMax,TargetContent,TargetType,TargetMinRank,Param,Dialogue1,Dialogue2" },
        { typeof(CoachFormationConfig), "id,Name,PositionList" },
        { typeof(CoachFormationPositionConfig), "id,FormationPositionIndex,PlayerPositionId,X,Y" },
        { typeof(CoachFormationUpgradeConfig), "id,Level,UpTimes," + string.Join(",", Enumerable.Range(1, 10).Select(n => $"FAtk{n},FDef{n}")) },
        { typeof(CoachGameEventUserConfig), "id,Name,Icon,Desc,Library,MINAge,MAXAge" },
        { typeof(CoachGameEventUserChooseConfig), "id,gameEventId,desc,cost,reward,message" },
        { typeof(CoachHonorConfig), "id,Name,title,Desc,GainIcon,TitleIcon,Type,ConditionType,ConditionCount,Param" },
        { typeof(CoachMatchClubGradeConfig), "id,MinLevel,MaxLevel,Grade" },
        { typeof(CoachPersonalTrainerConfig), "id,Name,Icon,IconBack,Desc,Type,Ratio,WeekCost" },
        { typeof(CoachRoundConfig), "id,Name,RoundName,Date,NextYear" },
        { typeof(CoachTacticsConfig), "id,name,atk,def,ballControl,beRestrictTactics,conflictFormation,ballControlRate" },
        { typeof(VersusHonorConfig), "id,Name,Desc,GainIcon,TitleIcon,Type,ConditionType,ConditionCount,Param" },
        { typeof(VersusLeagueAwardConfig), "id,winLostBase,topScorer,topAssist,topStealer,topZeroKeeper,bestPlayer,leagueAwardCoin,leagueAwardMoney" },
        { typeof(VersusNpcClubConfig), "id,ClubName,ClubIcon,ClubGrade,FormationId,TacticId,Country,CreateTime,groupId" },
        { typeof(FormationConfig), "id,name,backField,midField,forwardField,goalKeeper,weight,Formation,CoachFormationId" },
        { typeof(ChampionsLeagueMessageConfig), "id,RoundType,IsUpgrade,Lang" },
        { typeof(ChampionsLeagueRoundConfig), "id,Type,Name,RoundName,Date" },
        { typeof(RacePlayerConfig), "id,name_cn,Num,icon,club,position,ability,InitAge" },
    };

    [Theory]
    [MemberData(nameof(Columns))]
    public void A_table_with_the_documented_headers_fills_every_column(Type rowType, string header)
    {
        var columns = header.Split(',');
        // Cells are the column positions from 1, so "id,GrowPath" gets the data line "1,2". Plain
        // small integers suit numeric and text members alike, and with at most 23 columns they fit
        // even a byte.
        var values = columns.Select((_, i) => (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();

        // The row type is known only at run time, so the generic method is closed over it by
        // reflection and invoked with a null target because it is static. GetMethod looks by name
        // alone and would throw if LoadObjects gained an overload. An exception inside the loader
        // arrives wrapped in a TargetInvocationException. The result is cast to the non-generic
        // IList since its element type cannot be written here.
        var rows = (System.Collections.IList)typeof(CSVService).GetMethod(nameof(CSVService.LoadObjects))!
            .MakeGenericMethod(rowType)
            .Invoke(null, [header + "\n" + string.Join(",", values) + "\n", rowType.Name])!;

        // One data line must give exactly one row; an empty result fails here and not later as a
        // mismatch.
        var row = Assert.Single(rows.Cast<BaseConfig>());
        for (var i = 0; i < columns.Length; i++)
        {
            // Both sides are text, so one comparison serves every member type. For
            // PlayerGrowConfig, id must read back as "1" and GrowPath as "2".
            Assert.Equal(values[i], Cell(row, columns[i]));
        }
    }

    // The cell as the row keeps it: a number in decimal, a text as stored (a text without a
    // reference comes back from its getter unchanged).
    private static string Cell(BaseConfig row, string column)
    {
        // The id is reached through BaseConfig directly, so it skips the property lookup and the
        // setter check below.
        if (column == "id")
        {
            return row.id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        // Letter case is ignored, so a header may differ from the member in case. Only public
        // instance properties are searched: a column kept in a public field ends in the exception,
        // and two properties that differ only in case would make the lookup ambiguous.
        var property = row.GetType().GetProperty(column, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase)
            ?? throw new Xunit.Sdk.XunitException(row.GetType().Name + " has no member for the column " + column);
        // SetMethod also returns a setter that is not public, so a property with a private setter
        // passes.
        Assert.True(property.SetMethod is not null, row.GetType().Name + "." + column + " cannot be filled");
        // A float holding 5 prints as "5" and matches its cell, but a bool would print as "True"
        // and fail. A null comes back as empty text, so a member that was never filled fails the
        // comparison too.
        return Convert.ToString(property.GetValue(row), System.Globalization.CultureInfo.InvariantCulture)!;
    }
}
