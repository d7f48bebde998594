namespace Kickora;

/// <summary>The team grades offered to drivers ("cfg_matchClubGrade").</summary>
public sealed class MatchClubGradeConfigTable : IdentityConfigTable<MatchClubGradeConfig>;
