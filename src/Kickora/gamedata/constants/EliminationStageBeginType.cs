namespace Kickora;

/// <summary>Which competition's knock-out draw a knock-out banner shows.</summary>
public static class EliminationStageBeginType
{
    public const int ChampionLeague = 0;

    public const int WorldCup = 1;
}
