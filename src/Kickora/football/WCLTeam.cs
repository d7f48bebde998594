using Kickora.WCL;

namespace Kickora;

/// <summary>One entrant of a world-cup edition: its national team, group, group place and progress.</summary>
public class WCLTeam(NationalTeam team)
{
    /// <summary>Restores an entrant from its record; its rank goes back onto the national team.</summary>
    public WCLTeam(NationalTeam team, WCLTeamSaveData data)
        : this(team)
    {
        GroupId = data.GroupId;
        IsUpgrade = data.IsUpgrade;
        team.WCLRank = data.WCLRank;
    }

    /// <summary>The national team as a side of a match.</summary>
    public NationalTeam Team { get; } = team;

    public int Id => Team.Id;

    public int TeamId => Team.Id;

    /// <summary>Group 1 to 8; 0 until drawn.</summary>
    public int GroupId { get; private set; }

    /// <summary>Place in the group after the last standings update, 1 to 4.</summary>
    public int GroupRank { get; set; }

    /// <summary>Went through to the next stage or round.</summary>
    public bool IsUpgrade { get; set; }

    /// <summary>The <see cref="WCLRankType"/> reached, kept on the national team.</summary>
    public int WCLRank { get => Team.WCLRank; set => Team.WCLRank = value; }

    /// <summary>The user plays for this team.</summary>
    public bool UserIn => Team.UserIn;

    public WCLTeam SetGroup(int groupId)
    {
        GroupId = groupId;
        return this;
    }

    /// <summary>Points: 3 a win, 1 a draw, over every world-cup match of the edition.</summary>
    public int GetScore() => 3 * Team.WCLWinCount + Team.WCLDrawCount;

    public int GetGoalDifference() => Team.WCLTotalGetGoal - Team.WCLTotalLoseGoal;

    public int GetGoals() => Team.WCLTotalGetGoal;

    /// <summary>The rank a knock-out result gives: the winner's or the loser's of that round type.</summary>
    public void Upgrade(int roundType, bool isUpgrade)
    {
        IsUpgrade = isUpgrade;
        var rank = (roundType, isUpgrade) switch
        {
            (WCLRoundType.TOP_16, true) => WCLRankType.TOP_8,
            (WCLRoundType.TOP_8, true) => WCLRankType.TOP_4,
            (WCLRoundType.SEMIFINALS, true) => WCLRankType.SilverMedal,
            (WCLRoundType.SEMIFINALS, false) => WCLRankType.BronzeMedal,
            (WCLRoundType.BRONZE_FINAL, true) => WCLRankType.BronzeMedal,
            (WCLRoundType.BRONZE_FINAL, false) => WCLRankType.TOP_4,
            (WCLRoundType.FINALS, true) => WCLRankType.CHAMPION,
            (WCLRoundType.FINALS, false) => WCLRankType.SilverMedal,
            _ => WCLRank,
        };
        WCLRank = rank;
    }

    public WCLTeamSaveData PackData() => new() { TeamId = Id, GroupId = GroupId, IsUpgrade = IsUpgrade, WCLRank = Team.WCLRank };

    public override string ToString() => Team.Name + Id;
}
