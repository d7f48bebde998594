/*
 * Exercises the layout helpers by building small scenes under a UiHarness root, stepping once so
 * that layout runs, and reading the resulting rectangles. Column supplies a stretched column to
 * hold the pieces, and Within turns a piece's rectangle into coordinates from its parent's lower
 * left corner. Y grows upwards throughout, so a lower piece has a smaller Y. Sizes and positions
 * that depend on layout are only valid after the step, which is why changes are followed by
 * another one.
 */
using System.Numerics;
using Engine.Runtime;
using Engine.Testing;
using Engine.Ui;

namespace Kickora.Tests.Ui.Designs;

/// <summary>The layout words screens use instead of reaching into a part: laid out headless, read as arithmetic.</summary>
public sealed class DesignLayoutTests : IDisposable
{
    private readonly UiHarness _ui = new();

    public void Dispose() => _ui.Dispose();

    private SceneObject Column(string name = "Column")
    {
        // Stretched over the harness root, so two columns made here cover the same area and
        // positions inside them can be compared directly.
        var column = new SceneObject(name, _ui.Root);
        column.Rect.Stretch();
        column.AsColumn(Spacing.M);
        return column;
    }

    [Theory]
    [InlineData(TextStyle.Number, 38f)]
    [InlineData(TextStyle.NumberLarge, 60f)]
    [InlineData(TextStyle.Display, 78f)]
    public void A_fact_is_a_fact_line_high_unless_its_value_is_set_larger(TextStyle valueStyle, float height)
    {
        var column = Column();
        var fact = Design.Fact(column, "Experience", "120", "Fact", valueStyle, TextTone.Success);
        var below = Design.Label(column, "below", name: "Below");
        _ui.Step();

        // Both the line and its value text must have the height, so the larger figure is given
        // room and does not just spill out of a line of normal height.
        Assert.Equal(height, fact.Object.Rect.Height);
        Assert.Equal(height, fact.Value.Rect.Height);
        Assert.Equal(TypeScale.Size(valueStyle), fact.Value.FontSize);
        Assert.Equal(Palette.Success, fact.Value.Color);
        Assert.Equal(TypeScale.Size(TextStyle.Body), fact.Label.FontSize);
        // The next piece starts below the whole line, so a large figure never runs into it.
        var factFoot = fact.Object.Rect.Position.Y + fact.Object.Rect.Rect.YMin;
        // The fact's lower edge less the label's upper edge must be exactly the column's spacing.
        Assert.Equal(factFoot - Spacing.M, below.Rect.Position.Y + below.Rect.Rect.YMax);
    }

    [Fact]
    public void A_hidden_fact_line_gives_its_place_up_to_the_next_piece()
    {
        var column = Column();
        var first = Design.Fact(column, "Series", "F3", "First");
        var second = Design.Fact(column, "Salary", "100", "Second");
        _ui.Step();
        // Taken before the first line is hidden: it is the place the second line must move up
        // into.
        var top = first.Object.Rect.AnchoredY;

        first.Object.SetActive(false);
        _ui.Step();

        Assert.Equal(top, second.Object.Rect.AnchoredY);
    }

    public static TheoryData<string> ScrollKinds => ["column", "list", "row"];

    [Theory]
    [MemberData(nameof(ScrollKinds))]
    public void The_scroller_of_a_scroll_content_is_the_view_that_moves_it(string kind)
    {
        var area = Column("Area");
        // The kind "row" falls to the default arm and needs a height, as it scrolls sideways.
        var content = kind switch
        {
            "column" => Design.ScrollColumn(area),
            "list" => Design.ScrollList(area),
            _ => Design.ScrollRow(area, ComponentSize.TileHeight),
        };

        var scroll = Design.ScrollerOf(content);

        Assert.Same(content.Rect, scroll.Content);
        // Single also fails if the content is not a direct child of the scroller's object.
        Assert.Same(content, scroll.Object.Children.Single(c => c.Rect == scroll.Content));
    }

    [Fact]
    public void Asking_the_scroller_of_what_no_scroll_view_moves_is_refused_by_name()
    {
        var content = Design.ScrollColumn(Column("Area"));
        // This row lies inside a scrolled column but is not itself the content, so having a
        // scrolled ancestor is not enough for ScrollerOf.
        var row = Design.Row(content, name: "Row");
        var plain = Column("Plain");

        Assert.Contains("'Row'", Assert.Throws<ArgumentException>(() => Design.ScrollerOf(row)).Message);
        Assert.Throws<ArgumentException>(() => Design.ScrollerOf(plain));
        // An object with no parent gets the same ArgumentException, not a null reference failure.
        Assert.Throws<ArgumentException>(() => Design.ScrollerOf(new SceneObject("Loose")));
    }

