namespace Kickora;

/// <summary>The world-cup players ("WorldCup/cfg_worldCupPlayer").</summary>
public sealed class WorldCupPlayerConfigTable : IdentityConfigTable<WorldCupPlayerConfig>;
