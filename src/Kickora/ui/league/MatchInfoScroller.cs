using Engine.Lists;
using Engine.Runtime;

namespace Kickora;

/// <summary>
/// A list of race weekends (circuit and date), scrolled so that the last weekend run stays in view above the
/// next one. The fixtures are kept when given before the list has started and shown once it starts. No
/// screen carries it yet.
/// Named by the design; nothing in this game uses it.
/// </summary>
public sealed class MatchInfoScroller : RecyclingList<MatchInfoParams, MatchInfoViewsHolder>
{
    private IReadOnlyList<BattleMiniData> _list = [];

    public MatchInfoScroller() => Data = new ListData<BattleMiniData>(this);

    public ListData<BattleMiniData> Data { get; }

    /// <summary>The fixtures last given.</summary>
    public IReadOnlyList<BattleMiniData> List => _list;

    /// <summary>The row brought to the top on the last fill.</summary>
    public int ScrolledTo { get; private set; }

    public static MatchInfoScroller Create(SceneObject area)
    {
        var (list, templates) = LeagueLists.Create<MatchInfoScroller>(area, "MatchInfoScroller");
        list.Parameters.RowTemplate = MatchInfoViewsHolder.MakeTemplate(templates);
        list.Parameters.DefaultItemSize = ComponentSize.RowHeight;
        list.Parameters.Spacing = Spacing.XS;
        return list;
    }

    public void SetData(IReadOnlyList<BattleMiniData>? list)
    {
        _list = list ?? [];
        if (_list.Count == 0 || !IsInitialized)
        {
            return;
        }

        Data.ResetItems(_list);
        var next = FirstNotRun(_list);
        ScrolledTo = next <= 0 ? 0 : next - 1;
        ScrollTo(ScrolledTo);
    }

    /// <summary>The index of the first fixture not yet run; −1 when every one has run.</summary>
    public static int FirstNotRun(IReadOnlyList<BattleMiniData> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].State == BattleState.INIT)
            {
                return i;
            }
        }

        return -1;
    }

    protected override void OnInitialized() => SetData(_list);

    protected override MatchInfoViewsHolder CreateViewsHolder(int itemIndex)
    {
        var holder = new MatchInfoViewsHolder();
        holder.Init(Parameters.RowTemplate!, ScrollRect!.Content!.Object, itemIndex);
        return holder;
    }

    protected override void UpdateViewsHolder(MatchInfoViewsHolder holder) => holder.UpdateViews(Data[holder.ItemIndex]);
}
