using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Engine.Lists;

/// <summary>
/// A long list on a <see cref="Ui.ScrollRect"/> that makes rows only for the items in view and
/// reuses rows that scroll out of view for items that scroll in. A list derives from this class:
/// <see cref="CreateViewsHolder"/> makes a row (a <see cref="ViewsHolder"/> initialised from one of
/// the templates of its <typeparamref name="TParams"/>), <see cref="UpdateViewsHolder"/> writes an
/// item into a row, and <see cref="IsRecyclable"/> says which rows may show which items (rows of
/// several kinds). The list scrolls along the scroll view's vertical axis (top to bottom), or its
/// horizontal axis (left to right) when the scroll view only scrolls horizontally.
/// The list starts (<see cref="IsInitialized"/>) when its object is first active; items may be
/// counted before that and are shown then. <see cref="OnInitialized"/> runs once it has started.
/// </summary>
public abstract partial class RecyclingList<TParams, TViewsHolder> : Component, IItemList
    where TParams : ListParams, new()
    where TViewsHolder : ViewsHolder
{
    private readonly List<float> _sizes = [];
    private readonly List<TViewsHolder> _visible = [];
    private readonly List<TViewsHolder> _bin = [];
    private Engine.Tween.Tween? _scrollTween;

    public TParams Parameters { get; set; } = new();

    /// <summary>The scroll view the list lives in; by default the one on the list's own object.</summary>
    public ScrollRect? ScrollRect { get; set; }

    public bool IsInitialized { get; private set; }

    public int ItemsCount => _sizes.Count;

    /// <summary>Rows made so far (visible and waiting for reuse).</summary>
    public int CreatedRowsCount { get; private set; }

    /// <summary>Rows showing items now, in item order (top or left first).</summary>
    public IReadOnlyList<TViewsHolder> VisibleItems => _visible;

    public int VisibleItemsCount => _visible.Count;

    /// <summary>The size of the viewport along the scroll direction.</summary>
    public float ViewportSize => IsInitialized ? ViewSize : 0f;

    /// <summary>The row at a place among the visible rows (0 the first in view).</summary>
    public TViewsHolder GetItemViewsHolder(int visibleIndex) => _visible[visibleIndex];

    /// <summary>The row showing an item, or none when the item is out of view.</summary>
    public TViewsHolder? GetItemViewsHolderIfVisible(int itemIndex)
    {
        foreach (var holder in _visible)
        {
            if (holder.ItemIndex == itemIndex)
            {
                return holder;
            }
        }

        return null;
    }

    /// <summary>Starts the list now rather than at its first frame (idempotent).</summary>
    public void Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        ScrollRect ??= GetComponent<ScrollRect>()
            ?? throw new InvalidOperationException($"list '{Name}' needs a scroll view: set ScrollRect or add one to its object");
        var content = ScrollRect.Content
            ?? throw new InvalidOperationException($"the scroll view of list '{Name}' has no content");
        // A list started before the first frame's layout (as its screen opens) measures the view it will have.
        LayoutGroup.ArrangeAbove(Object);
        PrepareContent(content);
        IsInitialized = true;
        Refresh();
        OnInitialized();
    }

    public void ResetItems(int count) => ChangeItemsCount(ItemCountChange.Reset, count);

    public void InsertItems(int index, int count) => ChangeItemsCount(ItemCountChange.Insert, count, index);

    public void RemoveItems(int index, int count) => ChangeItemsCount(ItemCountChange.Remove, count, index);

    /// <summary>Every change of the item count passes here. A reset shows every row anew; an insert
    /// or a removal keeps the rows of the other items. The scroll position stays, pulled back when
    /// the list got shorter than it.</summary>
    public virtual void ChangeItemsCount(ItemCountChange change, int count, int index = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        switch (change)
        {
            case ItemCountChange.Reset:
                RecycleAll();
                _sizes.Clear();
                _sizes.AddRange(Enumerable.Repeat(Parameters.DefaultItemSize, count));
                break;
            case ItemCountChange.Insert:
                ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)index, (uint)_sizes.Count, nameof(index));
                _sizes.InsertRange(index, Enumerable.Repeat(Parameters.DefaultItemSize, count));
                foreach (var holder in _visible)
                {
                    if (holder.ItemIndex >= index)
                    {
                        holder.ItemIndex += count;
                    }
                }

                break;
            case ItemCountChange.Remove:
                if (index < 0 || index + count > _sizes.Count)
                {
                    throw new ArgumentOutOfRangeException(nameof(index), index, $"cannot remove {count} items at {index} of {_sizes.Count}");
                }

                _sizes.RemoveRange(index, count);
                for (var i = _visible.Count - 1; i >= 0; i--)
                {
                    var holder = _visible[i];
                    if (holder.ItemIndex >= index + count)
                    {
                        holder.ItemIndex -= count;
                    }
                    else if (holder.ItemIndex >= index)
                    {
                        Recycle(holder);
                    }
                }

                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(change), change, "unknown change");
        }

        MarkStartsDirty();
        if (IsInitialized)
        {
            ClampOffset();
            Refresh();
        }
    }

    /// <summary>Writes its item into a visible row again.</summary>
    public void RefreshItem(int itemIndex)
    {
        if (GetItemViewsHolderIfVisible(itemIndex) is { } holder)
        {
            EnsureStarts();
            Show(holder, entering: false);
            Refresh();
        }
    }

    /// <summary>Sets the size of an item along the scroll direction.</summary>
    public void SetItemSize(int itemIndex, float size)
    {
        if (!(size >= 0) || float.IsInfinity(size))
        {
            throw new ArgumentOutOfRangeException(nameof(size), size, "a size must be zero or more");
        }

        if (_sizes[itemIndex] != size)
        {
            _sizes[itemIndex] = size;
            MarkStartsDirty();
            Refresh();
        }
    }

    public float GetItemSize(int itemIndex) => _sizes[itemIndex];

    /// <summary>Scrolls at once so that the item's point at <paramref name="itemPivot"/> (0 its start,
    /// 1 its end) lies at <paramref name="viewportOffset"/> of the viewport (0 its top or left); with
    /// both 0 the item is the first row. Stops any gliding.</summary>
    public void ScrollTo(int itemIndex, float viewportOffset = 0f, float itemPivot = 0f)
    {
        RequireStarted();
        _scrollTween?.Kill();
        ScrollRect!.StopMovement();
        SetOffset(TargetOffset(itemIndex, viewportOffset, itemPivot));
        Refresh();
    }

    /// <summary>As <see cref="ScrollTo"/>, gliding there over <paramref name="duration"/> seconds.</summary>
    public Tweener<float> SmoothScrollTo(int itemIndex, float duration, float viewportOffset = 0f, float itemPivot = 0f, Ease ease = Eases.Default)
    {
        RequireStarted();
        _scrollTween?.Kill();
        ScrollRect!.StopMovement();
        var tween = Tweens.To(() => Offset, v =>
        {
            SetOffset(v);
            Refresh();
        }, TargetOffset(itemIndex, viewportOffset, itemPivot), duration).SetEase(ease).SetTarget(this).SetLink(Object);
        _scrollTween = tween;
        return tween;
    }

    /// <summary>Stops gliding of the scroll view.</summary>
    public void StopMovement() => ScrollRect?.StopMovement();

    /// <summary>Makes the row for an item: a new holder initialised on the template of the item's kind.</summary>
    protected abstract TViewsHolder CreateViewsHolder(int itemIndex);

    /// <summary>Writes the item at <c>holder.ItemIndex</c> into the row.</summary>
    protected abstract void UpdateViewsHolder(TViewsHolder holder);

    /// <summary>Whether a spare row may show an item; by default any row may show any item.</summary>
    protected virtual bool IsRecyclable(TViewsHolder holder, int itemIndex) => true;

    /// <summary>Runs once the list has started.</summary>
    protected virtual void OnInitialized()
    {
    }

    /// <summary>Runs each time an item comes into view in a row, after its update (an entry animation hook).</summary>
    protected virtual void OnRowShown(TViewsHolder holder)
    {
    }

    /// <summary>Runs when a row goes out of use (before it is hidden for reuse).</summary>
    protected virtual void OnRowRecycled(TViewsHolder holder)
    {
    }

    /// <summary>The size of a row that asked to be measured; by default its preferred size along
    /// the scroll direction, or the default item size when it has none.</summary>
    protected virtual float MeasureItemSize(TViewsHolder holder)
    {
        var size = LayoutUtility.GetPreferredSize(holder.Root, _vertical ? RectAxis.Vertical : RectAxis.Horizontal);
        return size > 0 ? size : Parameters.DefaultItemSize;
    }

    /// <summary>Runs when the viewport changed size: by default every visible row is shown anew.</summary>
    protected virtual void RebuildLayoutDueToScrollViewSizeChange()
    {
        RecycleAll();
        Refresh();
    }

    protected override void Start() => Initialize();

    // After the scroll view has moved its content this frame.
    public override int UpdateOrder => 1000;

    protected override void LateUpdate()
    {
        if (!IsInitialized)
        {
            return;
        }

        var view = ViewSize;
        if (view != _lastViewSize)
        {
            _lastViewSize = view;
            RebuildLayoutDueToScrollViewSizeChange();
        }
        else if (Offset != _lastOffset)
        {
            Refresh();
        }
    }

    private void RequireStarted()
    {
        if (!IsInitialized)
        {
            throw new InvalidOperationException($"list '{Name}' has not started yet");
        }
    }
}
