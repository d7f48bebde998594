using System.Globalization;
using Engine.Runtime;

namespace Kickora;

/// <summary>
/// The knock-out stage of a continental-cup edition: the sixteen group qualifiers in a fixed bracket
/// of slots (winners even, runners-up odd), ties over the legs the cup round table gives, decided on
/// aggregate, the winners going on along the bracket to a single final.
/// </summary>
public sealed partial class CLEliminationStage(CLSeason season)
{
    /// <summary>Draws tried for a bracket with no winner meeting a runner-up of its own country.</summary>
    public const int MAX_DRAW_TRIES = 20;

    private readonly CLSeason _season = season;

    public int NowRoundId { get; set; }

    /// <summary>The qualifiers in slot order; clubs knocked out stay, with <see cref="CLClub.IsUpgrade"/> false.</summary>
    public List<CLClub> AllList { get; } = [];

    /// <summary>Home slot → the results of the matches played with that slot at home, in order.</summary>
    public Dictionary<int, List<CLEliminationBattleResult>> Result { get; } = [];

    /// <summary>Round id → knock-out round, in the order made.</summary>
    public Dictionary<int, ClCourseRound> Courses { get; } = [];

    /// <summary>The draw of the group winners and runners-up into the slots.</summary>
    public void GroupedClub(CLGroupStage groupStage)
    {
        var clubs = groupStage.GetTop16Clubs();
        var winners = new Dictionary<int, CLClub>();
        var runnersUp = new Dictionary<int, CLClub>();
        var count = 1;
        while (true)
        {
            GroupStageBase.ShuffleSwappingAny(clubs);
            winners.Clear();
            runnersUp.Clear();
            foreach (var club in clubs)
            {
                var side = club.GroupRank == 1 ? winners : runnersUp;
                side[side.Count] = club;
            }

            if (CheckGroupClubSuccess(winners, runnersUp))
            {
                break;
            }

            count++;
            if (count > MAX_DRAW_TRIES)
            {
                break;
            }
        }

        EngineLog.Info("group random count = " + count.ToString(CultureInfo.InvariantCulture));
        for (var k = 0; k < Math.Max(winners.Count, runnersUp.Count); k++)
        {
            if (winners.TryGetValue(k, out var winner))
            {
                AddClub(2 * k, winner);
            }

            if (runnersUp.TryGetValue(k, out var runnerUp))
            {
                AddClub(2 * k + 1, runnerUp);
            }
        }
    }

    /// <summary>False when some winner and the runner-up under the same key share a non-zero country.</summary>
    public static bool CheckGroupClubSuccess(Dictionary<int, CLClub> aGroup, Dictionary<int, CLClub> bGroup)
    {
        for (var k = 0; k < 8; k++)
        {
            if (aGroup.TryGetValue(k, out var a) && bGroup.TryGetValue(k, out var b) && a.Country != 0 && a.Country == b.Country)
            {
                return false;
            }
        }

        return true;
    }

    public void AddClub(int index, CLClub clClub)
    {
        clClub.IsUpgrade = true;
        clClub.EliminationIndex = index;
        clClub.Club.CLRank = ChampionsLeagueRankType.TOP_16;
        AllList.Add(clClub);
    }

    public List<CLClub> GetPlayingClubs() => AllList.Where(static c => c.IsUpgrade).ToList();

    /// <summary>One round per table row of the type, each with the pairings of the clubs still in.</summary>
    public void MakeCourse(int courseType)
    {
        var year = GameTime.GetYearInt();
        var playing = GetPlayingClubs().Select(static c => c.ClubId).ToList();
        foreach (var row in CLGroupStage.RoundRows(courseType))
        {
            var round = new ClCourseRound(_season.Id, row.RoundName, row.GetTime(year), row.Type, row.Name);
            round.MakeCLEliminationBattleCourse(playing);
            Courses[round.RoundID] = round;
        }
    }

    public void Make16In8Course() => MakeStage(CLSeasonState.ELIMINATION_16_IN_8, ChampionsLeagueRoundType.ELIMINATION_16_IN_8);

    public void Make8In4Course() => MakeStage(CLSeasonState.ELIMINATION_8_IN_4, ChampionsLeagueRoundType.ELIMINATION_8_IN_4);

    public void MakeSemifinals() => MakeStage(CLSeasonState.SEMIFINALS, ChampionsLeagueRoundType.SEMIFINALS);

    public void MakeFinals() => MakeStage(CLSeasonState.FINALS, ChampionsLeagueRoundType.FINALS);

    private void MakeStage(int state, int roundType)
    {
        _season.State = state;
        MakeCourse(roundType);
    }

