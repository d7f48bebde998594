namespace Kickora;

/// <summary>The coach ability experience curve ("cfg_coachAbilityLevel").</summary>
public sealed class CoachAbilityLevelConfigTable : IdentityConfigTable<CoachAbilityLevelConfig>;
