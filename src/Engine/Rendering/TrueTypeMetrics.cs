/*
 * Parses a font file once, in Read, into arrays and a character map that the instance members then
 * answer from without going back to the bytes. Read locates tables through ReadDirectory and
 * Table, takes heights and advances from hhea and hmtx, and leaves the character map to ReadCmap
 * and the blank-glyph flags to ReadOutlined. Queries go from code point to glyph index, then use
 * that index in an array. Stored measures are in font units and become sizes when multiplied by
 * size / _height.
 */
using System.Buffers.Binary;

namespace Engine.Rendering;

/// <summary>
/// Character measures read straight from a TrueType or OpenType file (its cmap, hhea, hmtx and outline tables), so
/// layout knows every character's advance without rasterising it. A font size is the height from the
/// font's ascender to its descender, the way the glyph rasteriser scales it.
/// </summary>
public sealed class TrueTypeMetrics : IFontMetrics
{
    private readonly Dictionary<int, ushort> _glyphs = [];
    /// <summary>
    /// Indexed by glyph; it may be shorter than the font's glyph count, but Read gives it at least
    /// one entry.
    /// </summary>
    private readonly ushort[] _advances;
    private readonly bool[] _outlined;
    /// <summary>
    /// Ascender minus descender: 800 and -200 give 1000. Read rejects zero or less, because
    /// LineHeight and Advance divide by it.
    /// </summary>
    private readonly float _height;
    private readonly float _lineGap;

    private TrueTypeMetrics(Dictionary<int, ushort> glyphs, ushort[] advances, bool[] outlined, float ascender, float descender, float lineGap)
    {
        _glyphs = glyphs;
        _advances = advances;
        _outlined = outlined;
        _height = ascender - descender;
        _lineGap = lineGap;
    }

    /// <summary>Characters the font has a glyph for.</summary>
    public int GlyphCount => _glyphs.Count;

    /// <summary>The font maps the character to a glyph (which may still be blank).</summary>
    public bool HasGlyph(int codepoint) => _glyphs.ContainsKey(codepoint);

    public bool CanDraw(int codepoint) => HasGlyph(codepoint);

    /// <summary>The font has a visible shape for the character (blank glyphs such as spaces have none).</summary>
    public bool HasOutline(int codepoint) =>
        _glyphs.TryGetValue(codepoint, out var glyph) && glyph < _outlined.Length && _outlined[glyph];

    /// <summary>
    /// With a height of 1000 and a gap of 90, size 20 gives 21.8.
    /// </summary>
    public float LineHeight(float size) => size * (_height + _lineGap) / _height;

    public float Advance(int codepoint, float size, bool bold)
    {
        // An unmapped character is measured as glyph 0, the font's missing-character glyph, so it
        // still takes up room.
        var glyph = _glyphs.TryGetValue(codepoint, out var g) ? g : (ushort)0;
        // A font may list fewer advances than glyphs; the glyphs past the end share the last one,
        // hence the clamp.
        var units = _advances[Math.Min(glyph, _advances.Length - 1)];
        // An advance of 500 in a height of 1000 at size 32 gives 16, or 18 in bold.
        return units * size / _height + (bold ? size / 16f : 0f);
    }

    /// <summary>Reads a TrueType file; fails with a clear message when a table is missing or broken.</summary>
    public static TrueTypeMetrics Read(byte[] file)
    {
        // Reads past the end of the data surface as range exceptions, which the catch below turns
        // into InvalidDataException; the specific messages thrown inside pass through unchanged.
        try
        {
            var tables = ReadDirectory(file);
            var hhea = Table(file, tables, "hhea");
            var ascender = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]);
            var descender = BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
            var lineGap = BinaryPrimitives.ReadInt16BigEndian(hhea[8..]);
            var metricCount = BinaryPrimitives.ReadUInt16BigEndian(hhea[34..]);
            var hmtx = Table(file, tables, "hmtx");
            // At least one entry, so the clamp in Advance cannot produce index -1 when the count
            // is zero.
            var advances = new ushort[Math.Max((int)metricCount, 1)];
            for (var i = 0; i < metricCount; i++)
            {
                // Each record is four bytes, the advance followed by a side bearing that is not
                // needed here.
                advances[i] = BinaryPrimitives.ReadUInt16BigEndian(hmtx[(i * 4)..]);
            }

            if (ascender - descender <= 0)
            {
                throw new InvalidDataException("the font has no height");
            }

