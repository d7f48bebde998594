namespace Kickora;

/// <summary>The input of the group-stage start panel "GroupStageBeginUI" (ChampionLeague 0, WorldCup 1).</summary>
public sealed class GroupStageBeginProperties(int type) : PanelProperties
{
    public int type { get; } = type;
}
