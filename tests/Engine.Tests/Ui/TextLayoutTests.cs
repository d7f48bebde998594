using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Testing;
using Engine.Ui;

namespace Engine.Tests.Ui;

/// <summary>Text layout with the fallback measures: Latin letters half an em, CJK one em, spaces a
/// third, lines 1.25 em apart.</summary>
public sealed class TextLayoutTests : IDisposable
{
    private readonly UiHarness _screen = new();

    public void Dispose() => _screen.Dispose();

    private Text Label(string value, Vector2 box, float size = 20)
    {
        var node = _screen.Node("Label", size: box);
        return node.AddComponent(new Text { Value = value, FontSize = size });
    }

    /// <summary>
    /// Groups glyphs by their y origin, sorted from top to bottom, and finds each character through
    /// SourceIndices. It needs glyphs of one size per line, since mixed sizes have different
    /// origins on the same line. Trailing spaces are trimmed, so expected strings leave them out.
    /// </summary>
    private static string Lines(TextLayoutResult layout, string plain)
    {
        var lines = new SortedDictionary<float, string>();
        for (var i = 0; i < layout.Glyphs.Count; i++)
        {
            var y = layout.Glyphs[i].Origin.Y;
            lines[y] = lines.GetValueOrDefault(y, "") + plain[layout.SourceIndices[i]];
        }

        return string.Join("|", lines.Values.Select(l => l.TrimEnd()));
    }

    [Theory]
    [InlineData("aaaa bbbb cccc", 60, "aaaa|bbbb|cccc")]
    [InlineData("aaaa bbbb cccc", 100, "aaaa bbbb|cccc")]
    [InlineData("aaaa bbbb cccc", 140, "aaaa bbbb cccc")]
    [InlineData("aaaaaaaaaaaaaa", 100, "aaaaaaaaaa|aaaa")]
    [InlineData("球员角色空位不足", 60, "球员角|色空位|不足")]
    [InlineData("ab\ncd", 500, "ab|cd")]
    [InlineData("Go 球员角色", 60, "Go 球|员角色")]
    public void Lines_break_at_spaces_between_wide_characters_and_at_line_breaks(string value, float width, string expected)
    {
        // "aaaa bbbb" takes 40 + 6.67 + 40 = 86.67 and fits in 100, while the third word does not.
        // In "Go 球员角色" the first wide character ends at 46.67 and the next would end at 66.67,
        // over the 60 allowed.
        var text = Label(value, new Vector2(width, 500));

        Assert.Equal(expected, Lines(text.CurrentLayout, value));
    }

    [Theory]
    [InlineData("车队积。分榜", 60, "车队|积。分|榜")]
    [InlineData("车队！？积分", 60, "车|队！？|积分")]
    [InlineData("车队（第三", 60, "车队|（第三")]
    [InlineData("车手「王」", 60, "车手|「王」")]
    [InlineData("第12345站", 60, "第|12345|站")]
    [InlineData("你好hello世界", 60, "你好|hello|世界")]
    [InlineData("aaaaaa。", 60, "aaaaa|a。")]
    [InlineData("进站 2  ·  超车", 70, "进站|2  ·|超车")]
    public void Chinese_lines_keep_punctuation_off_the_line_start_and_numbers_and_words_whole(string value, float width, string expected)
    {
        // Three wide characters fill 60, but in "车队积。分榜" the full stop would then start a line, so
        // 积 moves down with it. In "第12345站" the number is 50 wide and does not fit after 第, so it
        // moves down whole.
        var text = Label(value, new Vector2(width, 500));

        Assert.Equal(expected, Lines(text.CurrentLayout, value));
    }

    // A Chinese line that holds spaces ends at its last space when that keeps two thirds of it, so "轮胎" is not
    // cut in two; a space early in the line does not shorten it.
    [Theory]
    [InlineData("进站 12 · 轮胎 S", 120, "进站 12 ·|轮胎 S")]
    [InlineData("车 队积分榜排名进入", 100, "车 队积分|榜排名进入")]
    [InlineData("积分 0 · 评分 41 · 领奖台 3", 200, "积分 0 · 评分 41 ·|领奖台 3")]
    public void Chinese_lines_with_spaces_end_at_a_space_that_keeps_most_of_the_line(string value, float width, string expected)
    {
        // In "车 队积分榜排名进入" the space comes 20 into a line of 100, far below two thirds, so the line
        // runs on to 分 at 86.67 instead of ending there.
        var text = Label(value, new Vector2(width, 500));

        Assert.Equal(expected, Lines(text.CurrentLayout, value));
    }

