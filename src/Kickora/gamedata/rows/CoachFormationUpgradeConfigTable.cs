namespace Kickora;

/// <summary>The coach formation levels ("cfg_coachFormationUpgrade").</summary>
public sealed class CoachFormationUpgradeConfigTable : IdentityConfigTable<CoachFormationUpgradeConfig>;
