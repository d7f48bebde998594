namespace Kickora;

/// <summary>A row of a qualifying classification, as the panels show it.</summary>
public sealed class QualifyPlayerResult
{
    public RacingBattlePlayer? Player { get; set; }

    public LapInfo? Lap { get; set; }

    /// <summary>The session score.</summary>
    public float point { get; set; }

    /// <summary>The 1-based position in the session.</summary>
    public int index { get; set; }

    /// <summary>Not filled by the session.</summary>
    public double diff { get; set; }

    /// <summary>The row is the user's.</summary>
    public bool IsUer { get; set; }

    /// <summary>The last session the driver reached, in the weekend's combined table (0 elsewhere).</summary>
    public int FinalRound { get; set; }
}
