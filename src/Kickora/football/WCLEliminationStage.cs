using System.Globalization;
using Engine.Runtime;
using Kickora.WCL;

namespace Kickora;

/// <summary>
/// The knock-out stage of a world-cup edition: the sixteen group finishers in a fixed seeding order,
/// then single matches from the round of 16 to the final, with a third-place match. Every round is
/// made with placeholder matches when the stage begins and paired once the round before it is over.
/// </summary>
public sealed class WCLEliminationStage(WCLSeason season)
{
    private readonly WCLSeason _season = season;

    /// <summary>Id of the last knock-out round played; 0 before the first.</summary>
    public int NowRoundId { get; set; }

    /// <summary>The sixteen entrants in seeding order, which decides every pairing.</summary>
    public List<WCLTeam> AllList { get; } = [];

    /// <summary>The knock-out rounds by id, in round-table order.</summary>
    public Dictionary<int, WCLCourseRound> Courses { get; } = [];

    /// <summary>
    /// Seeds the group finishers: for groups 1 to 8 the winner of an odd group and the runner-up of an
    /// even one, then the other way round; all go through with rank 16. Then every knock-out round is made.
    /// </summary>
    public void StartGroupTeams(IReadOnlyDictionary<int, WCLGroup> groups)
    {
        AllList.Clear();
        foreach (var first in new[] { true, false })
        {
            for (var g = 1; g <= WCLGroupStage.GROUP_MAX; g++)
            {
                if (!groups.TryGetValue(g, out var group))
                {
                    continue;
                }

                var place = (g % 2 == 1) == first ? 0 : 1;
                if (place < group.TeamList.Count)
                {
                    AllList.Add(group.TeamList[place]);
                }
            }
        }

        foreach (var team in AllList)
        {
            team.IsUpgrade = true;
            team.WCLRank = WCLRankType.TOP_16;
        }

        PreMakeCourses();
    }

    /// <summary>Every knock-out row of the round table becomes a round of placeholder matches.</summary>
    public void PreMakeCourses()
    {
        EngineLog.Info("PreMake Elimination Courses");
        var year = GameTime.GetYearInt();
        foreach (var row in ConfigManger.Instance.GetTable<WorldCupRoundConfigTable>()?.GetConfigList() ?? [])
        {
            if (row.Type == WCLRoundType.GROUP_STAGE)
            {
                continue;
            }

            var time = row.GetTime(year);
            var round = new WCLCourseRound(_season.Id, row.RoundName, time, row.Type);
            round.PreMakeEliminationBattleCourse(_season.Id, row, time);
            Courses[round.RoundID] = round;
        }
    }

    public void MakeTop16Courses()
    {
        _season.State = WCLSeasonState.TOP_16;
        MakeCourse(WCLRoundType.TOP_16);
    }

    public void MakeTop8Courses()
    {
        _season.State = WCLSeasonState.TOP_8;
        MakeCourse(WCLRoundType.TOP_8);
    }

    public void MakeSemiFinalCourses()
    {
        _season.State = WCLSeasonState.SEMIFINALS;
        MakeCourse(WCLRoundType.SEMIFINALS);
    }

    /// <summary>The third-place match, then the final.</summary>
    public void MakeFinals()
    {
        _season.State = WCLSeasonState.FINALS;
        MakeCourse(WCLRoundType.BRONZE_FINAL);
        MakeCourse(WCLRoundType.FINALS);
    }

    /// <summary>The first round of that kind gets its pairings from the teams that reached it.</summary>
    public void MakeCourse(int courseType)
    {
        EngineLog.Info("Make Elimination Course: " + courseType);
        Courses.Values.FirstOrDefault(r => r.RoundType == courseType)?.MakeWCLEliminationBattleCourse(GetPlayingTeams(courseType));
    }

    /// <summary>The teams of the rank that plays a round of that kind, in seeding order.</summary>
    public List<WCLTeam> GetPlayingTeams(int courseType)
    {
        int? rank = courseType switch
        {
            WCLRoundType.TOP_16 => WCLRankType.TOP_16,
            WCLRoundType.TOP_8 => WCLRankType.TOP_8,
            WCLRoundType.SEMIFINALS => WCLRankType.TOP_4,
            WCLRoundType.BRONZE_FINAL => WCLRankType.BronzeMedal,
            WCLRoundType.FINALS => WCLRankType.SilverMedal,
            _ => null,
        };
        return rank is { } r ? AllList.Where(t => t.WCLRank == r).ToList() : [];
    }