            return new TrueTypeMetrics(ReadCmap(Table(file, tables, "cmap")), advances, ReadOutlined(file, tables), ascender, descender, lineGap);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            throw new InvalidDataException("the font file is cut short or broken", e);
        }
    }

    /// <summary>Per glyph, whether its outline has any data (from the loca table's offsets, or the charstrings
    /// of an OpenType font with CFF outlines).</summary>
    private static bool[] ReadOutlined(byte[] file, Dictionary<string, (int Offset, int Length)> tables)
    {
        // CFF fonts keep their shapes in one table and have no loca offsets to compare.
        if (!tables.ContainsKey("glyf") && tables.ContainsKey("CFF "))
        {
            return CffOutlines.Read(Table(file, tables, "CFF "));
        }

        var longOffsets = BinaryPrimitives.ReadInt16BigEndian(Table(file, tables, "head")[50..]) == 1;
        var count = BinaryPrimitives.ReadUInt16BigEndian(Table(file, tables, "maxp")[4..]);
        var loca = Table(file, tables, "loca");
        var outlined = new bool[count];
        for (var i = 0; i < count; i++)
        {
            // Glyph i's data runs from entry i to entry i + 1, so equal offsets mean a blank
            // glyph, and loca must hold count + 1 entries.
            outlined[i] = LocaOffset(loca, i + 1, longOffsets) > LocaOffset(loca, i, longOffsets);
        }

        return outlined;
    }

    /// <summary>
    /// The short form stores half the byte offset: a stored 50 means byte 100.
    /// </summary>
    private static uint LocaOffset(ReadOnlySpan<byte> loca, int glyph, bool longOffsets) =>
        longOffsets ? BinaryPrimitives.ReadUInt32BigEndian(loca[(4 * glyph)..]) : 2u * BinaryPrimitives.ReadUInt16BigEndian(loca[(2 * glyph)..]);

    private static Dictionary<string, (int Offset, int Length)> ReadDirectory(byte[] file)
    {
        var span = file.AsSpan();
        var count = BinaryPrimitives.ReadUInt16BigEndian(span[4..]);
        var tables = new Dictionary<string, (int, int)>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            // Entries of 16 bytes follow a 12-byte header: tag, checksum, offset, length.
            var entry = span.Slice(12 + 16 * i, 16);
            var tag = System.Text.Encoding.ASCII.GetString(entry[..4]);
            tables[tag] = ((int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]), (int)BinaryPrimitives.ReadUInt32BigEndian(entry[12..]));
        }

        return tables;
    }

    /// <summary>
    /// Returns a view into the file's bytes, not a copy.
    /// </summary>
    private static ReadOnlySpan<byte> Table(byte[] file, Dictionary<string, (int Offset, int Length)> tables, string tag) =>
        tables.TryGetValue(tag, out var t)
            ? file.AsSpan(t.Offset, t.Length)
            : throw new InvalidDataException($"the font has no '{tag}' table");

    private static Dictionary<int, ushort> ReadCmap(ReadOnlySpan<byte> cmap)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(cmap[2..]);
        int best = -1, bestFormat = 0;
        for (var i = 0; i < count; i++)
        {
            var record = cmap.Slice(4 + 8 * i, 8);
            var platform = BinaryPrimitives.ReadUInt16BigEndian(record);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[4..]);
            var format = BinaryPrimitives.ReadUInt16BigEndian(cmap[offset..]);
            // Prefer the full-range table (format 12) over the basic-plane one (format 4).
            if ((platform is 0 or 3) && (format == 12 || (format == 4 && bestFormat != 12)))
            {
                // Offsets count from the start of cmap. Between records of the same format the
                // later one wins.
                best = offset;
                bestFormat = format;
            }
        }

        if (best < 0)
        {
            throw new InvalidDataException("the font has no Unicode character map");
        }

        var map = new Dictionary<int, ushort>();
        var sub = cmap[best..];
        if (bestFormat == 12)
        {
            var groups = BinaryPrimitives.ReadUInt32BigEndian(sub[12..]);
            for (var g = 0; g < groups; g++)
            {
                var group = sub.Slice(16 + 12 * g, 12);
                var start = (int)BinaryPrimitives.ReadUInt32BigEndian(group);
                var end = (int)BinaryPrimitives.ReadUInt32BigEndian(group[4..]);
                var glyph = (int)BinaryPrimitives.ReadUInt32BigEndian(group[8..]);
                for (var c = start; c <= end; c++)
                {
                    // Glyphs run in step with characters: a group starting at 65 with glyph 10
                    // maps 67 to 12.
                    map[c] = (ushort)(glyph + c - start);
                }
            }

            return map;
        }

        // The file stores twice the segment count. Four parallel arrays follow, with a two-byte
        // pad after the first: three segments put them at 14, 22, 28 and 34.
        var segments = BinaryPrimitives.ReadUInt16BigEndian(sub[6..]) / 2;
        var ends = 14;
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var ranges = deltas + segments * 2;
        for (var s = 0; s < segments; s++)
        {
            var end = BinaryPrimitives.ReadUInt16BigEndian(sub[(ends + 2 * s)..]);
            var start = BinaryPrimitives.ReadUInt16BigEndian(sub[(starts + 2 * s)..]);
            var delta = BinaryPrimitives.ReadInt16BigEndian(sub[(deltas + 2 * s)..]);
            var range = BinaryPrimitives.ReadUInt16BigEndian(sub[(ranges + 2 * s)..]);
            // The counter is a ushort, so without the 0xFFFF test a segment ending there would
            // wrap to 0 and loop forever.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (range == 0)
                {
                    // The sum wraps at 16 bits: character 65 with delta -36 gives glyph 29.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // The range value is a byte distance from its own slot in the ranges array, so
                    // that slot's position is the base.
                    var at = ranges + 2 * s + range + 2 * (c - start);
                    glyph = BinaryPrimitives.ReadUInt16BigEndian(sub[at..]);
                    // Zero means no glyph, so the delta must not turn it into a real one.
                    glyph = glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
                }

                // Leaving out glyph 0 makes HasGlyph false for these characters.
                if (glyph != 0)
                {
                    map[c] = (ushort)glyph;
                }
            }
        }

        return map;
    }
}
