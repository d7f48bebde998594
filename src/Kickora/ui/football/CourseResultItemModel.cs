namespace Kickora;

/// <summary>One fixture of a round's result list.</summary>
public sealed class CourseResultItemModel(BattleMiniData data)
{
    public BattleMiniData data { get; } = data;
}
