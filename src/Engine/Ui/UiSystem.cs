using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Ui;

/// <summary>
/// The UI of one world: its canvases, the fitting of the reference resolution into the window, the
/// per-frame layout and drawing, and pointer and keyboard input (<see cref="Input"/>). Made on first
/// use for a world. Each frame it routes input in the input phase, lays out and collects what to draw
/// in the layout phase, and draws through <see cref="Renderer"/> (when there is one) in the draw phase.
/// </summary>
public sealed partial class UiSystem
{
    public const int LayoutOrder = 100;
    public const int DrawOrder = 100;

    private static readonly PerWorld<UiSystem> Systems = new(static w => new UiSystem(w));

    private readonly List<Canvas> _canvases = [];
    private long _canvasOrder;
    private Vector2 _windowSize = new(720, 1280);
    private IFontMetrics? _fonts;
    private IRenderer? _renderer;

    private UiSystem(World world)
    {
        World = world;
        Input = new UiInput(this);
        world.AddSystem(FramePhase.Input, Input.Process);
        world.AddSystem(FramePhase.Layout, RunLayout, LayoutOrder);
        world.AddSystem(FramePhase.Draw, Draw, DrawOrder);
    }

    /// <summary>The UI of <paramref name="world"/>, made on first use.</summary>
    public static UiSystem For(World world) => Systems.For(world);

    /// <summary>The UI of the current world.</summary>
    public static UiSystem Current => Systems.Current;

    public World World { get; }

    public UiInput Input { get; }

    /// <summary>What the UI draws through: the world's renderer unless set here; none in headless runs
    /// (layout and input still run).</summary>
    public IRenderer? Renderer
    {
        get => _renderer ?? World.Renderer;
        set => _renderer = value;
    }

    /// <summary>The canvas size the screens are built for: 720x1280 portrait.</summary>
    public Vector2 ReferenceResolution { get; set => SceneVersion.Set(ref field, value); } = new(720, 1280);

    public CanvasScaleMode ScaleMode { get; set => SceneVersion.Set(ref field, value); } = CanvasScaleMode.Letterbox;

    /// <summary>Window size in pixels: the renderer's surface when there is one, else as set (720x1280 by default).</summary>
    public Vector2 WindowSize
    {
        get => Renderer?.ScreenSize ?? _windowSize;
        set => _windowSize = value;
    }

    /// <summary>Font measures for text layout: set here, else the renderer's, else fixed fallback measures.</summary>
    public IFontMetrics Fonts
    {
        get => _fonts ?? Renderer?.Fonts ?? FallbackFontMetrics.Instance;
        set => _fonts = value;
    }

    /// <summary>Window pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var window = WindowSize;
            var reference = ReferenceResolution;
            var scale = ScaleMode == CanvasScaleMode.Letterbox
                ? MathF.Min(window.X / reference.X, window.Y / reference.Y)
                : window.X / reference.X;
            return scale > 0 && float.IsFinite(scale) ? scale : 1f;
        }
    }

    /// <summary>Size of the canvas area in canvas units.</summary>
    public Vector2 CanvasSize => ScaleMode == CanvasScaleMode.Letterbox
        ? ReferenceResolution
        : new Vector2(ReferenceResolution.X, WindowSize.Y / ScaleFactor);

    /// <summary>Window pixel of the canvas area's top-left corner (the letterbox margin).</summary>
    public Vector2 CanvasOrigin => (WindowSize - CanvasSize * ScaleFactor) / 2f;

    /// <summary>The canvas area in window pixels.</summary>
    public RectF CanvasWindowRect => new(CanvasOrigin.X, CanvasOrigin.Y, CanvasSize.X * ScaleFactor, CanvasSize.Y * ScaleFactor);

    /// <summary>Maps UI world space (canvas units, y up) to window pixels (y down).</summary>
    public Matrix3x2 WorldToWindow
    {
        get
        {
            var scale = ScaleFactor;
            var origin = CanvasOrigin;
            return new Matrix3x2(scale, 0, 0, -scale, origin.X, origin.Y + CanvasSize.Y * scale);
        }
    }

    public Vector2 CanvasToWindow(Vector2 world) => Vector2.Transform(world, WorldToWindow);

    public Vector2 WindowToCanvas(Vector2 pixel)
    {
        var scale = ScaleFactor;
        var origin = CanvasOrigin;
        return new Vector2((pixel.X - origin.X) / scale, CanvasSize.Y - (pixel.Y - origin.Y) / scale);
    }

    /// <summary>A window pixel in the local space of <paramref name="rect"/> (relative to its pivot).</summary>
    public Vector2 WindowToLocal(RectTransform rect, Vector2 pixel) => rect.InverseTransformPoint(WindowToCanvas(pixel));

    /// <summary>The window pixel at the centre of a rectangle: where a test presses a control.</summary>
    public Vector2 WindowCenterOf(RectTransform rect) => CanvasToWindow(rect.TransformPoint(rect.Rect.Center));

    /// <summary>The enabled canvases, in the order they were enabled.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    internal long NextCanvasOrder() => ++_canvasOrder;

    internal void AddCanvas(Canvas canvas)
    {
        if (!_canvases.Contains(canvas))
        {
            _canvases.Add(canvas);
            SceneVersion.Touch();
        }
    }

    internal void RemoveCanvas(Canvas canvas)
    {
        if (_canvases.Remove(canvas))
        {
            SceneVersion.Touch();
        }
    }

    /// <summary>How many times the canvases were laid out (a frame in which nothing changed lays out nothing).</summary>
    public long LayoutPasses { get; private set; }

    /// <summary>Lays out every canvas and collects what to draw; runs once a frame in the layout phase, and
    /// only when something that moves the layout changed since the last one (<see cref="SceneVersion"/>, the
    /// canvas size, the scale or the fonts): a steady screen keeps the last layout and draws it again.</summary>
    public void RunLayout()
    {
        if (_laidOut && _laidOutVersion == SceneVersion.Current && _laidOutCanvas == CanvasSize && _laidOutScale == ScaleFactor
            && ReferenceEquals(_laidOutFonts, Fonts))
        {
            return;
        }

        BuildFrame();
    }

    /// <summary>Draws what the last layout collected; runs once a frame in the draw phase.</summary>
    public void Draw()
    {
        if (Renderer is { } renderer)
        {
            DrawFrame(renderer);
        }
    }

    /// <summary>The graphic that takes the pointer at a window pixel, after a fresh layout.</summary>
    public Graphic? Raycast(Vector2 windowPixel)
    {
        BuildFrame();
        return RaycastLast(windowPixel);
    }

    /// <summary>The text dump of every visible node (see <see cref="UiDump"/>), after a fresh layout.</summary>
    public string Dump()
    {
        BuildFrame();
        return UiDump.Write(this);
    }
}
