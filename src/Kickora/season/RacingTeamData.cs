namespace Kickora;

/// <summary>A car. Every car is the same: the drivers make the difference.</summary>
public sealed class RacingTeamData
{
    public float BaseSpeed { get; } = 35f;

    public float BaseTurn { get; } = 35f;

    public int PitWeight { get; } = 60;
}
