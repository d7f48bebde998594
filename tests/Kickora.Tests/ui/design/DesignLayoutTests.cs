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

        Assert.Equal(height, fact.Object.Rect.Height);
        Assert.Equal(height, fact.Value.Rect.Height);
        Assert.Equal(TypeScale.Size(valueStyle), fact.Value.FontSize);
        Assert.Equal(Palette.Success, fact.Value.Color);
        Assert.Equal(TypeScale.Size(TextStyle.Body), fact.Label.FontSize);
        // The next piece starts below the whole line, so a large figure never runs into it.
        var factFoot = fact.Object.Rect.Position.Y + fact.Object.Rect.Rect.YMin;
        Assert.Equal(factFoot - Spacing.M, below.Rect.Position.Y + below.Rect.Rect.YMax);
    }

    [Fact]
    public void A_hidden_fact_line_gives_its_place_up_to_the_next_piece()
    {
        var column = Column();
        var first = Design.Fact(column, "Series", "F3", "First");
        var second = Design.Fact(column, "Salary", "100", "Second");
        _ui.Step();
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
        var content = kind switch
        {
            "column" => Design.ScrollColumn(area),
            "list" => Design.ScrollList(area),
            _ => Design.ScrollRow(area, ComponentSize.TileHeight),
        };

        var scroll = Design.ScrollerOf(content);

        Assert.Same(content.Rect, scroll.Content);
        Assert.Same(content, scroll.Object.Children.Single(c => c.Rect == scroll.Content));
    }

    [Fact]
    public void Asking_the_scroller_of_what_no_scroll_view_moves_is_refused_by_name()
    {
        var content = Design.ScrollColumn(Column("Area"));
        var row = Design.Row(content, name: "Row");
        var plain = Column("Plain");

        Assert.Contains("'Row'", Assert.Throws<ArgumentException>(() => Design.ScrollerOf(row)).Message);
        Assert.Throws<ArgumentException>(() => Design.ScrollerOf(plain));
        Assert.Throws<ArgumentException>(() => Design.ScrollerOf(new SceneObject("Loose")));
    }

    [Fact]
    public void A_floating_piece_keeps_where_it_is_put_and_the_column_closes_up_over_it()
    {
        var column = Column();
        var mark = Design.Icon(column, DesignIcons.Star, "Mark");
        mark.Object.Floating();
        mark.Rect.AnchoredPosition = new Vector2(40, -40);
        var first = Design.Label(column, "first", name: "First");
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
        held.Object.MinHeight(0);
        _ui.Step();

        Assert.Equal(ComponentSize.MomentHeight, tall.Object.Rect.Height);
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
        picture.Rect.Pivot = new Vector2(pivotX, pivotY);
        var halo = new SceneObject("Halo", card).CentredOn(picture.Rect);
        _ui.Step();

        Assert.Equal(new Vector2(0.5f, 0.5f), halo.Rect.Pivot);
        Assert.Equal(picture.Rect.Size, halo.Rect.Size);
        var middle = static (RectTransform r) => r.Position + ((new Vector2(0.5f, 0.5f) - r.Pivot) * r.Size);
        Assert.Equal(middle(picture.Rect), halo.Rect.Position);
    }

    [Fact]
    public void A_section_heading_below_a_list_area_keeps_its_height_and_the_list_takes_the_rest()
    {
        var page = Design.ListPage(_ui.Root, "Ranks", withFoot: false);
        var list = Design.ListArea(page.Body);
        var heading = Design.SectionHeading(page.Body, "Your place", "Mine").Object.Parent!.Rect;
        var mine = Design.RankingRow(page.Body, "MyRow");
        mine.Object.FixedHeight();
        _ui.Step();

        Assert.Equal(ComponentSize.SectionHeading, heading.Height);
        Assert.True(list.Rect.Height > ComponentSize.RowHeight * 3);
    }
}
