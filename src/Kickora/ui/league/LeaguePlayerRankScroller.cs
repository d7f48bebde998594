using Engine.Runtime;

namespace Kickora;

/// <summary>One driver ranking of a league's current season on the recycling list: at most twenty drivers,
/// the highest count first. Given a league before the list has started, it shows it once it starts.</summary>
public sealed class LeaguePlayerRankScroller : Engine.Lists.RecyclingList<LeaguePlayerParams, LeaguePlayerItemViewHolder>
{
    public const int MaxRows = 20;

    public LeagueBase? _league { get; private set; }

    /// <summary>The ranking shown (a <see cref="LeagueRankUIType"/> driver ranking).</summary>
    public int _rankType { get; private set; }

    /// <summary>The drivers shown, in row order.</summary>
    public IReadOnlyList<PlayerStatisticsMin> Data { get; private set; } = [];

    public static LeaguePlayerRankScroller Create(SceneObject area)
    {
        var (list, templates) = LeagueLists.Create<LeaguePlayerRankScroller>(area, "playerRankScroller");
        list.Parameters.RowTemplate = LeaguePlayerItemViewHolder.MakeTemplate(templates);
        list.Parameters.DefaultItemSize = ComponentSize.RowHeight;
        list.Parameters.Spacing = Spacing.XS;
        return list;
    }

    public void SetData(LeagueBase? league, int rankType)
    {
        _league = league;
        _rankType = rankType;
        if (league is null || !IsInitialized)
        {
            return;
        }

        // A season without that statistic empties the list rather than leaving another league's rows on show.
        Data = league.GetPlayerRankList(LeagueRankUIType.Statistic(rankType, league.Type), MaxRows);
        ResetItems(Data.Count);
        if (Data.Count > 0)
        {
            ScrollTo(0);
        }
    }

    protected override void OnInitialized() => SetData(_league, _rankType);

    protected override LeaguePlayerItemViewHolder CreateViewsHolder(int itemIndex)
    {
        var holder = new LeaguePlayerItemViewHolder();
        holder.Init(Parameters.RowTemplate!, ScrollRect!.Content!.Object, itemIndex);
        return holder;
    }

    protected override void UpdateViewsHolder(LeaguePlayerItemViewHolder holder) =>
        holder.UpdateViews(new LeaguePlayerItemModel(holder.ItemIndex + 1, Data[holder.ItemIndex]), _league?.Type ?? LeagueType.NORMAL);
}
