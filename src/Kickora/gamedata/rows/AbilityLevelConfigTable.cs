namespace Kickora;

/// <summary>The ability experience curve ("cfg_abilityLevel").</summary>
public sealed class AbilityLevelConfigTable : IdentityConfigTable<AbilityLevelConfig>;
