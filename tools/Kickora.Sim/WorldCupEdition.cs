using System.Globalization;

namespace Kickora.Sim;

/// <summary>
/// One world-cup edition of the shipped world, played whole in a freshly entered career from the
/// first day of its year's edition (the game clock is set to 1 April of that year), and its report:
/// the groups with their final standings, every knock-out match and the champion.
/// </summary>
public static class WorldCupEdition
{
    /// <summary>Plays the edition of <paramref name="year"/>; a year without an edition is an error naming it.</summary>
    public static WCLSeason Play(int year)
    {
        GameTime.SetTime(TimeStamp.GetUnixTime(year.ToString("0000", CultureInfo.InvariantCulture) + "0401"));
        return LeagueManager.Instance.DebugWorldCup()
            ?? throw new InvalidOperationException("the world cup of " + year + " could not be drawn (see the log)");
    }

    public static IEnumerable<string> Report(WCLSeason season)
    {
        string Name(int id) => NationalTeamManager.Instance.GetNationalTeam(id)?.Name ?? id.ToString(CultureInfo.InvariantCulture);
        yield return "world cup " + season.GetBeginYear() + " (edition " + season.SeasonRound + ")";
        foreach (var group in season.GroupStage.Groups.Values)
        {
            yield return string.Empty;
            yield return "group " + group.GroupId + " (final standings; tallies of the whole edition)";
            foreach (var team in group.TeamList)
            {
                yield return string.Format(CultureInfo.InvariantCulture, "  {0}. {1,-18} {2,2} pts  {3,2}:{4,-2}", team.GroupRank, team.Team.Name,
                    team.GetScore(), team.Team.WCLTotalGetGoal, team.Team.WCLTotalLoseGoal);
            }
        }

        foreach (var round in season.EliminationStage.Courses.Values)
        {
            yield return string.Empty;
            yield return round.GetRoundTitle() is { Length: > 0 } title ? title : "round " + round.RoundName;
            foreach (var match in round.BattleDic.Values)
            {
                yield return "  " + Name(match.HomeId) + " " + match.HomeGoal + " : " + match.AwayGoal + " " + Name(match.AwayId)
                    + (match.InShootoutTime ? " (penalties)" : string.Empty);
            }
        }

        yield return string.Empty;
        yield return "champion: " + (season.Champion?.Team.Name ?? "-");
        var scorer = season.StatisticsHelper.GetRankTop(StatisticsType.Goal);
        yield return "top scorer: " + (scorer is null ? "-" : (WCLNpcPlayerManager.Instance.GetNpcPlayer(scorer.Id)?.Name ?? scorer.Id.ToString(CultureInfo.InvariantCulture))
            + ", " + scorer.Count.ToString(CultureInfo.InvariantCulture) + " goals");
    }
}
