namespace Kickora;

/// <summary>The continental club cup, made from its league-table row; never given an edition in a racing career.</summary>
public sealed class ChampionsLeague(int id) : CupLeagueBase(id, LeagueType.CHAMPIONS_LEAGUE)
{
    /// <summary>Whether the user's club is an entrant of the current edition.</summary>
    /// <remarks>TODO(continental cup): the edition's entrants; without an edition nobody is in.</remarks>
    public bool UserIn { get; internal set; }

    /// <summary>Starts the knock-out stage of the current edition.</summary>
    /// <remarks>TODO(continental cup): the knock-out stage; without an edition there is nothing to start.</remarks>
    public void BeginEliminationStage()
    {
    }
}
