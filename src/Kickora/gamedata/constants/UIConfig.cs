namespace Kickora;

/// <summary>Constants of the list sizes of screens.</summary>
public static class UIConfig
{
    public const int AbilityCount = 12;

    public const int CoachAbilityCount = 6;

    public const int PlayerCountPerClub = 14;
}
