using Kelmo;

namespace Kickora;

/// <summary>
/// The last reply of each online ranking, kept for the rest of the clock hour in which it came: a reply is
/// reused while the local clock shows the same date and hour (a reply from yesterday at this hour is not),
/// and the national reply only for the nation it was asked for. Emptied when a career is left and when the
/// ranking server has taken new figures, so the next showing asks again.
/// </summary>
public sealed class RankingCache : Singleton<RankingCache>
{
    private readonly Dictionary<RankingBoard, (string Text, DateTime Hour, int Nation)> _replies = [];

    /// <summary>The local date and hour of a unix time, as the key of a reply received then.</summary>
    public static DateTime HourOf(long unixTime)
    {
        var local = TimeUtils.ToDateTime(unixTime);
        return new DateTime(local.Year, local.Month, local.Day, local.Hour, 0, 0, local.Kind);
    }

    /// <summary>The reply text kept for <paramref name="board"/> in <paramref name="hour"/> (for the national
    /// ranking, of <paramref name="nation"/>); none when there is none to reuse.</summary>
    public string? Get(RankingBoard board, DateTime hour, int nation = 0) =>
        _replies.TryGetValue(board, out var kept) && kept.Hour == hour && (board != RankingBoard.National || kept.Nation == nation)
            ? kept.Text
            : null;

    public void Put(RankingBoard board, DateTime hour, string text, int nation = 0) => _replies[board] = (text, hour, nation);

    /// <summary>Whether every ranking has a reply to reuse in <paramref name="hour"/>.</summary>
    public bool HasAll(DateTime hour, int nation) =>
        Enum.GetValues<RankingBoard>().All(board => Get(board, hour, nation) is not null);

    /// <summary>Forgets every reply.</summary>
    public void Clean() => _replies.Clear();
}
