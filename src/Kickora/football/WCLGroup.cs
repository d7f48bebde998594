using System.Text;

namespace Kickora;

/// <summary>One world-cup group of four, in standings order after every update.</summary>
public sealed class WCLGroup(int groupId, WCLGroupStage stage) : GroupBase
{
    public const int GROUP_TEAM_MAX = 4;

    public int GroupId { get; } = groupId;

    public WCLGroupStage Stage { get; } = stage;

    public List<WCLTeam> TeamList { get; } = [];

    /// <summary>Appends a team; none is ignored.</summary>
    public void AddTeam(WCLTeam? team)
    {
        if (team is not null)
        {
            TeamList.Add(team);
        }
    }

    /// <summary>
    /// Orders the group by points, goal difference and goals; teams level on all three are ordered by a
    /// fair coin drawn at each comparison. The sort is an insertion sort, which asks each pair at most
    /// once per pass and never checks the order for consistency. Then each team's place is set.
    /// </summary>
    public void UpdateRank()
    {
        for (var i = 1; i < TeamList.Count; i++)
        {
            var team = TeamList[i];
            var j = i - 1;
            while (j >= 0 && Compare(TeamList[j], team) > 0)
            {
                TeamList[j + 1] = TeamList[j];
                j--;
            }

            TeamList[j + 1] = team;
        }

        for (var i = 0; i < TeamList.Count; i++)
        {
            TeamList[i].GroupRank = i + 1;
        }
    }

    /// <summary>Below 0: <paramref name="a"/> is ahead of <paramref name="b"/>.</summary>
    private static int Compare(WCLTeam a, WCLTeam b)
    {
        var c = b.GetScore().CompareTo(a.GetScore());
        if (c == 0)
        {
            c = b.GetGoalDifference().CompareTo(a.GetGoalDifference());
        }

        if (c == 0)
        {
            c = b.GetGoals().CompareTo(a.GetGoals());
        }

        return c != 0 ? c : XShake.GetTrueOrFalse() ? -1 : 1;
    }

    public override string ToString()
    {
        var text = new StringBuilder().Append('\n').Append(GroupId).Append(": ");
        foreach (var team in TeamList)
        {
            text.Append(team.Team.Name).Append(team.Id).Append(", ");
        }

        return text.ToString();
    }
}
