namespace Kickora;

// The questions the racing-team rules ask of the race history, newest entry first.
public sealed partial class UserBattleManager
{
    /// <summary>The sum of the ratings among the latest 10 entries of that season and team, divided by 10.</summary>
    public double GetTenBattleScoreAve(int season, int clubid)
    {
        var sum = 0.0;
        foreach (var entry in HistoryList.Take(10))
        {
            if (entry.SeasonId == season && entry.UserClubId == clubid)
            {
                sum += entry.UserScore;
            }
        }

        return sum / 10;
    }

    /// <summary>
    /// The sum of the team's ratings among the latest <paramref name="maxcount"/> entries (entries of
    /// other teams count towards the number); 0 with fewer entries, or when one of the team's entries
    /// was not driven or rated below <paramref name="minscore"/>.
    /// </summary>
    public double CheckBattleScore(int clubid, int maxcount, double minscore)
    {
        if (HistoryList.Count < maxcount)
        {
            return 0;
        }

        var sum = 0.0;
        foreach (var entry in HistoryList.Take(maxcount))
        {
            if (entry.UserClubId != clubid)
            {
                continue;
            }

            if (!IsPlaying(entry) || entry.UserScore < minscore)
            {
                return 0;
            }

            sum += entry.UserScore;
        }

        return sum;
    }

    /// <summary>Of the races driven in that season for that team: their number, the best-driver
    /// awards and the finishing points.</summary>
    public int[] GetClubSeasonPlayingCount(int seasonId, int clubId)
    {
        int count = 0, mvp = 0, points = 0;
        foreach (var entry in HistoryList)
        {
            if (entry.SeasonId != seasonId || entry.UserClubId != clubId || !IsPlaying(entry))
            {
                continue;
            }

            count++;
            mvp += entry.Mvp ? 1 : 0;
            points += CalculateUtils.GetFinalScoreByRank(entry.ChampionshipRank);
        }

        return [count, mvp, points];
    }

    /// <summary>How many of the latest <paramref name="count"/> entries, up to the first of another
    /// team, were driven.</summary>
    public int GetInClubPlayingCount(int clubId, int count)
    {
        var played = 0;
        foreach (var entry in TeamRun(clubId, count))
        {
            played += IsPlaying(entry) ? 1 : 0;
        }

        return played;
    }

    /// <summary>The finishing points of the same walk as <see cref="GetInClubPlayingCount"/>.</summary>
    public int GetInClubPlayingScore(int clubId, int count) =>
        TeamRun(clubId, count).Sum(static e => CalculateUtils.GetFinalScoreByRank(e.ChampionshipRank));

    /// <summary>True with no history or when the latest entry was not driven.</summary>
    public bool IsNotPlayingInLastMatch() => HistoryList.Count == 0 || !IsPlaying(HistoryList[0]);

    public bool IsLastMvp(int clubId) => HistoryList.Count > 0 && HistoryList[0].UserClubId == clubId && HistoryList[0].Mvp;

    public bool IsMvpInFirstBattle() => HistoryList.Count == 1 && HistoryList[0].Mvp;

    public bool NeedFirstMvp() => TotalPlayTimes >= 3 && !FirstMvpFlag;

    public void FirstMvpBuffEnd()
    {
        FirstMvpBuff = false;
        FirstMvpFlag = true;
    }

    public bool MustPlaying() => TotalPlayTimes < 3;

    private static bool IsPlaying(UserBattleHistory entry) =>
        entry.UserBattleState is BattlePlayerState.SUBSTITUTE_PLAYING or BattlePlayerState.FIRST;

    /// <summary>The latest entries, at most <paramref name="count"/>, up to the first of another team.</summary>
    private IEnumerable<UserBattleHistory> TeamRun(int clubId, int count) =>
        HistoryList.Take(count).TakeWhile(e => e.UserClubId == clubId);
}
