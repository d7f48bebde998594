/*
 * Tests how the list reuses, places and scrolls its rows, using the LabelList double in a 300 x
 * 400 view with rows 40 high. A vertical view therefore holds 10 whole rows, or 11 when
 * part-scrolled, and the expected offsets follow from that. Changes to the data and ScrollTo are
 * asserted straight away, while a moved content or a resized viewport is asserted after a host
 * step. The number of rows created is the measure of whether recycling works.
 */
using System.Numerics;
using Engine.Runtime;

namespace Engine.Tests.Lists;

public sealed class RecyclingListTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Makes "item 3" or, at multiples of headerEvery, "#5". Zero means no headers, and testing it
    /// first avoids a remainder by zero.
    /// </summary>
    private static IEnumerable<string> Items(int count, int headerEvery = 0) =>
        Enumerable.Range(0, count).Select(i => headerEvery > 0 && i % headerEvery == 0 ? "#" + i : "item " + i);

    /// <summary>
    /// Sets the absolute content offset, not a change to it, then steps once so that the list can
    /// react.
    /// </summary>
    private void ScrollBy(LabelList list, float offset)
    {
        list.ScrollRect!.Content!.AnchoredY = offset;
        _host.Step();
    }

    [Fact]
    public void Ten_thousand_items_never_make_more_rows_than_fit_the_viewport_plus_one()
    {
        var list = LabelList.Build();
        list.Data.ResetItems(Items(10_000));
        var maxOffset = 10_000 * 40 - 400;

        // 400 / 40 = 10 rows fit; a part-scrolled view shows 11
        Assert.Equal(["item 0", "item 1", "item 2", "item 3", "item 4", "item 5", "item 6", "item 7", "item 8", "item 9"], list.VisibleLabels());
        // 397 is not a multiple of 40, so most stops cut through a row. At 397 the view spans 397
        // to 797, which touches items 9 to 19: 11 rows.
        for (var offset = 0f; offset <= maxOffset; offset += 397f)
        {
            ScrollBy(list, offset);
            var first = (int)(offset / 40);
            Assert.Equal("item " + first, list.VisibleLabels()[0]);
            Assert.True(list.CreatedRowsCount <= 11, $"{list.CreatedRowsCount} rows made at offset {offset}");
        }

        ScrollBy(list, maxOffset);
        Assert.Equal("item 9999", list.VisibleLabels()[^1]);
        Assert.Equal(11, list.CreatedRowsCount);
        // Content grows downwards, so a row's position is minus its index times 40, however often
        // the row was reused.
        Assert.All(list.VisibleItems, row => Assert.Equal(-(row.ItemIndex * 40f), row.RootRect.AnchoredY));
    }

    [Fact]
    public void Rows_of_two_kinds_are_reused_only_within_their_kind_and_stay_within_one_extra_per_kind()
    {
        var list = LabelList.Build();
        list.Data.ResetItems(Items(10_000, headerEvery: 5));

        for (var offset = 0f; offset <= 10_000 * 40 - 400; offset += 173f)
        {
            ScrollBy(list, offset);
        }

        var headers = list.VisibleItems.Count(r => r.IsHeader);
        // With headers at indexes 0, 5, 10 and so on, 11 neighbouring rows hold at most three.
        Assert.InRange(headers, 1, 3);
        // 11 rows can be in view, plus one spare for each of the two kinds, as neither kind can
        // stand in for the other.
        Assert.True(list.CreatedRowsCount <= 11 + 2, $"{list.CreatedRowsCount} rows made");
        Assert.All(list.VisibleItems, row => Assert.Equal(row.IsHeader, LabelList.IsHeaderLabel(row.Label.Value)));
    }

    [Fact]
    public void Rows_inserted_and_removed_after_a_header_move_the_rows_below_in_place()
    {
        var list = LabelList.Build();
        list.Data.ResetItems(["#A", "a1", "#B", "b1", "b2"]);

        list.Data.InsertItems(1, ["a2", "a3"]);
        Assert.Equal(["#A", "a2", "a3", "a1", "#B", "b1", "b2"], list.VisibleLabels());
        Assert.Equal(-4 * 40f, list.GetItemViewsHolderIfVisible(4)!.RootRect.AnchoredY);

        list.Data.RemoveItems(1, 3);
        Assert.Equal(["#A", "#B", "b1", "b2"], list.VisibleLabels());
        Assert.Equal([0, 1, 2, 3], list.VisibleItems.Select(r => r.ItemIndex));
        Assert.Equal(4 * 40f, list.ScrollRect!.Content!.SizeDelta.Y);
        // Five rows were made at first and two for the insertion; the removal makes none.
        Assert.Equal(7, list.CreatedRowsCount);
    }

    [Fact]
    public void The_entry_hook_runs_for_rows_that_come_into_view_and_the_recycle_hook_for_rows_that_leave()
    {
        var list = LabelList.Build();
        list.Data.ResetItems(Items(30));
        // Drops the entries of the first fill, so that only the scroll and the refresh are judged.
        list.Journal.Clear();

        ScrollBy(list, 80f);
        // Item 5 is already in view, so binding it again must not count as an entry.
        list.RefreshItem(5);

        Assert.Equal(["recycled item 0", "recycled item 1", "shown item 10", "shown item 11"], list.Journal);
    }

    [Fact]
    public void Scroll_to_index_brings_the_row_to_the_top_and_stops_at_the_end()
    {
        var list = LabelList.Build();
        list.Data.ResetItems(Items(100));

        list.ScrollTo(36);
        Assert.Equal(36 * 40f, list.ScrollRect!.Content!.AnchoredY);
        // The argument is a position among the visible rows, not an item index: 0 is the topmost
        // row.
        Assert.Equal("item 36", list.GetItemViewsHolder(0).Label.Value);

        list.ScrollTo(98);
        // Item 98 would need offset 3920, but 4000 of content in a 400 view ends at 3600.
        Assert.Equal(100 * 40f - 400f, list.ScrollRect.Content.AnchoredY);
        Assert.Equal("item 99", list.VisibleLabels()[^1]);

        list.ScrollTo(50, viewportOffset: 0.5f, itemPivot: 0.5f);
        // The middle of the row, 2000 + 20, is placed at the middle of the view, 200 down, which
        // gives 1820.
        Assert.Equal(50 * 40f + 20f - 200f, list.ScrollRect.Content.AnchoredY);
        Assert.Throws<ArgumentOutOfRangeException>(() => list.ScrollTo(100));
    }

    [Fact]
    public void A_smooth_scroll_glides_to_the_row_over_its_duration()
    {
        var list = LabelList.Build();
        list.Data.ResetItems(Items(100));

        list.SmoothScrollTo(20, 0.5f, ease: Engine.Tween.Ease.Linear);
        _host.Step(0.25);
        // Row 20 sits at 800, and half the duration with linear easing covers half of it.
        Assert.Equal(400f, list.ScrollRect!.Content!.AnchoredY, 3);
        _host.Step(0.25);

        Assert.Equal("item 20", list.GetItemViewsHolder(0).Label.Value);
    }

    [Fact]
    public void Items_counted_before_the_list_starts_appear_when_its_object_first_runs()
    {
        var list = LabelList.Build(startNow: false);
        list.Data.ResetItems(Items(3));
        Assert.False(list.IsInitialized);
        Assert.Empty(list.VisibleItems);

        _host.Step();

        Assert.True(list.IsInitialized);
        Assert.Equal(1, list.InitializedCalls);
        Assert.Equal(["item 0", "item 1", "item 2"], list.VisibleLabels());
    }

    [Fact]
    public void Rows_that_measure_themselves_push_the_rows_after_them()
    {
        var list = LabelList.Build();
        // Set before the data, because binding looks the label up to decide whether to measure the
        // row.
        list.MeasuredSizes["#big"] = 120f;
        list.Data.ResetItems(["a", "#big", "b", "c"]);

        Assert.Equal(120f, list.GetItemSize(1));
        // The row after the big one starts at 40 + 120 = 160, and the whole content is 40 + 120 +
        // 40 + 40 = 240.
        Assert.Equal(-160f, list.GetItemViewsHolderIfVisible(2)!.RootRect.AnchoredY);
        Assert.Equal(120f, list.GetItemViewsHolderIfVisible(1)!.RootRect.SizeDelta.Y);
        Assert.Equal(240f, list.ScrollRect!.Content!.SizeDelta.Y);
    }

    [Fact]
    public void Resetting_shows_every_row_anew_and_a_shorter_list_pulls_the_scroll_back()
    {
        var list = LabelList.Build();
        list.Data.ResetItems(Items(50));
        list.ScrollTo(40);
        list.Journal.Clear();

        list.Data.ResetItems(Items(12));

        // Scrolled to 1600, the list now has only 480 of content, so the offset must fall to 80.
        Assert.Equal(12 * 40f - 400f, list.ScrollRect!.Content!.AnchoredY);
        Assert.Equal("item 11", list.VisibleLabels()[^1]);
        Assert.Contains("shown item 11", list.Journal);
        Assert.Contains(list.Journal, j => j.StartsWith("recycled"));
    }

    [Fact]
    public void A_viewport_that_changes_size_rebuilds_the_rows()
    {
        var list = LabelList.Build();
        list.Data.ResetItems(Items(50));

        list.ScrollRect!.Viewport.SizeDelta = new Vector2(300, 200);
        _host.Step();

        Assert.Equal(1, list.ViewportChanges);
        Assert.Equal(5, list.VisibleItemsCount);
    }

    [Fact]
    public void A_horizontal_list_lays_its_rows_left_to_right()
    {
        var list = LabelList.Build(horizontal: true);
        list.Data.ResetItems(Items(30));

        // Across a width of 300, 7.5 rows fit, so the eighth is cut off but still needed.
        Assert.Equal(8, list.VisibleItemsCount);
        Assert.Equal(120f, list.GetItemViewsHolder(3).RootRect.AnchoredX);
        list.ScrollTo(10);

        // Scrolling forward moves the content left, hence the negative offset.
        Assert.Equal(-400f, list.ScrollRect!.Content!.AnchoredX);
        Assert.Equal("item 10", list.GetItemViewsHolder(0).Label.Value);
    }

    [Fact]
    public void Mistakes_are_reported_with_clear_errors()
    {
        var list = LabelList.Build();
        list.Data.ResetItems(Items(5));

        Assert.Throws<ArgumentOutOfRangeException>(() => list.RemoveItems(3, 5));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.InsertItems(6, 1));
        list.MakeNoRow = true;
        // The taller view needs 20 rows where five exist, which forces the list to ask for new
        // ones and meet the null.
        list.ScrollRect!.Viewport.SizeDelta = new Vector2(300, 800);
        Assert.Throws<InvalidOperationException>(() => list.ResetItems(30));

        var bare = new SceneObject("Bare").AddComponent(new LabelList());
        var error = Assert.Throws<InvalidOperationException>(bare.Initialize);
        Assert.Contains("scroll view", error.Message);
    }
}
