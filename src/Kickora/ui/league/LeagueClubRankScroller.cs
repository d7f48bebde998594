using Engine.Runtime;

namespace Kickora;

/// <summary>The team table of a racing league's current season on the recycling list: at most twenty teams
/// in standings order. Given a league before the list has started, it shows that league once it starts.</summary>
public sealed class LeagueClubRankScroller : Engine.Lists.RecyclingList<LeagueClubRankParams, LeagueClubRankItemViewHolder>
{
    public const int MaxRows = 20;

    public League? _league { get; private set; }

    /// <summary>The teams shown, in row order.</summary>
    public IReadOnlyList<Club> Data { get; private set; } = [];

    /// <summary>Makes the table over the whole of <paramref name="area"/>.</summary>
    public static LeagueClubRankScroller Create(SceneObject area)
    {
        var (list, templates) = LeagueLists.Create<LeagueClubRankScroller>(area, "clubRankScroller");
        list.Parameters.RowTemplate = LeagueClubRankItemViewHolder.MakeTemplate(templates);
        list.Parameters.DefaultItemSize = ComponentSize.RowHeight;
        list.Parameters.Spacing = Spacing.XS;
        return list;
    }

    /// <summary>Shows a league's table; no league changes nothing.</summary>
    public void SetData(League? league)
    {
        if (league is null)
        {
            return;
        }

        _league = league;
        if (!IsInitialized)
        {
            return;
        }

        Data = league.GetRankList(MaxRows);
        ResetItems(Data.Count);
        if (Data.Count > 0)
        {
            ScrollTo(0);
        }
    }

    protected override void OnInitialized() => SetData(_league);

    protected override LeagueClubRankItemViewHolder CreateViewsHolder(int itemIndex)
    {
        var holder = new LeagueClubRankItemViewHolder();
        holder.Init(Parameters.RowTemplate!, ScrollRect!.Content!.Object, itemIndex);
        return holder;
    }

    protected override void UpdateViewsHolder(LeagueClubRankItemViewHolder holder) =>
        holder.UpdateViews(new LeagueClubRankItemModel(holder.ItemIndex + 1, Data[holder.ItemIndex]));
}
