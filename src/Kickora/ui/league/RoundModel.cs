namespace Kickora;

/// <summary>The header of a round in the calendar list.</summary>
public sealed class RoundModel(int round) : BaseSeasonMatchModel
{
    /// <summary>The round's id, its key in the season's rounds.</summary>
    public int round { get; } = round;
}
