namespace Kickora;

/// <summary>The leagues ("cfg_league").</summary>
public sealed class LeagueConfigTable : IdentityConfigTable<LeagueConfig>;
