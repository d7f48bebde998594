/*
 * Names six ability ids whose numbers have gaps (1, 4, 10, 12, 15, 18), so they cannot serve as
 * list positions or loop bounds.
 */
namespace Kickora;

/// <summary>Codes of ability id.</summary>
public static class AbilityId
{
    public const int SHOOT = 1;

    public const int PASS_THE_BALL = 4;

    public const int ENDURANCE = 10;

    public const int WILL_POWER = 12;

    public const int CORNER_KICK = 15;

    public const int CONTROL_THE_BALL = 18;
}
