using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Ui;

/// <summary>
/// Something drawn in its object's rectangle: a colour (with alpha), an optional material and whether
/// it takes the pointer (<see cref="RaycastTarget"/>). Graphics draw in sibling order, children after
/// their parent, so later siblings are on top and take the pointer first.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => SceneVersion.Set(ref field, value); } = Color.White;

    /// <summary>The colour's alpha alone.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops at this graphic (and goes to its object and ancestors).</summary>
    public bool RaycastTarget { get; set; } = true;

    public Material? Material { get; set => SceneVersion.Set(ref field, value); }

    /// <summary>A second colour multiplied in, set by controls for their pressed and disabled looks.</summary>
    public Color Tint { get; set => SceneVersion.Set(ref field, value); } = Color.White;

    public RectTransform Rect => Object.Rect;

    /// <summary>The size this graphic would like (a sprite's pixel size, a text's extent); none by default.</summary>
    public virtual Vector2 PreferredSize => Vector2.Zero;

    /// <summary>The preferred height when the graphic is <paramref name="width"/> wide.</summary>
    internal virtual float PreferredHeightAt(float width) => PreferredSize.Y;

    /// <summary>The colour drawn: colour times tint times the alpha of the canvas groups above.</summary>
    protected static Color Effective(Color color, Color tint, float groupAlpha) =>
        new(color.R * tint.R, color.G * tint.G, color.B * tint.B, color.A * tint.A * groupAlpha);

    /// <summary>Fills <paramref name="mesh"/> in local space for <paramref name="rect"/> with <paramref name="color"/>.</summary>
    public virtual void Populate(UiMesh mesh, RectF rect, Color color) => mesh.AddRect(rect, color);

    /// <summary>Refines the rectangle test of pointer hits (local point, own rectangle).</summary>
    protected internal virtual bool IsRaycastHit(Vector2 local, RectF rect) => true;

    /// <summary>The texture the mesh samples; none for flat colour.</summary>
    protected virtual Engine.Platform.Sprite? Texture => null;

    // The triangles of the last draw in window pixels, and what they were made from: a steady frame hands
    // the same list to the renderer again instead of filling and mapping the mesh anew.
    private UiVertex[] _vertices = [];
    private int _vertexCount;
    private bool _vertexCached;
    private long _vertexVersion;
    private Matrix3x2 _vertexMatrix;
    private Color _vertexColor;
    private RectF _vertexRect;
    private Engine.Platform.Sprite? _vertexTexture;

    internal virtual void Draw(UiDrawContext context, in DrawItem item)
    {
        var color = Effective(Color, Tint, item.Alpha);
        var toWindow = item.ToWorld * context.WorldToWindow;
        var texture = Texture;
        var version = SceneVersion.Current;
        if (!_vertexCached || version != _vertexVersion || toWindow != _vertexMatrix || color != _vertexColor || item.Rect != _vertexRect
            || !ReferenceEquals(texture, _vertexTexture))
        {
            var mesh = context.Mesh;
            mesh.Clear();
            Populate(mesh, item.Rect, color);
            mesh.Transform(toWindow);
            if (_vertices.Length < mesh.Count)
            {
                _vertices = new UiVertex[Math.Max(mesh.Count, _vertices.Length * 2)];
            }

            mesh.Vertices.CopyTo(_vertices);
            (_vertexCount, _vertexCached, _vertexVersion, _vertexMatrix, _vertexColor, _vertexRect, _vertexTexture) =
                (mesh.Count, true, version, toWindow, color, item.Rect, texture);
        }

        if (_vertexCount > 0)
        {
            context.Renderer.DrawTriangles(_vertices.AsSpan(0, _vertexCount), texture, Material);
        }
    }
}
