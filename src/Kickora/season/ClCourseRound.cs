namespace Kickora;

/// <summary>A round of the continental cup: its kind, its title and its fixtures (cup fixtures).</summary>
public sealed class ClCourseRound : CourseBase
{
    public ClCourseRound(int seasonId, int roundName, long time, int roundType, string title)
    {
        RoundID = seasonId * 1000 + roundName;
        RoundName = roundName;
        Time = time;
        State = CourseRoundState.INIT;
        RoundType = roundType;
        RoundTitle = title;
    }

    public ClCourseRound(CLCourseRoundSaveData data)
    {
        State = data.State;
        RoundID = data.RoundID;
        RoundName = data.RoundName;
        Time = data.Time;
        RoundType = data.RoundType;
        RoundTitle = data.RoundTitle ?? string.Empty;
        LoadData(data);
    }

    /// <summary>A <see cref="ChampionsLeagueRoundType"/>.</summary>
    public int RoundType { get; }

    public string RoundTitle { get; }

    public override string GetRoundTitle() => RoundTitle;

    /// <summary>The state, and every saved fixture not yet held, as a cup fixture dated at the round.</summary>
    public void LoadData(CLCourseRoundSaveData data)
    {
        State = data.State;
        LoadMatches(data.BattleList, BattleType.CHAMPIONS_LEAGUE);
    }

    public new CLCourseRoundSaveData PackData() => new()
    {
        State = State,
        RoundID = RoundID,
        RoundName = RoundName,
        Time = Time,
        RoundType = RoundType,
        RoundTitle = RoundTitle,
        BattleList = PackBattleData(),
    };

    /// <summary>One record per fixture, in the order of the fixture map.</summary>
    public new List<CLCourseRoundBattleMiniSaveData> PackBattleData() => PackMatches<CLCourseRoundBattleMiniSaveData>();

    /// <summary>A group's fixtures of this round: each whose two group places hold entrants.</summary>
    public void MakeCLGroupBattleCourse(int seasonId, int groupId, Dictionary<int, int> clClubMap)
    {
        foreach (var fixture in RoundHelp.GetCLGroupRoundBattles(seasonId, groupId, RoundName))
        {
            var home = GetClubInMap(fixture.home, clClubMap);
            var away = GetClubInMap(fixture.away, clClubMap);
            if (home != 0 && away != 0)
            {
                AddBattleData(BattleType.CHAMPIONS_LEAGUE, fixture.battleID, home, away, Time);
            }
        }
    }

    /// <summary>Pairs the clubs two by two: the first of a pair at home in odd rounds, the second in even ones.</summary>
    public void MakeCLEliminationBattleCourse(List<int> list)
    {
        for (var i = 0; i + 1 < list.Count; i += 2)
        {
            var (home, away) = RoundName % 2 == 1 ? (list[i], list[i + 1]) : (list[i + 1], list[i]);
            AddBattleData(BattleType.CHAMPIONS_LEAGUE, RoundID * 10 + i, home, away, Time);
        }
    }
}
