/*
 * Stands in for a real renderer in tests, storing triangle and glyph calls in lists and drawing
 * nothing.
 */
using System.Numerics;
using Engine.Platform;
using Engine.Rendering;

namespace Engine.Tests.Ui;

/// <summary>A renderer that keeps what it was asked to draw, in order.</summary>
internal sealed class RecordingRenderer : IRenderer
{
    /// <summary>
    /// Filled together with MeshVertices, so the same index in both lists is the same draw call.
    /// Clip is the one in force at that moment.
    /// </summary>
    public List<(int Vertices, Material? Material, RectF? Clip)> Meshes { get; } = [];

    /// <summary>The vertices of every mesh drawn, in order.</summary>
    public List<UiVertex[]> MeshVertices { get; } = [];

    public List<(GlyphPlacement[] Glyphs, Matrix3x2 ToWindow)> Texts { get; } = [];

    public RectF? Clip { get; private set; }

    public Vector2 ScreenSize { get; set; } = new(720, 1280);

    public IFontMetrics Fonts => FallbackFontMetrics.Instance;

    /// <summary>
    /// Clear, FillRect and DrawText leave no record, so a test can't observe them here.
    /// </summary>
    public void Clear(Color color)
    {
    }

    public void FillRect(float x, float y, float width, float height, Color color)
    {
    }

    public void DrawText(string text, float x, float y, float size, Color color)
    {
    }

    public Vector2 MeasureText(string text, float size) => Vector2.Zero;

    public void DrawTriangles(ReadOnlySpan<UiVertex> vertices, ITexture? texture, Material? material)
    {
        Meshes.Add((vertices.Length, material, Clip));
        // Copied because a span can't be stored in a list and its memory may be reused after the
        // call.
        MeshVertices.Add(vertices.ToArray());
    }

    public void DrawGlyphs(ReadOnlySpan<GlyphPlacement> glyphs, in Matrix3x2 textToWindow, float pixelsPerUnit) => Texts.Add((glyphs.ToArray(), textToWindow));

    public void SetClip(RectF? windowRect) => Clip = windowRect;
}
