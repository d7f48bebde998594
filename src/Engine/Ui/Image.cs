using System.Numerics;
using Engine.Platform;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Ui;

/// <summary>
/// A sprite or a flat colour over the rectangle: plain, nine-sliced or partly filled, optionally
/// with rounded corners. A sprite path without an image file shows the path's placeholder colour.
/// The materials <see cref="Material.CircleHole"/> and <see cref="Material.Spotlight"/> are drawn as
/// geometry: the image's colour everywhere but a round hole.
/// </summary>
public sealed partial class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set => SceneVersion.Set(ref field, value); }

    /// <summary>Loads the sprite by resource path ("Sprites/..."); null or empty for a flat colour.</summary>
    public string? SpritePath
    {
        get => Sprite?.Path;
        set => Sprite = string.IsNullOrEmpty(value) ? null : Resources.LoadSprite(value);
    }

    public ImageType Type { get; set => SceneVersion.Set(ref field, value); }

    /// <summary>Slice borders in sprite pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; set => SceneVersion.Set(ref field, value); }

    /// <summary>Sprite pixels per canvas unit, for slice borders and the native size.</summary>
    public float PixelsPerUnit { get; set => SceneVersion.Set(ref field, value); } = 1f;

    /// <summary>Radius of rounded corners in canvas units (0: square).</summary>
    public float CornerRadius { get; set => SceneVersion.Set(ref field, value); }

    public FillMethod FillMethod { get; set => SceneVersion.Set(ref field, value); }

    /// <summary>The edge or, for radial fills, the quarter the fill starts from (see <see cref="Ui.FillMethod"/>).</summary>
    public int FillOrigin { get; set => SceneVersion.Set(ref field, value); }

    /// <summary>Radial fills sweep clockwise unless false.</summary>
    public bool FillClockwise { get; set => SceneVersion.Set(ref field, value); } = true;

    /// <summary>The shown part, 0 to 1 (filled images only).</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => SceneVersion.Set(ref _fillAmount, Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Keeps the sprite's shape, centred in the rectangle (simple and filled images).</summary>
    public bool PreserveAspect { get; set => SceneVersion.Set(ref field, value); }

    public override Vector2 PreferredSize => Sprite is { } s ? new Vector2(s.Width, s.Height) / PixelsPerUnit : Vector2.Zero;

    /// <summary>Sizes the rectangle to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            var size = PreferredSize;
            Rect.AnchorMax = Rect.AnchorMin;
            Rect.SizeDelta = size;
        }
    }

    protected override Sprite? Texture => Sprite is { IsPlaceholder: false } s ? s : null;

    public override void Populate(UiMesh mesh, RectF rect, Color color)
    {
        if (Sprite is { IsPlaceholder: true } placeholder)
        {
            var p = placeholder.PlaceholderColor;
            color = new Color(color.R * p.R, color.G * p.G, color.B * p.B, color.A * p.A);
        }

        if (Material is { Shader: Material.CircleHole or Material.Spotlight } hole)
        {
            PopulateHole(mesh, rect, color, hole);
            return;
        }

        if (PreserveAspect && Type != ImageType.Sliced)
        {
            rect = FitAspect(rect);
        }

        switch (Type)
        {
            case ImageType.Sliced when Texture is not null:
                PopulateSliced(mesh, rect, color);
                break;
            case ImageType.Filled:
                PopulateFilled(mesh, rect, color);
                break;
            default:
                if (CornerRadius > 0)
                {
                    PopulateRounded(mesh, rect, color);
                }
                else
                {
                    mesh.AddRect(rect, color);
                }

                break;
        }
    }

    private RectF FitAspect(RectF rect)
    {
        if (Sprite is not { Width: > 0, Height: > 0 } s || rect.IsEmpty)
        {
            return rect;
        }

        var aspect = (float)s.Width / s.Height;
        if (rect.Width / rect.Height > aspect)
        {
            var width = rect.Height * aspect;
            return new RectF(rect.X + (rect.Width - width) / 2f, rect.Y, width, rect.Height);
        }

        var height = rect.Width / aspect;
        return new RectF(rect.X, rect.Y + (rect.Height - height) / 2f, rect.Width, height);
    }

    private void PopulateRounded(UiMesh mesh, RectF rect, Color color)
    {
        var r = MathF.Min(CornerRadius, MathF.Min(rect.Width, rect.Height) / 2f);
        const int segments = 8;
        Span<Vector2> outline = stackalloc Vector2[4 * (segments + 1)];
        Span<Vector2> centers =
        [
            new(rect.XMax - r, rect.YMax - r),
            new(rect.XMin + r, rect.YMax - r),
            new(rect.XMin + r, rect.YMin + r),
            new(rect.XMax - r, rect.YMin + r),
        ];
        var n = 0;
        for (var corner = 0; corner < 4; corner++)
        {
            for (var s = 0; s <= segments; s++)
            {
                var angle = (corner + s / (float)segments) * (MathF.PI / 2f);
                outline[n++] = centers[corner] + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
            }
        }

        mesh.AddFan(rect.Center, outline, color, rect);
    }

    private void PopulateSliced(UiMesh mesh, RectF rect, Color color)
    {
        var sprite = Sprite!;
        var border = Border / PixelsPerUnit;
        // Borders shrink together when the rectangle is smaller than they are.
        var scaleX = border.X + border.Z > rect.Width && border.X + border.Z > 0 ? rect.Width / (border.X + border.Z) : 1f;
        var scaleY = border.Y + border.W > rect.Height && border.Y + border.W > 0 ? rect.Height / (border.Y + border.W) : 1f;
        ReadOnlySpan<float> xs = [rect.XMin, rect.XMin + border.X * scaleX, rect.XMax - border.Z * scaleX, rect.XMax];
        ReadOnlySpan<float> ys = [rect.YMin, rect.YMin + border.Y * scaleY, rect.YMax - border.W * scaleY, rect.YMax];
        ReadOnlySpan<float> us = [0f, Border.X / sprite.Width, 1f - Border.Z / sprite.Width, 1f];
        ReadOnlySpan<float> vs = [1f, 1f - Border.Y / sprite.Height, Border.W / sprite.Height, 0f];
        for (var ix = 0; ix < 3; ix++)
        {
            for (var iy = 0; iy < 3; iy++)
            {
                mesh.AddRect(new Vector2(xs[ix], ys[iy]), new Vector2(xs[ix + 1], ys[iy + 1]),
                    new Vector2(us[ix], vs[iy + 1]), new Vector2(us[ix + 1], vs[iy]), color);
            }
        }
    }
}
