using Engine.Platform;

namespace Kelmo.SDK;

/// <summary>
/// The day total of ad revenue of one analytics dispatcher and its thresholds, each reported once per
/// UTC day. The dispatchers differ only in their preference keys (a prefix) and in how they send an
/// event. Totals are 32-bit reals, compared with 32-bit thresholds.
/// </summary>
public sealed class AdRevenueDay(string timeKey, string totalKey, string flagPrefix)
{
    /// <summary>The thresholds in order: the event name and the day total that passes it, in US dollars.</summary>
    public static readonly IReadOnlyList<KeyValuePair<string, float>> DayRevenueConfig =
    [
        new("day_ad_revenue_005", 0.05f),
        new("day_ad_revenue_010", 0.10f),
        new("day_ad_revenue_015", 0.15f),
        new("day_ad_revenue_020", 0.20f),
        new("day_ad_revenue_025", 0.25f),
        new("day_ad_revenue_030", 0.30f),
        new("day_ad_revenue_040", 0.40f),
        new("day_ad_revenue_050", 0.50f),
        new("day_ad_revenue_060", 0.60f),
        new("day_ad_revenue_070", 0.70f),
        new("day_ad_revenue_080", 0.80f),
        new("day_ad_revenue_090", 0.90f),
        new("day_ad_revenue_100", 1.00f),
    ];

    public static AdRevenueDay Analytics => new("last_day_revenue_time", "day_revenue", string.Empty);

    public static AdRevenueDay Social => new("facebook_last_day_revenue_time", "facebook_day_revenue", "facebook_");

    public static AdRevenueDay Attribution => new("attribution_last_day_revenue_time", "attribution_day_revenue", "attribution_");

    /// <summary>Counts one impression of <paramref name="revenue"/> and sends every threshold the day
    /// total passes for the first time today (event name and day total), in table order.</summary>
    public void Count(double revenue, Action<string, float> send)
    {
        var stored = TimeUtils.ToUtcDateTime(Prefs.GetInt(timeKey, 0)).Date;
        var today = TimeUtils.ToUtcDateTime(TimeUtils.Now()).Date;
        var total = Prefs.GetFloat(totalKey, 0f);
        // The whole date counts: the same day of another year is another day.
        if (stored != today)
        {
            foreach (var (key, _) in DayRevenueConfig)
            {
                Prefs.DeleteKey(flagPrefix + key);
            }

            total = 0f;
        }

        total += (float)revenue;
        Prefs.SetFloat(totalKey, total);
        Prefs.SetInt(timeKey, (int)TimeUtils.Now());
        foreach (var (key, amount) in DayRevenueConfig)
        {
            if (total >= amount && Prefs.GetInt(flagPrefix + key, 0) != 1)
            {
                Prefs.SetInt(flagPrefix + key, 1);
                send(key, total);
            }
        }

        Prefs.Save();
    }
}
