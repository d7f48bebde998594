namespace Kickora;

/// <summary>The career statistics of a career save. TODO(career statistics): the counters, titles and
/// per-year records join it with the statistics rules; this holds the yearly ability snapshot.</summary>
public sealed class StatisticsSaveData
{
    public NewYearLogData NewYearLogData = new();
}
