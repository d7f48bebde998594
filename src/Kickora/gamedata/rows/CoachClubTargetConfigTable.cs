namespace Kickora;

/// <summary>The teams' season targets for coaches ("cfg_coachClubTarget").</summary>
public sealed class CoachClubTargetConfigTable : IdentityConfigTable<CoachClubTargetConfig>;
