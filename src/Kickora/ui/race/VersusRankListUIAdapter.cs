using Engine.Lists;
using Engine.Runtime;

namespace Kickora;

/// <summary>The recycling list of versus ranking rows; a fill asked for before the list has laid itself out
/// runs when it has. Nothing in a racing career fills it.
/// Named by the design; nothing in this game uses it.</summary>
public sealed class VersusRankListUIAdapter : RecyclingList<RankingListParams, VersusRankListUIAdapterViewsHolder>
{
    private Action? _initAction;

    /// <summary>The rows of the list.</summary>
    public IReadOnlyList<VersusRankListItemData> Data { get; private set; } = [];

    /// <summary>Makes the list, filling <paramref name="parent"/>.</summary>
    public static VersusRankListUIAdapter Create(SceneObject parent) =>
        RankingListUIAdapter.Create<VersusRankListUIAdapter, VersusRankListUIAdapterViewsHolder>(parent, "VersusRankListItem");

    /// <summary>Shows <paramref name="rows"/>, replacing every row.</summary>
    public void SetData(IReadOnlyList<VersusRankListItemData> rows)
    {
        _initAction = () =>
        {
            Data = rows;
            ResetItems(rows.Count);
        };
        if (IsInitialized)
        {
            _initAction();
        }
    }

    protected override void OnInitialized() => _initAction?.Invoke();

    protected override VersusRankListUIAdapterViewsHolder CreateViewsHolder(int itemIndex)
    {
        var holder = new VersusRankListUIAdapterViewsHolder();
        holder.Init(Parameters.RowTemplate ?? throw new InvalidOperationException("the versus ranking list has no row template"), ScrollRect!.Content!.Object, itemIndex);
        return holder;
    }

    protected override void UpdateViewsHolder(VersusRankListUIAdapterViewsHolder holder) => holder.item.SetData(Data[holder.ItemIndex]);
}
