/*
 * Drives single design pieces through a fresh UiHarness per test: it builds a piece, clicks,
 * scrolls or sets a property, and reads back its state, colours and rectangles. Clicks go through
 * the harness's input, so what lies on top and whether a piece is interactable both matter. Layout
 * and visuals that follow state are read after a host step. Column gives most tests a padded
 * column to build in, while the spotlight, empty state, dialog and scroll tests place pieces on
 * the root or on nodes of fixed size.
 */
using System.Numerics;
using Engine.Runtime;
using Engine.Testing;
using Engine.Ui;

namespace Kickora.Tests.Ui.Designs;

/// <summary>The design system's pieces driven headless: what a player presses and what each piece then shows.</summary>
public sealed class DesignTests : IDisposable
{
    private readonly UiHarness _ui = new();

    public void Dispose() => _ui.Dispose();

    private SceneObject Column()
    {
        var column = new SceneObject("Column", _ui.Root);
        column.Rect.Stretch();
        // Controls both child sizes and stretches children to the full width, so pieces need no
        // size of their own to be clickable.
        column.AddComponent(new VerticalLayoutGroup { Padding = new Padding(Spacing.ScreenEdge), Spacing = Spacing.M, ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true });
        return column;
    }

    [Fact]
    public void Pressing_a_tab_selects_it_alone_brightens_its_name_and_reports_its_index()
    {
        var tabs = Design.TabBar(Column(), ["Career", "Team", "Records"]);
        var picked = new List<int>();
        tabs.OnSelected.AddListener(picked.Add);

        _ui.Click(tabs.Tabs[2].Object);
        _ui.Host.Step();

        Assert.Equal(2, tabs.Selected);
        Assert.Equal([false, false, true], tabs.Tabs.Select(t => t.IsOn));
        Assert.Equal([2], picked);
        Assert.Equal(Palette.TextPrimary, tabs.Labels[2].Color);
        Assert.Equal(Palette.TextSecondary, tabs.Labels[0].Color);

        // Pressing the tab that is already selected keeps it on and sends no second report, so
        // listeners hear only of changes.
        _ui.Click(tabs.Tabs[2].Object);
        Assert.Equal(2, tabs.Selected);
        Assert.Equal([2], picked);
    }

    [Fact]
    public void A_tab_bar_refuses_no_tabs_and_a_tab_it_does_not_have()
    {
        Assert.Throws<ArgumentException>(() => Design.TabBar(Column(), []));
        var tabs = Design.TabBar(Column(), ["One"]);
        // With one tab the only valid index is 0; setting 1 throws and is not clamped.
        Assert.Throws<ArgumentOutOfRangeException>(() => tabs.Selected = 1);
    }

    [Fact]
    public void The_switch_knob_follows_the_state_also_when_it_is_set_without_notice()
    {
        var sound = Design.ToggleSwitch(Column(), "Sound", isOn: false);
        _ui.Host.Step();
        var knob = sound.Object.Find("Track/Knob")!.Rect;
        // The knob's X is negative when off and positive when on.
        Assert.True(knob.AnchoredPosition.X < 0);

        _ui.Click(sound.Object);
        _ui.Host.Step();
        Assert.True(sound.IsOn);
        Assert.True(knob.AnchoredPosition.X > 0);

        // No event is raised here, so a knob moved only by a change listener would stay on the
        // right.
        sound.Toggle.SetIsOnWithoutNotify(false);
        _ui.Host.Step();
        Assert.True(knob.AnchoredPosition.X < 0);
    }

    /// <summary>
    /// Values outside 0 to 1 are clamped, and NaN counts as empty. NaN needs its own case because
    /// comparisons with it are false, so a plain clamp lets it through.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(-1f, 0f)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void A_progress_bar_fills_by_its_value_kept_between_empty_and_full(float value, float shown)
    {
        var bar = Design.ProgressBar(Column(), value);

        Assert.Equal(shown, bar.Value);
        // The fill's width is its right anchor, a share of the track. At 0 the fill is switched
        // off altogether.
        Assert.Equal(shown, bar.Fill.Rect.AnchorMax.X);
        Assert.Equal(shown > 0, bar.Fill.Object.ActiveSelf);
    }

