/*
 * Runs frames of a small scene against a recording renderer and checks the meshes, clip rectangles
 * and glyphs it was handed. The constructor attaches the renderer before a test builds its nodes,
 * so what a stepped frame draws can be read back from Meshes and Texts. The material and rich text
 * tests need no frame and call Material.Load and RichText.TakeVisible directly.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Testing;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class DrawingTests : IDisposable
{
    private readonly UiHarness _screen = new();
    /// <summary>
    /// At this window size a 200 by 100 node covers 100 by 50 pixels, so an expected value given in
    /// canvas units would fail.
    /// </summary>
    private readonly RecordingRenderer _renderer = new() { ScreenSize = new Vector2(360, 640) };

    public DrawingTests() => _screen.Ui.Renderer = _renderer;

    public void Dispose() => _screen.Dispose();

    [Fact]
    public void Graphics_inside_a_mask_are_drawn_clipped_to_it_in_window_pixels()
    {
        var view = _screen.Node("View", size: new Vector2(200, 100));
        view.AddComponent<Image>();
        view.AddComponent<Mask>();
        _screen.Node("Row", view, size: new Vector2(400, 400)).AddComponent<Image>();

        _screen.Host.Step();

        // The mask leaves the graphic on its own node unclipped, hence the null, and clips Row to
        // View. View is centred in the window: 180 - 50 = 130 and 320 - 25 = 295.
        Assert.Equal([null, new RectF(130, 295, 100, 50)], _renderer.Meshes.Select(m => m.Clip));
    }

    [Fact]
    public void A_text_is_drawn_at_the_top_left_of_its_box_at_the_window_scale()
    {
        _screen.Node("Label", size: new Vector2(200, 100)).AddComponent(new Text { Value = "ab", FontSize = 20 });

        _screen.Host.Step();

        var (glyphs, toWindow) = Assert.Single(_renderer.Texts);
        Assert.Equal(2, glyphs.Length);
        Assert.Equal(new Vector2(130, 295), Vector2.Transform(glyphs[0].Origin, toWindow));
        // The second glyph starts 5 pixels further on: an advance of 10 units at half scale.
        Assert.Equal(new Vector2(135, 295), Vector2.Transform(glyphs[1].Origin, toWindow));
    }

    [Fact]
    public void An_outline_draws_the_glyphs_four_times_beneath_the_text_until_it_is_switched_off()
    {
        var node = _screen.Node("Label");
        node.AddComponent(new Text { Value = "hi", Color = Color.White });
        var outline = node.AddComponent(new Outline { EffectColor = Color.Black });

        _screen.Host.Step();
        Assert.Equal(5, _renderer.Texts.Count);
        // The four outline copies must come first, at 0 to 3, because later draws cover earlier
        // ones; the text itself is at 4.
        Assert.Equal(Color.Black, _renderer.Texts[0].Glyphs[0].Color);
        Assert.Equal(Color.White, _renderer.Texts[4].Glyphs[0].Color);

        outline.Enabled = false;
        // Without this the five draws of the earlier frame would still be counted.
        _renderer.Texts.Clear();
        _screen.Host.Step();
        Assert.Single(_renderer.Texts);
    }

    [Fact]
    public void Nothing_is_drawn_for_a_group_at_alpha_zero_or_an_inactive_object()
    {
        var faded = _screen.Node("Faded");
        faded.AddComponent(new CanvasGroup { Alpha = 0 });
        _screen.Node("Image", faded).AddComponent<Image>();
        var off = _screen.Node("Off");
        off.AddComponent<Image>();
        off.SetActive(false);

        _screen.Host.Step();

        Assert.Empty(_renderer.Meshes);
    }

    [Theory]
    [InlineData("Materials/Image", Material.Brightness)]
    [InlineData("Materials/Grey", Material.Grey)]
    [InlineData("Materials/Fluxay", Material.FlowingLight)]
    public void Materials_load_by_their_resource_path_as_fresh_copies(string path, string shader)
    {
        var a = Material.Load(path)!;
        var b = Material.Load(path)!;

        Assert.Equal(shader, a.Shader);
        Assert.NotSame(a, b);
        Assert.Null(Material.Load("Materials/Unknown"));
        Assert.Equal(1f, Material.Load("Materials/Image")!.GetFloat("_Brightness"));
    }

    /// <summary>
    /// The count covers visible characters, and tags cost nothing. A tag right after the last
    /// counted character is still taken, as in "a&lt;b&gt;", while a "&lt;" that opens no tag
    /// counts as a character.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>abc</color>def", 2, "<color=#FF0000>ab")]
    [InlineData("<color=#FF0000>abc</color>def", 4, "<color=#FF0000>abc</color>d")]
    [InlineData("a<b>b</b>", 1, "a<b>")]
    [InlineData("1 < 2", 3, "1 <")]
    [InlineData("abc", 0, "")]
    public void Typing_a_rich_text_shows_whole_tags_only(string text, int count, string expected)
    {
        Assert.Equal(expected, RichText.TakeVisible(text, count));
    }
}