    [Fact]
    public void A_floating_piece_keeps_where_it_is_put_and_the_column_closes_up_over_it()
    {
        var column = Column();
        var mark = Design.Icon(column, DesignIcons.Star, "Mark");
        // Takes the icon out of the column's flow. Otherwise the step would overwrite the position
        // set next and push the label down.
        mark.Object.Floating();
        mark.Rect.AnchoredPosition = new Vector2(40, -40);
        var first = Design.Label(column, "first", name: "First");
        // The reference: the same label in a column with no floating icon. Equal position and size
        // prove that the icon takes up neither height nor spacing.
        var alone = Design.Label(Column("Alone"), "first", name: "First");
        _ui.Step();

        Assert.Equal(new Vector2(40, -40), mark.Rect.AnchoredPosition);
        Assert.Equal(new Vector2(ComponentSize.Icon, ComponentSize.Icon), mark.Rect.Size);
        Assert.Equal(alone.Rect.Position, first.Rect.Position);
        Assert.Equal(alone.Rect.Size, first.Rect.Size);
    }

    [Fact]
    public void A_moment_card_without_its_floor_is_only_as_tall_as_what_it_holds()
    {
        var column = Column();
        var tall = Design.MomentCard(column, null, "Tall");
        Design.Label(tall.Object, "Winter break", name: "Title");
        var held = Design.MomentCard(column, null, "Held");
        Design.Label(held.Object, "Winter break", name: "Title");
        // Removes the card's minimum height, so only its content decides. The untouched card
        // beside it shows that the floor normally applies.
        held.Object.MinHeight(0);
        _ui.Step();

        Assert.Equal(ComponentSize.MomentHeight, tall.Object.Rect.Height);
        // One body line plus the card's padding of Spacing.XL above and below.
        Assert.Equal(Design.LineHeight(TextStyle.Body) + (2 * Spacing.XL), held.Object.Rect.Height);
    }

    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    public void A_piece_centred_on_another_shares_its_middle_and_size_and_turns_about_it(float pivotX, float pivotY)
    {
        var card = Design.Card(_ui.Root, "Card").Object.Place(new Vector2(300, 300));
        var picture = Design.Icon(card, DesignIcons.Star, "Picture");
        picture.Rect.Place(AnchorPreset.Top, new Vector2(10, -16), new Vector2(120, 90));
        // The pivot varies because Position is the pivot's place, not the middle. Copying it would
        // only be right for a pivot of 0.5, 0.5.
        picture.Rect.Pivot = new Vector2(pivotX, pivotY);
        var halo = new SceneObject("Halo", card).CentredOn(picture.Rect);
        _ui.Step();

        Assert.Equal(new Vector2(0.5f, 0.5f), halo.Rect.Pivot);
        Assert.Equal(picture.Rect.Size, halo.Rect.Size);
        // Moves from the pivot to the middle. For the 120 by 90 picture, a pivot of 0, 0 adds 60,
        // 45 and a pivot of 0.5, 1 adds 0, -45. The halo's pivot is its middle, so its Position
        // needs no such step.
        var middle = static (RectTransform r) => r.Position + ((new Vector2(0.5f, 0.5f) - r.Pivot) * r.Size);
        Assert.Equal(middle(picture.Rect), halo.Rect.Position);
    }

    /// <summary>Where a piece lies in its parent (from the parent's lower left), and how big it is.</summary>
    private static (float X, float Y, float Width, float Height) Within(RectTransform parent, RectTransform piece)
    {
        // Position is where the pivot lies and Rect.Min is the lower left corner measured from it,
        // so their sum is the corner whatever the pivot.
        var lowerLeft = parent.Position + parent.Rect.Min;
        var at = piece.Position + piece.Rect.Min - lowerLeft;
        return (at.X, at.Y, piece.Width, piece.Height);
    }

    /// <summary>
    /// X and Y are the piece's lower left corner, then come width and height. Along the top with
    /// height 40, gap 10 and side margins 20 gives width 400 - 40 = 360 and Y 300 - 10 - 40 = 250.
    /// Centred at 100 by 60 and moved by 10, -20 gives X 150 + 10 and Y 120 - 20.
    /// </summary>
    public static TheoryData<string, float, float, float, float> PlacingWords => new()
    {
        { "along the top", 20, 250, 360, 40 },
        { "along the bottom", 20, 10, 360, 40 },
        { "along the bottom, full width", 0, 0, 400, 40 },
        { "across the middle", 0, 140, 400, 20 },
        { "centred, moved", 160, 100, 100, 60 },
        { "below the top", 170, 216, 60, 60 },
        { "on the top right corner", 390, 290, 20, 20 },
        { "at the left", 16, 135, 40, 30 },
        { "at the right", 344, 135, 40, 30 },
        { "a little out over the left", -8, 135, 40, 30 },
    };

