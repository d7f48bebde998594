using System.Numerics;
using Engine.Runtime;

namespace Engine.Ui;

/// <summary>
/// A scroll view: moves <see cref="Content"/> inside <see cref="Viewport"/> (by default its own object,
/// which should carry a <see cref="Mask"/>) by dragging and by the wheel, horizontally and/or
/// vertically. After a drag it glides on (inertia) and slows down; with elastic ends it can be pulled
/// past the ends and springs back. <see cref="NormalizedPosition"/> is 0 at the left or bottom end
/// and 1 at the right or top end.
/// </summary>
public sealed partial class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, IPointerDownHandler
{
    private SceneObject? _content;
    private SceneObject? _viewport;
    private Vector2 _dragStartContent;
    private Vector2 _dragStartPointer;
    private Vector2 _previousContent;

    public RectTransform? Content
    {
        get => _content?.Rect;
        set => _content = value?.Object;
    }

    public RectTransform Viewport
    {
        get => (_viewport ?? Object).Rect;
        set => _viewport = value.Object;
    }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;

    /// <summary>Time in seconds an elastic end takes to spring most of the way back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Share of the speed left after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per wheel line.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>Speed of the content in canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Called with <see cref="NormalizedPosition"/> whenever the content moved.</summary>
    public UiEvent<Vector2> OnValueChanged { get; private set; } = new();

    /// <summary>Stops gliding at once.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnPointerDown(PointerEventData eventData) => StopMovement();

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Content is null)
        {
            return;
        }

        IsDragging = true;
        Velocity = Vector2.Zero;
        _dragStartContent = Content.AnchoredPosition;
        _dragStartPointer = ViewportPoint(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!IsDragging || Content is not { } content)
        {
            return;
        }

        var target = _dragStartContent + (ViewportPoint(eventData.Position) - _dragStartPointer);
        var offset = target - content.AnchoredPosition;
        SetContentPosition(content.AnchoredPosition + Restrict(offset));
        if (MovementType == ScrollMovement.Elastic)
        {
            var over = Overshoot(Vector2.Zero);
            var size = Viewport.Size;
            var position = content.AnchoredPosition;
            if (over.X != 0)
            {
                position.X -= over.X - RubberDelta(over.X, size.X);
            }

            if (over.Y != 0)
            {
                position.Y -= over.Y - RubberDelta(over.Y, size.Y);
            }

            SetContentPosition(position);
        }
        else if (MovementType == ScrollMovement.Clamped)
        {
            SetContentPosition(content.AnchoredPosition - Overshoot(Vector2.Zero));
        }
    }

    public void OnEndDrag(PointerEventData eventData) => IsDragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (Content is not { } content)
        {
            return;
        }

        StopMovement();
        var delta = eventData.ScrollDelta * ScrollSensitivity;
        // Turning the wheel away from the user moves the view up: the content goes down.
        var move = Vertical ? new Vector2(0, -delta) : new Vector2(delta, 0);
        var position = content.AnchoredPosition + Restrict(move);
        SetContentPosition(position);
        if (MovementType == ScrollMovement.Clamped || MovementType == ScrollMovement.Elastic)
        {
            // Wheel steps never leave the content past an end.
            SetContentPosition(content.AnchoredPosition - Overshoot(Vector2.Zero));
        }
    }

    protected override void OnCloned(CloneMap map) => OnValueChanged = new UiEvent<Vector2>();

    private Vector2 Restrict(Vector2 move) => new(Horizontal ? move.X : 0, Vertical ? move.Y : 0);

    private static float RubberDelta(float overStretching, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);

    /// <summary>A world point in the viewport's local space.</summary>
    private Vector2 ViewportPoint(Vector2 world) => Viewport.InverseTransformPoint(world);
}
