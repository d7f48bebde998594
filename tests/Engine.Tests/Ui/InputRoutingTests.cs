/*
 * Sends presses, taps and keys through the simulated input and checks which object receives them,
 * in what order, and what stops them. MakeButton creates buttons that add their name to a shared
 * click list, and unless a position is given they all sit at the centre, so overlap decides the
 * outcome. Click aims at an object's place and ClickAt at a window point, but both go to whatever
 * lies on top there. Tests that need finer control queue moves, presses and releases on Input and
 * let Play run them. PointerJournal records the raw pointer events.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Testing;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class InputRoutingTests : IDisposable
{
    private readonly UiHarness _screen = new();
    private readonly List<string> _clicks = [];

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// The listener writes the name, so the order of the list is the order of the clicks. The
    /// default place makes buttons cover one another completely, and tests about stacking depend on
    /// that.
    /// </summary>
    private Button MakeButton(string name, SceneObject? parent = null, Vector2? position = null)
    {
        var node = _screen.Node(name, parent, position: position, size: new Vector2(200, 100));
        node.AddComponent(new Image { Color = Color.White });
        var button = node.AddComponent<Button>();
        button.OnClick.AddListener(() => _clicks.Add(name));
        return button;
    }

    [Fact]
    public void The_later_sibling_is_drawn_on_top_and_takes_the_press()
    {
        var first = MakeButton("First");
        MakeButton("Second");

        // The click aims at First, but Second covers the same spot and takes it. Once First is the
        // last sibling, the same click reaches it.
        _screen.Click(first.Object);
        first.Object.SetAsLastSibling();
        _screen.Click(first.Object);

        Assert.Equal(["Second", "First"], _clicks);
    }

    [Fact]
    public void A_press_reaches_the_button_through_graphics_that_do_not_take_the_pointer()
    {
        var button = MakeButton("Button");
        var label = new SceneObject("Label", button.Object).AddComponent(new Text { Value = "OK" });
        label.Rect.Stretch();
        // Glow is a later sibling and so lies above the button; with raycasts switched off, the
        // press passes through it.
        _screen.Node("Glow").AddComponent(new Image { RaycastTarget = false });

        _screen.Click(button.Object);

        Assert.Equal(["Button"], _clicks);
    }

    [Fact]
    public void Canvases_draw_and_take_presses_in_sort_order_whatever_their_order_of_making()
    {
        // Top is made before Below, so the order of making would put it underneath. Its sort order
        // of 10 has to win both for the press and in the draw list, whose last entry is drawn on
        // top.
        var top = new SceneObject("Top");
        top.AddComponent(new Canvas { SortOrder = 10 });
        MakeButton("OnTop", top);
        MakeButton("Below");

        _screen.ClickAt(new Vector2(360, 640));

        Assert.Equal(["OnTop"], _clicks);
        Assert.Equal("OnTop", _screen.Ui.DrawList.Last().Graphic.Name);
    }

    [Fact]
    public void A_nested_canvas_that_overrides_sorting_leaves_its_parents_order()
    {
        var popup = MakeButton("Popup");
        popup.Object.AddComponent(new Canvas { OverrideSorting = true, SortOrder = 1 });
        // As first sibling Popup would lie under Later. The override with sort order 1 lifts it
        // out of the sibling order.
        popup.Object.SetAsFirstSibling();
        MakeButton("Later");

        _screen.ClickAt(new Vector2(360, 640));

        Assert.Equal(["Popup"], _clicks);
    }

    [Fact]
    public void A_canvas_group_that_blocks_no_raycasts_lets_presses_through_to_what_lies_below()
    {
        MakeButton("Below");
        var panel = _screen.Node("Panel", size: new Vector2(400, 400));
        panel.AddComponent(new Image());
        var group = panel.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        MakeButton("Inside", panel);

        // With raycasts unblocked, both the panel's own image and the button inside it are
        // skipped, so Below gets the press. After the switch the same point hits Inside.
        _screen.ClickAt(new Vector2(360, 640));
        group.BlocksRaycasts = true;
        _screen.ClickAt(new Vector2(360, 640));

        Assert.Equal(["Below", "Inside"], _clicks);
    }

    /// <summary>
    /// A control can be disabled and still be a target: Inside takes the press and does nothing
    /// with it, so it does not fall through to Below.
    /// </summary>
    [Fact]
    public void A_canvas_group_that_is_not_interactable_disables_the_controls_below_but_still_swallows_presses()
    {
        MakeButton("Below");
        var panel = _screen.Node("Panel", size: new Vector2(400, 400));
        panel.AddComponent(new CanvasGroup { Interactable = false });
        var inside = MakeButton("Inside", panel);

        _screen.ClickAt(new Vector2(360, 640));

        Assert.Empty(_clicks);
        Assert.False(inside.IsInteractable());
        // The dump has to report the state inherited from the group, not just the button's own.
        // The rectangle is centred: 360 - 100 = 260 and 640 - 50 = 590.
        Assert.Contains("Root/Panel/Inside (260, 590, 200x100) button disabled", _screen.Ui.Dump());
    }

    /// <summary>
    /// The alphas are multiplied, so 0.5 inside 0.5 gives 0.25, and an outer 0 wins over an inner
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0.5f)]
    [InlineData(0.5f, 0.5f, 0.25f)]
    [InlineData(0f, 1f, 0f)]
    public void Canvas_group_alpha_multiplies_down_the_subtree(float outer, float inner, float expected)
    {
        var a = _screen.Node("A");
        a.AddComponent(new CanvasGroup { Alpha = outer });
        var b = _screen.Node("B", a);
        b.AddComponent(new CanvasGroup { Alpha = inner });
        var image = _screen.Node("Image", b).AddComponent<Image>();

        _screen.Host.Step();

        // Single needs exactly one matching entry, so the image must stay in the draw list even
        // when its alpha is 0.
        Assert.Equal(expected, _screen.Ui.DrawList.Single(i => i.Graphic == image).Alpha, 5);
    }

    [Fact]
    public void A_full_screen_blocker_swallows_every_press_and_tells_its_listeners()
    {
        MakeButton("Below");
        var blocker = _screen.Node("Blocker").AddComponent<InputBlocker>();
        // Stretching makes the blocker fill its parent; the tap near the corner at (10, 10) checks
        // that it reaches beyond the centre.
        blocker.Rect.Stretch();
        var taps = 0;
        blocker.OnBlockedClick.AddListener(() => taps++);

        _screen.ClickAt(new Vector2(360, 640));
        _screen.ClickAt(new Vector2(10, 10));

        Assert.Empty(_clicks);
        Assert.Equal(2, taps);
    }

    /// <summary>
    /// Each call to Block returns its own handle, and input comes back when the last one is
    /// disposed. Of the four clicks, the first meets two holders, the second one, the third none,
    /// and the fourth is stopped by the Enabled switch. One click is left.
    /// </summary>
    [Fact]
    public void Turning_pointer_input_off_stops_every_press_until_each_holder_lets_go()
    {
        var button = MakeButton("Button");
        var first = _screen.Ui.Input.Block();
        var second = _screen.Ui.Input.Block();

        _screen.Click(button.Object);
        first.Dispose();
        _screen.Click(button.Object);
        second.Dispose();
        _screen.Click(button.Object);
        _screen.Ui.Input.Enabled = false;
        _screen.Click(button.Object);

        Assert.Equal(["Button"], _clicks);
    }

    [Fact]
    public void Turning_the_canvas_pointer_receiver_off_lets_presses_fall_to_canvases_below()
    {
        MakeButton("Below");
        var top = new SceneObject("Top");
        // The canvas is still sorted above Below, but its buttons take no press until the switch
        // is turned on.
        var canvas = top.AddComponent(new Canvas { SortOrder = 5, ReceivesPointer = false });
        MakeButton("Top", top);

        _screen.ClickAt(new Vector2(360, 640));
        canvas.ReceivesPointer = true;
        _screen.ClickAt(new Vector2(360, 640));

        Assert.Equal(["Below", "Top"], _clicks);
    }

    [Fact]
    public void A_mask_hides_children_outside_it_from_the_pointer()
    {
        var view = _screen.Node("View", size: new Vector2(200, 200));
        view.AddComponent<Mask>();
        MakeButton("Outside", view, new Vector2(0, 300));

        _screen.ClickAt(new Vector2(360, 940));

        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_press_released_elsewhere_or_on_a_disabled_button_does_not_click()
    {
        var button = MakeButton("Button");
        _screen.Host.Step();
        // The press starts on the button but is let go at (5, 5). A click needs both on the same
        // object, so none is raised.
        _screen.Input.Press(_screen.Ui.WindowCenterOf(button.Rect)).MoveTo(new Vector2(5, 5)).Release();
        _screen.Play();
        button.Interactable = false;
        _screen.Click(button.Object);

        Assert.Empty(_clicks);
    }

    [Fact]
    public void Enter_exit_down_and_up_reach_the_object_under_the_pointer()
    {
        var node = _screen.Node("Target");
        node.AddComponent<Image>();
        var journal = node.AddComponent(new PointerJournal());

        _screen.Host.Step();
        _screen.Input.MoveTo(_screen.Ui.WindowCenterOf(node.Rect)).Press(_screen.Ui.WindowCenterOf(node.Rect)).Release().MoveTo(new Vector2(1, 1));
        _screen.Play();

        // Up is delivered before click, and exit comes last, with the move away to (1, 1).
        Assert.Equal(["enter", "down", "up", "click", "exit"], journal.Events);
    }

    [Fact]
    public void A_removed_listener_is_not_called_and_a_throwing_one_does_not_stop_the_others()
    {
        var button = MakeButton("Button");
        void Extra() => _clicks.Add("extra");
        button.OnClick.AddListener(() => throw new InvalidOperationException("listener fault"));
        button.OnClick.AddListener(Extra);
        button.OnClick.AddListener(Extra);
        // Extra was added twice and one removal takes away one entry, so it runs once. Delegates
        // compare by target and method, which is how the one made here matches those added before.
        button.OnClick.RemoveListener(Extra);

        // Press is called directly, so no pointer or frame is involved. The list must hold "extra"
        // although the listener before it threw.
        button.Press();

        Assert.Equal(["Button", "extra"], _clicks);
    }

    [Fact]
    public void A_held_button_shows_its_pressed_tint_and_a_disabled_one_its_disabled_tint()
    {
        var button = MakeButton("Button");
        var image = button.Object.GetComponent<Image>()!;
        _screen.Host.Step();

        _screen.Input.Press(_screen.Ui.WindowCenterOf(button.Rect));
        _screen.Host.Step();
        Assert.Equal(button.PressedTint, image.Tint);

        _screen.Input.Release();
        _screen.Host.Step();
        // The pointer still rests on the button after the release, yet the tint goes back to
        // normal.
        Assert.Equal(button.NormalTint, image.Tint);

        button.Interactable = false;
        // No frame is stepped here: the tint has to change as soon as the property is set.
        Assert.Equal(button.DisabledTint, image.Tint);
    }

    // Presses and releases that came between two frames (touch screens, pens and remote desktops send a move and its
    // press together, and quick taps fall between frames), on buttons Left and Right with the pointer resting away
    // from both; "Left" clicked turns input off when the case says so.
    public static TheoryData<string, (string Where, bool Held)[], bool, string[]> BetweenFrames => new()
    {
        { "a tap that comes with the move onto a button clicks it", [("Left", true), ("Left", false)], false, ["Left"] },
        { "two quick taps on two buttons click both, in order", [("Left", true), ("Left", false), ("Right", true), ("Right", false)], false, ["Left", "Right"] },
        { "two quick taps on one button click it twice", [("Right", true), ("Right", false), ("Right", true), ("Right", false)], false, ["Right", "Right"] },
        { "a press on one button let go over the other clicks neither", [("Left", true), ("Right", false)], false, [] },
        { "a press that is still held clicks nothing yet", [("Right", true)], false, [] },
        { "a click that turns input off leaves the taps after it unplayed", [("Left", true), ("Left", false), ("Right", true), ("Right", false)], true, ["Left"] },
    };

    /// <summary>
    /// The changes are handed over in one batch, so they all fall between the same two frames. Each
    /// must be played at its own position, since looking only at the last one would lose whole
    /// taps.
    /// </summary>
    [Theory]
    [MemberData(nameof(BetweenFrames))]
    public void Every_press_between_two_frames_counts_where_it_fell(string why, (string Where, bool Held)[] changes, bool leftBlocks, string[] clicks)
    {
        // The buttons are 200 wide and their centres 400 apart, so they do not overlap and each
        // position belongs to one of them.
        var left = MakeButton("Left", position: new Vector2(-200, 0));
        var right = MakeButton("Right", position: new Vector2(200, 0));
        if (leftBlocks)
        {
            // Added after the listener from MakeButton, so the click is noted as well. The handle
            // is not kept, so input stays off for the rest of the case.
            left.OnClick.AddListener(() => _screen.Ui.Input.Block());
        }

        _screen.Host.Step();
        var at = new Dictionary<string, Vector2> { ["Left"] = _screen.Ui.WindowCenterOf(left.Rect), ["Right"] = _screen.Ui.WindowCenterOf(right.Rect) };
        // Parks the pointer away from both buttons, so that the batch has to bring its own move
        // onto them.
        _screen.Input.MoveTo(new Vector2(5, 5));
        _screen.Play();

        _screen.Input.Between([.. changes.Select(c => new PointerChange(at[c.Where], c.Held))]);
        _screen.Play();

        // The case's description and the actual clicks go into the message, because SequenceEqual
        // alone would only report false.
        Assert.True(clicks.SequenceEqual(_clicks), why + ": " + string.Join(",", _clicks));
    }

    /// <summary>
    /// A tap carries its own position, so enter has to come before down even though no separate
    /// move was queued. No exit follows, because the pointer stays where it tapped.
    /// </summary>
    [Fact]
    public void A_tap_from_elsewhere_enters_presses_and_clicks_and_the_pointer_rests_on_it()
    {
        var node = _screen.Node("Target");
        node.AddComponent<Image>();
        var journal = node.AddComponent(new PointerJournal());
        _screen.Host.Step();
        _screen.Input.MoveTo(new Vector2(1, 1));
        _screen.Play();

        _screen.Input.Taps(_screen.Ui.WindowCenterOf(node.Rect));
        _screen.Play();

        Assert.Equal(["enter", "down", "up", "click"], journal.Events);
        Assert.Equal(node, _screen.Ui.Input.Hovered?.Object);
    }

    [Fact]
    public void Escape_is_the_back_key()
    {
        var backs = 0;
        _screen.Ui.Input.BackPressed += () => backs++;

        _screen.Input.PressKey(UiKey.Escape);
        _screen.Host.Step();
        // The second frame shows that one key press raises the event once and is not repeated.
        _screen.Host.Step();

        Assert.Equal(1, backs);
    }

    /// <summary>
    /// Writes down the pointer events in the order they arrive. It implements all five handler
    /// interfaces, so one list can show the order across the different kinds of event.
    /// </summary>
    private sealed class PointerJournal : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public List<string> Events { get; } = [];

        public void OnPointerEnter(PointerEventData eventData) => Events.Add("enter");

        public void OnPointerExit(PointerEventData eventData) => Events.Add("exit");

        public void OnPointerDown(PointerEventData eventData) => Events.Add("down");

        public void OnPointerUp(PointerEventData eventData) => Events.Add("up");

        public void OnPointerClick(PointerEventData eventData) => Events.Add("click");
    }
}
