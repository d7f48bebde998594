/*
 * Numbers the attributes from 1 to 7.
 */
namespace Kickora;

/// <summary>Codes of attribute type.</summary>
public static class AttributeType
{
    public const int Atk = 1;

    public const int Def = 2;

    public const int Speed = 3;

    public const int Power = 4;

    public const int Strength = 5;

    public const int Technique = 6;

    /// <summary>
    /// A code of its own, not a bit mask: Atk | Def gives 3, which is Speed.
    /// </summary>
    public const int Atk_And_Def = 7;
}
