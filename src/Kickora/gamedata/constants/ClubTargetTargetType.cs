namespace Kickora;

/// <summary>Codes of club target target type.</summary>
public static class ClubTargetTargetType
{
    public const int APPOINT_TARGET_RANK = 1;

    public const int RANGE_TARGET_RANK = 2;

    public const int USER_RANK = 3;
}
