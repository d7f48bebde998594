using Engine.Lists;

namespace Kickora;

/// <summary>A row of the calendar list, of one model type: <see cref="RoundVH"/> or <see cref="MatchVH"/>.</summary>
public abstract class SeasonMatchVH : ViewsHolder
{
    /// <summary>The season the row's round or fixture belongs to.</summary>
    public Season? Season { get; set; }

    /// <param name="model">The row's model, of the type the holder presents.</param>
    /// <param name="roundBattleCount">The rows per round of the list.</param>
    public abstract void UpdateViews(BaseSeasonMatchModel model, int roundBattleCount);
}
