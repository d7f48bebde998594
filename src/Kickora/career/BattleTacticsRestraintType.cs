namespace Kickora;

/// <summary>Whether the coach's tactics restrained the opponent's or were restrained by them.</summary>
public static class BattleTacticsRestraintType
{
    public const int Restraint = 1;

    public const int Restrained = 2;
}
