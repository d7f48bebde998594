namespace Kickora;

/// <summary>The input of the stage result panel "BattleDetailUI": the weekend, read live when the panel opens.</summary>
public sealed class BattleDetailProperties(GrandPrix gp) : PanelProperties
{
    public GrandPrix _gp { get; } = gp;
}
