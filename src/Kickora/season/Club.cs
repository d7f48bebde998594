namespace Kickora;

/// <summary>A racing team of a league.</summary>
public sealed class Club(int id) : ClubBase(id)
{
    /// <summary>The team's current place, 1 best.</summary>
    public int Rank { get; set; } = GameConst.CLUB_RANK_INIT;

    public int LastSeasonRank { get; set; } = GameConst.CLUB_RANK_INIT;

    /// <summary>The season target was met at the last season end.</summary>
    public bool TargetAchieve { get; set; }

    /// <summary>The user's driver is one of the team's drivers.</summary>
    public bool HasUser { get; private set; }

    public void AddUser(UserModel user)
    {
        if (!Players.Contains(user))
        {
            Players.Add(user);
        }

        HasUser = true;
    }

    public void UserLeave(UserModel user)
    {
        Players.Remove(user);
        HasUser = false;
    }

    /// <summary>The league the team races in, or none.</summary>
    public LeagueBase? GetBelongLeague() => LeagueManager.Instance.GetLeague(LeagueId);
}
