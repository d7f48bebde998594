namespace Kickora;

/// <summary>The life events of the coach model ("cfg_coachGameEventUser").</summary>
public sealed class CoachGameEventUserConfigTable : IdentityConfigTable<CoachGameEventUserConfig>;
