namespace Kickora;

/// <summary>One band of the ability experience curve: the level that begins at <see cref="totalExp"/>
/// and the experience <see cref="upExp"/> it takes to the next level. The row id is a level.</summary>
public sealed partial class AbilityLevelConfig : BaseConfig
{
    public int level { get; init; }

    public int totalExp { get; init; }

    public int upExp { get; init; }
}
