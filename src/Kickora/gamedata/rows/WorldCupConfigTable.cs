namespace Kickora;

/// <summary>The world-cup editions ("WorldCup/cfg_worldCup").</summary>
public sealed class WorldCupConfigTable : IdentityConfigTable<WorldCupConfig>;
