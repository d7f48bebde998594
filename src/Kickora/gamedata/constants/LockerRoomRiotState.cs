namespace Kickora;

/// <summary>Codes of locker room riot state.</summary>
public static class LockerRoomRiotState
{
    public const int INIT = 0;

    public const int CREATE = 1;

    public const int DONE = 2;

    public const int NOT_CARE = 3;
}
