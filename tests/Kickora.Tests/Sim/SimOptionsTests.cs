/*
 * Runs SimOptions.Parse on command lines split at spaces. An accepted line must give options and a
 * null error; a refused one must give null options and a non-empty error.
 */
using Kickora.Sim;

namespace Kickora.Tests.Sim;

public sealed class SimOptionsTests
{
    /// <summary>
    /// The empty line pins the defaults: one season, no seed, the default player and one job. A
    /// range sets ManySeeds and leaves Seed null, even when it holds a single seed as 4..4 does.
    /// </summary>
    [Theory]
    [InlineData("", 1, null, false, PlayerKind.Default, 1)]
    [InlineData("--seasons 12 --seed 3", 12, 3, false, PlayerKind.Default, 1)]
    [InlineData("--seasons 12 --seeds 1..10 --jobs 3 --player engaged", 12, null, true, PlayerKind.Engaged, 3)]
    [InlineData("--player default --seeds 4..4", 1, null, true, PlayerKind.Default, 1)]
    [InlineData("--seed -2 --player engaged", 1, -2, false, PlayerKind.Engaged, 1)]
    public void A_valid_command_line_gives_the_run_it_names(string line, int seasons, int? seed, bool many, PlayerKind player, int jobs)
    {
        var options = SimOptions.Parse(Split(line), out var error);

        Assert.Null(error);
        Assert.NotNull(options);
        Assert.Equal((seasons, seed, many, player, jobs), (options.Seasons, options.Seed, options.ManySeeds, options.Player, options.Jobs));
    }

    /// <summary>
    /// Covers zero counts, a missing value, malformed or descending ranges, unknown names, and
    /// --seed given together with --seeds.
    /// </summary>
    [Theory]
    [InlineData("--seasons 0")]
    [InlineData("--seasons")]
    [InlineData("--seeds 5..2")]
    [InlineData("--seeds 1-10")]
    [InlineData("--seeds 1..x")]
    [InlineData("--jobs 0 --seeds 1..2")]
    [InlineData("--player expert")]
    [InlineData("--seed 1 --seeds 1..3")]
    [InlineData("--fast")]
    public void A_bad_command_line_is_refused_with_a_reason(string line)
    {
        Assert.Null(SimOptions.Parse(Split(line), out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }

    /// <summary>
    /// Removing empty entries makes "" an empty argument array instead of one holding an empty
    /// string.
    /// </summary>
    private static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
