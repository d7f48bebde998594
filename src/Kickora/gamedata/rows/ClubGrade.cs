namespace Kickora;

/// <summary>A team grade (the row id): the football-match bonus of the teams of that grade.</summary>
public sealed partial class ClubGrade : BaseConfig
{
    public int BattleAdd { get; init; }
}
