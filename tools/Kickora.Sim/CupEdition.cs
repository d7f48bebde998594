using System.Globalization;
using Kelmo;

namespace Kickora.Sim;

/// <summary>
/// One continental-cup edition of the shipped world, played in a freshly entered career the way the
/// calendar's cup hooks would run it: the draw on 1 July, every day's matches, the knock-out draw on
/// 20 January, then every day to the end of June; and its report: the group tables, each knock-out
/// tie with its legs, the champion and the best player.
/// </summary>
public static class CupEdition
{
    private const long Day = 86400;

    public static CLSeason Play()
    {
        var cup = LeagueManager.Instance.GetChampionsLeague()
            ?? throw new InvalidOperationException("the league table has no continental cup");
        var year = GameTime.GetYearInt();
        GameTime.SetTime(TimeStamp.GetUnixTime(year.ToString(CultureInfo.InvariantCulture) + "0701"));
        TimeManager.Instance.OnCheckChampionsLeague("07/01");
        var season = cup.NowSeason ?? throw new InvalidOperationException("the cup made no edition");
        PlayTo(season, TimeStamp.GetUnixTime((year + 1).ToString(CultureInfo.InvariantCulture) + "0120"));
        TimeManager.Instance.OnCheckChampionsLeague("01/20");
        PlayTo(season, TimeStamp.GetUnixTime((year + 1).ToString(CultureInfo.InvariantCulture) + "0701"));
        return season;
    }

    private static void PlayTo(CLSeason season, long end)
    {
        for (var day = GameTime.NowTime + Day; day < end; day += Day)
        {
            GameTime.SetTime(day);
            season.BattleByDate(day);
        }

        GameTime.SetTime(end);
    }

    public static IEnumerable<string> Report(CLSeason season)
    {
        foreach (var group in season.groupStage.CLGroups)
        {
            yield return "Group " + StringUtil.NumberToChar(group.GroupId);
            foreach (var club in group.ClubList)
            {
                yield return string.Format(CultureInfo.InvariantCulture, "  {0} {1,-26} {2}-{3}-{4} {5,2}:{6,-2} {7,2} pts",
                    club.GroupRank, club.Club.Name, club.GroupWinCount, club.GroupDrawCount, club.GroupLoseCount,
                    club.TotalGroupGetGoal, club.TotalGroupLoseGoal, club.GetScore());
            }
        }

        foreach (var round in season.eliminationStage.Courses.Values)
        {
            yield return round.GetRoundTitle() + " (" + TimeStamp.GetUnixTimeString(round.Time, "yyyy-MM-dd") + ")";
            foreach (var match in round.BattleDic.Values)
            {
                yield return "  " + Name(match.HomeId) + " " + match.HomeGoal + " : " + match.AwayGoal + " " + Name(match.AwayId);
            }
        }

        yield return "champion: " + (season.Champion?.Name ?? "-");
        var mvp = season.League.MvpPlayerId;
        yield return "best player: " + (mvp == 0 ? "-" : NpcPlayerManager.Instance.GetNpcPlayer(mvp)?.Name ?? mvp.ToString(CultureInfo.InvariantCulture));
        var scorer = season.StatisticsHelper.GetRankTop(StatisticsType.Goal);
        yield return "top scorer: " + (scorer is null ? "-" : (NpcPlayerManager.Instance.GetNpcPlayer(scorer.Id)?.Name ?? scorer.Id.ToString(CultureInfo.InvariantCulture))
            + ", " + scorer.Count.ToString(CultureInfo.InvariantCulture) + " goals");
    }

    private static string Name(int clubId) => ClubManager.Instance.GetClub(clubId)?.Name ?? clubId.ToString(CultureInfo.InvariantCulture);
}
