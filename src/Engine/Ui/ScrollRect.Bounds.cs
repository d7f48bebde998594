using System.Numerics;
using Engine.Rendering;

namespace Engine.Ui;

// Where the content lies within the viewport, its normalised position, and the per-frame glide.
public sealed partial class ScrollRect
{
    /// <summary>Scroll position per axis: 0 left or bottom end, 1 right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>The content's rectangle in the viewport's local space.</summary>
    public RectF ContentBounds => Content is { } content ? BoundsInViewport(content) : default;

    /// <summary>Scrolls vertically so that the top edge of <paramref name="target"/> (a node inside the content)
    /// lies <paramref name="gap"/> below the viewport's top edge, as far as the content's ends allow.</summary>
    public void ScrollToTop(RectTransform target, float gap = 0f) =>
        MoveVertically(Viewport.Rect.YMax - gap - BoundsInViewport(target).YMax);

    /// <summary>Scrolls vertically by the least distance that shows the whole of <paramref name="target"/> (its top
    /// when it is taller than the viewport); a target already in view does not move.</summary>
    public void ScrollIntoView(RectTransform target)
    {
        var view = Viewport.Rect;
        var bounds = BoundsInViewport(target);
        var delta = bounds.YMin < view.YMin ? view.YMin - bounds.YMin : 0f;
        if (bounds.YMax + delta > view.YMax)
        {
            delta = view.YMax - bounds.YMax;
        }

        MoveVertically(delta);
    }

    // Moves the content up (positive) or down, never past its ends; content shorter than the view rests at the top.
    private void MoveVertically(float delta)
    {
        if (Content is not { } content)
        {
            return;
        }

        var view = Viewport.Rect;
        var bounds = ContentBounds;
        var least = view.YMax - bounds.YMax;
        var most = MathF.Max(view.YMin - bounds.YMin, least);
        SetContentPosition(content.AnchoredPosition + new Vector2(0, Math.Clamp(delta, least, most)));
        Velocity = Velocity with { Y = 0 };
    }

    private RectF BoundsInViewport(RectTransform node)
    {
        var toViewport = node.LocalToWorld * Viewport.WorldToLocal;
        var r = node.Rect;
        Span<Vector2> corners =
        [
            Vector2.Transform(r.Min, toViewport),
            Vector2.Transform(r.Max, toViewport),
            Vector2.Transform(new Vector2(r.XMin, r.YMax), toViewport),
            Vector2.Transform(new Vector2(r.XMax, r.YMin), toViewport),
        ];
        return RectF.Bounds(corners);
    }

    private float GetNormalized(int axis)
    {
        var view = Viewport.Rect;
        var bounds = ContentBounds;
        var viewMin = axis == 0 ? view.XMin : view.YMin;
        var contentMin = axis == 0 ? bounds.XMin : bounds.YMin;
        var hidden = axis == 0 ? bounds.Width - view.Width : bounds.Height - view.Height;
        if (hidden <= 0)
        {
            return viewMin > contentMin ? 1 : 0;
        }

        return (viewMin - contentMin) / hidden;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is not { } content)
        {
            return;
        }

        var view = Viewport.Rect;
        var bounds = ContentBounds;
        var hidden = axis == 0 ? bounds.Width - view.Width : bounds.Height - view.Height;
        var viewMin = axis == 0 ? view.XMin : view.YMin;
        var contentMin = axis == 0 ? bounds.XMin : bounds.YMin;
        var wantedMin = viewMin - value * MathF.Max(hidden, 0);
        var delta = wantedMin - contentMin;
        var position = content.AnchoredPosition;
        if (axis == 0)
        {
            position.X += delta;
        }
        else
        {
            position.Y += delta;
        }

        SetContentPosition(position);
        Velocity = axis == 0 ? Velocity with { X = 0 } : Velocity with { Y = 0 };
    }

    /// <summary>How far the content (moved by <paramref name="delta"/>) lies past the ends: positive
    /// when it must move back in the negative direction.</summary>
    private Vector2 Overshoot(Vector2 delta)
    {
        if (MovementType == ScrollMovement.Unrestricted)
        {
            return Vector2.Zero;
        }

        var view = Viewport.Rect;
        var bounds = ContentBounds;
        return new Vector2(
            Horizontal ? AxisOvershoot(bounds.XMin + delta.X, bounds.XMax + delta.X, view.XMin, view.XMax, false) : 0,
            Vertical ? AxisOvershoot(bounds.YMin + delta.Y, bounds.YMax + delta.Y, view.YMin, view.YMax, true) : 0);
    }

    private static float AxisOvershoot(float contentMin, float contentMax, float viewMin, float viewMax, bool restAtMax)
    {
        if (contentMax - contentMin <= viewMax - viewMin)
        {
            // Content smaller than the view rests at the top (vertical) or the left (horizontal).
            return restAtMax ? contentMax - viewMax : contentMin - viewMin;
        }

        if (contentMin > viewMin)
        {
            return contentMin - viewMin;
        }

        return contentMax < viewMax ? contentMax - viewMax : 0;
    }

    private void SetContentPosition(Vector2 position)
    {
        if (Content is not { } content || content.AnchoredPosition == position)
        {
            return;
        }

        content.AnchoredPosition = position;
    }

    protected override void LateUpdate()
    {
        if (Content is not { } content)
        {
            return;
        }

        var dt = World.Time.UnscaledDeltaTime;
        if (!IsDragging && dt > 0)
        {
            var over = Overshoot(Vector2.Zero);
            var position = content.AnchoredPosition;
            var velocity = Velocity;
            for (var axis = 0; axis < 2; axis++)
            {
                var o = axis == 0 ? over.X : over.Y;
                ref var v = ref axis == 0 ? ref velocity.X : ref velocity.Y;
                ref var p = ref axis == 0 ? ref position.X : ref position.Y;
                if (MovementType == ScrollMovement.Elastic && o != 0)
                {
                    // Spring back: most of the way in one elasticity time.
                    var pull = 1 - MathF.Exp(-dt / MathF.Max(Elasticity, 0.001f) * 3f);
                    var step = o * pull;
                    p -= MathF.Abs(o) < 0.5f ? o : step;
                    v = 0;
                }
                else if (Inertia && v != 0)
                {
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1)
                    {
                        v = 0;
                    }

                    p += v * dt;
                }
                else
                {
                    v = 0;
                }
            }

            Velocity = velocity;
            SetContentPosition(position);
            if (MovementType == ScrollMovement.Clamped)
            {
                SetContentPosition(content.AnchoredPosition - Overshoot(Vector2.Zero));
            }
        }

        if (IsDragging && Inertia && dt > 0)
        {
            var speed = (content.AnchoredPosition - _previousContent) / dt;
            Velocity = Vector2.Lerp(Velocity, speed, MathF.Min(dt * 10, 1));
        }

        if (content.AnchoredPosition != _previousContent)
        {
            _previousContent = content.AnchoredPosition;
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }
}
