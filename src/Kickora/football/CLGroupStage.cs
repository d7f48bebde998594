using Engine.Runtime;

namespace Kickora;

/// <summary>
/// The group stage of a continental-cup edition: eight groups of four drawn with no two clubs of one
/// country together, the group rounds of the cup round table, and the ranking after each match day.
/// </summary>
public sealed partial class CLGroupStage : GroupStageBase<CLGroup, ClCourseRound>
{
    public const int GROUP_MAX = 8;

    /// <summary>Draws tried before the country rule gives way (a field that cannot be spread would never finish).</summary>
    public const int MAX_DRAW_TRIES = 1000;

    private readonly CLSeason _season;

    public CLGroupStage(CLSeason season)
    {
        _season = season;
        League = LeagueType.CHAMPIONS_LEAGUE;
        InitGroup();
    }

    public IEnumerable<CLGroup> CLGroups => Groups.Values;

    public void InitGroup()
    {
        Groups.Clear();
        for (var id = 1; id <= GROUP_MAX; id++)
        {
            Groups[id] = new CLGroup(id, this);
        }
    }

    public bool CheckGroupSuccess() => CLGroups.All(static g => g.ClubList.Count > CLGroup.GROUP_CLUB_MAX - 1);

    /// <summary>
    /// Draws the clubs into the groups, shuffled and placed first-fit, until every group holds four.
    /// A field that cannot be spread by country (or is not 32 clubs) would never succeed: after
    /// <see cref="MAX_DRAW_TRIES"/> tries the last shuffle is placed without the country rule, so every
    /// club still gets a group.
    /// </summary>
    public bool GroupedClub(Dictionary<int, Club> leagueClubs)
    {
        for (var tries = 1; tries <= MAX_DRAW_TRIES; tries++)
        {
            if (TryDraw(leagueClubs, true))
            {
                return true;
            }
        }

        EngineLog.Error("CL group draw: no spread by country after " + MAX_DRAW_TRIES + " tries for " + leagueClubs.Count + " clubs; drawn without it");
        TryDraw(leagueClubs, false);
        return false;
    }

    private bool TryDraw(Dictionary<int, Club> leagueClubs, bool byCountry)
    {
        InitGroup();
        var ids = leagueClubs.Keys.ToList();
        ShuffleSwappingAny(ids);
        foreach (var id in ids)
        {
            var club = leagueClubs[id];
            var group = CLGroups.FirstOrDefault(g => byCountry ? g.CheckClubCanInGroup(club) : g.ClubList.Count < CLGroup.GROUP_CLUB_MAX);
            group?.AddClub(club);
        }

        return CheckGroupSuccess();
    }

    /// <summary>The group rounds of the cup round table with every group's fixtures.</summary>
    public void InitBattleCourse()
    {
        var year = GameTime.GetYearInt();
        foreach (var row in RoundRows(ChampionsLeagueRoundType.GROUP_STAGE))
        {
            var round = new ClCourseRound(_season.Id, row.RoundName, row.GetTime(year), row.Type, row.Name);
            foreach (var group in CLGroups)
            {
                round.MakeCLGroupBattleCourse(_season.Id, group.GroupId, group.GetClubIdMap());
            }

            Courses[round.RoundID] = round;
        }
    }

    /// <summary>The rows of the cup round table of one round type, in table order.</summary>
    internal static IEnumerable<ChampionsLeagueRoundConfig> RoundRows(int type) =>
        (ConfigManger.Instance.GetTable<ChampionsLeagueRoundConfigTable>()?.GetConfigList() ?? []).Where(r => r.Type == type);

    public void UpdateRank(bool isUpdateLastRank)
    {
        foreach (var group in CLGroups)
        {
            group.UpdateRank(isUpdateLastRank);
        }
    }

    public override void DoRound(ClCourseRound round)
    {
        foreach (var battle in round.BattleDic.Values)
        {
            var home = GetClub(battle.HomeId);
            var away = GetClub(battle.AwayId);
            if (home is null || away is null)
            {
                EngineLog.Error("DoRound battle round error roundid = " + round.RoundID + " away = " + battle.AwayId + " home = " + battle.HomeId);
                continue;
            }

            _season.PlayMatch(battle, home, away, round);
        }

        round.State = CourseRoundState.BATTLE_END;
    }

    public CLClub? GetClub(int clubId)
    {
        foreach (var group in CLGroups)
        {
            if (group.ClubList.Find(c => c.ClubId == clubId) is { } club)
            {
                return club;
            }
        }

        return null;
    }

    /// <summary>Once every group round is played, the user's group-end message.</summary>
    public void CheckEnd()
    {
        if (!AllRoundsPlayed)
        {
            return;
        }

        foreach (var club in CLGroups.SelectMany(static g => g.ClubList))
        {
            club.SendGroupStageEndMessage();
        }
    }

    /// <summary>Club a's record against club b in the group rounds played so far, read in round
    /// order up to the first round not yet played.</summary>
    public CLGroupResultBetweenClubs GetResultWithClub(int aClubId, int bClubId)
    {
        var result = new CLGroupResultBetweenClubs();
        foreach (var round in Courses.Values)
        {
            if (round.State != CourseRoundState.BATTLE_END)
            {
                break;
            }

            foreach (var battle in round.BattleDic.Values)
            {
                int a, b;
                if (battle.HomeId == aClubId && battle.AwayId == bClubId)
                {
                    (a, b) = (battle.HomeGoal, battle.AwayGoal);
                }
                else if (battle.HomeId == bClubId && battle.AwayId == aClubId)
                {
                    (a, b) = (battle.AwayGoal, battle.HomeGoal);
                }
                else
                {
                    continue;
                }

                result.goalTotal += a;
                result.goalDiff += a - b;
                result.result += a > b ? 3 : a == b ? 1 : 0;
            }
        }

        return result;
    }

    /// <summary>Each group's winner, then its runner-up, groups in order, without repeats.</summary>
    public List<CLClub> GetTop16Clubs()
    {
        var list = new List<CLClub>();
        foreach (var club in CLGroups.SelectMany(static g => g.GetTop2()))
        {
            if (!list.Contains(club))
            {
                list.Add(club);
            }
        }

        return list;
    }
}
