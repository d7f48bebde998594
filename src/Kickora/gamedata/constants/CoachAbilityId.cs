/*
 * Numbers the coach abilities separately from AbilityId: 1 is FORMATION here but SHOOT there.
 */
namespace Kickora;

/// <summary>Codes of coach ability id.</summary>
public static class CoachAbilityId
{
    public const int FORMATION = 1;

    public const int TACTICS = 2;

    public const int STATUS_TRAIN = 3;

    public const int TRAINING_LEVEL = 4;

    public const int LOCKER_ROOM_PRESTIGE = 5;

    public const int PERSONAL_CHARISMA = 6;
}
