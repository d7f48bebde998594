namespace Engine.Rendering;

/// <summary>
/// The characters the UI needs glyphs for. Renderers build their font atlases from this set only,
/// and rebuild when it grows (<see cref="Version"/>). Texts add what they show; the game adds its
/// whole language table and fixed texts at start-up so that atlases are built once.
/// </summary>
public static class GlyphSet
{
    private static readonly HashSet<int> Codepoints = [];
    private static readonly object Gate = new();

    static GlyphSet()
    {
        for (var c = 32; c < 127; c++)
        {
            Codepoints.Add(c);
        }

        Version = 1;
    }

    /// <summary>Bumped whenever a character is added.</summary>
    public static int Version { get; private set; }

    public static int Count
    {
        get
        {
            lock (Gate)
            {
                return Codepoints.Count;
            }
        }
    }

    /// <summary>Adds the characters of <paramref name="text"/> (line breaks and other controls are skipped).</summary>
    public static void Add(string text)
    {
        lock (Gate)
        {
            foreach (var rune in text.EnumerateRunes())
            {
                if (rune.Value >= 32 && Codepoints.Add(rune.Value))
                {
                    Version++;
                }
            }
        }
    }

    public static bool Contains(int codepoint)
    {
        lock (Gate)
        {
            return Codepoints.Contains(codepoint);
        }
    }

    /// <summary>The characters as a sorted array.</summary>
    public static int[] ToArray()
    {
        lock (Gate)
        {
            var all = Codepoints.ToArray();
            Array.Sort(all);
            return all;
        }
    }
}
