namespace Kickora;

/// <summary>The coach tactics ("cfg_coachTactics").</summary>
public sealed class CoachTacticsConfigTable : IdentityConfigTable<CoachTacticsConfig>;