    public void MakeNextCourse()
    {
        switch (_season.State)
        {
            case WCLSeasonState.TOP_16:
                MakeTop8Courses();
                break;
            case WCLSeasonState.TOP_8:
                MakeSemiFinalCourses();
                break;
            case WCLSeasonState.SEMIFINALS:
                MakeFinals();
                break;
            case WCLSeasonState.FINALS:
                MakeChampion();
                break;
        }
    }

    /// <summary>Plays every unplayed knock-out round of that day in round order; whether any was played.</summary>
    public bool BattleByDate(long date)
    {
        EngineLog.Info("WCL Elimination BattleByData: " + date);
        var played = false;
        foreach (var round in GetRoundsByDate(date))
        {
            NowRoundId = round.RoundID;
            DoRound(round);
            played = true;
        }

        return played;
    }

    public List<WCLCourseRound> GetRoundsByDate(long date) => GroupStageBase.RoundsOfDay(Courses.Values, date);

    /// <summary>
    /// Plays a round's matches: the home side goes through only when ahead on all goals (shoot-out
    /// included), else the away side. An unpaired match is logged and skipped. Every round but the
    /// third-place match then pairs the next one, and the final crowns the champion.
    /// </summary>
    public void DoRound(WCLCourseRound round)
    {
        foreach (var data in round.BattleDic.Values.ToList())
        {
            if (_season.PlayMatch(round, data, 2, GetTeam) is not { } battle)
            {
                continue;
            }

            EngineLog.Info(string.Format(CultureInfo.InvariantCulture, "elimination battle end ,round = {0} , home = {1}, away = {2} , result = {3} : {4}",
                round.RoundID, data.HomeId, data.AwayId, battle.HomeGoalTotal, battle.AwayGoalTotal));
            var homeThrough = battle.HomeGoalTotal > battle.AwayGoalTotal;
            GetTeam(data.HomeId)!.Upgrade(round.RoundType, homeThrough);
            GetTeam(data.AwayId)!.Upgrade(round.RoundType, !homeThrough);
            _season.EndMatch(data, battle);
        }

        round.State = CourseRoundState.BATTLE_END;
        if (round.RoundType != WCLRoundType.BRONZE_FINAL)
        {
            MakeNextCourse();
        }
    }

    /// <summary>The edition's end: the champion, its title and its news, then the edition's own end.</summary>
    public void MakeChampion()
    {
        _season.State = WCLSeasonState.END;
        if (AllList.Find(static t => t.WCLRank == WCLRankType.CHAMPION) is { } champion)
        {
            _season.Champion = champion;
            champion.Team.AddChampion(LeagueType.WORLD_CUP, 1);
            _season.AddChampionNews();
        }

        _season.SeasonEnd();
    }

    public WCLTeam? GetTeam(int teamId) => AllList.Find(t => t.Id == teamId);

    public List<BattleMiniData> GetCourse(int teamId) => GroupStageBase.CourseOf(Courses.Values, teamId);

    public BattleMiniData? GetUserBattleByDate(long date) => GroupStageBase.UserMatchOfDay(GetRoundsByDate(date));

    public WCLCourseRound? GetRoundById(int roundId) => Courses.GetValueOrDefault(roundId);

    public WCLEliminationStageSaveData PackData() => new()
    {
        NowRoundId = NowRoundId,
        CourseRound = Courses.ToDictionary(static p => p.Key, static p => p.Value.PackData()),
        TeamList = AllList.Select(static t => t.PackData()).ToList(),
    };

    public void LoadData(WCLEliminationStageSaveData? data)
    {
        if (data is null)
        {
            return;
        }

        NowRoundId = data.NowRoundId;
        foreach (var entry in data.TeamList ?? [])
        {
            if (entry is not null && WCLSeason.TeamOf(entry) is { } team)
            {
                AllList.Add(team);
            }
        }

        WCLSeason.LoadRounds(Courses, data.CourseRound);
    }
}
