namespace Kickora;

/// <summary>A penalty with its driver, as the stage result panel lists them.</summary>
public sealed class PenaltyPlayerInfo(RacingBattlePlayer player, PenaltyInfo info)
{
    public RacingBattlePlayer player { get; } = player;

    public PenaltyInfo info { get; } = info;
}
