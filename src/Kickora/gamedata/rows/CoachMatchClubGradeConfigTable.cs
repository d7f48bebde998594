namespace Kickora;

/// <summary>The team grades offered to coaches ("cfg_coachMatchClubGrade").</summary>
public sealed class CoachMatchClubGradeConfigTable : IdentityConfigTable<CoachMatchClubGradeConfig>;
