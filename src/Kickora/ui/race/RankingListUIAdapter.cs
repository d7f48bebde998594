using Engine.Lists;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The recycling list of ranking rows. A fill asked for before the list has laid itself out is kept and runs
/// when it has; every fill loads the pictures of the rows on screen, and a row that comes into view loads its own.
/// </summary>
public sealed class RankingListUIAdapter : RecyclingList<RankingListParams, RankingListUIAdapterViewsHolder>
{
    private Action? _initAction;

    /// <summary>The rows of the list.</summary>
    public IReadOnlyList<RankingListItemData> Data { get; private set; } = [];

    /// <summary>Makes the list, filling <paramref name="parent"/>.</summary>
    public static RankingListUIAdapter Create(SceneObject parent) => Create<RankingListUIAdapter, RankingListUIAdapterViewsHolder>(parent, "RankingListItem");

    /// <summary>Makes a list of ranking rows filling <paramref name="parent"/>, each row a copy of a ranking row
    /// named <paramref name="rowName"/>.</summary>
    internal static TList Create<TList, THolder>(SceneObject parent, string rowName)
        where TList : RecyclingList<RankingListParams, THolder>, new()
        where THolder : ViewsHolder
    {
        var content = Design.ScrollList(parent, "Scroll");
        var scroll = Design.ScrollerOf(content);
        var view = scroll.Object;
        var list = view.AddComponent(new TList { ScrollRect = scroll });
        var templates = new SceneObject("RowTemplates", view);
        templates.SetActive(false);
        list.Parameters.RowTemplate = Design.RankingRow(templates, rowName).Object;
        list.Parameters.DefaultItemSize = ComponentSize.RowHeight;
        list.Parameters.Spacing = Spacing.XS;
        return list;
    }

    /// <summary>Shows <paramref name="rows"/>, replacing every row, then loads the pictures on screen.</summary>
    public void SetData(IReadOnlyList<RankingListItemData> rows)
    {
        _initAction = () =>
        {
            Data = rows;
            ResetItems(rows.Count);
            _ = UpdateProfile();
        };
        if (IsInitialized)
        {
            _initAction();
        }
    }

    /// <summary>Loads the pictures of the rows on screen, one after another.</summary>
    public async Task UpdateProfile()
    {
        for (var i = 0; i < Data.Count; i++)
        {
            if (GetItemViewsHolderIfVisible(i) is { } holder)
            {
                await holder.item.LoadProfile();
            }
        }
    }

    protected override void OnInitialized() => _initAction?.Invoke();

    protected override RankingListUIAdapterViewsHolder CreateViewsHolder(int itemIndex)
    {
        var holder = new RankingListUIAdapterViewsHolder();
        holder.Init(Parameters.RowTemplate ?? throw new InvalidOperationException("the ranking list has no row template"), ScrollRect!.Content!.Object, itemIndex);
        return holder;
    }

    protected override void UpdateViewsHolder(RankingListUIAdapterViewsHolder holder)
    {
        holder.item.SetData(Data[holder.ItemIndex]);
        _ = holder.item.LoadProfile();
    }
}
