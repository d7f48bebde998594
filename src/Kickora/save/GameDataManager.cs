using MessagePack;

namespace Kickora;

/// <summary>Per-year, per-team race counters: year → team → counters.</summary>
[MessagePackObject]
public sealed class GameDataManager
{
    /// <summary>The year in which the race's season began → that year's counters.</summary>
    [Key(0)]
    public Dictionary<int, YearGameData> Years { get; set; } = [];

    /// <summary>
    /// Files one race's counters under <paramref name="year"/> and <paramref name="teamId"/>: a team
    /// without an entry takes <paramref name="data"/> itself, otherwise the entry is replaced by the
    /// counter-by-counter sum of the two.
    /// </summary>
    public void AddRecord(int year, int teamId, GameData data)
    {
        if (!Years.TryGetValue(year, out var yearData))
        {
            yearData = new YearGameData(year);
            Years[year] = yearData;
        }

        yearData.Clubs[teamId] = yearData.Clubs.TryGetValue(teamId, out var old) ? GameData.Sum(old, data) : data;
    }

    /// <summary>A new record holding the sum of every team's counters of <paramref name="year"/>;
    /// empty when the year has none.</summary>
    public GameData GetYearAllRecord(int year)
    {
        var total = new GameData();
        if (Years.TryGetValue(year, out var yearData))
        {
            foreach (var data in yearData.Clubs.Values)
            {
                total = GameData.Sum(total, data);
            }
        }

        return total;
    }

    /// <summary>The counters of <paramref name="teamId"/> in <paramref name="year"/>: a new empty record when the
    /// year has none, none when the year has no entry for the team.</summary>
    public GameData? GetRecord(int year, int teamId)
    {
        if (!Years.TryGetValue(year, out var yearData))
        {
            return new GameData();
        }

        return yearData.Clubs.GetValueOrDefault(teamId);
    }

    /// <summary>
    /// Imports an old yearly log's twelve counters as one record under the begin year of the first
    /// league with a current season (normal leagues, then reserve leagues) and the user's team (0
    /// without one); nothing when no league has a current season.
    /// </summary>
    public void LoadFromYearLogData(YearLogData log)
    {
        var driver = RecordParts.Driver;
        if (driver.CurrentSeasonBeginYear is not { } year)
        {
            return;
        }

        AddRecord(year, driver.ClubId, log.ToGameData());
    }
}