    [Fact]
    public void No_width_starts_a_Chinese_line_with_closing_punctuation_or_ends_one_with_an_opening_bracket()
    {
        const string value = "你的体力非常低（不足20）。下一场比赛前，请休息或恢复：车队在等你！";
        // Sweeps the widths so that the breaks fall at many different places. The box is 2000 tall
        // so that no line is cut off, and the number 20 must stay whole at every width.
        for (var width = 60; width <= 300; width += 10)
        {
            var lines = Lines(Label(value, new Vector2(width, 2000)).CurrentLayout, value).Split('|');

            Assert.All(lines, line => Assert.False(LineBreaks.IsNoStart(line[0]), width + ": " + string.Join("|", lines)));
            Assert.All(lines, line => Assert.False(LineBreaks.IsNoEnd(line[^1]), width + ": " + string.Join("|", lines)));
            Assert.Contains(lines, line => line.Contains("20", StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData(Alignment.UpperLeft, 0, 0)]
    [InlineData(Alignment.MiddleCenter, 80, 37.5f)]
    [InlineData(Alignment.LowerRight, 160, 75)]
    public void A_line_is_placed_by_the_alignment(Alignment alignment, float x, float y)
    {
        var text = Label("abcd", new Vector2(200, 100));
        text.Alignment = alignment;

        // The line is 40 wide and 25 high in a 200x100 box: centred it starts at (160 / 2, 75 / 2)
        // = (80, 37.5), and at the lower right at (160, 75).
        var first = text.CurrentLayout.Glyphs[0];

        Assert.Equal(new Vector2(x, y), first.Origin);
    }

    [Fact]
    public void Lines_that_do_not_fit_are_cut_unless_the_text_may_overflow()
    {
        var text = Label("a\nb\nc\nd", new Vector2(100, 60));

        // Two lines take 50 of the 60 available, and a third would need 75.
        Assert.Equal(2, text.CurrentLayout.LineCount);
        text.VerticalOverflow = VerticalOverflow.Overflow;
        Assert.Equal(4, text.CurrentLayout.LineCount);
    }

    [Fact]
    public void Line_spacing_multiplies_the_distance_between_lines()
    {
        var text = Label("a\nb", new Vector2(100, 200));
        text.LineSpacing = 2;

        // The normal distance of 25 is doubled.
        Assert.Equal(50, text.CurrentLayout.Glyphs[1].Origin.Y);
    }

    [Theory]
    [InlineData("short", 24)]
    [InlineData("a much longer line of text that", 20)]
    [InlineData("a line far too long to fit even at the smallest size we allow", 10)]
    public void Best_fit_takes_the_largest_size_that_fits_the_box(string value, float expected)
    {
        var text = Label(value, new Vector2(300, 30));
        text.BestFit = true;
        text.MinSize = 10;
        text.MaxSize = 40;
        text.Wrap = TextWrap.Overflow;
        text.VerticalOverflow = VerticalOverflow.Overflow;

        // The 30-high box allows at most 30 / 1.25 = 24, which decides the first row. The second
        // text is 14.5 em wide, and 300 / 14.5 = 20.7 gives 20. The third is 28.3 em wide, which
        // gives 10.6 and so 10.
        Assert.Equal(expected, text.CurrentLayout.FontSize);
    }

    [Fact]
    public void Sizes_and_colours_from_tags_reach_the_glyphs()
    {
        var text = Label("a<size=40><color=#FF0000>b</color></size>", new Vector2(300, 100));

        var glyphs = text.CurrentLayout.Glyphs;

        Assert.Equal(20, glyphs[0].Size);
        Assert.Equal(40, glyphs[1].Size);
        // The inner colour tag and the outer size tag both apply to the same glyph.
        Assert.Equal(new Color(1, 0, 0), glyphs[1].Color);
        // The small letter sits on the tall one's baseline.
        Assert.Equal(25, glyphs[0].Origin.Y);
        Assert.Equal("ab", text.PlainText);
    }

    [Fact]
    public void The_preferred_size_is_the_longest_line_and_the_wrapped_height()
    {
        var text = Label("aaaa bbbb", new Vector2(50, 10));

        // The width is measured without wrapping, eight letters and one space, although the box is
        // just 50 wide. The height is that of the two wrapped lines, and the box height of 10 does
        // not limit it.
        Assert.Equal(8 * 10 + 20f / 3, text.PreferredSize.X, 3);
        Assert.Equal(2 * 25, text.PreferredSize.Y, 3);
    }

    [Fact]
    public void Texts_register_their_characters_for_the_font_atlas()
    {
        // The layout is not read here: creating the label is enough to register its characters.
        Label("新字", new Vector2(100, 100));

        Assert.True(GlyphSet.Contains('新'));
        Assert.True(GlyphSet.Contains('字'));
    }

    /// <summary>Measures whose "1" is half as wide as the other digits, like a proportional face's.</summary>
    private sealed class NarrowOne : IFontMetrics
    {
        public float LineHeight(float size) => size;

        public float Advance(int codepoint, float size, bool bold) => codepoint == '1' ? size * 0.3f : size * 0.6f;
    }

    [Theory]
    [InlineData(false, 6f, 12f)]
    [InlineData(true, 12f, 12f)]
    public void Tabular_figures_give_every_digit_the_widest_digits_width(bool tabular, float onesWidth, float eightsWidth)
    {
        var settings = new TextLayout.Settings(new Vector2(500, 100), TextWrap.Overflow, VerticalOverflow.Overflow, Alignment.UpperLeft, 1, tabular);
        TextLayoutResult Lay(string text) => TextLayout.Layout([new TextRun(text, Color.White, 10, false)], new NarrowOne(), settings, 10);

        var ones = Lay("11");

        // At size 10 a "1" advances 3 and an "8" advances 6. Tabular figures give both a cell of
        // 6, so "11" grows from 6 to 12, and the first "1" is shifted by (6 - 3) / 2 = 1.5.
        Assert.Equal(onesWidth, ones.Size.X, 3);
        Assert.Equal(eightsWidth, Lay("88").Size.X, 3);
        // A narrow digit sits in the middle of its tabular cell.
        Assert.Equal(tabular ? 1.5f : 0f, ones.Glyphs[0].Origin.X, 3);
    }
}
