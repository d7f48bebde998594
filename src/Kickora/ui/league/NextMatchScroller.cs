using Engine.Lists;
using Engine.Runtime;

namespace Kickora;

/// <summary>
/// The fixtures of the next round of the user's league, filled by the list itself when it first becomes
/// active. A driver without a team, or a season with no round after the current one, shows no rows. No
/// screen carries it yet.
/// Named by the design; nothing in this game uses it.
/// </summary>
public sealed class NextMatchScroller : RecyclingList<NextMatchParams, NextMatchItemViewsHolder>
{
    public NextMatchScroller() => LazyData = new LazyListData<NextMatchModel>(this, i => new NextMatchModel(Parameters.Data[i]));

    public LazyListData<NextMatchModel> LazyData { get; }

    public static NextMatchScroller Create(SceneObject area)
    {
        var (list, templates) = LeagueLists.Create<NextMatchScroller>(area, "NextMatchScroller");
        list.Parameters.RowTemplate = FixtureRow.Make(templates, "NextMatchRow");
        list.Parameters.DefaultItemSize = ComponentSize.RowHeight;
        list.Parameters.Spacing = Spacing.XS;
        return list;
    }

    protected override void OnInitialized()
    {
        if (User.Instance.ClubManager?.GetLeague() is not { } league)
        {
            return;
        }

        Parameters.Data = league.GetNextCourse()?.BattleDic.Values.ToList() ?? [];
        LazyData.ResetItems(Parameters.Data.Count);
    }

    protected override NextMatchItemViewsHolder CreateViewsHolder(int itemIndex)
    {
        var holder = new NextMatchItemViewsHolder();
        holder.Init(Parameters.RowTemplate!, ScrollRect!.Content!.Object, itemIndex);
        return holder;
    }

    protected override void UpdateViewsHolder(NextMatchItemViewsHolder holder) => holder.UpdateViews(LazyData[holder.ItemIndex]);
}
