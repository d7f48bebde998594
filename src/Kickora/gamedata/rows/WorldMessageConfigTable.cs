namespace Kickora;

/// <summary>The dated world news ("cfg_worldMessage").</summary>
public sealed class WorldMessageConfigTable : IdentityConfigTable<WorldMessageConfig>;
