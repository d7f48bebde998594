namespace Kickora;

/// <summary>The team grades ("cfg_clubGrade").</summary>
public sealed class ClubGradeTable : IdentityConfigTable<ClubGrade>;
