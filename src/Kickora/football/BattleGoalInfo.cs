namespace Kickora;

/// <summary>A scorer and his goal minute; both −1 when no goal was found.</summary>
public readonly record struct BattleGoalInfo(int playerId, int goalTime)
{
    public static BattleGoalInfo None => new(-1, -1);
}