    [Theory]
    [MemberData(nameof(PlacingWords))]
    public void Each_placing_word_puts_the_piece_where_it_says_in_a_400_by_300_parent(string word, float x, float y, float width, float height)
    {
        var parent = new SceneObject("Parent", _ui.Root).Centred(new Vector2(400, 300));
        var piece = new SceneObject("Piece", parent);
        // OnTopRightCorner is given no size, so it keeps this one: 20 by 20 centred on the corner
        // at 400, 300 starts at 390, 290. The other words set their own sizes.
        piece.Rect.SizeDelta = new Vector2(20, 20);
        // The default arm stands for the corner case, so a new word in the data needs its own arm
        // here or it will be placed on the corner.
        _ = word switch
        {
            "along the top" => piece.AlongTop(40, 10, 20),
            "along the bottom" => piece.AlongBottom(40, 10, 20),
            "along the bottom, full width" => piece.AlongBottom(40),
            "across the middle" => piece.AcrossMiddle(20),
            "centred, moved" => piece.Centred(new Vector2(100, 60), new Vector2(10, -20)),
            "below the top" => piece.BelowTop(new Vector2(60, 60), 24),
            "at the left" => piece.AtSide(left: true, new Vector2(40, 30), 16),
            "at the right" => piece.AtSide(left: false, new Vector2(40, 30), 16),
            "a little out over the left" => piece.AtLeft(new Vector2(40, 30), -8),
            _ => piece.OnTopRightCorner(),
        };
        _ui.Step();

        Assert.Equal((x, y, width, height), Within(parent.Rect, piece.Rect));
    }

    [Fact]
    public void A_spinner_below_the_top_turns_about_its_middle()
    {
        var parent = new SceneObject("Parent", _ui.Root).Centred(new Vector2(400, 300));
        // The pivot is set by the call itself, so it can be read without a layout step.
        var spinner = new SceneObject("Spinner", parent).BelowTop(new Vector2(60, 60), 24);

        Assert.Equal(new Vector2(0.5f, 0.5f), spinner.Rect.Pivot);
    }

    [Fact]
    public void A_piece_over_another_with_an_inset_keeps_that_far_inside_its_edges()
    {
        var parent = new SceneObject("Parent", _ui.Root).Centred(new Vector2(400, 300));
        // The padding reads left, right, top, bottom: the text starts at 30, 20 and is 320 wide
        // and 180 high.
        var text = new SceneObject("Text", parent).Fill(new Padding(30, 50, 100, 20));
        // Only the top is inset, by 8, so the bars keep the text's lower left corner and width
        // while the height drops to 172.
        var bars = new SceneObject("Bars", parent).PlaceOver(text.Rect, new Padding(0, 0, 8, 0));
        var frame = new SceneObject("Frame", parent).PlaceOver(text.Rect);
        _ui.Step();

        Assert.Equal((30f, 20f, 320f, 172f), Within(parent.Rect, bars.Rect));
        Assert.Equal(Within(parent.Rect, text.Rect), Within(parent.Rect, frame.Rect));
    }

    [Fact]
    public void A_row_with_nothing_on_its_right_gives_its_title_the_width_up_to_the_margin()
    {
        var column = Column();
        // Both rows carry the same text, so the difference in title width comes only from the
        // trailing part.
        var plain = Design.ListRow(column, "A long line of the inbox that needs the room", name: "Plain");
        var bare = Design.ListRow(column, "A long line of the inbox that needs the room", name: "Bare");
        Design.NoTrailing(bare);
        _ui.Step();

        Assert.False(bare.Trailing.ActiveSelf);
        // The row's width less the distance from its left edge to the title's right edge, which
        // leaves the gap on the right.
        var margin = bare.Object.Rect.Width - (bare.Title.Rect.Position.X + bare.Title.Rect.Rect.XMax - (bare.Object.Rect.Position.X + bare.Object.Rect.Rect.XMin));
        Assert.Equal(Spacing.L, margin);
        Assert.True(bare.Title.Rect.Width > plain.Title.Rect.Width);
    }

    [Fact]
    public void A_section_heading_below_a_list_area_keeps_its_height_and_the_list_takes_the_rest()
    {
        var page = Design.ListPage(_ui.Root, "Ranks", withFoot: false);
        var list = Design.ListArea(page.Body);
        // The heading's own object sits inside a holder that the page lays out, so the height is
        // read from the parent.
        var heading = Design.SectionHeading(page.Body, "Your place", "Mine").Object.Parent!.Rect;
        var mine = Design.RankingRow(page.Body, "MyRow");
        // Pins the row's height, so that the list is the part that takes the spare space.
        mine.Object.FixedHeight();
        _ui.Step();

        Assert.Equal(ComponentSize.SectionHeading, heading.Height);
        // A loose lower bound: the list must be taller than three rows, which shows that it grew
        // into the page.
        Assert.True(list.Rect.Height > ComponentSize.RowHeight * 3);
    }
}
