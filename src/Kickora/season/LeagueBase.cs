namespace Kickora;

/// <summary>A competition made from a row of the league table: its id, kind, teams and seasons.</summary>
public abstract partial class LeagueBase
{
    /// <summary>The league id (its row id).</summary>
    public int Lid { get; set; }

    /// <summary>The number of seasons begun so far.</summary>
    protected int _nowSeasonRound;

    /// <summary>The row's kind (<see cref="LeagueType"/>).</summary>
    public int Type { get; protected set; }

    /// <summary>
    /// The league's teams by id. A <see cref="Dictionary{TKey,TValue}"/> on purpose: it is walked in
    /// the order the teams were added, except that a team added after a removal takes the slot of the
    /// team removed last, and the season draw and the race teams follow that order.
    /// </summary>
    public Dictionary<int, Club> Clubs { get; } = [];

    /// <summary>The season's best-driver award (football); 0 in the racing calendar.</summary>
    public int MvpPlayerId { get; set; }

    public abstract void LoadConfig();

    public abstract void NewSeason();

    public abstract void CheckSeasonEnd();

    public virtual SeasonBase? GetNowSeason() => null;

    public abstract CourseBase? GetNowRound();

    /// <summary>The current season's id.</summary>
    public virtual int GetNowSeasonId() => GetNowSeason()?.Id ?? 0;

    public int GetNowSeasonRound() => _nowSeasonRound;

    /// <summary>The league's table row.</summary>
    public LeagueConfig? GetConfig() => ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigByID(Lid);
}
