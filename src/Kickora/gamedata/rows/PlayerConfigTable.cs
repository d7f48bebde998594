namespace Kickora;

/// <summary>The computer drivers ("cfg_player").</summary>
public sealed class PlayerConfigTable : IdentityConfigTable<PlayerConfig>;
