using System.Globalization;
using Engine.Runtime;
using Kickora.WCL;

namespace Kickora;

/// <summary>
/// The group stage of a world-cup edition: the draw of the 32 entrants into eight groups from four
/// pots, the three group match days and the standings.
/// </summary>
public sealed class WCLGroupStage : GroupStageBase<WCLGroup, WCLCourseRound>
{
    public const int GROUP_MAX = 8;

    private readonly WCLSeason _season;

    public WCLGroupStage(WCLSeason season)
    {
        _season = season;
        League = LeagueType.WORLD_CUP;
        InitGroup();
    }

    private void InitGroup()
    {
        Groups.Clear();
        for (var g = 1; g <= GROUP_MAX; g++)
        {
            Groups[g] = new WCLGroup(g, this);
        }
    }

    /// <summary>
    /// The draw: the host into group 1; pot 1 (two South Americans, five Europeans) into groups 2 to 8;
    /// pot 2 (eight Europeans), pot 3 (four times an Asian and an African) and pot 4 (all that remain)
    /// each shuffled into groups 1 to 8. Each pot takes from the front of the continent lists, which
    /// hold the entrants in qualification order and are empty afterwards.
    /// </summary>
    /// <exception cref="InvalidOperationException">The continent lists cannot fill the pots; nothing is drawn.</exception>
    public void StartGroupTeams(WCLTeam hostTeam, Dictionary<int, List<WCLTeam>> ungroupedTeams)
    {
        List<WCLTeam> Of(int continent) => ungroupedTeams.TryGetValue(continent, out var list) ? list : [];
        var total = ungroupedTeams.Values.Sum(static l => l.Count);
        if (Of(WCLContinent.SouthAmerica).Count < 2 || Of(WCLContinent.Europe).Count < 13 || Of(WCLContinent.Asia).Count < 4
            || Of(WCLContinent.Africa).Count < 4 || total != 31)
        {
            throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture,
                "world-cup draw: the continent lists hold {0} South Americans, {1} Europeans, {2} Asians, {3} Africans and {4} in all; the pots need at least 2, 13, 4 and 4 of 31",
                Of(WCLContinent.SouthAmerica).Count, Of(WCLContinent.Europe).Count, Of(WCLContinent.Asia).Count, Of(WCLContinent.Africa).Count, total));
        }

        static WCLTeam Take(List<WCLTeam> list)
        {
            var team = list[0];
            list.RemoveAt(0);
            return team;
        }

        Groups[1].AddTeam(hostTeam.SetGroup(1));

        var pot1 = new List<WCLTeam>();
        for (var i = 0; i < 2; i++)
        {
            pot1.Add(Take(Of(WCLContinent.SouthAmerica)));
        }

        for (var i = 0; i < 5; i++)
        {
            pot1.Add(Take(Of(WCLContinent.Europe)));
        }

        Place(pot1, 2);

        var pot2 = new List<WCLTeam>();
        for (var i = 0; i < 8; i++)
        {
            pot2.Add(Take(Of(WCLContinent.Europe)));
        }

        Place(pot2, 1);

        var pot3 = new List<WCLTeam>();
        for (var i = 0; i < 4; i++)
        {
            pot3.Add(Take(Of(WCLContinent.Asia)));
            pot3.Add(Take(Of(WCLContinent.Africa)));
        }

        Place(pot3, 1);

        var pot4 = new List<WCLTeam>();
        foreach (var list in ungroupedTeams.Values)
        {
            pot4.AddRange(list);
            list.Clear();
        }

        Place(pot4, 1);
    }

    /// <summary>Shuffles a pot and puts its i-th team into group <paramref name="firstGroup"/> + i.</summary>
    private void Place(List<WCLTeam> pot, int firstGroup)
    {
        ShuffleFromBack(pot);
        for (var i = 0; i < pot.Count; i++)
        {
            Groups[firstGroup + i].AddTeam(pot[i].SetGroup(firstGroup + i));
        }
    }

    /// <summary>One round per group row of the round table, in table order, with every group's fixtures.</summary>
    public void InitBattleCourse()
    {
        var year = GameTime.GetYearInt();
        foreach (var row in ConfigManger.Instance.GetTable<WorldCupRoundConfigTable>()?.GetConfigList() ?? [])
        {
            if (row.Type != WCLRoundType.GROUP_STAGE)
            {
                continue;
            }

            var round = new WCLCourseRound(_season.Id, row.RoundName, row.GetTime(year), WCLRoundType.GROUP_STAGE);
            foreach (var group in Groups.Values.OrderBy(static g => g.GroupId))
            {
                round.MakeWCLGroupBattleCourse(_season.Id, group.GroupId, group.TeamList);
            }

            Courses[round.RoundID] = round;
        }
    }

    /// <summary>Plays a round's matches in order; a match of a team that is not an entrant is logged and skipped.</summary>
    public override void DoRound(WCLCourseRound round)
    {
        EngineLog.Info("WCL Group Stage DO ROUND");
        foreach (var data in round.BattleDic.Values.ToList())
        {
            if (_season.PlayMatch(round, data, 1, GetTeam) is not { } battle)
            {
                continue;
            }

            EngineLog.Info(string.Format(CultureInfo.InvariantCulture, "WCL battle end ,round = {0} , home = {1}, away = {2}, result = {3} : {4}",
                round.RoundID, data.HomeId, data.AwayId, battle.HomeGoalTotal, battle.AwayGoalTotal));
            _season.EndMatch(data, battle);
        }

        round.State = CourseRoundState.BATTLE_END;
    }

    public void UpdateRank()
    {
        foreach (var group in Groups.Values)
        {
            group.UpdateRank();
        }
    }

    public bool CheckEnd() => AllRoundsPlayed;

    public WCLTeam? GetTeam(int teamId) => _season.League.Teams.GetValueOrDefault(teamId);

    /// <summary>That team's first match of each group round.</summary>
    public List<BattleMiniData> GetCourse(int teamId) => CourseOf(Courses.Values, teamId);

    public void PrintWCLGroups()
    {
        EngineLog.Info("------WCG Group------");
        foreach (var group in Groups.Values)
        {
            EngineLog.Info(group.ToString());
        }

        EngineLog.Info("------WCG Group------");
    }

    /// <summary>The last round played, every round by id, then every group's teams in standings order, group after group.</summary>
    public WCLGroupStageSaveData PackData() => new()
    {
        NowRoundId = NowRoundId,
        CourseRound = Courses.ToDictionary(static p => p.Key, static p => p.Value.PackData()),
        TeamList = Groups.Values.OrderBy(static g => g.GroupId).SelectMany(static g => g.TeamList).Select(static t => t.PackData()).ToList(),
    };

    /// <summary>Puts each saved team back into its group in saved order (other group ids are skipped), then the rounds not yet present.</summary>
    public void LoadData(WCLGroupStageSaveData? data)
    {
        if (data is null)
        {
            return;
        }

        NowRoundId = data.NowRoundId;
        foreach (var entry in data.TeamList ?? [])
        {
            if (entry is not null && Groups.TryGetValue(entry.GroupId, out var group) && WCLSeason.TeamOf(entry) is { } team)
            {
                group.AddTeam(team);
            }
        }

        WCLSeason.LoadRounds(Courses, data.CourseRound);
    }
}
