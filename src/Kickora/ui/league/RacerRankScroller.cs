using Engine.Lists;

namespace Kickora;

/// <summary>A drivers' list that shows nothing: it makes no models, so it never has rows, and a row it were
/// asked to update would stay as its template made it.</summary>
public sealed class RacerRankScroller : RecyclingList<RacerRankParams, RacerRankViewHolder>
{
    protected override RacerRankViewHolder CreateViewsHolder(int itemIndex)
    {
        var holder = new RacerRankViewHolder();
        holder.Init(Parameters.RowTemplate!, ScrollRect!.Content!.Object, itemIndex);
        return holder;
    }

    protected override void UpdateViewsHolder(RacerRankViewHolder holder)
    {
    }
}
