namespace Kickora;

/// <summary>The season cool-downs of the coach model ("cfg_coachSeasonCD").</summary>
public sealed class CoachSeasonCDConfigTable : IdentityConfigTable<CoachSeasonCDConfig>;
