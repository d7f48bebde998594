namespace Kickora;

/// <summary>A national team entered in the world cup.</summary>
public class WCLTeam(ClubBase team)
{
    /// <summary>The national team as a side of a match.</summary>
    public ClubBase Team { get; } = team;

    public int TeamId => Team.Id;

    /// <summary>The user plays for this team.</summary>
    public bool UserIn { get; private set; }

    /// <summary>The user joins the squad.</summary>
    public virtual void AddUser() => UserIn = true;
}
