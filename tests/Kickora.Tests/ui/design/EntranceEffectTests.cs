/*
 * Plays the entrance effects on a manual clock and samples rows, bars and colours between waits.
 * The List helper builds and lays out a column of rows before attaching the effect, because the
 * effects start from rows already in place. ShiftFX moves rows through Nudge and ReverseFX through
 * the vertical scale, and both switch the shared UI input off while they run. That shared switch
 * is why the tests check input as well as motion, including when two effects overlap or a list
 * closes early. AbilityAnimation and FadeInFX are tested on single nodes.
 */
using System.Numerics;
using Engine.Runtime;
using Engine.Testing;
using Engine.Ui;

namespace Kickora.Tests.Ui.Designs;

/// <summary>The list and panel entrance effects at exact times of the manual clock, in frames of 0.05 s.</summary>
public sealed class EntranceEffectTests : IDisposable
{
    private const double Frame = 0.05;
    private readonly UiHarness _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>A column of <paramref name="count"/> rows, top to bottom in child order, and the effect on it.</summary>
    private (SceneObject List, T Effect) List<T>(int count, T effect, string name = "List") where T : Component
    {
        var list = _ui.Node(name, size: new Vector2(400, 800));
        list.AddComponent(new VerticalLayoutGroup { Spacing = 4, ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true });
        for (var i = 0; i < count; i++)
        {
            var row = new SceneObject("Row" + i, list);
            row.AddComponent(new LayoutElement { PreferredHeight = 40 });
        }

        // Lays the rows out first, so their heights on screen are known when the effect puts them
        // in order.
        _ui.Step();
        return (list, list.AddComponent(effect));
    }

    /// <summary>
    /// Nudge is the row's offset from its laid out place; 0 means it has arrived.
    /// </summary>
    private static float NudgeX(SceneObject list, int row) => list.GetChild(row).Rect.Nudge.X;

    [Fact]
    public void Ten_rows_start_0_05_s_apart_and_taps_do_nothing_until_the_last_has_slid_in_after_1_95_s()
    {
        var (list, shift) = List(10, new ShiftFX());
        var presses = 0;
        var button = _ui.Node("Button", anchor: new Vector2(0.5f, 0.05f), size: new Vector2(200, 80));
        button.AddComponent(new Image());
        button.AddComponent(new Button()).OnClick.AddListener(() => presses++);

        shift.Show();
        Assert.False(_ui.Ui.Input.Enabled);
        // Row 9 starts at 9 x 0.05 = 0.45 s, so here it is still at its full offset of 10; 0.1 s
        // later it must be on its way.
        _ui.Wait(0.45, Frame);
        Assert.Equal(10f, NudgeX(list, 9), 3);
        _ui.Wait(0.1, Frame);
        Assert.True(NudgeX(list, 9) < 10f);
        Assert.NotEqual(0f, NudgeX(list, 9));

        // The waits now add up to 1.8 s, short of the 1.95 s end, so the tap must be lost. The
        // next wait brings them to 2.0 s.
        _ui.Wait(1.25, Frame);
        _ui.Click(button);
        Assert.Equal(0, presses);
        Assert.False(_ui.Ui.Input.Enabled);

        _ui.Wait(0.2, Frame);
        Assert.True(_ui.Ui.Input.Enabled);
        Assert.All(Enumerable.Range(0, 10), i => Assert.Equal(0f, NudgeX(list, i)));
        _ui.Click(button);
        Assert.Equal(1, presses);
    }

    /// <summary>
    /// Mode 0 alternates sides by row, mode 1 brings the rows from one side, which mode1Reverse
    /// swaps, and mode 2 starts them 200 higher.
    /// </summary>
    [Theory]
    [InlineData(0, false, new[] { -10f, 10f, -10f, 10f, -10f, 10f }, 0f)]
    [InlineData(1, false, new[] { -10f, -10f, -10f, -10f, -10f, -10f }, 0f)]
    [InlineData(1, true, new[] { 10f, 10f, 10f, 10f, 10f, 10f }, 0f)]
    [InlineData(2, false, new[] { 0f, 0f, 0f, 0f, 0f, 0f }, 200f)]
    public void Each_mode_brings_the_rows_from_its_own_side(int mode, bool reverse, float[] fromX, float fromY)
    {
        var (list, shift) = List(6, new ShiftFX { mode = mode, mode1Reverse = reverse });

        shift.Show();

        Assert.Equal(fromX, Enumerable.Range(0, 6).Select(i => NudgeX(list, i)));
        Assert.All(Enumerable.Range(0, 6), i => Assert.Equal(fromY, list.GetChild(i).Rect.Nudge.Y));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(0, 3)]
    [InlineData(2, 2)]
    [InlineData(2, 3)]
    public void Short_lists_are_ordered_by_height_on_screen_top_first_or_in_mode_2_bottom_first(int mode, int rows)
    {
        // With a gap of 0.5 s only the first row can have moved after 0.1 s, so the moving row
        // shows which one leads.
        var (list, shift) = List(rows, new ShiftFX { mode = mode, gap = 0.5f });

        shift.Show();
        _ui.Wait(0.1, Frame);

        // In mode 2 the lowest row leads, which is the last child; in mode 0 it is the top row,
        // child 0.
        var first = mode == 2 ? rows - 1 : 0;
        var moving = Enumerable.Range(0, rows).Where(i => list.GetChild(i).Rect.Nudge != Start(mode, i)).ToList();
        Assert.Equal([first], moving);
    }

