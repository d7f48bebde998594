namespace Kickora;

/// <summary>A national team entered in the world cup.</summary>
public class WCLTeam(ClubBase team)
{
    /// <summary>The national team as a side of a match.</summary>
    public ClubBase Team { get; } = team;

    public int TeamId => Team.Id;
}
