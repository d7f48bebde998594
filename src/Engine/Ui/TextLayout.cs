using System.Numerics;
using System.Text;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>Places the characters of styled runs in a box: line breaks, wrapping, line spacing,
/// alignment and truncation. Pure arithmetic over the font measures.</summary>
public static class TextLayout
{
    /// <summary>Settings of one layout: box size, wrapping, overflow, alignment, line spacing, and whether the
    /// digits 0 to 9 all take the width of the widest (figures that line up in columns).</summary>
    public readonly record struct Settings(Vector2 Box, TextWrap Wrap, VerticalOverflow Overflow, Alignment Alignment, float LineSpacing,
        bool TabularFigures = false);

    private struct Item
    {
        public int Codepoint;
        public int Run;
        public int Source;
        public float Advance;

        /// <summary>Shift of the glyph inside its advance (a tabular digit is centred in the widest digit's width).</summary>
        public float Inset;
    }

    public static TextLayoutResult Layout(IReadOnlyList<TextRun> runs, IFontMetrics metrics, in Settings settings, float baseSize)
    {
        var items = new List<Item>();
        var source = 0;
        for (var r = 0; r < runs.Count; r++)
        {
            foreach (var rune in runs[r].Text.EnumerateRunes())
            {
                var cp = rune.Value;
                var advance = cp == '\n' ? 0 : metrics.Advance(cp, runs[r].Size, runs[r].Bold);
                var inset = 0f;
                if (settings.TabularFigures && cp is >= '0' and <= '9')
                {
                    var figure = FigureWidth(metrics, runs[r].Size, runs[r].Bold);
                    inset = (figure - advance) / 2f;
                    advance = figure;
                }

                items.Add(new Item
                {
                    Codepoint = cp,
                    Run = r,
                    Source = source,
                    Advance = advance,
                    Inset = inset,
                });
                source += rune.Utf16SequenceLength;
            }
        }

        var lines = BreakLines(items, settings.Wrap == TextWrap.Wrap ? settings.Box.X : float.PositiveInfinity);
        var glyphs = new List<GlyphPlacement>(items.Count);
        var sources = new List<int>(items.Count);
        var lineHeights = new float[lines.Count];
        var total = 0f;
        var widest = 0f;
        var shown = 0;
        for (var l = 0; l < lines.Count; l++)
        {
            var (start, end) = lines[l];
            var size = baseSize;
            var any = false;
            for (var i = start; i < end; i++)
            {
                if (items[i].Codepoint != '\n')
                {
                    size = any ? MathF.Max(size, runs[items[i].Run].Size) : runs[items[i].Run].Size;
                    any = true;
                }
            }

            lineHeights[l] = metrics.LineHeight(size) * settings.LineSpacing;
            if (settings.Overflow == VerticalOverflow.Truncate && total + lineHeights[l] > settings.Box.Y + 0.5f)
            {
                break;
            }

            total += lineHeights[l];
            widest = MathF.Max(widest, LineWidth(items, start, end));
            shown++;
        }

        var y = (settings.Box.Y - total) * settings.Alignment.Vertical();
        for (var l = 0; l < shown; l++)
        {
            var (start, end) = lines[l];
            var width = LineWidth(items, start, end);
            var x = (settings.Box.X - width) * settings.Alignment.Horizontal();
            for (var i = start; i < end; i++)
            {
                var item = items[i];
                if (item.Codepoint != '\n')
                {
                    var run = runs[item.Run];
                    // Characters smaller than the line's tallest sit on the same baseline.
                    var drop = lineHeights[l] - metrics.LineHeight(run.Size) * settings.LineSpacing;
                    glyphs.Add(new GlyphPlacement(item.Codepoint, new Vector2(x + item.Inset, y + drop), run.Size, run.Color, run.Bold));
                    sources.Add(item.Source);
                }

                x += item.Advance;
            }

            y += lineHeights[l];
        }

        return new TextLayoutResult(glyphs, sources, shown, new Vector2(widest, total), baseSize);
    }

    /// <summary>The advance of the widest digit at that size and weight.</summary>
    private static float FigureWidth(IFontMetrics metrics, float size, bool bold)
    {
        var widest = 0f;
        for (var d = '0'; d <= '9'; d++)
        {
            widest = MathF.Max(widest, metrics.Advance(d, size, bold));
        }

        return widest;
    }

    /// <summary>Width of a line without its trailing spaces.</summary>
    private static float LineWidth(List<Item> items, int start, int end)
    {
        while (end > start && items[end - 1].Codepoint is ' ' or '\n')
        {
            end--;
        }

        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += items[i].Advance;
        }

        return width;
    }

    private static List<(int Start, int End)> BreakLines(List<Item> items, float maxWidth)
    {
        var lines = new List<(int, int)>();
        var start = 0;
        var line = new LineState();
        for (var i = 0; i < items.Count; i++)
        {
            var cp = items[i].Codepoint;
            if (cp == '\n')
            {
                lines.Add((start, i + 1));
                start = i + 1;
                line = new LineState();
                continue;
            }

            if (cp != ' ' && line.Width + items[i].Advance > maxWidth + 0.01f && i > start)
            {
                var breakAt = line.BreakAt(start, maxWidth) ?? ForcedBreak(items, start, i);
                lines.Add((start, breakAt));
                start = breakAt;
                while (start < items.Count && items[start].Codepoint == ' ')
                {
                    start++;
                }

                // What the new line carries over keeps its own places to break.
                line = new LineState();
                for (var k = start; k < i; k++)
                {
                    line.Add(items, k);
                }
            }

            line.Add(items, i);
        }

        lines.Add((start, items.Count));
        return lines;
    }

    // The line being filled: its width and where it may end. A line of wide (CJK) characters may end after any of
    // them, but where it also holds spaces (a data line such as "进站1次 · 轮胎 S M") it ends at its last space when
    // that keeps at least two thirds of it, so the words between the spaces stay whole.
    private struct LineState
    {
        private const float SpaceBreakShare = 2f / 3f;

        public float Width;
        private int _lastBreak;
        private int _lastSpaceBreak;
        private float _widthAtSpaceBreak;

        public void Add(List<Item> items, int i)
        {
            Width += items[i].Advance;
            var cp = items[i].Codepoint;
            if (i + 1 < items.Count && LineBreaks.CanBreakBetween(cp, items[i + 1].Codepoint))
            {
                _lastBreak = i + 1;
                if (cp == ' ')
                {
                    _lastSpaceBreak = i + 1;
                    _widthAtSpaceBreak = Width;
                }
            }
        }

        public readonly int? BreakAt(int start, float maxWidth)
        {
            if (_lastSpaceBreak > start && _lastSpaceBreak < _lastBreak && _widthAtSpaceBreak >= maxWidth * SpaceBreakShare)
            {
                return _lastSpaceBreak;
            }

            return _lastBreak > start ? _lastBreak : null;
        }
    }

    // Without a place to break, the line is cut where it is full, but closing punctuation still takes the
    // character before it along.
    private static int ForcedBreak(List<Item> items, int start, int full)
    {
        var at = full;
        while (at - 1 > start && LineBreaks.IsNoStart(items[at].Codepoint))
        {
            at--;
        }

        return at;
    }

    /// <summary>The plain characters of runs joined together.</summary>
    public static string Join(IEnumerable<TextRun> runs)
    {
        var builder = new StringBuilder();
        foreach (var run in runs)
        {
            builder.Append(run.Text);
        }

        return builder.ToString();
    }
}
