using System.Globalization;
using System.Text;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>
/// Reads the rich-text tags texts may carry into runs of one style: &lt;color=#RRGGBB&gt; or
/// &lt;color=#RRGGBBAA&gt; (quotes allowed, a few colour names too), &lt;size=n&gt;, &lt;b&gt; and &lt;i&gt;,
/// each closed by its end tag. Tags nest; an unclosed tag lasts to the end. Anything that is not a
/// well-formed known tag (and an end tag with nothing open) is shown as written.
/// </summary>
public static class RichText
{
    private static readonly Dictionary<string, Color> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = new(1, 0, 0),
        ["green"] = new(0, 0.5f, 0),
        ["lime"] = new(0, 1, 0),
        ["blue"] = new(0, 0, 1),
        ["yellow"] = new(1, 0.92f, 0.016f),
        ["orange"] = new(1, 0.65f, 0),
        ["grey"] = new(0.5f, 0.5f, 0.5f),
        ["gray"] = new(0.5f, 0.5f, 0.5f),
    };

    public static List<TextRun> Parse(string text, Color color, float size, bool bold = false)
    {
        var runs = new List<TextRun>();
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        var boldDepth = 0;
        var italicDepth = 0;
        var current = new StringBuilder();

        void Flush()
        {
            if (current.Length > 0)
            {
                runs.Add(new TextRun(current.ToString(), colors.Count > 0 ? colors.Peek() : color,
                    sizes.Count > 0 ? sizes.Peek() : size, bold || boldDepth > 0, italicDepth > 0));
                current.Clear();
            }
        }

        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<')
            {
                var end = text.IndexOf('>', i + 1);
                if (end > i)
                {
                    var tag = text.AsSpan(i + 1, end - i - 1);
                    if (TryApply(tag, colors, sizes, ref boldDepth, ref italicDepth, Flush))
                    {
                        i = end + 1;
                        continue;
                    }
                }
            }

            current.Append(text[i]);
            i++;
        }

        Flush();
        return runs;
    }

    /// <summary>The text without its tags.</summary>
    public static string Strip(string text)
    {
        var builder = new StringBuilder(text.Length);
        foreach (var run in Parse(text, Color.White, 1))
        {
            builder.Append(run.Text);
        }

        return builder.ToString();
    }

    /// <summary>Number of characters shown (tags not counted).</summary>
    public static int VisibleLength(string text) => Strip(text).Length;

    /// <summary>The text up to its first <paramref name="count"/> shown characters, with every tag before
    /// them kept whole (so a typing effect never shows half a tag; unclosed tags last to the end).</summary>
    public static string TakeVisible(string text, int count)
    {
        var builder = new StringBuilder(text.Length);
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        var bold = 0;
        var italic = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<')
            {
                var end = text.IndexOf('>', i + 1);
                if (end > i && TryApply(text.AsSpan(i + 1, end - i - 1), colors, sizes, ref bold, ref italic, static () => { }))
                {
                    builder.Append(text, i, end - i + 1);
                    i = end + 1;
                    continue;
                }
            }

            if (count <= 0)
            {
                break;
            }

            builder.Append(text[i]);
            count--;
            i++;
        }

        return builder.ToString();
    }

    private static bool TryApply(ReadOnlySpan<char> tag, Stack<Color> colors, Stack<float> sizes, ref int bold, ref int italic, Action flush)
    {
        switch (tag)
        {
            case "b":
                flush();
                bold++;
                return true;
            case "/b" when bold > 0:
                flush();
                bold--;
                return true;
            case "i":
                flush();
                italic++;
                return true;
            case "/i" when italic > 0:
                flush();
                italic--;
                return true;
            case "/color" when colors.Count > 0:
                flush();
                colors.Pop();
                return true;
            case "/size" when sizes.Count > 0:
                flush();
                sizes.Pop();
                return true;
        }

        if (tag.StartsWith("color="))
        {
            var value = Unquote(tag[6..]);
            if (Color.TryParseHex(value.ToString(), out var parsed) && value.StartsWith("#")
                || Names.TryGetValue(value.ToString(), out parsed))
            {
                flush();
                colors.Push(parsed);
                return true;
            }
        }
        else if (tag.StartsWith("size="))
        {
            var value = Unquote(tag[5..]);
            if (float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) && parsed > 0)
            {
                flush();
                sizes.Push(parsed);
                return true;
            }
        }

        return false;
    }

    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value) =>
        value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0] ? value[1..^1] : value;
}
