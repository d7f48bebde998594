/*
 * Drives a dropdown through clicks, direct calls and property changes, and checks the text dump of
 * the scene tree. MakeDropdown builds a centred 300 by 60 control with three options, and the
 * tests then look up the open list under the scene root, at "Dropdown List". Rectangles are
 * compared through world corners, where y grows upwards, so "below" means a smaller y.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Testing;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class DropdownAndDumpTests : IDisposable
{
    private readonly UiHarness _screen = new();

    public void Dispose() => _screen.Dispose();

    private Dropdown MakeDropdown()
    {
        var node = _screen.Node("Country", size: new Vector2(300, 60));
        node.AddComponent<Image>();
        var caption = new SceneObject("Label", node).AddComponent<Text>();
        var dropdown = node.AddComponent(new Dropdown { CaptionText = caption });
        dropdown.AddOptions([new DropdownOption("China"), new DropdownOption("Italy"), new DropdownOption("Brazil")]);
        return dropdown;
    }

    [Fact]
    public void Choosing_an_option_from_the_open_list_sets_the_value_and_closes_it()
    {
        var dropdown = MakeDropdown();
        var chosen = new List<int>();
        dropdown.OnValueChanged.AddListener(chosen.Add);

        _screen.Click(dropdown.Object);
        Assert.True(dropdown.IsExpanded);
        // Items are numbered from zero like the option indices, so Item 2 is Brazil.
        var item = _screen.Root.Find("Dropdown List/Panel/Content/Item 2")!;
        _screen.Click(item);

        Assert.Equal([2], chosen);
        Assert.Equal("Brazil", dropdown.CaptionText!.Value);
        Assert.False(dropdown.IsExpanded);
    }

    [Fact]
    public void A_press_outside_the_open_list_closes_it_unchanged()
    {
        var dropdown = MakeDropdown();
        _screen.Click(dropdown.Object);

        // This point is near the bottom left corner, well clear of the control, which spans x 210
        // to 510.
        _screen.ClickAt(new Vector2(20, 1260));

        Assert.False(dropdown.IsExpanded);
        Assert.Equal(0, dropdown.Value);
        Assert.Equal("China", dropdown.CaptionText!.Value);
    }

    /// <summary>
    /// At y = -600 the control reaches down to -630 while the canvas ends at -640. The 10 units
    /// left cannot hold the list, so it opens above instead.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(-600f, false)]
    public void The_list_opens_below_the_control_unless_the_canvas_ends_first(float y, bool below)
    {
        var dropdown = MakeDropdown();
        dropdown.Rect.AnchoredY = y;

        dropdown.Show();
        var panel = _screen.Root.Find("Dropdown List/Panel")!.Rect;
        var list = RectF.Bounds(panel.GetWorldCorners());
        var control = RectF.Bounds(dropdown.Rect.GetWorldCorners());

        // The tolerance of 0.01 lets the edges touch despite float rounding.
        Assert.Equal(below, list.YMax <= control.YMin + 0.01f);
        Assert.Equal(!below, list.YMin >= control.YMax - 0.01f);
    }

    [Fact]
    public void Values_outside_the_options_are_kept_within_them()
    {
        var dropdown = MakeDropdown();

        dropdown.Value = 9;

        // 9 is pulled back to 2, the index of the last of three options.
        Assert.Equal(2, dropdown.Value);
    }

    [Fact]
    public void The_dump_lists_each_visible_node_with_its_rectangle_text_and_state()
    {
        var panel = _screen.Node("Panel", size: new Vector2(400, 200));
        panel.AddComponent(new Image());
        // The line break and quotes must come out escaped, or this one node would spread over two
        // lines and upset the split below.
        var title = new SceneObject("Title", panel).AddComponent(new Text { Value = "Hello\n\"you\"" });
        title.Rect.Stretch();
        var ok = _screen.Node("Ok", panel, size: new Vector2(100, 40));
        ok.AddComponent<Button>();
        var hidden = _screen.Node("Hidden", panel);
        hidden.SetActive(false);
        var faded = _screen.Node("Faded", panel);
        faded.AddComponent(new CanvasGroup { Alpha = 0 });

        var lines = _screen.Ui.Dump().Split('\n', StringSplitOptions.RemoveEmptyEntries);

        // Hidden is left out because it is inactive and Faded because its group has alpha zero. Ok
        // is centred in Panel: 160 + 200 - 50 = 310 and 540 + 100 - 20 = 620.
        Assert.Equal(
        [
            "Root (0, 0, 720x1280)",
            "Root/Panel (160, 540, 400x200)",
            "Root/Panel/Title (160, 540, 400x200) text=\"Hello\\n\\\"you\\\"\"",
            "Root/Panel/Ok (310, 620, 100x40) button interactable",
        ], lines);
    }

    [Fact]
    public void A_template_gives_the_open_list_its_rectangle()
    {
        var dropdown = MakeDropdown();
        var template = new SceneObject("Template", dropdown.Object);
        // The template stays inactive: it lends its rectangle and is not itself the list that
        // opens.
        template.SetActive(false);
        template.Rect.SetInsetAndSizeFromParentEdge(RectEdge.Left, 20, 200);
        template.Rect.SetInsetAndSizeFromParentEdge(RectEdge.Top, 70, 150);
        dropdown.Template = template.Rect;

        dropdown.Show();

        var panel = RectF.Bounds(_screen.Root.Find("Dropdown List/Panel")!.Rect.GetWorldCorners());
        Assert.Equal(RectF.Bounds(template.Rect.GetWorldCorners()), panel);
        // The control's left edge is at 360 - 150 = 210 and its top at 640 + 30 = 670. Insets of
        // 20 and 70 give a left of 230 and a top of 600, and the height of 150 puts the lower edge
        // at 450.
        Assert.Equal(new RectF(230, 450, 200, 150), panel);
    }
}
