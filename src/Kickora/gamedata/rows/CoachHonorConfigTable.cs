namespace Kickora;

/// <summary>The honours of the coach model ("cfg_coachHonor").</summary>
public sealed class CoachHonorConfigTable : HonorTableBase<CoachHonorConfig>;
