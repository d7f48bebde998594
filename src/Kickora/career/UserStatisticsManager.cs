namespace Kickora;

/// <summary>
/// The driver's career statistics. TODO(career statistics): the race, season and title counters come
/// with the statistics rules; this holds the yearly ability snapshot.
/// </summary>
public sealed class UserStatisticsManager
{
    public NewYearLogData NewYearLogData { get; private set; } = new();

    /// <summary>Diamonds spent over the career (every settled diamond spend adds its price).</summary>
    /// <remarks>TODO(career statistics): saved with the other counters once the statistics record carries them.</remarks>
    public int diamondCost;

    /// <summary>Takes the yearly ability snapshot when the game year differs from the last one's, or
    /// in December.</summary>
    public void YearLog()
    {
        var now = GameTime.NowTime;
        var lastYear = TimeStamp.GetDateTime(NewYearLogData.CTime).Year;
        var today = TimeStamp.GetDateTime(now);
        if (today.Year == lastYear && today.Month != 12)
        {
            return;
        }

        NewYearLogData.AbilityList.Clear();
        NewYearLogData.CTime = now;
        foreach (var ability in User.Instance.AbilityManager?.AbilityDic.Values ?? Enumerable.Empty<UserAbility>())
        {
            NewYearLogData.AbilityList.Add(new AbilityMin(ability.Id, ability.Level));
        }
    }

    public StatisticsSaveData PackData() => new() { NewYearLogData = NewYearLogData };

    public void LoadData(StatisticsSaveData? data)
    {
        if (data?.NewYearLogData is { } log)
        {
            NewYearLogData = log;
        }
    }

    public void Dispose()
    {
        NewYearLogData = new NewYearLogData();
        diamondCost = 0;
    }
}
