namespace Kickora;

/// <summary>Codes of injury type.</summary>
public static class InjuryType
{
    public const int NORMAL = 1;

    public const int SLIGHT_INJURY = 2;

    public const int SERIOUS_INJURY = 3;
}
