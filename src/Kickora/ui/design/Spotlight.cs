using System.Numerics;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// A spotlight over a screen: everything is dimmed except a clear window over one control, which it
/// follows as the layout moves it. Made by <see cref="Design.Spotlight"/>; it lets every click through, so
/// the lit control is pressed as itself.
/// </summary>
public sealed class Spotlight : Component
{
    private Image[] _shades = [];

    /// <summary>The control the window lies over; none dims nothing.</summary>
    public RectTransform? Target { get; set; }

    /// <summary>The window's middle in the spotlight's own rectangle, as fractions of its width and height
    /// (0.5, 0.5 is the middle of the screen).</summary>
    public Vector2 Center { get; private set; }

    internal void Init(Image[] shades) => _shades = shades;

    protected override void LateUpdate() => Follow();

    /// <summary>Moves the window over the target now (the layout has placed it).</summary>
    public void Follow()
    {
        if (Target is null || _shades.Length != 4)
        {
            return;
        }

        var own = Object.Rect.GetWorldCorners();
        var lit = Target.GetWorldCorners();
        var size = own[2] - own[0];
        if (size.X <= 0 || size.Y <= 0)
        {
            return;
        }

        var min = Vector2.Clamp((lit[0] - own[0]) / size, Vector2.Zero, Vector2.One);
        var max = Vector2.Clamp((lit[2] - own[0]) / size, Vector2.Zero, Vector2.One);
        Center = (min + max) / 2;
        Set(_shades[0], Vector2.Zero, new Vector2(1, min.Y));
        Set(_shades[1], new Vector2(0, max.Y), Vector2.One);
        Set(_shades[2], new Vector2(0, min.Y), new Vector2(min.X, max.Y));
        Set(_shades[3], new Vector2(max.X, min.Y), new Vector2(1, max.Y));
    }

    private static void Set(Image shade, Vector2 anchorMin, Vector2 anchorMax)
    {
        shade.Rect.AnchorMin = anchorMin;
        shade.Rect.AnchorMax = anchorMax;
        shade.Rect.OffsetMin = Vector2.Zero;
        shade.Rect.OffsetMax = Vector2.Zero;
    }
}
