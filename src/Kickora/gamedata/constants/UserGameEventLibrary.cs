namespace Kickora;

/// <summary>Codes of user game event library.</summary>
public static class UserGameEventLibrary
{
    public const int BATTLE_END = 1;

    public const int WEEK_END = 2;

    public const int PUBLIC = 0;

    public const int NULL_CLUB = 3;
}
