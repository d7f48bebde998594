namespace Kickora;

/// <summary>The random life events ("cfg_gameEventUser").</summary>
public sealed class GameEventUserConfigTable : IdentityConfigTable<GameEventUserConfig>;
