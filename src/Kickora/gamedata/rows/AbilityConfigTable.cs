namespace Kickora;

/// <summary>The ability catalogue ("cfg_ability").</summary>
public sealed class AbilityConfigTable : IdentityConfigTable<AbilityConfig>;
