namespace Kickora;

/// <summary>The input of the pre-race strategy screen "BattleStrategyUI": the weekend whose strategy is chosen.</summary>
/// <remarks>Becomes a panel properties record once the screen system stands.</remarks>
public sealed class BattleStrategyProperties(GrandPrix? gp)
{
    public GrandPrix? gp { get; } = gp;
}
