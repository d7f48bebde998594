namespace Kickora;

/// <summary>A row of the ranking list: the <see cref="RankingListItem"/> over the row's copy of the template.</summary>
public sealed class RankingListUIAdapterViewsHolder : RankingRowViewsHolder
{
    public RankingListItem item { get; private set; } = null!;

    public override void CollectViews() => item = new RankingListItem(RowView());
}
