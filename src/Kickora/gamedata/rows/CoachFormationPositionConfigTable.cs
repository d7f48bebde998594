namespace Kickora;

/// <summary>The slots of the coach formations ("cfg_coachFormationPosition").</summary>
public sealed class CoachFormationPositionConfigTable : IdentityConfigTable<CoachFormationPositionConfig>;
