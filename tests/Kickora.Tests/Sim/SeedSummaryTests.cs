/*
 * Feeds hand-built run records to SeedSummary.Lines and compares the report text it returns, then
 * checks the short series names by themselves. The Season helper builds each season with a
 * champion for both series, so the champion counts and the player's own career can be traced
 * separately.
 */
using Kickora.Sim;

namespace Kickora.Tests.Sim;

public sealed class SeedSummaryTests
{
    [Fact]
    public void The_summary_counts_each_seeds_champions_and_finds_when_the_player_reached_each_series()
    {
        // Seed 1: the player climbs from F2 to F1 at the ability cap, wins it, then loses it; seed 2: no
        // points, no team in season 2.
        RunRecord[] runs =
        [
            new(1, [Season(2023, "A", "B", 1012, 0, 12, SeedSummary.AbilityCap), Season(2024, "A", "B", 1011, 1, 300, SeedSummary.AbilityCap),
                Season(2025, "C", "B", 1011, 2, 310, SeedSummary.AbilityCap)], null),
            new(2, [Season(2023, "A", "A", 1012, 9, 0), Season(2024, "A", "A", 0, 0, 0)], null),
        ];

        // Contains on this list compares whole lines, so the column padding in the expected
        // strings matters too.
        var lines = SeedSummary.Lines(runs).ToList();

        // Seed 1 has F1 champions A, A, C (two different) and seed 2 has A, A (one), which
        // averages 1.5.
        Assert.Contains("  Formula 1: 1.5 different champions per seed, at most 2 titles for one team in a seed", lines);
        Assert.Contains("    seed 1: A 2, C 1", lines);
        Assert.Contains("  Formula 2: 1.0 different champions per seed, at most 3 titles for one team in a seed", lines);
        Assert.Contains("     1    F2 12  F1 300  F1 310", lines);
        Assert.Contains("     2     F2 0       -", lines);
        Assert.Contains("     1     2    1             2    -", lines);
        Assert.Contains("     2     -    1             -    -", lines);
        Assert.Contains("points in the first season: 1 of 2 seeds; F1 within 8 seasons: 1; F1 drivers' title: 1", lines);
        Assert.Contains("first F1 season by seed: 2 - (1 different)", lines);
        Assert.Contains("F1 seasons begun at the ability cap: 2, drivers' title lost in 1 (50 %)", lines);
        // Seed 2's second season has league 0 and is not counted as raced, leaving four seasons,
        // of which seed 1's three have points.
        Assert.Contains("seasons with points: 3 of 4 raced; seeds that scored: 1 of 2", lines);
        // Team B wins all three of seed 1's Formula 2 titles, hence 100 %; the index also pins
        // this as the last line.
        Assert.Equal("largest share of one league's titles for one team in a seed: 100 %", lines[^1]);
    }

    /// <summary>
    /// A number is kept whole, as in F12, while a name without one gives only its initials.
    /// </summary>
    [Theory]
    [InlineData("Formula 4", "F4")]
    [InlineData("Formula 12", "F12")]
    [InlineData("Grand Touring Cup", "GTC")]
    public void A_series_is_shown_by_its_initials_and_number(string name, string expected)
    {
        Assert.Equal(expected, SeedSummary.Short(name));
    }

    /// <summary>
    /// A userLeague of 0 means a season without a team. Otherwise the league name is "Formula" for
    /// both series, so the expected F1 and F2 labels cannot come from it.
    /// </summary>
    private static SeasonReport Season(int year, string f1Team, string f2Team, int userLeague, int position, int points, int abilityTotal = 0) =>
        new(year, [new LeagueChampion(1011, "Formula 1", f1Team, "x"), new LeagueChampion(1012, "Formula 2", f2Team, "y")],
            userLeague == 0 ? "-" : "Formula", "team", position, points, userLeague, abilityTotal);
}
