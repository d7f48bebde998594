/*
 * Checks the shortcuts that tween interface elements directly: rectangles, images, texts, canvas
 * groups and materials. The constructor builds a canvas with one 200 by 100 panel, and each test
 * adds the components it needs, starts tweens on them and steps the host. Several tests run two
 * tweens on one property, so they also depend on each tween writing only its own axis or channel
 * and on the later one being applied last.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Engine.Tests.Tween;

public sealed class WidgetTweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _root = new("Canvas");
    private readonly SceneObject _node;

    public WidgetTweenTests()
    {
        _root.AddComponent<Canvas>();
        _node = new SceneObject("Panel", _root);
        _node.Rect.SizeDelta = new Vector2(200, 100);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Moves_reach_anchored_local_and_world_positions_and_relative_moves_add_an_offset()
    {
        var rect = _node.Rect;
        // Taken before the moves, so that the world move further down has a known place to return
        // to.
        var world = rect.Position;
        rect.AnchorMoveY(-800f, 0.2f, Ease.Linear);
        rect.AnchorMoveX(50f, 0.2f, Ease.Linear).SetRelative();

        _host.Step(0.1);
        // Both tweens write the same anchored position, so each has to keep the other's axis.
        // Halfway, that gives 25 and -400.
        Assert.Equal(new Vector2(25f, -400f), rect.AnchoredPosition);
        _host.Step(0.1);
        Assert.Equal(new Vector2(50f, -800f), rect.AnchoredPosition);

        rect.MoveY(world.Y, 0.5f);
        rect.LocalMoveX(10f, 0.5f);
        _host.Step(0.5);

        Assert.Equal(world.Y, rect.Position.Y, 3);
        Assert.Equal(10f, rect.LocalPosition.X, 3);
    }

    [Fact]
    public void A_world_x_from_tween_comes_in_from_the_side_to_where_the_row_stands()
    {
        var rect = _node.Rect;
        var x = rect.Position.X;

        // The start is the current x plus the offset -10, written at once, and the tween plays
        // back to x. The row therefore never needs to know its own position.
        rect.MoveX(-10f, 1.5f).SetRelative().From(relative: true);
        Assert.Equal(x - 10f, rect.Position.X, 3);
        _host.Step(1.5);

        Assert.Equal(x, rect.Position.X, 3);
    }

    [Fact]
    public void An_endless_paused_spin_turns_beyond_360_once_played_and_stops_when_paused()
    {
        var rect = _node.Rect;
        // Without auto-kill and with endless loops, one spin object can be played and paused
        // repeatedly. The second during which it is paused must not count towards its angle.
        var spin = rect.RotateTo(-360f, 2f, Ease.Linear).SetRelative().SetLoops(-1).SetAutoKill(false).SetPaused();

        _host.Step(1);
        Assert.Equal(0f, rect.Rotation);
        spin.Play();
        _host.Step(1);
        Assert.Equal(-180f, rect.Rotation, 3);
        spin.Pause();
        _host.Step(1);
        Assert.Equal(-180f, rect.Rotation, 3);

        rect.RotateTo(new Vector3(0, 1080, 0), 1.5f, Ease.Linear);
        _host.Step(1.5);
        // Three full turns remain 1080 and are not reduced to 0, otherwise a spin of several turns
        // could not be expressed.
        Assert.Equal(1080f, rect.LocalEulerAngles.Y, 3);
    }

    [Fact]
    public void Scales_uniform_and_by_axis_on_unscaled_time()
    {
        var rect = _node.Rect;
        _host.World.Time.TimeScale = 0f;
        rect.ScaleTo(1.1f, 0.4f, Ease.Linear).SetUnscaled();
        // Started after the uniform scale, this tween overwrites only Y, so X and Z keep 1.1. The
        // game clock stands still, so both move only because they are unscaled.
        rect.ScaleY(-1f, 0.4f, Ease.Linear).SetUnscaled();

        _host.Step(0.4);

        Assert.Equal(new Vector3(1.1f, -1f, 1.1f), rect.LocalScale);
    }

    [Fact]
    public void Killing_the_tweens_of_a_rectangle_leaves_other_targets_playing()
    {
        var rect = _node.Rect;
        var image = _node.AddComponent<Image>();
        rect.ScaleTo(2f, 1f);
        rect.AnchorMoveX(100f, 1f);
        image.FadeTo(0f, 1f, Ease.Linear);
        _host.Step(0.5);

        // The image sits on the same object but is a target of its own, so only the two rectangle
        // tweens are counted and its fade goes on to 0.
        Assert.Equal(2, rect.KillTweens());
        _host.Step(0.5);

        Assert.Equal(0f, image.Alpha);
        Assert.NotEqual(2f, rect.LocalScale.X);
    }

    [Fact]
    public void Images_texts_and_groups_fade_colour_and_fill()
    {
        var image = _node.AddComponent<Image>();
        image.Type = ImageType.Filled;
        image.FillAmount = 0f;
        var text = new SceneObject("Label", _node).AddComponent<Text>();
        var group = _node.AddComponent<CanvasGroup>();
        image.FillTo(0.5f, 0.3f, Ease.Linear);
        // This fill starts later and ends at 0.4 s, after the first one has ended at 0.3 s, so 0.9
        // is what remains.
        image.FillTo(0.9f, 0.3f, Ease.Linear).SetDelay(0.1f);
        text.FadeTo(0.8f, 2f, Ease.Linear);
        // The colour tween also writes alpha, up to 1, but ends after 1 s. The 2 s fade then
        // carries on alone, touching alpha only, which leaves green with 0.8.
        text.ColorTo(new Color(0, 1, 0, 1), 1f, Ease.Linear);
        group.FadeTo(0f, 1f, Ease.Linear);

        _host.Step(1);
        _host.Step(1);

        Assert.Equal(0.9f, image.FillAmount, 5);
        Assert.Equal(new Color(0, 1, 0, 0.8f), text.Color);
        Assert.Equal(0f, group.Alpha);
    }

    [Fact]
    public void Material_reals_and_colours_of_an_image_are_tweened_by_name()
    {
        var image = _node.AddComponent<Image>();
        image.Material = new Material(Material.CircleHole);
        image.Material.SetFloat("_Radius", 1500f);
        image.Material.SetColor("_Color", Color.Black.WithAlpha(0.5f));
        image.MaterialFloatTo("_Radius", 200f, 0.5f, Ease.Linear);
        image.MaterialFadeTo("_Color", 0f, 1f, Ease.Linear);

        _host.Step(0.25);
        // Halfway from 1500 to 200 is 850. The fade is a quarter done, so alpha is 0.5 * 0.75 =
        // 0.375.
        Assert.Equal(850f, image.Material.GetFloat("_Radius"), 3);
        Assert.Equal(0.375f, image.Material.GetColor("_Color", Color.White).A, 4);
        _host.Step(0.75);

        Assert.Equal(200f, image.Material.GetFloat("_Radius"));
        Assert.Equal(Color.Black.WithAlpha(0f), image.Material.GetColor("_Color", Color.White));
        // An image that was not given a material is refused at the call, before a frame runs.
        Assert.Throws<InvalidOperationException>(() => new SceneObject("Plain", _root).AddComponent<Image>().MaterialFloatTo("_Radius", 1f, 1f));
    }

    [Fact]
    public void A_text_element_is_typed_and_can_be_appended_to()
    {
        var text = _node.AddComponent<Text>();
        text.Value = "Hi ";
        // The five steps are tag, y, o, u and end tag, 0.1 s each, so after 0.2 s only y is
        // visible. The tags stay in Value and are left out of PlainText.
        text.TypeText("<color=#ff0000>you</color>", 0.5f, append: true, Ease.Linear);

        _host.Step(0.2);
        Assert.Equal("Hi <color=#ff0000>y</color>", text.Value);
        _host.Step(0.3);

        Assert.Equal("Hi <color=#ff0000>you</color>", text.Value);
        Assert.Equal("Hi you", text.PlainText);
    }

    [Fact]
    public void Tweens_of_a_destroyed_element_are_killed()
    {
        var image = _node.AddComponent<Image>();
        var fade = image.FadeTo(0f, 1f);
        var move = _node.Rect.AnchorMoveX(10f, 1f);

        // The object is destroyed before the first step and no link was set by hand, so the
        // shortcuts themselves must tie each tween to its element.
        _node.Destroy();
        _host.Step();
        _host.Step();

        Assert.False(fade.IsActive);
        Assert.False(move.IsActive);
    }
}
