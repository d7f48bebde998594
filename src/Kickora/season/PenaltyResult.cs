/*
 * Totals the listed penalties' seconds afresh on each call.
 */
namespace Kickora;

/// <summary>A driver's time penalties.</summary>
public sealed class PenaltyResult
{
    public List<PenaltyInfo> penalties { get; } = [];

    /// <summary>
    /// Without penalties it is 0.
    /// </summary>
    public double GetPenaltyTime() => penalties.Sum(static p => p.penalTime);
}
