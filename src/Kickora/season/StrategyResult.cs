namespace Kickora;

/// <summary>How well the user's strategy suited the stage: tyre for the weather and style for the circuit.</summary>
public sealed class StrategyResult
{
    public int wheelScore { get; set; }

    public int styleScore { get; set; }

    public int Total => wheelScore + styleScore;
}
