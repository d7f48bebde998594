namespace Kickora;

/// <summary>The coach formations ("cfg_coachFormation").</summary>
public sealed class CoachFormationConfigTable : IdentityConfigTable<CoachFormationConfig>;
