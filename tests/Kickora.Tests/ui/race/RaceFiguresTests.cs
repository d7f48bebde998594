/*
 * Pins down the pure functions behind the race figures by feeding them plain numbers and comparing
 * exact strings or counts. No world or screen is built, so the cases are independent and can run
 * in any order.
 */
namespace Kickora.Tests.Ui.Race;

/// <summary>The figures the race screens compute: times, qualifying sections,
/// standings zones, grid changes and the season's ability gains.</summary>
public sealed class RaceFiguresTests
{
    /// <summary>
    /// Rounding comes before the split into minutes and seconds, so 59.9996 carries over to
    /// 01:00.000.
    /// </summary>
    [Theory]
    [InlineData(83.4564, "01:23.456")]
    [InlineData(83.4566, "01:23.457")]
    [InlineData(59.9996, "01:00.000")]
    [InlineData(0, "00:00.000")]
    public void Lap_times_are_rounded_to_whole_milliseconds(double seconds, string expected) =>
        Assert.Equal(expected, RaceTimes.Lap(seconds));

    /// <summary>
    /// Minutes appear once the gap reaches one: 145.5 - 82 = 63.5 gives 1:03.500. A negative gap
    /// shows as zero.
    /// </summary>
    [Theory]
    [InlineData(83.456, 82.9, "00.556")]
    [InlineData(145.5, 82.0, "1:03.500")]
    [InlineData(82.0, 82.5, "00.000")]
    public void A_gap_keeps_its_minutes_and_its_last_millisecond(double lap, double fastest, string expected) =>
        Assert.Equal(expected, RaceTimes.Gap(lap, fastest));

    [Fact]
    public void Race_and_pit_totals_use_their_own_formats() =>
        Assert.Equal(("01:14:56:029", "00:34:600"), (RaceTimes.Total(4496.0294), RaceTimes.Pit(34.6)));

    /// <summary>
    /// Sections fill from the bottom: 8 rows in Q2 give 5 to the last, 3 to the middle and 0 to the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(GrandPrixState.Q1, 20, new[] { 15, 5 })]
    [InlineData(GrandPrixState.Q2, 20, new[] { 10, 5, 5 })]
    [InlineData(GrandPrixState.Q3, 20, new[] { 10, 5, 5 })]
    [InlineData(GrandPrixState.Q1, 4, new[] { 0, 4 })]
    [InlineData(GrandPrixState.Q2, 8, new[] { 0, 3, 5 })]
    [InlineData(GrandPrixState.Q3, 12, new[] { 2, 5, 5 })]
    public void Qualifying_sections_never_go_negative_in_a_small_field(int state, int rows, int[] expected) =>
        Assert.Equal(expected, QualifyingResultUI.SectionsOf(state, rows).Select(static s => s.Rows).ToArray());

    /// <summary>
    /// The suffix counts from the start of the zone: with 10 rows and 3 going down, that zone
    /// starts at 7, so index 9 gives downgrade_2.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 4, 3, 1, "champleague_0")]
    [InlineData(3, 10, 4, 3, 1, "champleague_3")]
    [InlineData(4, 10, 4, 3, 1, "")]
    [InlineData(7, 10, 4, 3, 1, "downgrade_0")]
    [InlineData(9, 10, 4, 3, 1, "downgrade_2")]
    [InlineData(2, 10, 3, 3, 2, "upgrade_2")]
    [InlineData(9, 10, 3, 0, 3, "")]
    public void Standings_rows_take_the_zone_of_their_place(int index, int count, int up, int down, int type, string expected) =>
        Assert.Equal(expected, StandingsTable.ZoneSprite(index, count, up, down, type));

    /// <summary>
    /// The change is grid minus finish, so 7 to 1 is +6.
    /// </summary>
    [Theory]
    [InlineData(5, 5, "5(+0)")]
    [InlineData(7, 1, "7(+6)")]
    [InlineData(1, 4, "1(-3)")]
    public void The_grid_change_shows_places_gained_or_lost(int grid, int finish, string expected) =>
        Assert.Equal(expected, PlayerItem.GridChange(grid, finish));

    [Fact]
    public void A_season_without_any_gain_leaves_every_bar_empty() =>
        Assert.All(SeasonEndAbilityData.Build([new AbilityMin(1, 3), new AbilityMin(2, 4)], _ => 0).Rows, r => Assert.Equal(0, r.FillAmount));
}