    /// <summary>Ends the stage: the winner of the final is the edition's champion, then the edition ends.</summary>
    public void MakeChampion()
    {
        _season.State = CLSeasonState.END;
        if (GetPlayingClubs().FirstOrDefault() is { } champion)
        {
            _season.Champion = champion.Club as Club;
            champion.Club.AddChampion(LeagueType.CHAMPIONS_LEAGUE, 1);
            User.Instance.MessageManager?.AddMessage(new ChampionsLeagueChampionMessage(champion.Club.Name));
        }

        _season.SeasonEnd();
    }

    public void BattleByDate(long date)
    {
        foreach (var round in GetRoundsByDate(date))
        {
            NowRoundId = round.RoundID;
            DoRound(round);
        }
    }

    public List<ClCourseRound> GetRoundsByDate(long date) => GroupStageBase.RoundsOfDay(Courses.Values, date);

    public void DoRound(ClCourseRound round)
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

            var firstLeg = GetClubResult(away.EliminationIndex, home.EliminationIndex);
            var match = _season.PlayMatch(battle, home, away, round, round.RoundType, firstLeg, m => EngineLog.Info(string.Format(CultureInfo.InvariantCulture,
                "elimination battle end ,round = {0} , home = {1},{2}, away = {3},{4} , result = {5} : {6}",
                round.RoundID, home.Club.Name, home.EliminationIndex, away.Club.Name, away.EliminationIndex, m.HomeGoalTotal, m.AwayGoalTotal)));
            AddResult(home.EliminationIndex, away.EliminationIndex, match.HomeGoalTotal, match.AwayGoalTotal);
        }

        round.State = CourseRoundState.BATTLE_END;
    }

    public CLClub? GetClub(int clubId) => AllList.Find(c => c.ClubId == clubId);

    /// <summary>The first match of the pair with slot <paramref name="aIndex"/> at home; none otherwise.</summary>
    public CLEliminationBattleResult? GetClubResult(int aIndex, int bIndex) =>
        Result.GetValueOrDefault(aIndex)?.Find(r => r.AwayIndex == bIndex);

    public void AddResult(int homeIndex, int awayIndex, int homeGoal, int awayGoal)
    {
        if (!Result.TryGetValue(homeIndex, out var list))
        {
            list = [];
            Result[homeIndex] = list;
        }

        list.Add(new CLEliminationBattleResult(homeGoal, awayGoal) { HomeIndex = homeIndex, AwayIndex = awayIndex });
    }

    /// <summary>Once every round made so far is played: the ties are decided and the next round made.</summary>
    public void CheckUpgrade()
    {
        if (Courses.Values.Any(static r => r.State == CourseRoundState.INIT))
        {
            return;
        }

        DoUpgrade();
        MakeNextCourse();
    }

    /// <summary>Each pair of clubs still in goes by aggregate; a level aggregate (only from a missing
    /// result) sends the second club of the pair through.</summary>
    public void DoUpgrade()
    {
        var playing = GetPlayingClubs();
        for (var j = 0; j + 1 < playing.Count; j += 2)
        {
            var first = playing[j];
            var second = playing[j + 1];
            var r1 = GetClubResult(first.EliminationIndex, second.EliminationIndex);
            var r2 = GetClubResult(second.EliminationIndex, first.EliminationIndex);
            var firstTotal = (r1?.HomeGoal ?? 0) + (r2?.AwayGoal ?? 0);
            var secondTotal = (r2?.HomeGoal ?? 0) + (r1?.AwayGoal ?? 0);
            var firstThrough = firstTotal > secondTotal;
            first.IsUpgrade = firstThrough;
            second.IsUpgrade = !firstThrough;
            first.Upgrade(_season.State, firstThrough);
            second.Upgrade(_season.State, !firstThrough);
        }
    }

    public void MakeNextCourse()
    {
        switch (_season.State)
        {
            case CLSeasonState.ELIMINATION_16_IN_8:
                Make8In4Course();
                break;
            case CLSeasonState.ELIMINATION_8_IN_4:
                MakeSemifinals();
                break;
            case CLSeasonState.SEMIFINALS:
                MakeFinals();
                break;
            case CLSeasonState.FINALS:
                MakeChampion();
                break;
        }
    }

    public BattleMiniData? GetUserBattleByDate(long date) => GroupStageBase.UserMatchOfDay(GetRoundsByDate(date));

    public int GetState() => _season.State;

    public static int GetTotalGoal(CLEliminationBattleResult? a, CLEliminationBattleResult? b) => (a?.HomeGoal ?? 0) + (b?.AwayGoal ?? 0);
}
