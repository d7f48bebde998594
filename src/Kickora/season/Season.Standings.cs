namespace Kickora;

// The team standings and the end of a season.
public sealed partial class Season
{
    /// <summary>Sorts <see cref="ClubList"/> into standings order and gives every team its place.</summary>
    /// <remarks>The sort is stable: teams level on points and goal difference keep their previous order.</remarks>
    public void UpdateRank()
    {
        var sorted = ClubList.Select(static (club, index) => (club, index))
            .OrderBy(static x => x, Comparer<(Club club, int index)>.Create(static (a, b) =>
            {
                var order = RankSort(a.club, b.club);
                return order != 0 ? order : a.index.CompareTo(b.index);
            }))
            .Select(static x => x.club)
            .ToList();
        ClubList.Clear();
        ClubList.AddRange(sorted);
        for (var i = 0; i < ClubList.Count; i++)
        {
            ClubList[i].LastRank = ClubList[i].Rank;
            ClubList[i].Rank = i + 1;
        }
    }

    /// <summary>Team points, higher first; then goal difference, higher first.</summary>
    public static int RankSort(Club a, Club b)
    {
        var points = b.GetScore().CompareTo(a.GetScore());
        return points != 0 ? points : b.GetGoalDifference().CompareTo(a.GetGoalDifference());
    }

    /// <summary>Ends the season: state and time, then every team in standings order checks its
    /// season target and records its final place.</summary>
    /// <remarks>TODO(standings): the team and drivers' champions with their titles, honours and
    /// messages come with the season standings, between the end time and the teams' checks.</remarks>
    public override void SeasonEnd()
    {
        base.SeasonEnd();
        foreach (var club in ClubList)
        {
            club.CheckSeasonTargetAchieve();
            club.SeasonEnd(Lid, Id);
        }
    }

    /// <summary>The user's 1-based place in the drivers' standings, 999 when he is not in them.</summary>
    public int GetUserDriverRank()
    {
        var standings = StatisticsHelper.GetRank(StatisticsType.MatchPoint, 100) ?? [];
        var index = standings.FindIndex(static e => e.Id == User.Instance.GetID());
        return index < 0 ? 999 : index + 1;
    }
}
