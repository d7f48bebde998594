namespace Kickora;

/// <summary>The team grade offered to a coach whose level lies in <see cref="MinLevel"/>..<see cref="MaxLevel"/>.</summary>
public sealed partial class CoachMatchClubGradeConfig : BaseConfig
{
    public int MinLevel { get; init; }

    public int MaxLevel { get; init; }

    public int Grade { get; init; }
}
