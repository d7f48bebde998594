using System.Numerics;
using Engine.Platform;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The UI font: the Latin face (regular and bold cuts) with the CJK face as the fallback for what it
/// lacks (see <see cref="FontFaces"/>). Measures are read from the font files, and glyph atlases are
/// rasterised by Raylib per face at the pixel sizes texts are drawn at (on a ladder of sizes about a
/// tenth apart, so that animated scales do not rasterise every frame), holding only the characters of
/// <see cref="GlyphSet"/> that the face draws. An atlas is rebuilt when the set has grown since it was made.
/// </summary>
internal sealed unsafe class RaylibFonts : IDisposable
{
    /// <summary>The shipped faces, under the assets folder.</summary>
    public const string RegularFile = "fonts/Inter-Regular.otf";

    public const string BoldFile = "fonts/Inter-Bold.otf";

    public const string FallbackFile = "fonts/WenQuanYiMicroHei.ttf";

    private const int MaxAtlases = 24;

    /// <summary>Characters the font maps to a blank glyph, drawn as the characters they stand for.</summary>
    internal static readonly IReadOnlyDictionary<int, string> Substitutes = new Dictionary<int, string>
    {
        [0x2103] = "°C",
        [0x2109] = "°F",
    };

    private readonly FaceFile?[] _files;
    private readonly Dictionary<(FontFace Face, int Pixels), Atlas> _atlases = [];
    private long _useCounter;

    private RaylibFonts(FaceFile?[] files, FontFaces metrics)
    {
        _files = files;
        Metrics = metrics;
    }

    public FontFaces Metrics { get; }

    /// <summary>The faces from the assets folder, or none (logged) when no face can be read. A missing face is
    /// logged and done without: no Latin face draws everything in the fallback, no bold cut thickens.</summary>
    public static RaylibFonts? Load()
    {
        foreach (var parts in Substitutes.Values)
        {
            GlyphSet.Add(parts);
        }

        var regular = ReadFace(RegularFile);
        var bold = regular is null ? null : ReadFace(BoldFile);
        var fallback = ReadFace(FallbackFile);
        if (regular is null && fallback is null)
        {
            Runtime.EngineLog.Warning("No UI font could be read; texts use the built-in font");
            return null;
        }

        FaceFile?[] files = regular is null ? [fallback, null, null] : [regular, bold, fallback];
        var metrics = new FontFaces(files[0]!.Metrics, files[1]?.Metrics, files[2]?.Metrics);
        return new RaylibFonts(files, metrics);
    }

    private static FaceFile? ReadFace(string file)
    {
        var path = Path.Combine(AppFolders.AssetsPath, file);
        try
        {
            var bytes = File.ReadAllBytes(path);
            return new FaceFile(bytes, Path.GetExtension(file).ToLowerInvariant(), TrueTypeMetrics.Read(bytes));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Runtime.EngineLog.Warning($"UI font face not loaded ({path}): {e.Message}");
            return null;
        }
    }

    /// <summary>The size on the ladder nearest to <paramref name="pixels"/>.</summary>
    internal static int Bucket(float pixels)
    {
        if (pixels <= 16)
        {
            return Math.Max(4, (int)MathF.Round(pixels));
        }

        // Steps of about 10 % above 16 pixels.
        var step = MathF.Round(MathF.Log(pixels / 16f) / MathF.Log(1.1f));
        return (int)MathF.Round(16f * MathF.Pow(1.1f, step));
    }

    public void Draw(ReadOnlySpan<GlyphPlacement> glyphs, in Matrix3x2 toWindow, float pixelsPerUnit)
    {
        var batch = new GlyphBatch();
        for (var i = 0; i < glyphs.Length; i++)
        {
            var g = glyphs[i];
            if (g.Codepoint == ' ' || g.Color.A <= 0)
            {
                continue;
            }

            var face = Metrics.FaceFor(g.Codepoint, g.Bold);
            var atlas = Get(face, Bucket(g.Size * pixelsPerUnit));
            if (!atlas.Index.TryGetValue(g.Codepoint, out var index))
            {
                if (Substitutes.TryGetValue(g.Codepoint, out var parts))
                {
                    batch.End();
                    DrawSubstitute(g, parts, toWindow, pixelsPerUnit);
                }

                continue;
            }

            var info = atlas.Font.Glyphs[index];
            var rec = atlas.Font.Recs[index];
            var pad = atlas.Font.GlyphPadding;
            var scale = g.Size / atlas.Font.BaseSize;
            var min = new Vector2(g.Origin.X + (info.OffsetX - pad) * scale, g.Origin.Y + (info.OffsetY - pad) * scale);
            var max = min + new Vector2(rec.Width + 2 * pad, rec.Height + 2 * pad) * scale;
            var texture = atlas.Font.Texture;
            var uvMin = new Vector2((rec.X - pad) / texture.Width, (rec.Y - pad) / texture.Height);
            var uvMax = new Vector2((rec.X + rec.Width + pad) / texture.Width, (rec.Y + rec.Height + pad) / texture.Height);
            var color = RaylibRenderer.ToRaylib(g.Color);
            // Room for the rest of the text (twice over for bold copies) in one draw call.
            batch.Ensure(texture.Id, 2 * (glyphs.Length - i));
            batch.Quad(toWindow, min, max, uvMin, uvMax, color);
            if (g.Bold && Metrics.IsSynthesizedBold(face))
            {
                // No bold cut of this face: a second copy a little to the right thickens the strokes.
                var shift = new Vector2(g.Size / 24f, 0);
                batch.Quad(toWindow, min + shift, max + shift, uvMin, uvMax, color);
            }
        }

        batch.End();
    }