    /// <summary>
    /// 45 of 60 fills 0.75. A maximum of 0 gives an empty bar instead of a division by zero, while
    /// the text still shows the value.
    /// </summary>
    [Theory]
    [InlineData(45, 60, "45", 0.75f)]
    [InlineData(7.5f, 0, "7.5", 0f)]
    public void A_stat_bar_shows_its_value_and_fills_by_value_over_maximum(float value, float max, string text, float fill)
    {
        var stat = Design.StatBar(Column(), "Cornering", value, max);

        Assert.Equal(text, stat.ValueText.Value);
        Assert.Equal(fill, stat.Bar.Value);
    }

    [Fact]
    public void A_disabled_primary_button_ignores_presses_and_looks_muted_until_enabled_again()
    {
        var column = Column();
        var start = Design.PrimaryButton(column, "Start");
        var presses = 0;
        start.OnClick.AddListener(() => presses++);
        _ui.Click(start.Object);
        start.Interactable = false;
        _ui.Click(start.Object);

        // Two clicks but one press: only the click before disabling counts.
        Assert.Equal(1, presses);
        Assert.Equal((Palette.SurfaceRaised, Palette.TextDisabled), (start.Background.Color, start.Label!.Color));
        start.Interactable = true;
        _ui.Host.Step();
        Assert.Equal((Palette.Accent, Palette.TextOnAccent), (start.Background.Color, start.Label.Color));
        // The general factory refuses the icon kind when it is given a caption.
        Assert.Throws<ArgumentException>(() => Design.Button(column, ButtonKind.Icon, "x"));
    }

    [Fact]
    public void A_dialog_takes_the_clicks_meant_for_what_lies_behind_it_and_grows_with_its_body()
    {
        var behind = Design.PrimaryButton(Column(), "Behind");
        var presses = 0;
        behind.OnClick.AddListener(() => presses++);
        var dialog = Design.DialogFrame(_ui.Root, "Retire?", withClose: true);
        _ui.Host.Step();
        // The height before any body or button is added, as the base for the growth check.
        var empty = dialog.Frame.Rect.Height;

        Design.Paragraph(dialog.Body, "Your driver hangs up his helmet for good. The career ends here.");
        Design.DangerButton(dialog.Buttons, "Retire");
        _ui.Host.Step();
        // Aimed at the covered button's place; the dialog lies over it and must take the click, so
        // its listener stays silent.
        _ui.Click(behind.Object);

        Assert.Equal(0, presses);
        Assert.True(dialog.Frame.Rect.Height > empty);
        Assert.NotNull(dialog.Close);
    }

    [Fact]
    public void A_badge_is_as_wide_as_its_text_and_a_row_without_icon_hides_it()
    {
        var column = Column();
        var shortBadge = Design.Badge(column, "1");
        var longBadge = Design.Badge(column, "CHAMPION", BadgeTone.Success);
        // Made without an icon or subtitle, so both parts exist but are switched off.
        var row = Design.ListRow(column, "Season 3");
        _ui.Host.Step();

        Assert.True(longBadge.Object.Rect.Width > shortBadge.Object.Rect.Width);
        Assert.Equal(Palette.Success, longBadge.Background.Color);
        Assert.False(row.Icon.Object.ActiveSelf);
        Assert.False(row.Subtitle.Object.ActiveSelf);
    }

