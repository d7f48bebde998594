namespace Kickora;

/// <summary>A slot of a coach formation: its index in the formation, its player position and its place on the pitch.</summary>
public sealed partial class CoachFormationPositionConfig : BaseConfig
{
    public int FormationPositionIndex { get; init; }

    public int PlayerPositionId { get; init; }

    public int X { get; init; }

    public int Y { get; init; }
}
