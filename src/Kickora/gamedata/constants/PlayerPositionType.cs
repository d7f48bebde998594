namespace Kickora;

/// <summary>Codes of player position type.</summary>
public static class PlayerPositionType
{
    public const int FORWARD_FIELD = 1;

    public const int MID_FIELD = 2;

    public const int BACK_FIELD = 3;

    public const int GOAL_KEEPER = 4;
}
