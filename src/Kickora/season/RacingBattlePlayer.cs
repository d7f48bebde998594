namespace Kickora;

/// <summary>A driver in one stage of a race weekend. TODO(race weekends): the lap-time model fills it.</summary>
public sealed class RacingBattlePlayer
{
    public int Id { get; set; }

    public int TeamId { get; set; }

    /// <summary>The qualifying rating.</summary>
    public double QualityPoint { get; set; }

    /// <summary>The stage rating.</summary>
    public double FinalGamePoint { get; set; }

    public int QualityRank { get; set; }

    /// <summary>The starting position; 1 is pole.</summary>
    public int RankBeforeChampion { get; set; }

    /// <summary>The final race position; 1 is the winner.</summary>
    public int ChampionFinalRank { get; set; }

    public int OvertakeCount { get; set; }
}
