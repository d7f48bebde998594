namespace Kickora;

/// <summary>The input of the personal team "PersonalTeamsUI": the role (1 to 6) and the trainer shown first (quality - 1).</summary>
public sealed class PersonalTeamsProperties(int type, int index) : PanelProperties
{
    public int type { get; } = type;

    public int index { get; } = index;
}
