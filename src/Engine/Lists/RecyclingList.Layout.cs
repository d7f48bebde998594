/*
 * Turns item sizes and the scroll offset into placed rows. Refresh drives the work: it brings the
 * item starts up to date, finds the range of items in view, moves rows outside that range to the
 * bin, obtains and shows rows for items newly inside it, then places them all. Its shared state is
 * _sizes (one entry per item), _visible and _bin; code that changes _sizes must call
 * MarkStartsDirty before a start is read again. PrepareContent has to run first, as it stores the
 * content and settles the axis the other methods branch on.
 */
using System.Numerics;
using Engine.Ui;

namespace Engine.Lists;

// Where the rows go: item sizes and starts, the content's size, which items are in view, and the
// making, reuse and placing of their rows.
public abstract partial class RecyclingList<TParams, TViewsHolder>
{
    /// <summary>
    /// Start of each item along the scroll axis, kept as running sums of _sizes. It can be longer
    /// than the item count; entries past the count are stale.
    /// </summary>
    private float[] _starts = [];
    private bool _startsDirty = true;
    private bool _vertical = true;
    private RectTransform? _content;
    /// <summary>
    /// Offset and viewport size the last Refresh pass worked with; LateUpdate compares against them
    /// to skip frames where nothing moved.
    /// </summary>
    private float _lastOffset = float.NaN;
    private float _lastViewSize = float.NaN;

    private RectTransform Content => _content ?? throw new InvalidOperationException($"list '{Name}' has not started yet");

    /// <summary>How far the content is scrolled from its start, in canvas units.</summary>
    private float Offset => _vertical ? Content.AnchoredY : -Content.AnchoredX;

    private float ViewSize => _vertical ? ScrollRect!.Viewport.Size.Y : ScrollRect!.Viewport.Size.X;

    private float TotalSize
    {
        get
        {
            // Spacing lies only between rows, so none follows the last. With sizes 100 and 50,
            // spacing 10 and both paddings 5, the starts are 5 and 115 and the total is 115 + 50 +
            // 5 = 170.
            EnsureStarts();
            var count = _sizes.Count;
            return count == 0
                ? Parameters.PaddingStart + Parameters.PaddingEnd
                : _starts[count - 1] + _sizes[count - 1] + Parameters.PaddingEnd;
        }
    }

    private void PrepareContent(RectTransform content)
    {
        _content = content;
        // A scroll view that scrolls both ways, or neither, counts as vertical.
        _vertical = ScrollRect!.Vertical || !ScrollRect.Horizontal;
        // the list places its rows itself; a layout group on the content would fight it
        foreach (var group in content.Object.GetComponents<LayoutGroup>())
        {
            group.Enabled = false;
        }

        if (_vertical)
        {
            // Pinned to the viewport's top edge, so scrolling down raises AnchoredY from 0. The
            // horizontal case pins the left edge and scrolls towards negative x, hence the sign
            // flip in Offset and SetOffset.
            content.AnchorMin = new Vector2(0, 1);
            content.AnchorMax = new Vector2(1, 1);
            content.Pivot = new Vector2(0.5f, 1);
            content.AnchoredPosition = Vector2.Zero;
        }
        else
        {
            content.AnchorMin = new Vector2(0, 0);
            content.AnchorMax = new Vector2(0, 1);
            content.Pivot = new Vector2(0, 0.5f);
            content.AnchoredPosition = Vector2.Zero;
        }
    }

    private void MarkStartsDirty() => _startsDirty = true;

    private void EnsureStarts()
    {
        if (!_startsDirty)
        {
            return;
        }

        // Old values need no copying, since the loop below rewrites every start in use. At least
        // doubling keeps repeated inserts from allocating each time.
        if (_starts.Length < _sizes.Count)
        {
            _starts = new float[Math.Max(_sizes.Count, _starts.Length * 2)];
        }

        var at = Parameters.PaddingStart;
        for (var i = 0; i < _sizes.Count; i++)
        {
            _starts[i] = at;
            at += _sizes[i] + Parameters.Spacing;
        }

        _startsDirty = false;
    }

    private void SetOffset(float offset)
    {
        if (_vertical)
        {
            Content.AnchoredY = offset;
        }
        else
        {
            Content.AnchoredX = -offset;
        }
    }

    private float MaxOffset => MathF.Max(0, TotalSize - ViewSize);

    private void ClampOffset()
    {
        // Only an offset past the end is pulled back; one below zero is left alone.
        if (Offset > MaxOffset)
        {
            SetOffset(MaxOffset);
        }
    }

    private float TargetOffset(int itemIndex, float viewportOffset, float itemPivot)
    {
        // The cast to uint turns a negative index into a huge one, so one comparison rejects both
        // ends.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)itemIndex, (uint)_sizes.Count, nameof(itemIndex));
        EnsureStarts();
        // For a start of 500, size 100, view 400 and both fractions 0.5: 500 + 50 - 200 = 350. The
        // clamp means items near either end may not reach the requested place.
        var target = _starts[itemIndex] + itemPivot * _sizes[itemIndex] - viewportOffset * ViewSize;
        return Math.Clamp(target, 0, MaxOffset);
    }

