namespace Kickora;

/// <summary>Codes of club target is upgrade.</summary>
public static class ClubTargetIsUpgrade
{
    public const int NOT_CARE = 0;

    public const int NOT_CHANGE = 1;

    public const int UPGRADE = 2;

    public const int DOWNGRADE = 3;
}
