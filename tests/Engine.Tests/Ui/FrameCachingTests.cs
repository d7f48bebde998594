/*
 * Watches the layout pass counter and the recorded drawing across frames to check that cached work
 * is reused and dropped at the right times. The constructor builds a column that sizes and stacks
 * a text and an image, and ChangeActions holds named ways to disturb it. A test usually settles
 * the tree, takes a snapshot with Drawn or Positions, makes a change and compares again. Drawn and
 * LastMesh step a frame themselves, so where they are called affects what the pass counter covers.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Testing;
using Engine.Ui;

namespace Engine.Tests.Ui;

/// <summary>A frame in which nothing changed lays nothing out and draws what it drew before; any change that
/// moves the layout or the look is laid out and drawn anew in the next frame.</summary>
public sealed class FrameCachingTests : IDisposable
{
    private readonly UiHarness _screen = new();
    private readonly RecordingRenderer _renderer = new() { ScreenSize = new Vector2(720, 1280) };
    private readonly SceneObject _column;
    private readonly Text _label;
    private readonly SceneObject _second;

    public FrameCachingTests()
    {
        _screen.Ui.Renderer = _renderer;
        _column = _screen.Node("Column", size: new Vector2(300, 600));
        // The group sets the children's sizes, so a change to the text or the preferred height has
        // to go through layout to show up.
        _column.AddComponent(new VerticalLayoutGroup { ControlChildHeight = true, ControlChildWidth = true, ChildForceExpandWidth = true });
        _label = _screen.Node("Label", _column).AddComponent(new Text { Value = "one", FontSize = 20 });
        _second = _screen.Node("Second", _column);
        _second.AddComponent(new Image { Color = Color.White });
        _second.AddComponent(new LayoutElement { PreferredHeight = 40 });
    }

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// The theory gets the keys and looks up the action by name, which keeps the test cases
    /// readable. The property is evaluated when asked for, so it does not depend on the order of
    /// the static fields.
    /// </summary>
    public static TheoryData<string> Changes => new(ChangeActions.Keys);

    private static readonly Dictionary<string, Action<FrameCachingTests>> ChangeActions = new()
    {
        ["a text's words"] = t => t._label.Value = "one\ntwo",
        ["a text's size"] = t => t._label.FontSize = 40,
        ["a preferred height"] = t => t._second.GetComponent<LayoutElement>()!.PreferredHeight = 80,
        ["a group's spacing"] = t => t._column.GetComponent<VerticalLayoutGroup>()!.Spacing = 30,
        ["an object switched off"] = t => t._label.Object.SetActive(false),
        ["a component switched off"] = t => t._second.GetComponent<LayoutElement>()!.Enabled = false,
        ["the order of siblings"] = t => t._second.SetAsFirstSibling(),
        ["a new child"] = t =>
        {
            var third = t._screen.Node("Third", t._column);
            third.AddComponent<Image>();
            third.AddComponent(new LayoutElement { PreferredHeight = 10 });
        },
        ["a rectangle's size"] = t => t._column.Rect.SizeDelta = new Vector2(300, 500),
        ["a rectangle's place"] = t => t._column.Rect.AnchoredPosition = new Vector2(5, 5),
        ["a group's alpha"] = t => t._column.AddComponent<CanvasGroup>().Alpha = 0.5f,
        ["the window"] = t => t._renderer.ScreenSize = new Vector2(1080, 1920),
    };

    [Fact]
    public void Steady_frames_lay_out_nothing_and_draw_the_same_again()
    {
        Settle();
        var passes = _screen.Ui.LayoutPasses;
        // This steps a frame too, so the counter has to hold still over three frames, not two.
        var drawn = Drawn();

        _screen.Step();
        _screen.Step();

        Assert.Equal(passes, _screen.Ui.LayoutPasses);
        Assert.Equal(drawn, Drawn());
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_is_laid_out_in_the_next_frame_and_then_the_layout_rests(string change)
    {
        Settle();
        var before = Drawn();
        // Read after Drawn, so that its frame does not count towards the change.
        var passes = _screen.Ui.LayoutPasses;

        ChangeActions[change](this);
        _screen.Step();

        // The counter must rise even for the alpha case, where no rectangle moves.
        Assert.True(_screen.Ui.LayoutPasses > passes, "no layout after " + change);
        Settle();
        var settled = _screen.Ui.LayoutPasses;
        _screen.Step();
        Assert.Equal(settled, _screen.Ui.LayoutPasses);
        Assert.NotEqual(before, Drawn());
    }

    [Fact]
    public void A_steady_layout_matches_a_fresh_one_after_every_change()
    {
        // All changes pile up on one tree here, unlike in the theory, where each case gets a new
        // fixture. Once the label is switched off, the later changes run without it.
        foreach (var change in ChangeActions.Values)
        {
            change(this);
            Settle();
            var kept = Positions();
            // The dump is made for its effect on the layout, and its text is dropped. Positions
            // that differ afterwards would mean the settled frames had kept a stale layout.
            _screen.Ui.Dump();
            Assert.Equal(Positions(), kept);
        }
    }

    [Fact]
    public void A_new_colour_or_place_redraws_the_triangles_and_the_glyphs()
    {
        var image = _second.GetComponent<Image>()!;
        Settle();
        var mesh = LastMesh();

        image.Color = new Color(1, 0, 0);
        _screen.Step();
        Assert.Equal(new Color(1, 0, 0), LastMesh()[0].Color);
        // A new colour must leave the shape alone: the vertices stay where they were.
        Assert.Equal(mesh.Select(v => v.Position), LastMesh().Select(v => v.Position));

        _column.Rect.AnchoredPosition = new Vector2(0, -50);
        Settle();
        Assert.NotEqual(mesh[0].Position, LastMesh()[0].Position);

        _label.Color = new Color(0, 0, 1);
        _renderer.Texts.Clear();
        _screen.Step();
        Assert.Equal(new Color(0, 0, 1), _renderer.Texts[^1].Glyphs[0].Color);
    }

    [Fact]
    public void A_text_measured_again_at_a_new_width_wraps_to_it()
    {
        var text = _screen.Node("Wrapping", size: new Vector2(1000, 100)).AddComponent(new Text { Value = "a few words to wrap", FontSize = 20 });
        Settle();
        var wide = text.PreferredHeight;

        text.Rect.SizeDelta = new Vector2(60, 100);
        // No frame runs between the resize and this read, so the height has to be measured again
        // on demand. Going back to 1000 must give the first height, so a measurement kept for
        // width 60 may not be reused.
        Assert.True(text.PreferredHeight > wide);
        text.Rect.SizeDelta = new Vector2(1000, 100);
        Assert.Equal(wide, text.PreferredHeight);
    }

    /// <summary>
    /// Five frames give a change that needs more than one pass time to come to rest.
    /// </summary>
    private void Settle()
    {
        for (var i = 0; i < 5; i++)
        {
            _screen.Step();
        }
    }

    /// <summary>
    /// The list is emptied first, so the last entry comes from this frame. An unchanged mesh must
    /// still be handed to the renderer, or the index would fail. Second holds the one image the
    /// constructor makes, so its mesh is the last.
    /// </summary>
    private UiVertex[] LastMesh()
    {
        _renderer.MeshVertices.Clear();
        _screen.Step();
        return _renderer.MeshVertices[^1];
    }

    /// <summary>
    /// Flattens one frame's vertices, glyphs and text transforms into a string, so two frames can
    /// be compared by value. The transform is included because a new window size can show there
    /// while the glyph origins stay the same.
    /// </summary>
    private string Drawn()
    {
        _renderer.MeshVertices.Clear();
        _renderer.Texts.Clear();
        _screen.Step();
        return string.Join(";", _renderer.MeshVertices.Select(m => string.Join(",", m.Select(v => v.Position + "" + v.Color))))
            + "|" + string.Join(";", _renderer.Texts.Select(t => string.Join(",", t.Glyphs.Select(g => g.Origin + "" + g.Color)) + t.ToWindow));
    }

    private string Positions() =>
        string.Join(";", new[] { _column, _label.Object, _second }.Select(o => o.Rect.AnchoredPosition + "" + o.Rect.SizeDelta));
}
