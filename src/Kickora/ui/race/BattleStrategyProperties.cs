namespace Kickora;

/// <summary>The input of the pre-race strategy screen "BattleStrategyUI": the weekend whose strategy is chosen.</summary>
public sealed class BattleStrategyProperties(GrandPrix? gp) : PanelProperties
{
    public GrandPrix? _gp { get; } = gp;
}
