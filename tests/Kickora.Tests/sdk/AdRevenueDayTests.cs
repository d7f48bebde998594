/*
 * Feeds ad revenue to AdRevenueDay under a pinned UTC clock and checks which threshold keys come
 * out. Each test opens an SdkWorld, sets TimeUtils.UtcNowSource and then goes through Count, which
 * starts a fresh list per call. An empty result therefore means that this call passed no new
 * threshold.
 */
using Kelmo;
using Kelmo.SDK;

namespace Kickora.Tests.Sdk;

public sealed class AdRevenueDayTests
{
    private static List<(string Key, float Total)> Count(AdRevenueDay day, double revenue)
    {
        var sent = new List<(string, float)>();
        day.Count(revenue, (key, total) => sent.Add((key, total)));
        return sent;
    }

    [Fact]
    public void Two_impressions_on_one_day_pass_the_first_threshold_once()
    {
        using var world = SdkWorld.Create();
        TimeUtils.UtcNowSource = static () => new DateTime(2030, 6, 1, 10, 0, 0, DateTimeKind.Utc);
        var day = AdRevenueDay.Analytics;
        Assert.Empty(Count(day, 0.03));
        // 0.03 + 0.03 = 0.06 passes 0.05, and the key carries the day's total, not the threshold.
        Assert.Equal([("day_ad_revenue_005", 0.06f)], Count(day, 0.03));
        Assert.Empty(Count(day, 0.001));
    }

    [Fact]
    public void One_large_impression_passes_every_threshold_up_to_it_in_order()
    {
        using var world = SdkWorld.Create();
        TimeUtils.UtcNowSource = static () => new DateTime(2030, 6, 1, 10, 0, 0, DateTimeKind.Utc);
        var sent = Count(AdRevenueDay.Social, 0.30);
        Assert.Equal(AdRevenueDay.DayRevenueConfig.Take(6).Select(c => c.Key), sent.Select(s => s.Key));
        Assert.All(sent, s => Assert.Equal(0.30f, s.Total));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(365)]
    public void A_later_date_starts_a_new_day_even_on_the_same_month_and_day(int days)
    {
        using var world = SdkWorld.Create();
        var now = new DateTime(2030, 6, 1, 10, 0, 0, DateTimeKind.Utc);
        TimeUtils.UtcNowSource = () => now;
        var day = AdRevenueDay.Attribution;
        Count(day, 0.05);
        // The clock lambda captures this variable; 365 days lead to 1 June 2031, so the year must
        // count.
        now = now.AddDays(days);
        Assert.Equal([("day_ad_revenue_005", 0.05f)], Count(day, 0.05));
    }
}
