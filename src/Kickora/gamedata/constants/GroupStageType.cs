namespace Kickora;

/// <summary>Which competition's group draw a group-stage banner shows.</summary>
public static class GroupStageType
{
    public const int ChampionLeague = 0;

    public const int WorldCup = 1;
}
