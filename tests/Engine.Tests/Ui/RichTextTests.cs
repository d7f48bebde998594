/*
 * Checks how RichText.Parse cuts marked-up text into styled runs and how RichText.Strip reduces it
 * to the shown characters. Parse results pass through Describe, so one expected string covers
 * text, colour, size and weight together. Input that is not a well-formed tag has to come back
 * from Strip unchanged.
 */
using Engine.Rendering;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class RichTextTests
{
    private static readonly Color Base = Color.White;

    /// <summary>
    /// Writes a run as [text]:RRGGBBAA:size, with ":b" added for bold, and joins runs with " | ",
    /// so a bold white word at size 20 reads "[bold]:FFFFFFFF:20:b". A changed format breaks the
    /// expected strings of the theory below.
    /// </summary>
    private static string Describe(IEnumerable<TextRun> runs) => string.Join(" | ", runs.Select(r =>
        $"[{r.Text}]:{r.Color.RByte:X2}{r.Color.GByte:X2}{r.Color.BByte:X2}{r.Color.AByte:X2}:{r.Size}{(r.Bold ? ":b" : "")}"));

    [Theory]
    [InlineData("plain", "[plain]:FFFFFFFF:20")]
    [InlineData("a<color=#FF0000>red</color>b", "[a]:FFFFFFFF:20 | [red]:FF0000FF:20 | [b]:FFFFFFFF:20")]
    [InlineData("<color=\"#00FF00\">Kim</color>", "[Kim]:00FF00FF:20")]
    [InlineData("<color=#11223380>half</color>", "[half]:11223380:20")]
    [InlineData("<size=40><color=#28e71c>+5</color></size> pts", "[+5]:28E71CFF:40 | [ pts]:FFFFFFFF:20")]
    [InlineData("<b>bold</b> not", "[bold]:FFFFFFFF:20:b | [ not]:FFFFFFFF:20")]
    [InlineData("<color=red>r<color=#0000FF>b</color>r</color>", "[r]:FF0000FF:20 | [b]:0000FFFF:20 | [r]:FF0000FF:20")]
    [InlineData("<size=30>open to the end", "[open to the end]:FFFFFFFF:30")]
    public void Tags_split_the_text_into_runs_of_one_style(string text, string expected)
    {
        Assert.Equal(expected, Describe(RichText.Parse(text, Base, 20)));
    }

    [Theory]
    [InlineData("1 < 2 > 0")]
    [InlineData("</color>stray")]
    [InlineData("<color=#GGGGGG>x")]
    [InlineData("<size=big>x")]
    [InlineData("<unknown>x")]
    [InlineData("a <b")]
    public void Anything_that_is_not_a_well_formed_tag_is_shown_as_written(string text)
    {
        Assert.Equal(text, RichText.Strip(text));
    }

    [Fact]
    public void Stripping_leaves_only_the_shown_characters()
    {
        Assert.Equal("第 3 名 +5", RichText.Strip("<b>第 3 名</b> <size=40><color=#28e71c>+5</color></size>"));
    }
}
