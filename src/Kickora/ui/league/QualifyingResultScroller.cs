using Engine.Lists;
using Engine.Runtime;

namespace Kickora;

/// <summary>
/// The qualifying classification of a race weekend, one race row per driver, on the recycling list. A weekend
/// given before the list has started is shown once it starts. No screen carries it yet.
/// Named by the design; nothing in this game uses it.
/// </summary>
public sealed class QualifyingResultScroller : RecyclingList<QualiFyingResultParams, QualiFyingResultViewHolder>
{
    public QualifyingResultScroller() => LazyData = new LazyListData<QualiFyingResultItemModel>(this, i => new QualiFyingResultItemModel(Parameters.Data[i]));

    public LazyListData<QualiFyingResultItemModel> LazyData { get; }

    public GrandPrix? _gp { get; private set; }

    public static QualifyingResultScroller Create(SceneObject area)
    {
        var (list, templates) = LeagueLists.Create<QualifyingResultScroller>(area, "QualifyingResultScroller");
        list.Parameters.RowTemplate = QualiFyingResultViewHolder.MakeTemplate(templates);
        list.Parameters.DefaultItemSize = ComponentSize.RowHeight;
        list.Parameters.Spacing = Spacing.XS;
        return list;
    }

    public void SetData(GrandPrix? gp)
    {
        if (gp is null)
        {
            return;
        }

        _gp = gp;
        if (!IsInitialized)
        {
            return;
        }

        Parameters.Data = gp.GetQualifyingRank();
        LazyData.ResetItems(Parameters.Data.Count);
    }

    protected override void OnInitialized() => SetData(_gp);

    protected override QualiFyingResultViewHolder CreateViewsHolder(int itemIndex)
    {
        var holder = new QualiFyingResultViewHolder();
        holder.Init(Parameters.RowTemplate!, ScrollRect!.Content!.Object, itemIndex);
        return holder;
    }

    protected override void UpdateViewsHolder(QualiFyingResultViewHolder holder) => holder.UpdateViews(LazyData[holder.ItemIndex]);
}
