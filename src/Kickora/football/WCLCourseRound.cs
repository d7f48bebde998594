using Engine.Runtime;

namespace Kickora;

/// <summary>
/// One dated round of a world-cup edition with its matches: a group match day, or a knock-out round
/// whose matches wait as placeholders (teams −1) until the round's pairings are known.
/// </summary>
public sealed class WCLCourseRound : CourseBase
{
    public WCLCourseRound(int seasonId, int roundName, long time, int roundType)
    {
        State = CourseRoundState.INIT;
        RoundID = GetRoundId(seasonId, roundName);
        RoundName = roundName;
        Time = time;
        RoundType = roundType;
    }

    /// <summary>Restores a round and its matches from its record.</summary>
    public WCLCourseRound(WCLCourseRoundSaveData data)
    {
        State = data.State;
        RoundID = data.RoundID;
        RoundName = data.RoundName;
        Time = data.Time;
        RoundType = data.RoundType;
        LoadData(data);
    }

    /// <summary>A <see cref="WCLRoundType"/>.</summary>
    public int RoundType { get; }

    /// <summary>Edition id × 100 + round number.</summary>
    public static int GetRoundId(int seasonId, int roundName) => unchecked(seasonId * 100 + roundName);

    /// <summary>Round id × 10 + the match's place in the round.</summary>
    public static int GetBattleId(int roundId, int index) => unchecked(roundId * 10 + index);

    /// <summary>Adds a group's matches of this round by the fixture rule; a fixture naming an empty slot is skipped.</summary>
    public void MakeWCLGroupBattleCourse(int seasonId, int groupId, IReadOnlyList<WCLTeam> wclTeamList)
    {
        foreach (var fixture in RoundHelp.GetWCLGroupRoundBattles(seasonId, groupId, RoundName))
        {
            if (fixture.home < 1 || fixture.home > wclTeamList.Count || fixture.away < 1 || fixture.away > wclTeamList.Count)
            {
                continue;
            }

            AddBattleData(BattleType.WORLD_CUP, fixture.battleID, wclTeamList[fixture.home - 1].Id, wclTeamList[fixture.away - 1].Id, Time);
        }
    }

    /// <summary>The placeholder matches of a knock-out round: 8, 4, 2 or 1 by its kind, none for any other.</summary>
    public void PreMakeEliminationBattleCourse(int seasonId, WorldCupRoundConfig roundCfg, long time)
    {
        var roundId = GetRoundId(seasonId, roundCfg.RoundName);
        EngineLog.Info("PreMakeEliminationBattleCourse: " + roundId);
        var count = roundCfg.Type switch
        {
            WCLRoundType.TOP_16 => 8,
            WCLRoundType.TOP_8 => 4,
            WCLRoundType.SEMIFINALS => 2,
            WCLRoundType.BRONZE_FINAL or WCLRoundType.FINALS => 1,
            _ => 0,
        };
        for (var k = 0; k < count; k++)
        {
            AddBattleData(BattleType.WORLD_CUP, GetBattleId(roundId, k), -1, -1, time);
        }
    }

    /// <summary>Pairs the teams two by two in list order, the first of each pair at home.</summary>
    public void MakeWCLEliminationBattleCourse(IReadOnlyList<WCLTeam> list)
    {
        EngineLog.Info("MakeWCLEliminationBattleCourse: " + RoundID);
        for (var index = 0; index + 1 < list.Count; index += 2)
        {
            var id = GetBattleId(RoundID, index / 2);
            if (GetBattleMinData(id) is not { } match)
            {
                EngineLog.Error("Not Initialied: " + id);
                continue;
            }

            match.HomeId = list[index].Id;
            match.AwayId = list[index + 1].Id;
        }
    }

    public override string GetRoundTitle()
    {
        int? text = RoundType switch
        {
            WCLRoundType.GROUP_STAGE => RoundName switch
            {
                1 => 3258,
                2 => 3259,
                3 => 3260,
                _ => null,
            },
            WCLRoundType.TOP_16 => 3261,
            WCLRoundType.TOP_8 => 3262,
            WCLRoundType.SEMIFINALS => 3263,
            WCLRoundType.BRONZE_FINAL => 3264,
            WCLRoundType.FINALS => 3265,
            _ => null,
        };
        return text is { } id ? Lang.Get(id) : string.Empty;
    }

    public new WCLCourseRoundSaveData PackData() => new()
    {
        State = State,
        RoundID = RoundID,
        RoundName = RoundName,
        Time = Time,
        RoundType = RoundType,
        BattleList = PackBattleData(),
    };

    /// <summary>One record per match, in the order of the match map.</summary>
    public new List<WCLCourseRoundBattleMiniSaveData> PackBattleData() => PackMatches<WCLCourseRoundBattleMiniSaveData>();

    /// <summary>Adds every saved match not yet present, at the round's time; the shoot-out flag is not kept.</summary>
    public void LoadData(WCLCourseRoundSaveData data) => LoadMatches(data.BattleList, BattleType.WORLD_CUP);
}
