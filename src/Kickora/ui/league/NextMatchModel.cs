namespace Kickora;

/// <summary>One fixture of the next-round list.</summary>
public sealed class NextMatchModel(BattleMiniData data)
{
    public BattleMiniData data { get; } = data;
}
