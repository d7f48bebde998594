namespace Kickora;

/// <summary>The continental-cup rounds ("cfg_championsLeagueRound").</summary>
public sealed class ChampionsLeagueRoundConfigTable : IdentityConfigTable<ChampionsLeagueRoundConfig>;
