using Engine.Lists;
using Engine.Runtime;

namespace Kickora;

/// <summary>The roster of the user's racing team on the recycling list, one row per driver in the team's
/// order; a driver without a team has none. Rows are made for the drivers in view only.</summary>
public sealed class ClubPlayerScroller : RecyclingList<ClubPlayerParams, ClubPlayerItemViewsHolder>
{
    public ClubPlayerScroller() => Data = new LazyListData<ClubPlayerModel>(this, MakeModel);

    public LazyListData<ClubPlayerModel> Data { get; }

    public static ClubPlayerScroller Create(SceneObject area)
    {
        var (list, templates) = LeagueLists.Create<ClubPlayerScroller>(area, "ClubPlayerScroller");
        list.Parameters.RowTemplate = ClubPlayerItemViewsHolder.MakeTemplate(templates);
        list.Parameters.DefaultItemSize = ComponentSize.RowHeight;
        list.Parameters.Spacing = Spacing.XS;
        return list;
    }

    private static IReadOnlyList<IPlayer> Players => User.Instance.ClubManager?.Club?.GetPlayers() ?? [];

    /// <summary>Counts the team's drivers again (once the list has started).</summary>
    public void ResetData()
    {
        if (IsInitialized)
        {
            Data.ResetItems(Players.Count);
        }
    }

    private static ClubPlayerModel MakeModel(int index) => new(Players[index]);

    protected override void OnInitialized() => ResetData();

    protected override ClubPlayerItemViewsHolder CreateViewsHolder(int itemIndex)
    {
        var holder = new ClubPlayerItemViewsHolder();
        holder.Init(Parameters.RowTemplate!, ScrollRect!.Content!.Object, itemIndex);
        return holder;
    }

    protected override void UpdateViewsHolder(ClubPlayerItemViewsHolder holder) => holder.UpdateViews(Data[holder.ItemIndex]);
}
