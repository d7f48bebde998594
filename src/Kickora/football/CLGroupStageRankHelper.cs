/*
 * Turns a group's clubs into ranks written to each club's GroupRank; the list passed in keeps its
 * order, and CLGroup.UpdateRank re-sorts its own list from those ranks afterwards. DoRank wraps
 * the clubs, sorts them by score, gives provisional shared ranks and buckets the wrappers by rank,
 * then spreads each bucket of two or more over consecutive ranks. The steps pass their data
 * through static fields, so they must run in that order and one DoRank must finish before another
 * starts.
 */
namespace Kickora;

/// <summary>
/// Ranks one group: by points, clubs level on points sharing the rank of the first of them, then each
/// set of level clubs ordered by their mini-table against each other (points, goal difference, goals),
/// then overall cup goal difference and goals, then the lower club id.
/// </summary>
public static class CLGroupStageRankHelper
{
    private static readonly List<RankCLClub> _clubs = [];
    private static readonly List<(int rank, List<RankCLClub> clubs)> _rankDic = [];
    private static CLGroupStage? _stage;

    public static void DoRank(CLGroupStage stage, List<CLClub> clubs)
    {
        _clubs.Clear();
        _rankDic.Clear();
        // New wrappers on each call, because the head-to-head sums are added onto them and must
        // not carry over from an earlier ranking.
        _clubs.AddRange(clubs.Select(static c => new RankCLClub(c)));
        _stage = stage;
        DoRankByScore();
        CheckAfterRankByScore();
        foreach (var (rank, list) in _rankDic)
        {
            if (list.Count < 2)
            {
                continue;
            }

            DoRankByWinLostRelation(list);
            for (var k = 0; k < list.Count; k++)
            {
                // The bucket's shared rank is its first place, so two clubs level at 2 become 2
                // and 3, and the next bucket already starts at 4.
                list[k].Club.GroupRank = rank + k;
            }
        }

        _stage = null;
    }

    public static void DoRankByScore()
    {
        var sorted = _clubs.OrderBy(static c => c, Comparer<RankCLClub>.Create(CmpByScore)).ToList();
        _clubs.Clear();
        _clubs.AddRange(sorted);
    }

    public static void CheckAfterRankByScore()
    {
        for (var i = 0; i < _clubs.Count; i++)
        {
            var club = _clubs[i];
            // Needs _clubs sorted by score, as it compares only with the club just before. Scores
            // 9, 6, 6, 3 give ranks 1, 2, 2, 4.
            club.Club.GroupRank = i > 0 && club.Club.GetScore() == _clubs[i - 1].Club.GetScore() ? _clubs[i - 1].Club.GroupRank : i + 1;
            AddToRankDic(club.Club.GroupRank, club);
        }
    }

    public static void AddToRankDic(int rank, RankCLClub club)
    {
        var index = _rankDic.FindIndex(r => r.rank == rank);
        if (index < 0)
        {
            _rankDic.Add((rank, [club]));
        }
        else
        {
            _rankDic[index].clubs.Add(club);
        }
    }

    public static void RemoveInRankDic(int rank, RankCLClub club)
    {
        var index = _rankDic.FindIndex(r => r.rank == rank);
        if (index >= 0)
        {
            _rankDic[index].clubs.Remove(club);
        }
    }

    /// <summary>Adds every club's record against the others of the list, then orders the list by it.</summary>
    public static void DoRankByWinLostRelation(List<RankCLClub> list)
    {
        foreach (var a in list)
        {
            foreach (var b in list)
            {
                if (ReferenceEquals(a, b) || _stage is null)
                {
                    continue;
                }

                // Only matches between clubs of this list count here; results against the rest of
                // the group are left out.
                var result = _stage.GetResultWithClub(a.Club.ClubId, b.Club.ClubId);
                a.GroupScore += result.result;
                a.GroupGoalDiff += result.goalDiff;
                a.GroupGoalTotal += result.goalTotal;
            }
        }

        var sorted = list.OrderBy(static c => c, Comparer<RankCLClub>.Create(CmpByGroupWinLost)).ToList();
        // Refilled in place, since DoRank goes on to number this same list object.
        list.Clear();
        list.AddRange(sorted);
    }

    /// <summary>
    /// Comparing b with a puts the higher score first.
    /// </summary>
    public static int CmpByScore(RankCLClub a, RankCLClub b) => b.Club.GetScore().CompareTo(a.Club.GetScore());

    public static int CmpByGroupWinLost(RankCLClub a, RankCLClub b)
    {
        var order = b.GroupScore.CompareTo(a.GroupScore);
        if (order == 0)
        {
            order = b.GroupGoalDiff.CompareTo(a.GroupGoalDiff);
        }

        if (order == 0)
        {
            order = b.GroupGoalTotal.CompareTo(a.GroupGoalTotal);
        }

        if (order == 0)
        {
            order = b.Club.GroupGoalDiff.CompareTo(a.Club.GroupGoalDiff);
        }

        if (order == 0)
        {
            order = b.Club.TotalGroupGetGoal.CompareTo(a.Club.TotalGroupGetGoal);
        }

        // Ids compare a with b, so the lower id comes first and clubs with different ids never
        // tie.
        return order != 0 ? order : a.Club.ClubId.CompareTo(b.Club.ClubId);
    }

    public static int CmpByRank(CLClub a, CLClub b) => a.GroupRank.CompareTo(b.GroupRank);
}
