/*
 * Checks where layout groups, grids and content size fitters put their children, by building small
 * node trees on a UiHarness and comparing the resulting rectangles with sums worked out by hand. A
 * test makes a container with Group or FittedColumn, adds children, and then runs Host.Step so
 * that layout happens; one test calls LayoutGroup.ArrangeAbove instead of stepping. FromTopLeft
 * then turns a child's corners into coordinates that read like the padding and spacing values. The
 * harness belongs to the test instance, and xUnit makes a new instance for each case, so nodes
 * from one case can't disturb another.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Testing;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class LayoutGroupTests : IDisposable
{
    private readonly UiHarness _screen = new();

    public void Dispose() => _screen.Dispose();

    /// <summary>The child's rectangle relative to the group's top-left corner, y measured downwards.</summary>
    private static RectF FromTopLeft(SceneObject group, SceneObject child)
    {
        // Local y grows upwards, so the flip subtracts the child's top from the group's top: a
        // group top at 200 and a child top at 195 give y = 5. Going through world corners takes in
        // the child's pivot, its nudge and any nodes in between, so a grandchild can be measured
        // too.
        var groupRect = group.Rect.Rect;
        var corners = child.Rect.GetWorldCorners().Select(group.Rect.InverseTransformPoint).ToArray();
        var bounds = RectF.Bounds(corners);
        return new RectF(bounds.X - groupRect.XMin, groupRect.YMax - bounds.YMax, bounds.Width, bounds.Height);
    }

    /// <summary>
    /// The group gets a fixed size here and its children come later from the caller, so expected
    /// positions can be worked out from this size alone.
    /// </summary>
    private SceneObject Group(LayoutGroup layout, Vector2 size)
    {
        var node = _screen.Node("Group", size: size);
        node.AddComponent(layout);
        return node;
    }

    /// <summary>
    /// The control flags are not set, so both rows keep their own sizes. Padding is given as left,
    /// right, top, bottom: A starts at (10, 5), and B starts at 5 + 40 + 4 = 49.
    /// </summary>
    [Fact]
    public void A_vertical_group_stacks_rows_from_the_top_with_padding_and_spacing()
    {
        var group = Group(new VerticalLayoutGroup { Padding = new Padding(10, 10, 5, 5), Spacing = 4 }, new Vector2(300, 400));
        var a = _screen.Node("A", group, size: new Vector2(100, 40));
        var b = _screen.Node("B", group, size: new Vector2(120, 60));

        _screen.Host.Step();

        Assert.Equal(new RectF(10, 5, 100, 40), FromTopLeft(group, a));
        Assert.Equal(new RectF(10, 49, 120, 60), FromTopLeft(group, b));
    }

    [Fact]
    public void A_nudge_shifts_a_laid_out_row_where_it_is_drawn_and_hit_and_layout_leaves_it_alone()
    {
        var group = Group(new VerticalLayoutGroup { Padding = new Padding(10, 10, 5, 5), Spacing = 4 }, new Vector2(300, 400));
        var a = _screen.Node("A", group, size: new Vector2(100, 40));
        // The raycasts below need a graphic on the row to hit.
        a.AddComponent(new Image());
        _screen.Host.Step();
        // Taken before the nudge, so it marks the centre of the place layout gave the row, and
        // both raycast points are measured from it.
        var centre = a.Rect.TransformPoint(a.Rect.Rect.Center);

        a.Rect.Nudge = new Vector2(-30, 0);
        // A second layout pass after the nudge: the row must end at 10 - 30 = -20, with the nudge
        // neither cleared nor absorbed into the laid-out place.
        _screen.Host.Step();

        Assert.Equal(new RectF(-20, 5, 100, 40), FromTopLeft(group, a));
        Assert.Equal(new Vector2(-30, 0), a.Rect.Nudge);
        Assert.Same(a.GetComponent<Image>(), _screen.Ui.Raycast(_screen.Ui.CanvasToWindow(centre - new Vector2(30, 0))));
        // The row spanned x 10 to 110 and now spans -20 to 80. The old centre plus 45 is x = 105,
        // inside the old place but outside the new one, so a hit here would mean raycasts still
        // use the laid-out rectangle.
        Assert.Null(_screen.Ui.Raycast(_screen.Ui.CanvasToWindow(centre + new Vector2(45, 0))));
    }

    /// <summary>
    /// Two gaps of 10 leave 300 of the 320 units, so three equal shares are 100 wide and start at
    /// 0, 110 and 220. The children start 0 wide and 10 high, so neither expected size can come
    /// from the nodes themselves.
    /// </summary>
    [Fact]
    public void A_horizontal_group_that_controls_and_expands_shares_the_width_and_fills_the_height()
    {
        var group = Group(new HorizontalLayoutGroup { Spacing = 10, ChildForceExpandWidth = true, ControlChildHeight = true, ChildForceExpandHeight = true }, new Vector2(320, 80));
        var children = Enumerable.Range(0, 3).Select(i => _screen.Node("C" + i, group, size: new Vector2(0, 10))).ToArray();

        _screen.Host.Step();

        Assert.Equal(new RectF(0, 0, 100, 80), FromTopLeft(group, children[0]));
        Assert.Equal(new RectF(110, 0, 100, 80), FromTopLeft(group, children[1]));
        Assert.Equal(new RectF(220, 0, 100, 80), FromTopLeft(group, children[2]));
    }

    /// <summary>
    /// The items add up to 40 + 120 + 80 = 240 in a row 200 wide, so 40 units must stick out. Right
    /// alignment puts all 40 past the left end (line starts at -40), centring puts 20 past either
    /// end, and left alignment puts all of it past the right end.
    /// </summary>
    [Theory]
    [InlineData(1f, 160, -40)]
    [InlineData(0.5f, 180, -20)]
    [InlineData(0f, 200, 0)]
    public void A_line_longer_than_its_row_overflows_on_the_side_away_from_its_alignment(float horizontal, float firstX, float lastX)
    {
        // A right-aligned row arranged in reverse, as a row's figures and badges are: its first item keeps the right end.
        var alignment = horizontal switch { 1f => Alignment.MiddleRight, 0.5f => Alignment.MiddleCenter, _ => Alignment.MiddleLeft };
        var group = Group(new HorizontalLayoutGroup { ChildAlignment = alignment, ReverseArrangement = true }, new Vector2(200, 40));
        var first = _screen.Node("First", group, size: new Vector2(40, 40));
        var middle = _screen.Node("Middle", group, size: new Vector2(120, 40));
        var last = _screen.Node("Last", group, size: new Vector2(80, 40));

        _screen.Host.Step();

        // Reversed, the row reads Last, Middle, First from the left. Right-aligned, that is -40 to
        // 40, 40 to 160 and 160 to 200, which is why Middle is expected at lastX + 80.
        Assert.Equal(firstX, FromTopLeft(group, first).X);
        Assert.Equal(lastX, FromTopLeft(group, last).X);
        Assert.Equal(lastX + 80, FromTopLeft(group, middle).X);
    }

    /// <summary>
    /// List sits two groups deep, so its place is right only if the outer group is arranged before
    /// Area's own group. The title takes 50 and the spacing 10, leaving Area, and List filling it,
    /// at y = 60 with a height of 400 - 60 = 340.
    /// </summary>
    [Fact]
    public void Arranging_above_a_node_gives_it_its_place_before_the_first_frame()
    {
        var group = Group(new VerticalLayoutGroup { Spacing = 10, ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true, ChildForceExpandHeight = true }, new Vector2(300, 400));
        var title = _screen.Node("Title", group);
        // A flexible height of 0 keeps the title at 50 even though the group forces its children
        // to expand.
        title.AddComponent(new LayoutElement { PreferredHeight = 50, FlexibleHeight = 0 });
        var area = _screen.Node("Area", group);
        area.AddComponent(new LayoutElement { FlexibleHeight = 1 });
        area.AddComponent(new HorizontalLayoutGroup { ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true, ChildForceExpandHeight = true });
        var list = _screen.Node("List", area);

        // There is no Host.Step in this test: the call alone has to produce the final rectangle.
        LayoutGroup.ArrangeAbove(list);

        Assert.Equal(new RectF(0, 60, 300, 340), FromTopLeft(group, list));
    }

    /// <summary>
    /// Without the two gaps 300 units remain, and the preferred widths use 40 + 50 + 60 = 150. The
    /// other 150 goes to the text, making it 200 wide. Icon and button set no flexible width, so
    /// they fall back to DefaultChildFlexible, which is 0 here.
    /// </summary>
    [Fact]
    public void With_no_default_share_only_the_children_marked_flexible_take_the_leftover_width()
    {
        var group = Group(new HorizontalLayoutGroup { Spacing = 10, ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true, DefaultChildFlexible = 0 }, new Vector2(320, 40));
        var icon = _screen.Node("Icon", group);
        icon.AddComponent(new LayoutElement { PreferredWidth = 40, PreferredHeight = 40 });
        var text = _screen.Node("Text", group);
        text.AddComponent(new LayoutElement { PreferredWidth = 50, PreferredHeight = 40, FlexibleWidth = 1 });
        var button = _screen.Node("Button", group);
        button.AddComponent(new LayoutElement { PreferredWidth = 60, PreferredHeight = 40 });

        _screen.Host.Step();

        Assert.Equal(new RectF(0, 0, 40, 40), FromTopLeft(group, icon));
        Assert.Equal(new RectF(50, 0, 200, 40), FromTopLeft(group, text));
        Assert.Equal(new RectF(260, 0, 60, 40), FromTopLeft(group, button));
    }

    /// <summary>
    /// The child leaves 200 units across and 60 down. Upper left uses none of that room as offset,
    /// the middle uses half (100, 30), and lower right uses all of it.
    /// </summary>
    [Theory]
    [InlineData(Alignment.UpperLeft, 0, 0)]
    [InlineData(Alignment.MiddleCenter, 100, 30)]
    [InlineData(Alignment.LowerRight, 200, 60)]
    public void Children_that_leave_room_sit_where_the_alignment_says(Alignment alignment, float x, float y)
    {
        var group = Group(new HorizontalLayoutGroup { ChildAlignment = alignment }, new Vector2(300, 100));
        var child = _screen.Node("Only", group, size: new Vector2(100, 40));

        _screen.Host.Step();

        Assert.Equal(new RectF(x, y, 100, 40), FromTopLeft(group, child));
    }

    /// <summary>
    /// Both skipped nodes come before Shown and are 50 high, so counting either one would push
    /// Shown down to 50 and counting both would push it to 100.
    /// </summary>
    [Fact]
    public void Inactive_and_ignored_children_take_no_place()
    {
        var group = Group(new VerticalLayoutGroup(), new Vector2(100, 300));
        var hidden = _screen.Node("Hidden", group, size: new Vector2(50, 50));
        hidden.SetActive(false);
        var ignored = _screen.Node("Ignored", group, size: new Vector2(50, 50));
        ignored.AddComponent(new LayoutElement { IgnoreLayout = true });
        var shown = _screen.Node("Shown", group, size: new Vector2(50, 50));

        _screen.Host.Step();

        Assert.Equal(0, FromTopLeft(group, shown).Y);
    }

    /// <summary>
    /// Three cells need 3 * 100 + 2 * 10 = 320 and fit in 330; a fourth would need 430. Index 4 is
    /// therefore the second cell of the second row, at (110, 55), and the preferred height is 2 *
    /// 50 + 5 = 105.
    /// </summary>
    [Fact]
    public void A_grid_fills_rows_of_as_many_cells_as_fit()
    {
        var group = Group(new GridLayoutGroup { CellSize = new Vector2(100, 50), Spacing = new Vector2(10, 5) }, new Vector2(330, 200));
        var cells = Enumerable.Range(0, 5).Select(i => _screen.Node("Cell" + i, group)).ToArray();

        _screen.Host.Step();

        Assert.Equal(new RectF(0, 0, 100, 50), FromTopLeft(group, cells[0]));
        Assert.Equal(new RectF(220, 0, 100, 50), FromTopLeft(group, cells[2]));
        Assert.Equal(new RectF(110, 55, 100, 50), FromTopLeft(group, cells[4]));
        Assert.Equal(105, group.GetComponent<GridLayoutGroup>()!.PreferredSize(RectAxis.Vertical));
    }

    /// <summary>
    /// All three cells would fit side by side in 1000 units, so the third one starting a second row
    /// shows that the column count decides.
    /// </summary>
    [Fact]
    public void A_grid_with_a_fixed_column_count_ignores_the_width()
    {
        var group = Group(new GridLayoutGroup { CellSize = new Vector2(100, 50), ConstraintCount = 2 }, new Vector2(1000, 200));
        var cells = Enumerable.Range(0, 3).Select(i => _screen.Node("Cell" + i, group)).ToArray();

        _screen.Host.Step();

        Assert.Equal(new RectF(0, 50, 100, 50), FromTopLeft(group, cells[2]));
    }

    /// <summary>
    /// At 150 wide, two columns share 150 - 10 = 140, so cells become 70 wide and the second starts
    /// at 80. Their height stays 50. With 1000 units the flag changes nothing: cells shrink when
    /// they must but don't grow.
    /// </summary>
    [Theory]
    [InlineData(false, 1000, 100)]
    [InlineData(true, 1000, 100)]
    [InlineData(true, 150, 70)]
    public void A_grid_that_shrinks_to_fit_shares_a_narrow_width_between_its_columns(bool shrink, float width, float cellWidth)
    {
        var group = Group(new GridLayoutGroup { CellSize = new Vector2(100, 50), Spacing = new Vector2(10, 0), ConstraintCount = 2, ShrinkToFit = shrink },
            new Vector2(width, 200));
        var cells = Enumerable.Range(0, 2).Select(i => _screen.Node("Cell" + i, group)).ToArray();

        _screen.Host.Step();

        Assert.Equal(new RectF(cellWidth + 10, 0, cellWidth, 50), FromTopLeft(group, cells[1]));
    }

    /// <summary>
    /// The height is both paddings, four rows and three gaps: 8 + 120 + 6 + 8 = 142. The width
    /// isn't fitted; it comes from the anchors.
    /// </summary>
    [Fact]
    public void A_content_size_fitter_grows_a_list_content_with_its_rows()
    {
        var content = _screen.Node("Content", anchor: new Vector2(0.5f, 1), size: Vector2.Zero);
        // Anchored along the whole top edge with a size of zero, the content is as wide as the
        // 720-unit canvas, so rows get 720 - 16. The pivot on the top edge makes added height
        // extend downwards.
        content.Rect.AnchorMin = new Vector2(0, 1);
        content.Rect.AnchorMax = new Vector2(1, 1);
        content.Rect.Pivot = new Vector2(0.5f, 1);
        content.AddComponent(new VerticalLayoutGroup { Padding = new Padding(8), Spacing = 2, ControlChildWidth = true, ChildForceExpandWidth = true });
        content.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        for (var i = 0; i < 4; i++)
        {
            _screen.Node("Row" + i, content, size: new Vector2(0, 30));
        }

        _screen.Host.Step();

        Assert.Equal(8 + 4 * 30 + 3 * 2 + 8, content.Rect.Height);
        Assert.Equal(720 - 16, FromTopLeft(content, content.Find("Row3")!).Width);
    }

    [Fact]
    public void A_fitter_sizes_a_label_to_its_text()
    {
        var label = _screen.Node("Label");
        // Overflow keeps the text on one line whatever the node's starting width, so four letters
        // of 10 units give 40.
        label.AddComponent(new Text { Value = "abcd", FontSize = 20, Wrap = TextWrap.Overflow });
        label.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize, VerticalFit = FitMode.PreferredSize });

        _screen.Host.Step();

        // Fallback measures: half an em per Latin letter, lines 1.25 em apart.
        Assert.Equal(new Vector2(40, 25), label.Rect.Size);
    }

    /// <summary>
    /// Three heights compete: the node's own 10, the text's single line of 25 and the element's 77.
    /// ControlChildHeight makes the group apply the preferred height, and the element has to win.
    /// </summary>
    [Fact]
    public void Layout_element_sizes_win_over_what_the_child_shows()
    {
        var group = Group(new VerticalLayoutGroup { ControlChildHeight = true }, new Vector2(100, 300));
        var row = _screen.Node("Row", group, size: new Vector2(100, 10));
        row.AddComponent(new Text { Value = "x", FontSize = 20 });
        row.AddComponent(new LayoutElement { PreferredHeight = 77 });

        _screen.Host.Step();

        Assert.Equal(77, row.Rect.Height);
    }

    // Twelve four-letter words at 20 units: 40 units a word, so a 300-wide column holds a line of six (with
    // the spaces) and the paragraph takes two lines of 25; at a row's first width (100) it would take twelve.
    private const string TwelveWords = "aaaa bbbb cccc dddd eeee ffff gggg hhhh iiii jjjj kkkk llll";

    private SceneObject Paragraph(SceneObject parent) =>
        AddText(_screen.Node("Paragraph", parent), TwelveWords);

    /// <summary>
    /// The paragraph under test and the probe in LinesHeight both get their text here. They must
    /// keep the same font size and wrapping, or their heights could not be compared.
    /// </summary>
    private static SceneObject AddText(SceneObject node, string text)
    {
        node.AddComponent(new Text { Value = text, FontSize = 20, Wrap = TextWrap.Wrap, VerticalOverflow = VerticalOverflow.Overflow });
        return node;
    }

    /// <summary>
    /// The column starts with no height and the fitter supplies it from the content. Padding takes
    /// 10 on either side, so a child gets the column's width minus 20, for example 300 in a column
    /// of 320.
    /// </summary>
    private SceneObject FittedColumn(string name, SceneObject? parent, float width)
    {
        var column = _screen.Node(name, parent, size: new Vector2(width, 0));
        column.AddComponent(new VerticalLayoutGroup { Padding = new Padding(10, 10, 10, 10), ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true });
        column.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        return column;
    }

    /// <summary>
    /// Gives the expected height from a separate node of a fixed width that has no layout group, so
    /// the check doesn't lean on the layout being tested. The probe is destroyed afterwards to
    /// leave the tree as it was.
    /// </summary>
    private float LinesHeight(SceneObject paragraph, float width)
    {
        var text = paragraph.GetComponent<Text>()!;
        var probe = AddText(_screen.Node("Probe", size: new Vector2(width, 10)), text.Value);
        var height = probe.GetComponent<Text>()!.PreferredHeight;
        probe.Destroy();
        return height;
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum WrapFixture
    {
        FittedColumn,
        ColumnInsideAColumn,
        RowBesideAnIcon,
    }

    [Theory]
    [InlineData(WrapFixture.FittedColumn)]
    [InlineData(WrapFixture.ColumnInsideAColumn)]
    [InlineData(WrapFixture.RowBesideAnIcon)]
    public void A_wrapping_text_is_measured_at_the_width_its_group_gives_it_on_the_first_frame(WrapFixture fixture)
    {
        SceneObject outer;
        SceneObject paragraph;
        float textWidth;
        switch (fixture)
        {
            case WrapFixture.FittedColumn:
                outer = FittedColumn("Card", null, 320);
                paragraph = Paragraph(outer);
                textWidth = 300;
                break;
            case WrapFixture.ColumnInsideAColumn:
                outer = FittedColumn("Page", null, 340);
                // The card starts 100 wide but the page sets it to 340 - 20 = 320, which leaves
                // 300 for the text. Measuring the text before the new width arrives would give too
                // many lines.
                paragraph = Paragraph(FittedColumn("Card", outer, 100));
                textWidth = 300;
                break;
            default:
                outer = FittedColumn("Card", null, 400);
                var row = _screen.Node("Row", outer);
                row.AddComponent(new HorizontalLayoutGroup { Spacing = 20, ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true });
                var icon = _screen.Node("Icon", row);
                icon.AddComponent(new LayoutElement { PreferredWidth = 40, PreferredHeight = 40, FlexibleWidth = 0 });
                paragraph = Paragraph(row);
                // A preferred width of 0 keeps the paragraph's long single-line width out of the
                // sharing. The icon holds its 40 and the text takes the rest: 400 - 20 - 40 - 20 =
                // 320.
                paragraph.AddComponent(new LayoutElement { PreferredWidth = 0 });
                textWidth = 380 - 40 - 20;
                break;
        }

        _screen.Host.Step();
        // Recorded before the second step, so the asserts judge the first frame, and the outer
        // height can be checked for not moving on the next one.
        var first = (Outer: outer.Rect.Height, Text: paragraph.Rect.Rect);
        _screen.Host.Step();

        var lines = LinesHeight(paragraph, textWidth);
        Assert.Equal(textWidth, first.Text.Width);
        Assert.Equal(lines, first.Text.Height);
        Assert.Equal(outer.Rect.Height, first.Outer);
        // Guards the fixture itself: under 75 means at most two lines of 25, so a height measured
        // at a much narrower width would stand out.
        Assert.True(lines < 3 * 25, $"the fixture should wrap to a few lines at {textWidth}, got {lines}");
    }
}
