namespace Kickora;

/// <summary>The world-cup rounds ("WorldCup/cfg_worldCupRound").</summary>
public sealed class WorldCupRoundConfigTable : IdentityConfigTable<WorldCupRoundConfig>;
