/*
 * Checks the time helpers along with small version, list, string, random and shuffle helpers. The
 * time helpers read the clock through the static TimeUtils.UtcNowSource, which is shared by the
 * whole process. Tests that replace it put the real clock back in a finally block, since a fixed
 * time would otherwise leak into later tests even when an assertion fails.
 */
using Kelmo;

namespace Kickora.Tests.Framework;

public class TimeUtilsTests
{
    /// <summary>
    /// Rounding comes before the split into fields, so it can carry: 59.9996 s becomes 60000 ms and
    /// prints as 01:00.000, not 00:60.000. Half a millisecond goes up, as 0.0005 shows.
    /// </summary>
    [Theory]
    [InlineData(83.4567, @"mm\:ss\.fff", "01:23.457")]
    [InlineData(83.4564, @"mm\:ss\.fff", "01:23.456")]
    [InlineData(0.0005, @"ss\.fff", "00.001")]
    [InlineData(3725.5, @"hh\:mm\:ss\.fff", "01:02:05.500")]
    [InlineData(3725.5, @"mm\:ss\:fff", "02:05:500")]
    [InlineData(59.9996, @"mm\:ss\.fff", "01:00.000")]
    public void Durations_round_to_whole_milliseconds_before_formatting(double seconds, string pattern, string text) =>
        Assert.Equal(text, TimeUtils.GetMilleSecondsString(seconds, pattern));

    [Fact]
    public void Time_strings_are_unpadded_and_zero_means_now()
    {
        Assert.Equal("1:2:5", TimeUtils.GetTimeString(3725));
        try
        {
            TimeUtils.UtcNowSource = () => new DateTime(1970, 1, 3, 4, 5, 6, DateTimeKind.Utc);
            // The fixed clock is two days and 4:05:06 after the epoch, so the hours are 2 * 24 + 4
            // = 52: they run on past 24 and do not wrap.
            Assert.Equal("52:5:6", TimeUtils.GetTimeString(0));
            Assert.Equal(2 * 86400 + (4 * 3600) + (5 * 60) + 6, TimeUtils.Now());
        }
        finally
        {
            TimeUtils.UtcNowSource = static () => DateTime.UtcNow;
        }
    }

    [Fact]
    public void Unix_conversions_round_trip()
    {
        var utc = new DateTime(2024, 3, 5, 12, 30, 15, DateTimeKind.Utc);
        var ts = TimeUtils.ToUnixStamp(utc);

        Assert.Equal(1709641815, ts);
        Assert.Equal(utc, TimeUtils.ToUtcDateTime(ts));
        // The Ex variant counts milliseconds, hence the seconds times 1000 plus the 250 added.
        Assert.Equal(ts * 1000 + 250, TimeUtils.ToUnixStampEx(utc.AddMilliseconds(250)));
        Assert.Equal(TimeUtils.GetLocalStartTime().AddSeconds(ts), TimeUtils.ToDateTime(ts));
    }

    [Fact]
    public void Day_and_week_starts_are_local_midnights_and_sunday_is_its_own_week_start()
    {
        try
        {
            // 2024-03-10 was a Sunday.
            var sunday = new DateTime(2024, 3, 10, 15, 0, 0, DateTimeKind.Local).ToUniversalTime();
            // The instant was built from local time, so the local day is Sunday whatever zone the
            // machine uses.
            TimeUtils.UtcNowSource = () => sunday;
            Assert.Equal(TimeUtils.TimeOfToday(), TimeUtils.TimeOfWeek());
            Assert.Equal(0, TimeUtils.ToDateTime(TimeUtils.TimeOfToday()).Hour);

            // Three days on is Wednesday, whose week must still start on the same Sunday.
            TimeUtils.UtcNowSource = () => sunday.AddDays(3);
            Assert.Equal(TimeUtils.TimeOfToday() - (3 * TimeUtils.Day), TimeUtils.TimeOfWeek());
        }
        finally
        {
            TimeUtils.UtcNowSource = static () => DateTime.UtcNow;
        }
    }

    /// <summary>
    /// Each part is added to 100 times the total so far: "1.2.3" gives (1 * 100 + 2) * 100 + 3 =
    /// 10203. A part of 100 carries over, so "1.100" and "2.0" both give 200, and values compare
    /// sensibly only between versions with equally many parts.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", 10203)]
    [InlineData("2.10.0", 21000)]
    [InlineData("1.100", 200)]
    [InlineData("2.0", 200)]
    public void Versions_fold_by_hundreds(string version, int value) => Assert.Equal(value, Utils.VersionToInt(version));

    [Fact]
    public void Lists_join_with_commas_and_chinese_is_found()
    {
        Assert.Equal("1,2,3", Utils.ListToString(new[] { 1, 2, 3 }));
        Assert.Equal(string.Empty, Utils.ListToString(Array.Empty<int>()));
        Assert.Equal("a|b", StringUtils.CollectionToString(new[] { "a", "b" }, "|"));
        Assert.True(StringUtils.HasChinese("车手 Kim"));
        Assert.False(StringUtils.HasChinese("Kim"));
    }

    [Fact]
    public void Percentages_at_the_edges_draw_nothing_and_weights_pick_the_only_weighted_item()
    {
        Assert.All(Enumerable.Range(0, 200), _ => Assert.False(RandomUtils.PercentageResult(0)));
        Assert.All(Enumerable.Range(0, 200), _ => Assert.True(RandomUtils.PercentageResult(100)));
        Assert.Equal(0, RandomUtils.Random(-1));
        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(RandomUtils.Range(3, 5), 3, 5));
        // Only "b" has a weight above zero, so the result is certain although the pick is random.
        Assert.Equal("b", RandomUtils.WeightRandom(new[] { "a", "b", "c" }, s => s == "b" ? 4 : 0));
        Assert.Null(RandomUtils.WeightRandom(Array.Empty<string>(), _ => 1));
    }

    [Fact]
    public void Shuffle_keeps_every_item_and_follows_its_source()
    {
        var list = Enumerable.Range(0, 20).ToList();
        var again = Enumerable.Range(0, 20).ToList();

        // Two generators with the same seed must give the same order, which holds only if Shuffle
        // takes its randomness from the one passed in.
        ArrayUtil.Shuffle(list, new Random(7));
        ArrayUtil.Shuffle(again, new Random(7));

        Assert.Equal(Enumerable.Range(0, 20), list.Order());
        Assert.Equal(list, again);
    }
}
