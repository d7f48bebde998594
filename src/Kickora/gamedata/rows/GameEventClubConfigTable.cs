namespace Kickora;

/// <summary>The dated team events ("cfg_gameEventClub").</summary>
public sealed class GameEventClubConfigTable : IdentityConfigTable<GameEventClubConfig>;
