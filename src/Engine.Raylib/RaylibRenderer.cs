/*
 * Turns the engine's draw calls into Raylib calls for the frame being drawn. DrawTriangles joins a
 * material's shader, a sprite's texture and the vertex batch, while DrawGlyphs uses the UI font,
 * loaded on first need, or Raylib's own font when there is none. Triangles are batched, so a state
 * change such as a new clip must first draw what is waiting. Dispose also empties the static
 * texture cache and must run while the window is still open.
 */
using System.Numerics;
using Engine.Platform;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineColor = Engine.Rendering.Color;
using Material = Engine.Rendering.Material;

namespace Engine.Raylib;

/// <summary>Draws through Raylib into the current window: triangles with sprite textures, glyphs from
/// the UI font's atlases, material shaders and clip rectangles.</summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    private readonly RaylibMaterials _materials = new();
    private RaylibFonts? _fonts;
    private bool _fontsTried;

    public Vector2 ScreenSize => new(GetScreenWidth(), GetScreenHeight());

    public IFontMetrics Fonts => UiFonts?.Metrics ?? (IFontMetrics)FallbackFontMetrics.Instance;

    private RaylibFonts? UiFonts
    {
        get
        {
            if (!_fontsTried)
            {
                // Set before loading, so a load that gives null or throws is not tried again on
                // each later use.
                _fontsTried = true;
                _fonts = RaylibFonts.Load();
            }

            return _fonts;
        }
    }

    public void Clear(EngineColor color) => ClearBackground(ToRaylib(color));

    public void FillRect(float x, float y, float width, float height, EngineColor color) =>
        DrawRectangleRec(new Rectangle(x, y, width, height), ToRaylib(color));

    public void DrawText(string text, float x, float y, float size, EngineColor color) =>
        DrawTextEx(GetFontDefault(), text, new Vector2(x, y), size, size / 10f, ToRaylib(color));

    /// <summary>
    /// Uses the same font and the same spacing of a tenth of the size as DrawText (2 at size 20);
    /// change both together or measured and drawn widths drift apart.
    /// </summary>
    public Vector2 MeasureText(string text, float size) => MeasureTextEx(GetFontDefault(), text, size, size / 10f);

    public void DrawTriangles(ReadOnlySpan<UiVertex> vertices, ITexture? texture, Material? material)
    {
        if (vertices.Length < 3)
        {
            return;
        }

        var shaded = material is not null && _materials.Begin(material);
        // Get decodes the sprite on first use and marks it as drawn now, which keeps Sweep from
        // unloading it; without a texture, the default white one lets the vertex colours show
        // alone.
        var id = texture is not null ? RaylibTextures.Get(texture).Id : Rlgl.GetTextureIdDefault();
        // Mirrored and flipped elements turn their triangles over: draw both faces.
        Rlgl.DisableBackfaceCulling();
        // Leftover vertices that form no whole triangle are dropped, and the chunk is a multiple
        // of three so none is split: 3100 vertices become 3099, drawn as 3072 and then 27.
        var count = vertices.Length - vertices.Length % 3;
        const int chunk = 3 * 1024;
        for (var start = 0; start < count; start += chunk)
        {
            var end = Math.Min(count, start + chunk);
            BeginTriangles(id, end - start);
            for (var i = start; i < end; i++)
            {
                ref readonly var v = ref vertices[i];
                Rlgl.Color4ub(v.Color.RByte, v.Color.GByte, v.Color.BByte, v.Color.AByte);
                Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
                Rlgl.Vertex2f(v.Position.X, v.Position.Y);
            }

            Rlgl.End();
        }

        Rlgl.SetTexture(0);
        if (shaded)
        {
            // Only a shader that Begin switched on is ended here; left on, it would also colour
            // the draws that follow.
            EndShaderMode();
        }
    }

    public void DrawGlyphs(ReadOnlySpan<GlyphPlacement> glyphs, in Matrix3x2 textToWindow, float pixelsPerUnit)
    {
        Rlgl.DisableBackfaceCulling();
        if (UiFonts is { } fonts)
        {
            fonts.Draw(glyphs, textToWindow, pixelsPerUnit);
            return;
        }

        // No font file: Raylib's own font, unrotated.
        foreach (var g in glyphs)
        {
            // Only the origin goes through the matrix; the size is scaled separately, so size 20
            // at 0.75 pixels per unit draws at 15.
            var at = Vector2.Transform(g.Origin, textToWindow);
            DrawTextCodepoint(GetFontDefault(), g.Codepoint, at, g.Size * pixelsPerUnit, ToRaylib(g.Color));
        }
    }

    public void SetClip(RectF? windowRect)
    {
        // Triangles already batched belong to the old clip, so they are drawn before it changes.
        Rlgl.DrawRenderBatchActive();
        if (windowRect is { } r)
        {
            var x = (int)MathF.Floor(r.X);
            var y = (int)MathF.Floor(r.Y);
            // Edges round outwards so partly covered pixels stay visible: X 10.4 and XMax 20.2
            // give x 10 and width 11. An inverted rectangle gets size 0 rather than a negative
            // one.
            BeginScissorMode(x, y, Math.Max(0, (int)MathF.Ceiling(r.XMax) - x), Math.Max(0, (int)MathF.Ceiling(r.YMax) - y));
        }
        else
        {
            EndScissorMode();
        }
    }

    public void Dispose()
    {
        _fonts?.Dispose();
        _materials.Dispose();
        RaylibTextures.UnloadAll();
    }

    /// <summary>Opens a batch of triangles with a texture. Raylib's batcher can lose the texture when the
    /// draw mode changes (a new draw call starts with the default texture), so it is set again after Begin.</summary>
    internal static void BeginTriangles(uint texture, int vertexCount)
    {
        // Room is made before Begin, since a full batch is drawn out here and must not be cut in
        // the middle of a triangle.
        Rlgl.CheckRenderBatchLimit(vertexCount);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(texture);
    }

    internal static Raylib_cs.Color ToRaylib(EngineColor color) => new(color.RByte, color.GByte, color.BByte, color.AByte);
}
