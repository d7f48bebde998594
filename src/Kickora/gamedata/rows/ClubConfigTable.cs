namespace Kickora;

/// <summary>The racing teams ("cfg_club").</summary>
public sealed class ClubConfigTable : IdentityConfigTable<ClubConfig>;
