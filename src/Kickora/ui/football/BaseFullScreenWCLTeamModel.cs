namespace Kickora;

/// <summary>A world-cup team's row of the group tables, with its 1-based place in its group's list.</summary>
public sealed class BaseFullScreenWCLTeamModel(WCLTeam teamData, int rank) : BaseFullScreenChampionLeagueModel
{
    public WCLTeam teamData { get; } = teamData;

    public int rank { get; } = rank;
}
