using System.Text;
using Engine.Ui;

namespace Engine.Tween;

/// <summary>
/// A text cut into the steps in which it is typed: one step per character (a surrogate pair counts
/// as one) and one per rich-text tag such as "&lt;color=#ff0000&gt;" or "&lt;/size&gt;" (what counts
/// as a tag is what <see cref="RichText"/> hides), so a tag never shows half typed. A part typed while a tag is open is closed with the matching end tags,
/// so the shown text is always well formed.
/// </summary>
internal sealed class TypedText
{
    private readonly string _text;
    private readonly int[] _ends;
    private readonly string?[] _closers;

    public TypedText(string text)
    {
        _text = text;
        var ends = new List<int>();
        var closers = new List<string?>();
        var open = new List<string>();
        var i = 0;
        while (i < text.Length)
        {
            if (TryReadTag(text, i, out var length, out var name, out var closing))
            {
                if (closing)
                {
                    var at = open.LastIndexOf(name);
                    if (at >= 0)
                    {
                        open.RemoveAt(at);
                    }
                }
                else
                {
                    open.Add(name);
                }

                i += length;
            }
            else
            {
                i += char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]) ? 2 : 1;
            }

            ends.Add(i);
            closers.Add(open.Count == 0 ? null : Closers(open));
        }

        _ends = [.. ends];
        _closers = [.. closers];
    }

    /// <summary>Number of steps.</summary>
    public int Steps => _ends.Length;

    /// <summary>The first <paramref name="steps"/> steps, with open tags closed.</summary>
    public string Part(int steps)
    {
        if (steps <= 0)
        {
            return string.Empty;
        }

        if (steps >= _ends.Length)
        {
            return _text;
        }

        var part = _text[.._ends[steps - 1]];
        return _closers[steps - 1] is { } closers ? part + closers : part;
    }

    private static string Closers(List<string> open)
    {
        var builder = new StringBuilder();
        for (var i = open.Count - 1; i >= 0; i--)
        {
            builder.Append("</").Append(open[i]).Append('>');
        }

        return builder.ToString();
    }

    /// <summary>A tag is a '&lt;' … '&gt;' run that the text renderer hides (a known, well-formed
    /// tag); anything else, such as "&lt;3" or an end tag with nothing open, is typed as characters.</summary>
    private static bool TryReadTag(string text, int start, out int length, out string name, out bool closing)
    {
        length = 0;
        name = string.Empty;
        closing = false;
        if (text[start] != '<')
        {
            return false;
        }

        var end = text.IndexOfAny(['<', '>'], start + 1);
        if (end < 0 || text[end] != '>')
        {
            return false;
        }

        if (RichText.VisibleLength(text[..(end + 1)]) != RichText.VisibleLength(text[..start]))
        {
            return false;
        }

        var i = start + 1;
        closing = i < end && text[i] == '/';
        if (closing)
        {
            i++;
        }

        var nameStart = i;
        while (i < end && char.IsAsciiLetter(text[i]))
        {
            i++;
        }

        name = text[nameStart..i].ToLowerInvariant();
        length = end + 1 - start;
        return true;
    }
}
