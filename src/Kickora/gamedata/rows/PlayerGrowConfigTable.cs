namespace Kickora;

/// <summary>The growth curves ("cfg_player_grow").</summary>
public sealed class PlayerGrowConfigTable : IdentityConfigTable<PlayerGrowConfig>;
