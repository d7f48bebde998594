namespace Kickora;

/// <summary>The continental club cup, made from its league-table row; never given an edition in a racing career.</summary>
public sealed class ChampionsLeague(int id) : CupLeagueBase(id, LeagueType.CHAMPIONS_LEAGUE);
