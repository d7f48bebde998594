namespace Kickora;

/// <summary>One fixture of a round in the calendar list.</summary>
public sealed class MatchModel(BattleMiniData data) : BaseSeasonMatchModel
{
    public BattleMiniData data { get; } = data;
}