    /// <summary>
    /// The starting offsets of modes 0 and 2 only; a case for mode 1 would need its own offset
    /// here.
    /// </summary>
    private static Vector2 Start(int mode, int row) => mode == 2 ? new Vector2(0, 200) : new Vector2(row % 2 == 1 ? 10 : -10, 0);

    [Fact]
    public void A_list_plays_once_per_switching_on_and_other_modes_play_nothing()
    {
        var (list, shift) = List(3, new ShiftFX());
        shift.Show();
        _ui.Wait(2, Frame);

        new SceneObject("Row3", list).AddComponent(new LayoutElement { PreferredHeight = 40 });
        // A second Show without switching off plays nothing, even though a row was added: row 0
        // stays at 0 and input stays on.
        shift.Show();
        Assert.Equal(0f, NudgeX(list, 0));
        Assert.True(_ui.Ui.Input.Enabled);

        // Switching the list off and on again arms it for one more play.
        list.SetActive(false);
        list.SetActive(true);
        shift.Show();
        Assert.Equal(-10f, NudgeX(list, 0));
        _ui.Wait(2, Frame);

        var (other, odd) = List(3, new ShiftFX { mode = 7 }, "Other");
        // An unknown mode still sets flag, so it counts as shown, but it moves no row and must not
        // leave input off.
        odd.Show();
        Assert.Equal(0f, NudgeX(other, 0));
        Assert.True(odd.flag);
        Assert.True(_ui.Ui.Input.Enabled);
    }

    [Fact]
    public void Overlapping_entrances_give_input_back_only_when_the_last_one_ends()
    {
        var (_, shortList) = List(2, new ShiftFX { showTime = 0.5f }, "Short");
        var (_, longList) = List(4, new ReverseFX { showTime = 2f }, "Long");

        shortList.Show();
        _ui.Wait(0.2, Frame);
        longList.Show();
        // At 0.8 s the short effect has ended, while the long one, begun at 0.2 s, still runs. The
        // end of the first must not switch input on for both.
        _ui.Wait(0.6, Frame);
        Assert.False(shortList.sequence!.IsActive);
        Assert.False(_ui.Ui.Input.Enabled);

        _ui.Wait(1.6, Frame);
        Assert.True(_ui.Ui.Input.Enabled);
    }

    [Fact]
    public void A_trigger_inside_a_list_starts_the_slide_in_of_the_nearest_list_when_switched_on()
    {
        var (list, shift) = List(3, new ShiftFX());
        var inner = list.GetChild(1);
        // Switched off before the trigger is added, so that the later SetActive(true) is what sets
        // it off and not the adding.
        inner.SetActive(false);
        inner.AddComponent<ShitfFXTigger>();

        inner.SetActive(true);

        Assert.True(shift.flag);
        Assert.Equal(-10f, NudgeX(list, 0));
    }

    [Fact]
    public void Rows_flip_open_one_after_another_each_in_a_quarter_second()
    {
        var (list, flip) = List(3, new ReverseFX());
        var rows = Enumerable.Range(0, 3).Select(list.GetChild).ToList();

        flip.ShowNew(rows);
        Assert.All(rows, r => Assert.Equal(0f, r.Rect.LocalScale.Y));
        Assert.False(_ui.Ui.Input.Enabled);

        _ui.Wait(0.05, Frame);
        // The scale dips below 0 on its way from 0 to 1, so a check for a growing positive scale
        // would fail here.
        Assert.True(rows[0].Rect.LocalScale.Y < 0f);
        Assert.Equal(0f, rows[2].Rect.LocalScale.Y);

        _ui.Wait(0.25, Frame);
        // 0.3 s have passed, enough for the first row; the others need the next wait because they
        // start later.
        Assert.Equal(1f, rows[0].Rect.LocalScale.Y, 3);
        _ui.Wait(0.3, Frame);
        Assert.All(rows, r => Assert.Equal(1f, r.Rect.LocalScale.Y, 3));
        Assert.True(_ui.Ui.Input.Enabled);

        // The same effect does not replay once shown: the rows stay at scale 1 and are not folded
        // to 0 again.
        flip.ShowNew(rows);
        Assert.Equal(1f, rows[0].Rect.LocalScale.Y);
        // With no rows no flip would end and give input back, so an empty list must not switch it
        // off.
        flip.ShowNew([]);
        Assert.True(_ui.Ui.Input.Enabled);
    }

