using Engine.Runtime;

namespace Kickora;

/// <summary>
/// The calendar of a racing league's current season on the recycling list: each round's header followed by
/// the fixtures recorded for it, in the season's order, scrolled to where the season stands. A race round
/// records no fixtures of its own, so a racing season shows its headers (with circuit and date) alone.
/// </summary>
public sealed class SeasonMatchScroller : Engine.Lists.RecyclingList<SeasonMatchParams, SeasonMatchVH>
{
    private readonly List<BaseSeasonMatchModel> _data = [];
    private int _leagueId;

    /// <summary>The rows' models in order.</summary>
    public IReadOnlyList<BaseSeasonMatchModel> Data => _data;

    /// <summary>The rounds in the season shown.</summary>
    public int leagueRoundCount { get; private set; }

    /// <summary>Rows per round (the header and its fixtures), when every round has as many fixtures.</summary>
    public int roundBattleCount { get; private set; }

    /// <summary>The row brought to the top on the last fill.</summary>
    public int ScrolledTo { get; private set; }

    public Season? Season { get; private set; }

    public static SeasonMatchScroller Create(SceneObject area)
    {
        var (list, templates) = LeagueLists.Create<SeasonMatchScroller>(area, "SeasonMatchScroller");
        list.Parameters.RoundTemplate = RoundVH.MakeTemplate(templates);
        list.Parameters.MatchTemplate = MatchVH.MakeTemplate(templates);
        list.Parameters.DefaultItemSize = ComponentSize.RowHeight;
        list.Parameters.Spacing = Spacing.XS;
        return list;
    }

    /// <summary>
    /// Shows the calendar of the league with that id; an id that is no racing league changes nothing. Given
    /// before the list has started, the id is kept and shown once it starts.
    /// </summary>
    public void SetData(int leagueId)
    {
        if (LeagueManager.Instance.GetLeagueIndex(leagueId) < 0)
        {
            return;
        }

        _leagueId = leagueId;
        if (!IsInitialized)
        {
            return;
        }

        Season = (LeagueManager.Instance.GetLeague(leagueId) as League)?.NowSeason;
        _data.Clear();
        leagueRoundCount = 0;
        foreach (var (id, round) in Season?.Courses ?? [])
        {
            leagueRoundCount++;
            _data.Add(new RoundModel(id));
            _data.AddRange(round.BattleDic.Values.Select(static b => (BaseSeasonMatchModel)new MatchModel(b)));
        }

        roundBattleCount = leagueRoundCount == 0 ? 0 : _data.Count / leagueRoundCount;
        ResetItems(_data.Count);
        StopMovement();
        ScrolledTo = ScrollRow();
        if (_data.Count > 0)
        {
            ScrollTo(ScrolledTo);
        }
    }

    /// <summary>
    /// The row to bring to the top: the first at the season's start; else the header of the round after the
    /// current one, or the current one's when that is the last.
    /// </summary>
    private int ScrollRow()
    {
        if (Season is null || Season.NowRoundId == 0)
        {
            return 0;
        }

        var r = ConfigManger.Instance.GetTable<RoundConfigTable>()?.GetConfigByID(Season.NowRoundId)?.round ?? 0;
        var row = r * roundBattleCount < _data.Count ? r * roundBattleCount : roundBattleCount * (r - 1);
        return Math.Clamp(row, 0, Math.Max(0, _data.Count - 1));
    }

    protected override void OnInitialized()
    {
        if (_leagueId == 0 && User.Instance.ClubManager?.Club is { } club)
        {
            _leagueId = club.LeagueId;
        }

        SetData(_leagueId);
    }

    protected override SeasonMatchVH CreateViewsHolder(int itemIndex)
    {
        var model = _data[itemIndex];
        SeasonMatchVH holder = model.CachedType == typeof(RoundModel) ? new RoundVH()
            : model.CachedType == typeof(MatchModel) ? new MatchVH()
            : throw new InvalidOperationException("Unrecognized model type: " + model.CachedType.Name);
        holder.Init(holder is RoundVH ? Parameters.RoundTemplate! : Parameters.MatchTemplate!, ScrollRect!.Content!.Object, itemIndex);
        return holder;
    }

    protected override bool IsRecyclable(SeasonMatchVH holder, int itemIndex) => holder.CanPresentModelType(_data[itemIndex].CachedType);

    protected override void UpdateViewsHolder(SeasonMatchVH holder)
    {
        holder.Season = Season;
        holder.UpdateViews(_data[holder.ItemIndex], roundBattleCount);
    }
}
