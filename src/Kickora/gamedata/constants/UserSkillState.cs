namespace Kickora;

/// <summary>Codes of user skill state.</summary>
public static class UserSkillState
{
    public const int TRAINING = 0;

    public const int UNTRAINED = 1;

    public const int COMPLETE = 2;

    public const int DOUBLE = 3;
}
