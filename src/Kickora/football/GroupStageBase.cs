namespace Kickora;

/// <summary>
/// The group stage of either cup: its groups by id, the kind of competition it belongs to (2001 the
/// continental cup, 3001 the world cup) and the last round it played. What both cups do alike lives
/// here: finding a day's rounds, playing them in order, and the two shuffles of their draws.
/// </summary>
public abstract class GroupStageBase
{
    /// <summary>A <see cref="LeagueType"/>: which cup the stage belongs to.</summary>
    public int League { get; protected set; }

    /// <summary>Id of the last group round played; 0 before the first.</summary>
    public int NowRoundId { get; set; }

    /// <summary>The groups by id, as their common base (for views that show either cup).</summary>
    public abstract IEnumerable<KeyValuePair<int, GroupBase>> GroupEntries { get; }

    /// <summary>The unplayed rounds dated within the game day that starts at <paramref name="date"/>, in order.</summary>
    public static List<TRound> RoundsOfDay<TRound>(IEnumerable<TRound> rounds, long date) where TRound : CourseBase =>
        rounds.Where(r => r.State == CourseRoundState.INIT && date <= r.Time && r.Time < date + GameConst.DAY).ToList();

    /// <summary>The first fixture of those rounds that the user plays against a known opponent.</summary>
    public static BattleMiniData? UserMatchOfDay<TRound>(IEnumerable<TRound> rounds) where TRound : CourseBase =>
        rounds.SelectMany(static r => r.BattleDic.Values).FirstOrDefault(static b => b.CheckUserIn() && b.CheckClub());

    /// <summary>For each round, the first fixture with that club or team at home or away.</summary>
    public static List<BattleMiniData> CourseOf<TRound>(IEnumerable<TRound> rounds, int teamId) where TRound : CourseBase =>
        rounds.Select(r => r.GetClubBattleMinData(teamId)).OfType<BattleMiniData>().ToList();

    /// <summary>The continental cup's shuffle: each position, first to last, swaps with one drawn
    /// uniformly among all positions.</summary>
    public static void ShuffleSwappingAny<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = XShake.GetPoint(list.Count - 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>The world cup's shuffle: each position, from the last down, swaps with a uniform one at or before it.</summary>
    public static void ShuffleFromBack<T>(IList<T> list)
    {
        for (var p = list.Count - 1; p >= 0; p--)
        {
            var j = XShake.Range(0, p + 1);
            (list[p], list[j]) = (list[j], list[p]);
        }
    }
}

/// <summary>A group stage with its own kind of group and of round: the groups and the rounds by id, and
/// the day's play, which sets <see cref="GroupStageBase.NowRoundId"/> to each round before playing it.</summary>
public abstract class GroupStageBase<TGroup, TRound> : GroupStageBase where TGroup : GroupBase where TRound : CourseBase
{
    /// <summary>The groups by id, in the order made.</summary>
    public Dictionary<int, TGroup> Groups { get; } = [];

    /// <summary>The group rounds by id, in the order made.</summary>
    public Dictionary<int, TRound> Courses { get; } = [];

    public override IEnumerable<KeyValuePair<int, GroupBase>> GroupEntries =>
        Groups.Select(static p => new KeyValuePair<int, GroupBase>(p.Key, p.Value));

    public TGroup? GetGroup(int groupId) => Groups.GetValueOrDefault(groupId);

    public TRound? GetRoundById(int roundId) => Courses.GetValueOrDefault(roundId);

    public List<TRound> GetRoundsByDate(long date) => RoundsOfDay(Courses.Values, date);

    public BattleMiniData? GetUserBattleByDate(long date) => UserMatchOfDay(GetRoundsByDate(date));

    /// <summary>Whether every group round has been played.</summary>
    public bool AllRoundsPlayed => Courses.Values.All(static r => r.State != CourseRoundState.INIT);

    /// <summary>Plays every unplayed round of that day in round order; whether any was played.</summary>
    public bool BattleByDate(long date)
    {
        var played = false;
        foreach (var round in GetRoundsByDate(date))
        {
            NowRoundId = round.RoundID;
            DoRound(round);
            played = true;
        }

        return played;
    }

    /// <summary>Plays one round's matches and marks the round played.</summary>
    public abstract void DoRound(TRound round);
}
