namespace Kickora;

/// <summary>The world-cup continents ("WorldCup/cfg_worldCupContinent").</summary>
public sealed class WorldCupContinentConfigTable : IdentityConfigTable<WorldCupContinentConfig>;
