namespace Kickora;

/// <summary>The world cup of national teams, made from its league-table row; never given an edition in a racing career.</summary>
/// <remarks>TODO(world cup): the editions, their stages and entrants. Until then the cup has no
/// edition: nobody takes part, no round is due and there is no champion.</remarks>
public sealed class WorldCupLeague(int id) : CupLeagueBase(id, LeagueType.WORLD_CUP)
{
    /// <summary>The state of the current edition (playing 1, ended 2, group stage 3, knock-out stages after it); 0 without one.</summary>
    public int EditionState { get; internal set; }

    public void BeginGroupStage()
    {
    }

    public void BeginEliminationStage()
    {
    }

    /// <summary>Whether the user's nation is an entrant of the current edition.</summary>
    public bool IsUserNationIn() => GetUserTeam() is not null;

    /// <summary>Whether the user plays for his nation in the current edition.</summary>
    public bool IsUserIn() => GetUserTeam()?.UserIn == true;

    /// <summary>The entrant of the user's nation, or none.</summary>
    public WCLTeam? GetUserTeam() => null;

    /// <summary>Whether the given stage (the group stage, else the knock-out stage) has a round due on a date.</summary>
    public bool HasRoundDue(bool groupStage, long date) => false;

    /// <summary>The current edition's champion's name; none before it is decided.</summary>
    public string? GetChampionName() => null;

    /// <summary>The national team that won the last world cup; 0 while no edition has been played.</summary>
    /// <remarks>TODO(world cup): keep the champion once editions are played.</remarks>
    public int lastChampionTeamId => 0;

    /// <summary>The last world cup's top scorer; 0 while no edition has been played.</summary>
    /// <remarks>TODO(world cup): keep the top scorer once editions are played.</remarks>
    public int goldBootPlayerId => 0;
}
