/*
 * Integer codes 1 to 4 that tell treatments apart; 0 is unassigned.
 */
namespace Kickora;

/// <summary>Codes of treatment type.</summary>
public static class TreatmentType
{
    public const int OPERATION = 1;

    public const int CONSERVATIVE = 2;

    public const int GIVE_UP = 3;

    public const int DIAMOND = 4;
}
