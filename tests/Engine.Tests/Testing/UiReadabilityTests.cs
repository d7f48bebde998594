/*
 * Checks the finder of hard-to-read text, which compares a text's colour with what is drawn behind
 * it and its size with a minimum. Each test builds panels and labels in the harness; Read then
 * steps a frame and runs the check with fixed limits.
 */
using System.Numerics;
using Engine.Platform;
using Engine.Rendering;
using Engine.Testing;
using Engine.Ui;

namespace Engine.Tests.Testing;

public sealed class UiReadabilityTests : IDisposable
{
    private static readonly Color Navy = new(0.055f, 0.075f, 0.125f, 1f);
    private readonly UiHarness _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// The first case passes; each other case spoils one thing: a dark grey, a nearly transparent
    /// colour, or a size of 12 under the minimum of 14.
    /// </summary>
    [Theory]
    [InlineData(0.95f, 1f, 28f, false)]
    [InlineData(0.30f, 1f, 28f, true)]
    [InlineData(0.95f, 0.05f, 28f, true)]
    [InlineData(0.95f, 1f, 12f, true)]
    public void A_text_is_reported_when_it_is_too_faint_or_too_small_on_its_panel(float grey, float alpha, float size, bool reported)
    {
        var panel = _ui.Node("Panel", size: new Vector2(400, 200));
        panel.AddComponent(new Image { Color = Navy });
        Label(panel, new Color(grey, grey, grey, alpha), size);

        var findings = Read();

        Assert.Equal(reported, findings.Any(f => f.Text.Object.Name == "Label"));
    }

    [Fact]
    public void The_ground_is_what_is_drawn_behind_blended_in_order_and_a_picture_is_not_judged()
    {
        var panel = _ui.Node("Panel", size: new Vector2(400, 200));
        panel.AddComponent(new Image { Color = Navy });
        // A light veil over the navy makes a light grey text unreadable.
        var veil = _ui.Node("Veil", panel, size: new Vector2(400, 200));
        // Blending 80 % white over the navy gives about 0.81 to 0.83 per channel, close to the 0.9
        // of the text. Judged against the navy alone, that text would pass.
        veil.AddComponent(new Image { Color = new Color(1f, 1f, 1f, 0.8f) });
        Label(veil, new Color(0.9f, 0.9f, 0.9f, 1f), 28);
        var picture = _ui.Node("Picture", size: new Vector2(100, 100), position: new Vector2(0, 300));
        // The sprite makes this ground a picture, so the grey label on it must yield no finding
        // and the veiled one stays the only one.
        picture.AddComponent(new Image { Sprite = new Sprite("Sprites/Art", [1], 4, 4, Color.White) });
        Label(picture, new Color(0.5f, 0.5f, 0.5f, 1f), 28);

        var findings = Read();

        var only = Assert.Single(findings);
        Assert.Equal("Veil", only.Text.Object.Parent!.Name);
        Assert.True(only.Contrast < 1.5f, only.ToString());
    }

    [Fact]
    public void Characters_scrolled_out_of_a_mask_are_not_read()
    {
        var view = _ui.Node("View", size: new Vector2(400, 100));
        view.AddComponent(new Image { Color = Navy });
        view.AddComponent<Mask>();
        // This grey is reported on navy when visible, so an empty result can only come from the
        // clipping.
        var label = Label(view, new Color(0.3f, 0.3f, 0.3f, 1f), 28);
        // Moves the label 400 away inside a view only 100 high, wholly outside the mask.
        label.Rect.AnchoredPosition = new Vector2(0, 400);

        Assert.Empty(Read());
    }

    private Text Label(Engine.Runtime.SceneObject parent, Color colour, float size)
    {
        var node = _ui.Node("Label", parent, size: new Vector2(300, 60));
        return node.AddComponent(new Text { Value = "Podium", Color = colour, FontSize = size });
    }

    private IReadOnlyList<UiReadability.Finding> Read()
    {
        // A frame has to run after the nodes are built, so that the check sees them laid out.
        _ui.Step();
        // The limits are a contrast of 4.5 and a text size of 14.
        return UiReadability.Check(_ui.Ui, 4.5f, 14f);
    }
}