    [Fact]
    public void A_scroll_column_grows_with_its_rows_and_the_wheel_brings_the_lower_ones_up()
    {
        var content = Design.ScrollColumn(_ui.Root);
        var rows = Enumerable.Range(1, 20).Select(i => Design.ListRow(content, "Round " + i)).ToList();
        var pressed = new List<int>();
        for (var i = 0; i < rows.Count; i++)
        {
            // A copy for each turn of the loop. The listeners run after the loop, when the shared
            // i is 20, so capturing i would record 21 for any row.
            var round = i + 1;
            rows[i].OnClick.AddListener(() => pressed.Add(round));
        }

        _ui.Host.Step();
        var view = content.Parent!;
        Assert.True(content.Rect.Height > view.Rect.Height);

        _ui.Input.Wheel(_ui.Ui.WindowCenterOf(view.Rect), -3);
        // Gives the scroll 30 steps of 0.02 s, 0.6 s in all, to move the content before it is
        // checked.
        for (var i = 0; i < 30; i++)
        {
            _ui.Host.Step(0.02f);
        }

        Assert.True(content.Rect.AnchoredY > 0, "the content did not move up");
        // Round 12 starts below the view's foot until the list has moved.
        _ui.Click(rows[11].Object);
        // Index 11 is round 12. A click that missed or hit a neighbour would leave a different
        // list.
        Assert.Equal([12], pressed);
    }

    /// <summary>
    /// Negative ids are included because a plain remainder of one is negative and no valid index;
    /// int.MinValue also has no positive counterpart, so Math.Abs would overflow.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(13)]
    [InlineData(-5)]
    [InlineData(int.MinValue)]
    public void Every_team_id_has_a_team_colour(int teamId)
    {
        Assert.Contains(Palette.TeamColor(teamId), Palette.TeamColors);
    }

    [Fact]
    public void A_spotlight_dims_all_but_its_target_and_follows_it_when_it_moves()
    {
        var screen = _ui.Node("Screen", size: new Vector2(720, 1280));
        var button = _ui.Node("Button", screen, anchor: new Vector2(0.5f, 0f), position: new Vector2(0, 148), size: new Vector2(672, 88));
        var spotlight = Design.Spotlight(screen);
        spotlight.Target = button.Rect;
        _ui.Host.Step();

        // The centre is a share of the screen, measured from its lower left: 148 of 1280 is about
        // 0.116.
        Assert.Equal(0.5f, spotlight.Center.X, 3);
        Assert.Equal(148f / 1280, spotlight.Center.Y, 3);
        var shades = spotlight.Object.Children.Select(c => c.Rect).ToList();
        Assert.Equal(4, shades.Count);
        // Below, above, left and right of the window, which stays clear.
        Assert.Equal(104f, shades[0].Height, 1);
        // The button is 88 high around Y 148, so it spans 104 to 192. The lower shade is 104 high
        // and the upper one takes the remaining 1088. A width of 672 in 720 leaves 24 on each
        // side.
        Assert.Equal(1280f - 192f, shades[1].Height, 1);
        Assert.Equal(24f, shades[2].Width, 1);
        Assert.Equal(24f, shades[3].Width, 1);

        // Only the target moves and the spotlight is not told, so it must read the target's place
        // again during the step.
        button.Rect.AnchoredPosition = new Vector2(0, 640);
        _ui.Host.Step();
        Assert.Equal(640f / 1280, spotlight.Center.Y, 3);
    }

    [Fact]
    public void An_empty_state_stands_over_its_place_and_hides_as_one()
    {
        var place = _ui.Node("Inbox", size: new Vector2(600, 400));
        var empty = Design.EmptyState(place, DesignIcons.Check, "Inbox empty", "Messages arrive here.");
        _ui.Host.Step();

        Assert.Equal(600f, empty.Object.Rect.Width, 1);
        Assert.Equal("Inbox empty", empty.Title.Value);
        empty.Show(false);
        // ActiveInHierarchy also reflects the parents, so hiding the whole state counts for its
        // text and icon.
        Assert.False(empty.Text.Object.ActiveInHierarchy);
        Assert.False(empty.Icon.Object.ActiveInHierarchy);
    }
}
