namespace Kickora;

/// <summary>The coaches ("cfg_coach").</summary>
public sealed class CoachConfigTable : IdentityConfigTable<CoachConfig>;
