/*
 * Drives a group of three tabs through clicks and direct Switch calls and checks which callbacks
 * run, and in what order. The test runner builds a new instance for each test, so the constructor
 * gives each one its own canvas, group and tabs, and Dispose releases the canvas. Callbacks append
 * to the shared _calls list, so comparing that list checks the sequence as well as the content.
 * Where a test needs a starting tab it calls Init, which leaves the list empty.
 */
using Engine.Runtime;
using Engine.Testing;
using Engine.Ui;
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Framework;

public sealed class KelmoToggleTests : IDisposable
{
    private readonly UiHarness _canvas = new();
    private readonly List<string> _calls = [];
    private readonly KelmoToggleGroup _group;
    private readonly KelmoToggle[] _tabs;

    /// <summary>A group of three tabs side by side; every callback is written down by name.</summary>
    public KelmoToggleTests()
    {
        var holder = _canvas.Node("Tabs", size: new System.Numerics.Vector2(600, 80));
        _group = holder.AddComponent<KelmoToggleGroup>();
        // Subscribed before any tab exists, so "changed" comes ahead of the select and deselect
        // entries of the same switch. The old toggle is null on the first choice and is written as
        // "none".
        _group.OnChanged += (old, @new) => _calls.Add($"changed {old?.Name ?? "none"}>{@new.Name}");
        _tabs = [Tab(holder, 0), Tab(holder, 1), Tab(holder, 2)];
    }

    public void Dispose() => _canvas.Dispose();

    private KelmoToggle Tab(SceneObject holder, int i)
    {
        // Positions step by 200 (-200, 0, 200) while a tab is only 100 wide, so the tabs do not
        // overlap and a click lands on one of them.
        var element = _canvas.Node("Tab" + i, holder, position: new System.Numerics.Vector2(-200 + 200 * i, 0), size: new System.Numerics.Vector2(100, 80));
        element.AddComponent<Image>();
        element.AddComponent<Button>();
        var toggle = element.AddComponent<KelmoToggle>();
        toggle.OnSelect += () => _calls.Add("select " + element.Name);
        toggle.OnDeselect += () => _calls.Add("deselect " + element.Name);
        return toggle;
    }

    [Fact]
    public void A_click_on_another_tab_deselects_the_chosen_one_then_selects_the_new_one()
    {
        _group.Init(2);
        // Clicking the tab that is already chosen must stay silent. The empty list also shows that
        // Init itself ran no callback.
        _canvas.Click(_tabs[2].Object);
        Assert.Empty(_calls);

        _canvas.Click(_tabs[0].Object);

        // the listeners run in the order they subscribed: tab 0 joined before tab 2
        Assert.Equal(["changed Tab2>Tab0", "select Tab0", "deselect Tab2"], _calls);
        Assert.True(_tabs[0].IsSelected);
        Assert.False(_tabs[2].IsSelected);
        Assert.Equal(0, _group.Index);
    }

    [Fact]
    public void The_first_choice_comes_from_none()
    {
        Assert.True(_group.Switch(1));

        Assert.Equal(["changed none>Tab1", "select Tab1"], _calls);
    }

    [Fact]
    public void Switching_to_the_chosen_tab_is_refused_and_runs_nothing()
    {
        _group.Init(_tabs[1]);

        Assert.False(_group.Switch(1));
        Assert.False(_group.Switch(_tabs[1]));
        Assert.Empty(_calls);
    }

    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, true)]
    public void A_veto_alone_decides_whether_a_switch_happens(bool allow, int target, bool switched)
    {
        _group.Init(0);
        // With a handler present its answer replaces the usual refusal of the chosen tab: (true,
        // 0, true) switches from tab 0 to tab 0 and still runs callbacks.
        _group.OnHandle += (_, _) => allow;

        Assert.Equal(switched, _group.Switch(target));
        Assert.Equal(switched, _calls.Count > 0);
        Assert.Same(switched ? _tabs[target] : _tabs[0], _group.EnableToggle);
    }

    [Fact]
    public void A_disabled_tab_ignores_clicks_and_changes_until_it_is_enabled_again()
    {
        _group.Init(0);
        _tabs[1].Enabled = false;

        _canvas.Click(_tabs[1].Object);
        // Disabling a tab stops its clicks and its own callbacks, not the group's choice:
        // Switch(1) still makes it the chosen toggle. Leaving tab 0 for tab 2 first gives the
        // disabled tab a real change to miss.
        _group.Switch(2);
        _group.Switch(1);
        Assert.Same(_tabs[1], _group.EnableToggle);
        // The leading space matters: "changed Tab2>Tab1" is expected in the list and must not
        // match, while "select Tab1" would.
        Assert.DoesNotContain(_calls, c => c.EndsWith(" Tab1", StringComparison.Ordinal));

        _tabs[1].Enabled = true;
        _calls.Clear();
        _canvas.Click(_tabs[0].Object);
        _canvas.Click(_tabs[1].Object);

        // enabled again, tab 1 listens after the others
        Assert.Equal(["changed Tab1>Tab0", "select Tab0", "deselect Tab1", "changed Tab0>Tab1", "deselect Tab0", "select Tab1"], _calls);
    }

    [Fact]
    public void A_child_without_a_toggle_keeps_its_position_but_cannot_be_chosen()
    {
        var spacer = _canvas.Node("Spacer", _group.Object, size: new System.Numerics.Vector2(100, 80));
        // Moving the spacer to place 1 pushes the later tabs along, so their indices become 0, 2,
        // 3.
        spacer.SiblingIndex = 1;

        Assert.Equal(4, _group.Count);
        Assert.Equal([0, 2, 3], _tabs.Select(t => t.Index));
        Assert.Equal(_tabs, _group.Toggles);
        // Index 1 is in range but holds no toggle, so the switch is refused. Index 4 equals Count
        // and throws instead.
        Assert.False(_group.Switch(1));
        Assert.Null(_group.EnableToggle);
        Assert.Throws<ArgumentOutOfRangeException>(() => _group.Switch(4));
    }

    [Fact]
    public void A_failing_change_listener_leaves_the_tabs_showing_the_new_choice()
    {
        _group.Init(0);
        _group.OnChanged += (_, _) => throw new InvalidOperationException("screen fault");
        // re-enabled, the tab listens after the failing listener
        _tabs[2].Enabled = false;
        _tabs[2].Enabled = true;

        // The exception neither reaches the caller nor stops the listeners after it: Switch
        // returns true and tab 2 still records its selection.
        Assert.True(_group.Switch(_tabs[2]));

        Assert.Equal(["changed Tab0>Tab2", "deselect Tab0", "select Tab2"], _calls);
    }
}
