namespace Kickora;

/// <summary>The world cup of national teams, made from its league-table row; never given an edition in a racing career.</summary>
public sealed class WorldCupLeague(int id) : CupLeagueBase(id, LeagueType.WORLD_CUP);
