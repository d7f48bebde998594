namespace Kickora;

/// <summary>One race result of the empty drivers' list.</summary>
public sealed class RacerScoreItemModel(ChampionshipRaceResult player)
{
    public ChampionshipRaceResult player { get; } = player;
}
