namespace Kickora;

/// <summary>The input of the knock-out start panel "EliminationStageBeginUI" (ChampionLeague 0, WorldCup 1).</summary>
public sealed class EliminationStageBeginProperties(int type) : PanelProperties
{
    public int type { get; } = type;
}
