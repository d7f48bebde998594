namespace Kickora;

/// <summary>
/// The football variant as the racing calendar sees it: the two cups it makes from rows of the league
/// table, the national teams and their players it builds and empties with the world, which teams play
/// the world cup and whether one of its fixtures holds the user's nation, a squad member's match line,
/// and the world cup's facts the world-player award reads. The variant registers itself when the
/// game's assembly loads
/// (<see cref="LeagueManager.InstallFootball"/>); the calendar names none of its types.
/// </summary>
public interface IFootballCalendar
{
    /// <summary>The cup of a continental-cup or world-cup row of the league table.</summary>
    LeagueBase MakeCup(int leagueId, int leagueType);

    /// <summary>Builds the national teams from their table (a world is built).</summary>
    void LoadNationalTeams();

    /// <summary>Forgets the national teams (a career is left).</summary>
    void LogoutNationalTeams();

    /// <summary>Forgets the national teams' players and their match lines (a career is left).</summary>
    void LogoutNationalPlayers();

    /// <summary>Whether the user plays in the squad of the national team <paramref name="nation"/>.</summary>
    bool IsUserInNationalTeam(int nation);

    /// <summary>Whether the national team <paramref name="teamId"/> plays in the running world cup (none without one).</summary>
    bool IsWorldCupEntrant(int teamId);

    /// <summary>A new match line for a squad member.</summary>
    IMatchPlayer MakeBattlePlayer(IPlayer player);

    /// <summary>How many of the world cup's three facts name the player: its top scorer, its best player,
    /// his national team (none for a player without a record) its last champion.</summary>
    int WorldCupFacts(LeagueBase cup, int playerId, int? nationTeamId);
}
