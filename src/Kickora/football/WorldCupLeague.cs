namespace Kickora;

/// <summary>The world cup of national teams, made from its league-table row; never given an edition in a racing career.</summary>
public sealed class WorldCupLeague(int id) : CupLeagueBase(id, LeagueType.WORLD_CUP)
{
    /// <summary>The national team that won the last world cup; 0 while no edition has been played.</summary>
    /// <remarks>TODO(world cup): keep the champion once editions are played.</remarks>
    public int lastChampionTeamId => 0;

    /// <summary>The last world cup's top scorer; 0 while no edition has been played.</summary>
    /// <remarks>TODO(world cup): keep the top scorer once editions are played.</remarks>
    public int goldBootPlayerId => 0;
}
