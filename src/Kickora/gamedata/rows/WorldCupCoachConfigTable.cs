namespace Kickora;

/// <summary>The world-cup coaches ("WorldCup/cfg_worldCupCoach").</summary>
public sealed class WorldCupCoachConfigTable : IdentityConfigTable<WorldCupCoachConfig>;