    [Fact]
    public void Closing_a_list_while_its_rows_flip_stops_the_flip_and_gives_input_back_at_once()
    {
        var (list, flip) = List(5, new ReverseFX());
        flip.Show();
        _ui.Wait(0.1, Frame);

        // Switching off mid flip must finish the job at once: rows return to full scale, flag is
        // cleared for the next opening, and input comes back without waiting for the clock.
        list.SetActive(false);

        Assert.True(_ui.Ui.Input.Enabled);
        Assert.False(flip.flag);
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(1f, list.GetChild(i).Rect.LocalScale.Y));
    }

    [Fact]
    public void A_bar_filled_three_times_fills_in_steps_of_one_sixth_of_a_second_then_to_its_target()
    {
        var node = _ui.Node("Bar");
        var bar = node.AddComponent(new Image { Type = ImageType.Filled, FillAmount = 0.4f });
        var fill = node.AddComponent(new AbilityAnimation { process = bar });

        fill.Show(0f, 1f, 3f);
        Assert.Equal(0f, bar.FillAmount);
        // Three full fills and the last one to the target make four parts of 1/6 s each.
        Assert.Equal(4 / 6f, fill.sequence!.Duration, 4);
        // the bar is emptied again each time it has filled: at 1/6, 2/6 and 3/6 of a second
        var emptiedAt = new List<int>();
        var last = bar.FillAmount;
        for (var frame = 1; frame <= 40; frame++)
        {
            _ui.Step(1.0 / 60);
            // A drop from above 0.9 to below 0.1 within one frame marks an emptying. At 60 frames
            // a second 1/6 s is 10 frames, hence frames 10, 20 and 30.
            if (last > 0.9f && bar.FillAmount < 0.1f)
            {
                emptiedAt.Add(frame);
            }

            last = bar.FillAmount;
        }

        Assert.Equal([10, 20, 30], emptiedAt);
        // The target is the fill the bar had before Show, 0.4, not the 1 given for the repeated
        // fills.
        Assert.Equal(0.4f, bar.FillAmount, 4);
        Assert.False(fill.sequence.IsActive);
    }

    [Fact]
    public void A_new_bar_fill_ends_the_running_one_at_its_target_first()
    {
        var node = _ui.Node("Bar");
        var bar = node.AddComponent(new Image { Type = ImageType.Filled, FillAmount = 0.7f });
        var fill = node.AddComponent(new AbilityAnimation { process = bar });

        fill.Show();
        _ui.Wait(0.1, Frame);
        Assert.InRange(bar.FillAmount, 0.01f, 0.69f);
        // Called while the bar is part filled. The running fill must first jump to 0.7; otherwise
        // the half-way amount would be taken as the new target and the bar would end too low.
        fill.Show(0.2f);
        Assert.Equal(0.7f, fill.target);
        _ui.Wait(0.5, Frame);
        Assert.Equal(0.7f, bar.FillAmount, 3);
    }

    [Fact]
    public void A_panel_fades_in_to_the_opacity_each_part_had()
    {
        var panel = _ui.Node("Panel");
        var image = panel.AddComponent(new Image { Color = Engine.Rendering.Color.White.WithAlpha(0.5f) });
        var text = _ui.Node("Caption", panel).AddComponent(new Text { Value = "Go" });
        var fade = panel.AddComponent<FadeInFX>();

        fade.Play(0.4f);
        // Both parts start invisible, so each one's earlier opacity has to be remembered before it
        // is cleared: 0.5 for the image, 1 for the text.
        Assert.Equal((0f, 0f), (image.Color.A, text.Color.A));
        // One frame longer than the 0.4 s fade, so the end values are reached and can be compared
        // exactly.
        _ui.Wait(0.45, Frame);
        Assert.Equal((0.5f, 1f), (image.Color.A, text.Color.A));
    }
}
