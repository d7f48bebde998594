namespace Kickora;

/// <summary>Battle properties of a coached team.</summary>
public enum CoachBattleProperty
{
    ATK = 0,
    DEF = 1,
    BALL_CONTROL = 2,
}
