/*
 * Pins AppVersion.Compare by sign only: parts count as numbers, so 1.10.0 is above 1.9.9, and a
 * missing part counts as zero.
 */
using Kelmo.SDK;

namespace Kickora.Tests.Sdk;

public sealed class AppVersionTests
{
    [Theory]
    [InlineData("1.2.3", "1.2.4", -1)]
    [InlineData("1.2.3", "1.2.3", 0)]
    [InlineData("1.10.0", "1.9.9", 1)]
    [InlineData("2.0", "1.9.9", 1)]
    [InlineData("1.9.9", "2.0", -1)]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("1.2.100", "1.3", -1)]
    [InlineData("0.0.0", "0.0.0", 0)]
    public void Versions_compare_part_by_part_as_numbers(string a, string b, int expected) =>
        Assert.Equal(expected, Math.Sign(AppVersion.Compare(a, b)));

    /// <summary>
    /// An empty part throws too, as does -1, although it would parse as a signed integer.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1..2")]
    [InlineData("1.2a")]
    [InlineData("-1.0")]
    public void A_part_that_is_not_a_whole_number_raises(string version) =>
        Assert.Throws<FormatException>(() => AppVersion.Compare(version, "1.0"));
}
