namespace Kickora;

/// <summary>A row of the versus ranking list: the <see cref="VersusRankListItem"/> over the row's copy of the template.</summary>
public sealed class VersusRankListUIAdapterViewsHolder : RankingRowViewsHolder
{
    public VersusRankListItem item { get; private set; } = null!;

    public override void CollectViews() => item = new VersusRankListItem(RowView());
}
