namespace Kickora;

/// <summary>A car. Every car is the same: the drivers make the difference.</summary>
public sealed class RacingTeamData
{
    /// <summary>The one car every driver races; its values never change, so it is shared.</summary>
    public static readonly RacingTeamData Standard = new();

    public float BaseSpeed { get; } = 35f;

    public float BaseTurn { get; } = 35f;

    public int PitWeight { get; } = 60;
}
