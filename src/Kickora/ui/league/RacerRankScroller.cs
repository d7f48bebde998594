using Engine.Lists;

namespace Kickora;

/// <summary>A drivers' list that shows nothing: it makes no model store, so it never has rows, and a row it were
/// asked to update would fetch its model (none) and stay as its template made it.
/// Named by the design; nothing in this game uses it.</summary>
public sealed class RacerRankScroller : RecyclingList<RacerRankParams, RacerRankViewHolder>
{
    /// <summary>The models of the rows; never made, so the list stays empty.</summary>
    public LazyListData<RacerScoreItemModel>? LazyData { get; }

    protected override RacerRankViewHolder CreateViewsHolder(int itemIndex)
    {
        var holder = new RacerRankViewHolder();
        holder.Init(Parameters.RowTemplate!, ScrollRect!.Content!.Object, itemIndex);
        return holder;
    }

    protected override void UpdateViewsHolder(RacerRankViewHolder holder)
    {
        // The row has no elements to fill with its model.
        _ = LazyData?[holder.ItemIndex];
    }
}
