/*
 * Turns the scene's root canvases into a cached layout, then draws from it and answers pointer
 * hits on it. BuildFrame empties the shared lists, and Visit walks each root canvas depth first,
 * filling the nodes, the clip rectangles and the batches of draw items. The batches are then
 * sorted, so DrawFrame goes through them forwards and RaycastLast backwards. Items name their clip
 * by its index in the clip list, so batches and clips are only valid together, from the same
 * build. BuildFrame must have run before the other two have anything to read.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Ui;

// The per-frame walk: layout controllers, then the draw list in canvas order; drawing and raycasts read it.
public sealed partial class UiSystem
{
    private readonly List<Batch> _batches = [];
    /// <summary>
    /// Batches emptied by BuildFrame wait here, so that NewBatch can reuse them together with their
    /// item lists.
    /// </summary>
    private readonly Stack<Batch> _freeBatches = new();
    /// <summary>
    /// In UI world space, each already cut down to the clip of the mask around it. Items and
    /// WalkState hold an index into this list, where -1 means unclipped.
    /// </summary>
    private readonly List<RectF> _clips = [];
    private readonly List<NodeEntry> _nodes = [];
    private readonly List<Canvas> _canvasWalk = [];
    /// <summary>
    /// This flag and the four stamps below are what RunLayout compares with the current values to
    /// decide whether the last layout still holds.
    /// </summary>
    private bool _laidOut;
    private long _laidOutVersion;
    private Vector2 _laidOutCanvas;
    private float _laidOutScale;
    private IFontMetrics? _laidOutFonts;
    private readonly UiDrawContext _drawContext = new();
    private long _batchSequence;

    /// <summary>Whether the last frame drew something that moves with the clock alone (a flowing-light
    /// material): its picture changes from frame to frame though nothing in the scene did.</summary>
    public bool DrawsOverTime { get; private set; }

    /// <summary>Every graphic of the last layout in drawing order (first drawn first).</summary>
    internal IEnumerable<DrawItem> DrawList
    {
        // Evaluated lazily over the live lists, so finish enumerating before the next BuildFrame
        // clears them.
        get
        {
            foreach (var batch in _batches)
            {
                foreach (var item in batch.Items)
                {
                    yield return item;
                }
            }
        }
    }

    /// <summary>The visible nodes of the last layout, depth first in drawing order of their canvases.</summary>
    internal IReadOnlyList<NodeEntry> Nodes => _nodes;

    internal IReadOnlyList<RectF> Clips => _clips;

    private void BuildFrame()
    {
        // Stamped before the walk: a change the walk itself makes (a group placing its children anew) is
        // laid out once more in the next frame, until the layout settles.
        _laidOut = true;
        _laidOutVersion = SceneVersion.Current;
        _laidOutCanvas = CanvasSize;
        _laidOutScale = ScaleFactor;
        _laidOutFonts = Fonts;
        LayoutPasses++;
        foreach (var batch in _batches)
        {
            // Batches go to the pool before the list of them is cleared, and their items are
            // dropped here so that a reused batch starts empty.
            batch.Items.Clear();
            _freeBatches.Push(batch);
        }

        _batches.Clear();
        _clips.Clear();
        _nodes.Clear();
        _batchSequence = 0;
        var area = new RectF(0, 0, CanvasSize.X, CanvasSize.Y);
        // A copy: a layout may enable or disable a canvas.
        _canvasWalk.Clear();
        _canvasWalk.AddRange(_canvases);
        foreach (var canvas in _canvasWalk)
        {
            // A canvas that is not a root gets no walk of its own; Visit meets it as a component
            // of a node below a root.
            if (!canvas.IsActiveAndEnabled || !canvas.IsRoot)
            {
                continue;
            }

            canvas.FitRoot();
            var state = new WalkState(Matrix3x2.Identity, 1f, true, -1, NewBatch(canvas), 0);
            Visit(canvas.Object, area, state);
        }

        // Stable: equal orders keep the order their canvases were met in.
        _batches.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence));
    }

    private Batch NewBatch(Canvas canvas)
    {
        var batch = _freeBatches.Count > 0 ? _freeBatches.Pop() : new Batch();
        batch.Canvas = canvas;
        batch.Order = canvas.SortOrder;
        // The number grows with each batch of a build, which gives the sort a tie-break; List.Sort
        // alone does not keep equal elements in order.
        batch.Sequence = ++_batchSequence;
        _batches.Add(batch);
        return batch;
    }

    private void Visit(SceneObject node, in RectF parentRect, WalkState state)
    {
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            // Fitters run in a pass of their own before Resolve, so the rectangle resolved below
            // already has the fitted size.
            if (components[i] is ContentSizeFitter { IsActiveAndEnabled: true } fitter)
            {
                fitter.Fit(parentRect);
            }
        }

        var rectTransform = node.Rect;
        rectTransform.Resolve(parentRect, out var rect, out var local);
        // Vectors are rows here, so the node's own transform comes first and the parent's second.
        var toWorld = local * state.ToWorld;
        var alpha = state.Alpha;
        var blocks = state.BlocksRaycasts;
        var clip = state.Clip;
        var batch = state.Batch;
        Mask? mask = null;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { IsActiveAndEnabled: true } group:
                    // With an inherited alpha of 0.5 and a group alpha of 0.5 the result is 0.25,
                    // or 0.5 when the group ignores its parents.
                    alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                    blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : blocks && group.BlocksRaycasts;
                    break;
                // An overriding canvas moves this node and its descendants into a batch sorted by
                // its own order. The root canvas already owns the current batch, hence the
                // comparison.
                case Canvas { IsActiveAndEnabled: true, OverrideSorting: true } canvas when canvas != batch.Canvas:
                    batch = NewBatch(canvas);
                    break;
                case Mask { IsActiveAndEnabled: true } m:
                    mask = m;
                    break;
                case LayoutGroup { IsActiveAndEnabled: true } layout:
                    // Children are arranged before the recursion below resolves their rectangles,
                    // so they are visited at their new places.
                    layout.Arrange(rect);
                    break;
            }
        }

        _nodes.Add(new NodeEntry(node, toWorld, rect, alpha, state.Depth));
        for (var i = 0; i < components.Count; i++)
        {
            // A second pass, because alpha, raycast blocking and batch are only final once all
            // components were seen, whatever their order.
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
            {
                batch.Items.Add(new DrawItem
                {
                    Graphic = graphic,
                    Canvas = batch.Canvas,
                    ToWorld = toWorld,
                    Rect = rect,
                    Alpha = alpha,
                    Clip = clip,
                    BlocksRaycasts = blocks,
                });
            }
        }

        // The node's own graphics were added with the outer clip, so a mask cuts only its
        // descendants.
        if (mask is not null)
        {
            // All four corners are needed because the node may be rotated; the clip is then the
            // upright box around them.
            Span<Vector2> corners =
            [
                Vector2.Transform(rect.Min, toWorld),
                Vector2.Transform(new Vector2(rect.XMin, rect.YMax), toWorld),
                Vector2.Transform(rect.Max, toWorld),
                Vector2.Transform(new Vector2(rect.XMax, rect.YMin), toWorld),
            ];
            var bounds = RectF.Bounds(corners);
            if (clip >= 0)
            {
                bounds = bounds.Intersect(_clips[clip]);
            }

            _clips.Add(bounds);
            clip = _clips.Count - 1;
        }

        var children = node.ChildList;
        var childState = new WalkState(toWorld, alpha, blocks, clip, batch, state.Depth + 1);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // Skipping a child skips its whole subtree, which then has no nodes, items or clips.
            if (child.ActiveSelf && !child.IsDestroyed)
            {
                Visit(child, rect, childState);
            }
        }
    }

    private void DrawFrame(IRenderer renderer)
    {
        var toWindow = WorldToWindow;
        _drawContext.Begin(renderer, toWindow, ScaleFactor);
        var overTime = false;
        // Mirrors the clip set on the renderer, so SetClip is called only when it changes between
        // items.
        var currentClip = -1;
        renderer.SetClip(null);
        foreach (var batch in _batches)
        {
            // The span reads the list's storage in place, so nothing may add to or remove from the
            // batch while it is drawn.
            foreach (ref readonly var item in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(batch.Items))
            {
                // The colour is read at draw time, the group alpha comes from the layout. A
                // graphic may also have died since it was collected.
                var alpha = item.Alpha * item.Graphic.Color.A;
                if (alpha <= 0f || !item.Graphic.IsAlive)
                {
                    continue;
                }

                if (item.Clip != currentClip)
                {
                    currentClip = item.Clip;
                    renderer.SetClip(currentClip < 0 ? null : ToWindowRect(_clips[currentClip], toWindow));
                }

                if (currentClip >= 0 && _clips[currentClip].IsEmpty)
                {
                    continue;
                }

                // Reached only by items that are drawn, so a transparent or fully clipped one does
                // not count.
                overTime |= item.Graphic.Material?.Shader == Material.FlowingLight;
                item.Graphic.Draw(_drawContext, item);
            }
        }

        renderer.SetClip(null);
        DrawsOverTime = overTime;
    }

    private static RectF ToWindowRect(RectF world, Matrix3x2 toWindow)
    {
        // Two opposite corners are enough, since the mapping only scales, moves and flips y;
        // Bounds puts the flipped corners back in order.
        Span<Vector2> corners = [Vector2.Transform(world.Min, toWindow), Vector2.Transform(world.Max, toWindow)];
        return RectF.Bounds(corners);
    }

    /// <summary>The topmost graphic of the last layout that takes the pointer at a window pixel.</summary>
    internal Graphic? RaycastLast(Vector2 windowPixel)
    {
        var point = WindowToCanvas(windowPixel);
        // Last drawn is topmost, so the first hit found going backwards wins.
        for (var b = _batches.Count - 1; b >= 0; b--)
        {
            var items = _batches[b].Items;
            for (var i = items.Count - 1; i >= 0; i--)
            {
                var item = items[i];
                var graphic = item.Graphic;
                if (!graphic.RaycastTarget || !item.BlocksRaycasts || !item.Canvas.ReceivesPointer || !graphic.IsActiveAndEnabled)
                {
                    continue;
                }

                if (item.Clip >= 0 && !_clips[item.Clip].Contains(point))
                {
                    continue;
                }

                // A transform without an inverse, such as a scale of zero, covers no area and
                // cannot be hit.
                if (!Matrix3x2.Invert(item.ToWorld, out var toLocal))
                {
                    continue;
                }

                var local = Vector2.Transform(point, toLocal);
                if (item.Rect.Contains(local) && graphic.IsRaycastHit(local, item.Rect))
                {
                    return graphic;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Passed by value, so what a node changes reaches its descendants but not its siblings.
    /// </summary>
    private readonly record struct WalkState(Matrix3x2 ToWorld, float Alpha, bool BlocksRaycasts, int Clip, Batch Batch, int Depth);

    internal readonly record struct NodeEntry(SceneObject Node, Matrix3x2 ToWorld, RectF Rect, float Alpha, int Depth);

    private sealed class Batch
    {
        /// <summary>
        /// Set by NewBatch, as are the order and sequence, before the batch is used; a pooled batch
        /// keeps old values until then.
        /// </summary>
        public Canvas Canvas = null!;
        public int Order;
        public long Sequence;
        public readonly List<DrawItem> Items = [];
    }
}