    /// <summary>Brings the rows in line with the scroll position: rows out of view go spare, items
    /// come into view in spare rows of their kind or new ones. Rows measured to another size move
    /// the rows after them, so the pass repeats until the sizes settle.</summary>
    private void Refresh()
    {
        if (!IsInitialized)
        {
            return;
        }

        // The cap ends the work even if measured sizes keep changing from pass to pass.
        for (var pass = 0; pass < 4; pass++)
        {
            EnsureStarts();
            SetContentSize();
            var offset = Offset;
            var view = ViewSize;
            var (first, last) = VisibleRange(offset, view);
            for (var i = 0; i < _visible.Count; i++)
            {
                if (_visible[i].ItemIndex < first || _visible[i].ItemIndex > last)
                {
                    // Recycle removes the entry, so the next row slides into this index; stepping
                    // back keeps it from being skipped.
                    Recycle(_visible[i--]);
                }
            }

            var resized = false;
            for (var item = first; item <= last; item++)
            {
                if (GetItemViewsHolderIfVisible(item) is null)
                {
                    // Unlike ||, the |= operator still calls Show after an earlier row has
                    // reported a new size.
                    resized |= Show(Obtain(item), entering: true);
                }
            }

            // Obtain appends rows at the end, while VisibleItems promises item order.
            _visible.Sort(static (a, b) => a.ItemIndex.CompareTo(b.ItemIndex));
            // Show may have changed sizes, which moves later rows, including those that were
            // already in view.
            EnsureStarts();
            foreach (var holder in _visible)
            {
                Place(holder);
            }

            _lastOffset = offset;
            _lastViewSize = view;
            if (!resized)
            {
                return;
            }

            SetContentSize();
        }
    }

    /// <summary>The first and last item that overlap the viewport; last below first when none.</summary>
    private (int First, int Last) VisibleRange(float offset, float view)
    {
        var count = _sizes.Count;
        if (count == 0 || view <= 0)
        {
            return (0, -1);
        }

        // first item whose end lies past the offset
        int lo = 0, hi = count;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            // The search relies on item ends ascending. An item ending exactly at the offset is
            // out of view: with three items of 100, no gaps, offset 100 and view 150, the result
            // is items 1 to 2.
            if (_starts[mid] + _sizes[mid] > offset)
            {
                hi = mid;
            }
            else
            {
                lo = mid + 1;
            }
        }

        var first = lo;
        // last item that starts before the viewport's end
        lo = first;
        hi = count;
        var end = offset + view;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (_starts[mid] < end)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }

        // An offset past all items gives (count, count - 1), an empty range that makes Refresh
        // recycle every row.
        return (first, lo - 1);
    }

    private TViewsHolder Obtain(int item)
    {
        for (var i = 0; i < _bin.Count; i++)
        {
            if (IsRecyclable(_bin[i], item))
            {
                var spare = _bin[i];
                _bin.RemoveAt(i);
                spare.ItemIndex = item;
                spare.Root.SetActive(true);
                _visible.Add(spare);
                return spare;
            }
        }

        var holder = CreateViewsHolder(item)
            ?? throw new InvalidOperationException($"list '{Name}' made no row for item {item}");
        _ = holder.Root;
        holder.ItemIndex = item;
        CreatedRowsCount++;
        _visible.Add(holder);
        return holder;
    }

    /// <summary>Writes the row's item into it and measures it when asked; true when its size changed.</summary>
    private bool Show(TViewsHolder holder, bool entering)
    {
        holder.InUse = true;
        // Placed before the update so the row has its cross size when it is measured. The start
        // may be outdated here if an earlier row changed size; Refresh places all rows again
        // afterwards.
        Place(holder);
        UpdateViewsHolder(holder);
        var resized = false;
        if (holder.HasPendingSizeChange)
        {
            holder.SizeMeasured();
            var size = MeasureItemSize(holder);
            if (size != _sizes[holder.ItemIndex])
            {
                _sizes[holder.ItemIndex] = size;
                MarkStartsDirty();
                resized = true;
            }
        }

        // RefreshItem passes false, so rewriting a visible row doesn't run the entry hook again.
        if (entering)
        {
            OnRowShown(holder);
        }

        return resized;
    }

    private void Place(TViewsHolder holder)
    {
        var rect = holder.RootRect;
        var start = _starts[holder.ItemIndex];
        var size = _sizes[holder.ItemIndex];
        var stretch = Parameters.StretchRows;
        if (_vertical)
        {
            // Anchors from 0 to 1 with a zero size delta fill the content's cross axis; without
            // stretching, the row's own cross values are written back unchanged.
            rect.AnchorMin = new Vector2(stretch ? 0 : rect.AnchorMin.X, 1);
            rect.AnchorMax = new Vector2(stretch ? 1 : rect.AnchorMax.X, 1);
            rect.Pivot = rect.Pivot with { Y = 1 };
            rect.SizeDelta = new Vector2(stretch ? 0 : rect.SizeDelta.X, size);
            rect.AnchoredPosition = new Vector2(stretch ? 0 : rect.AnchoredX, -start);
        }
        else
        {
            rect.AnchorMin = new Vector2(0, stretch ? 0 : rect.AnchorMin.Y);
            rect.AnchorMax = new Vector2(0, stretch ? 1 : rect.AnchorMax.Y);
            rect.Pivot = rect.Pivot with { X = 0 };
            rect.SizeDelta = new Vector2(size, stretch ? 0 : rect.SizeDelta.Y);
            rect.AnchoredPosition = new Vector2(start, stretch ? 0 : rect.AnchoredY);
        }
    }

    private void SetContentSize()
    {
        var total = TotalSize;
        var content = Content;
        content.SizeDelta = _vertical ? new Vector2(0, total) : new Vector2(total, 0);
    }

    private void Recycle(TViewsHolder holder)
    {
        _visible.Remove(holder);
        holder.InUse = false;
        // The hook runs while the row is still active and keeps its ItemIndex, but is no longer
        // among the visible rows.
        OnRowRecycled(holder);
        holder.Root.SetActive(false);
        _bin.Add(holder);
    }

    private void RecycleAll()
    {
        // Runs backwards because Recycle shortens the list being walked.
        for (var i = _visible.Count - 1; i >= 0; i--)
        {
            Recycle(_visible[i]);
        }
    }
}
