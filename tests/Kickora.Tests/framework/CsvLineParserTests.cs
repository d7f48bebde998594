/*
 * Checks how CSVService.parseLine cuts one line into cells.
 */
using Engine.Runtime;
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Framework;

public class CsvLineParserTests
{
    /// <summary>
    /// Quotes only switch the meaning of commas and are dropped, so doubled ones leave no quote
    /// behind. Trimming comes after that and reaches quoted spaces too. An empty line has no cells,
    /// but a lone carriage return has one.
    /// </summary>
    [Theory]
    [InlineData("1,\"a,b\",2", new[] { "1", "a,b", "2" })]
    [InlineData("\"say \"\"hi\"\"\"", new[] { "say hi" })]
    [InlineData("ab\"c,d\"e", new[] { "abc,de" })]
    [InlineData("  x  ,\ty", new[] { "x", "y" })]
    [InlineData("\" a \"", new[] { "a" })]
    [InlineData(",,,", new[] { "", "", "", "" })]
    [InlineData("\r", new[] { "" })]
    [InlineData("", new string[0])]
    public void Cells_follow_the_quote_comma_and_trim_rules(string line, string[] cells) =>
        Assert.Equal(cells, CSVService.parseLine(line));

    [Fact]
    public void An_unterminated_quote_is_logged_and_the_line_used_as_parsed()
    {
        using var log = new LogRecorder();

        Assert.Equal(["1", "abc"], CSVService.parseLine("1,\"abc"));
        Assert.Contains("csv line format error", log.Messages(LogType.Log));
    }
}
