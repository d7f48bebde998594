namespace Kickora;

/// <summary>The teams' season targets ("cfg_clubTarget").</summary>
public sealed class ClubTargetConfigTable : IdentityConfigTable<ClubTargetConfig>;