    /// <summary>Draws the stand-in characters squeezed into the advance of the one they replace.</summary>
    private void DrawSubstitute(GlyphPlacement g, string parts, in Matrix3x2 toWindow, float pixelsPerUnit)
    {
        var runes = parts.EnumerateRunes().Select(r => r.Value).ToArray();
        var width = runes.Sum(r => Metrics.Advance(r, g.Size, g.Bold));
        var room = Metrics.Advance(g.Codepoint, g.Size, g.Bold);
        var squeeze = width > room && width > 0 ? room / width : 1f;
        var pen = g.Origin.X;
        var squeezed = Matrix3x2.CreateScale(squeeze, 1, new Vector2(g.Origin.X, 0)) * toWindow;
        Span<GlyphPlacement> one = stackalloc GlyphPlacement[1];
        foreach (var r in runes)
        {
            one[0] = g with { Codepoint = r, Origin = g.Origin with { X = pen } };
            Draw(one, squeezed, pixelsPerUnit);
            pen += Metrics.Advance(r, g.Size, g.Bold);
        }
    }

    /// <summary>Glyph quads sent to Raylib in as few draw calls as the atlases allow.</summary>
    private struct GlyphBatch
    {
        private const int MaxQuads = 1024;
        private uint _texture;
        private int _room;

        /// <summary>Makes sure a draw call with <paramref name="texture"/> is open with room for a quad.</summary>
        public void Ensure(uint texture, int quadsWanted)
        {
            if (_room > 0 && _texture == texture)
            {
                return;
            }

            End();
            _texture = texture;
            _room = Math.Clamp(quadsWanted, 2, MaxQuads);
            RaylibRenderer.BeginTriangles(texture, _room * 6);
        }

        public void Quad(in Matrix3x2 m, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Raylib_cs.Color color)
        {
            if (_room <= 0)
            {
                Ensure(_texture, MaxQuads);
            }

            _room--;
            var tl = Vector2.Transform(min, m);
            var tr = Vector2.Transform(new Vector2(max.X, min.Y), m);
            var br = Vector2.Transform(max, m);
            var bl = Vector2.Transform(new Vector2(min.X, max.Y), m);
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            Vertex(tl, uvMin.X, uvMin.Y);
            Vertex(bl, uvMin.X, uvMax.Y);
            Vertex(br, uvMax.X, uvMax.Y);
            Vertex(tl, uvMin.X, uvMin.Y);
            Vertex(br, uvMax.X, uvMax.Y);
            Vertex(tr, uvMax.X, uvMin.Y);
        }

        public void End()
        {
            if (_texture != 0)
            {
                Rlgl.End();
                Rlgl.SetTexture(0);
                _texture = 0;
                _room = 0;
            }
        }
    }

    private static void Vertex(Vector2 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private Atlas Get(FontFace face, int pixels)
    {
        var key = (face, pixels);
        if (_atlases.TryGetValue(key, out var atlas) && atlas.Version == GlyphSet.Version)
        {
            atlas.LastUse = ++_useCounter;
            return atlas;
        }

        if (atlas is not null)
        {
            UnloadFont(atlas.Font);
            _atlases.Remove(key);
        }
        else if (_atlases.Count >= MaxAtlases)
        {
            var oldest = _atlases.MinBy(a => a.Value.LastUse);
            UnloadFont(oldest.Value.Font);
            _atlases.Remove(oldest.Key);
        }

        atlas = Build(face, pixels);
        _atlases[key] = atlas;
        return atlas;
    }

    private Atlas Build(FontFace face, int pixels)
    {
        var version = GlyphSet.Version;
        var file = _files[(int)face]!;
        var bold = face == FontFace.Bold;
        // Raylib sizes the atlas from the glyphs it packs and fails to pack a handful of large ones (a fallback
        // face drawing two CJK characters), so every atlas also holds the printable ASCII its face draws.
        var codepoints = GlyphSet.ToArray()
            .Where(c => Metrics.FaceFor(c, bold) == face && file.Metrics.HasOutline(c))
            .Concat(Enumerable.Range(33, 94).Where(file.Metrics.HasOutline))
            .Append(' ').Distinct().ToArray();
        var font = LoadFontFromMemory(file.Extension, file.Bytes, pixels, codepoints, codepoints.Length);
        SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        var index = new Dictionary<int, int>(font.GlyphCount);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            index[font.Glyphs[i].Value] = i;
        }

        return new Atlas(font, index, version) { LastUse = ++_useCounter };
    }

    public void Dispose()
    {
        foreach (var atlas in _atlases.Values)
        {
            UnloadFont(atlas.Font);
        }

        _atlases.Clear();
    }

    private sealed record FaceFile(byte[] Bytes, string Extension, TrueTypeMetrics Metrics);

    private sealed class Atlas(Font font, Dictionary<int, int> index, int version)
    {
        public Font Font { get; } = font;

        public Dictionary<int, int> Index { get; } = index;

        public int Version { get; } = version;

        public long LastUse { get; set; }
    }
}
