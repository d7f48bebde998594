namespace Kickora;

/// <summary>The rounds of the coach calendar ("cfg_coachRound").</summary>
public sealed class CoachRoundConfigTable : IdentityConfigTable<CoachRoundConfig>;
