namespace Kickora;

/// <summary>The team grade offered to a driver whose total ability level lies in
/// <see cref="MinLevel"/>..<see cref="MaxLevel"/> and whose licence level is <see cref="LisenseLevel"/>.</summary>
public sealed partial class MatchClubGradeConfig : BaseConfig
{
    public int MinLevel { get; init; }

    public int MaxLevel { get; init; }

    public int Grade { get; init; }

    public int LisenseLevel { get; init; }
}
