namespace Kickora;

/// <summary>The coach abilities ("cfg_coachAbility").</summary>
public sealed class CoachAbilityConfigTable : IdentityConfigTable<CoachAbilityConfig>;
