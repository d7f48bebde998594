namespace Kickora;

/// <summary>One band of the coach ability experience curve (the row id is a level).</summary>
public sealed partial class CoachAbilityLevelConfig : BaseConfig
{
    public int Level { get; init; }

    public int TotalExp { get; init; }

    public int UpExp { get; init; }
}
