/*
 * Checks how Toggle and ToggleGroup keep their state, notify listeners and react to clicks.
 * MakeGroup builds a row of tabs whose listeners write to the shared _changes list, so tests can
 * compare both the messages and their order. Where setup turns a tab on before messages are
 * checked, the list is cleared first.
 */
using System.Numerics;
using Engine.Runtime;
using Engine.Testing;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class ToggleTests : IDisposable
{
    private readonly UiHarness _screen = new();
    private readonly List<string> _changes = [];

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// Places the tabs 200 apart from x = -200, which leaves gaps of 50 between the 150-wide tabs.
    /// Each tab gets an Image of its own and a child Image as its checkmark.
    /// </summary>
    private Toggle[] MakeGroup(bool allowSwitchOff, int count = 3)
    {
        var holder = _screen.Node("Tabs", size: new Vector2(600, 100));
        var group = holder.AddComponent(new ToggleGroup { AllowSwitchOff = allowSwitchOff });
        var toggles = new Toggle[count];
        for (var i = 0; i < count; i++)
        {
            var node = _screen.Node("Tab" + i, holder, position: new Vector2(-200 + 200 * i, 0), size: new Vector2(150, 80));
            node.AddComponent<Image>();
            var mark = new SceneObject("Mark", node).AddComponent<Image>();
            var toggle = node.AddComponent(new Toggle { Checkmark = mark, Group = group });
            var name = node.Name;
            toggle.OnValueChanged.AddListener(on => _changes.Add(name + (on ? " on" : " off")));
            toggles[i] = toggle;
        }

        return toggles;
    }

    [Fact]
    public void Turning_one_toggle_of_a_group_on_turns_the_others_off_and_tells_each()
    {
        var tabs = MakeGroup(allowSwitchOff: false);
        tabs[0].IsOn = true;
        _changes.Clear();

        _screen.Click(tabs[2].Object);

        Assert.Equal([false, false, true], tabs.Select(t => t.IsOn));
        // The tab that loses its place reports before the clicked one, and the list comparison
        // fixes that order.
        Assert.Equal(["Tab0 off", "Tab2 on"], _changes);
        Assert.False(tabs[0].Checkmark!.Enabled);
        Assert.True(tabs[2].Checkmark!.Enabled);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Clicking_the_toggle_that_is_on_keeps_it_on_unless_the_group_allows_none(bool allowSwitchOff, bool stillOn)
    {
        var tabs = MakeGroup(allowSwitchOff);
        tabs[1].IsOn = true;

        // The tab is already on, so the click tries to turn it off. The group refuses unless
        // AllowSwitchOff is set, in which case no tab stays on.
        _screen.Click(tabs[1].Object);

        Assert.Equal(stillOn, tabs[1].IsOn);
        Assert.Equal(stillOn, tabs[1].Group!.AnyTogglesOn);
    }

    [Fact]
    public void Setting_without_notification_changes_the_state_silently()
    {
        var tabs = MakeGroup(allowSwitchOff: true);
        tabs[0].IsOn = true;
        _changes.Clear();

        // Tab1 takes over from Tab0 here, so neither the tab set nor the one the group turns off
        // may send a message.
        tabs[1].SetIsOnWithoutNotify(true);
        tabs[1].Group!.SetAllTogglesOff(notify: false);

        Assert.Empty(_changes);
        Assert.DoesNotContain(tabs, t => t.IsOn);
    }

    [Fact]
    public void A_toggle_that_is_not_interactable_ignores_clicks()
    {
        var tabs = MakeGroup(allowSwitchOff: true);
        tabs[0].Interactable = false;

        _screen.Click(tabs[0].Object);

        Assert.False(tabs[0].IsOn);
        // The tab's centre is 200 left of the screen's centre, at (160, 640). Taking off half of
        // 150x80 gives the corner (85, 600).
        Assert.Contains("Root/Tabs/Tab0 (85, 600, 150x80) toggle off disabled", _screen.Ui.Dump());
    }

    [Fact]
    public void Switching_all_off_with_notification_tells_the_toggle_that_was_on()
    {
        var tabs = MakeGroup(allowSwitchOff: false);
        tabs[2].IsOn = true;
        _changes.Clear();

        // AllowSwitchOff is false, yet this call from code still clears the group. Tabs that were
        // already off send no message.
        tabs[0].Group!.SetAllTogglesOff();

        Assert.Equal(["Tab2 off"], _changes);
    }

    [Fact]
    public void A_copied_toggle_joins_the_copied_group_and_not_the_template_listeners()
    {
        var tabs = MakeGroup(allowSwitchOff: false, count: 2);
        // Copies the holder, and with it the group and both tabs.
        var copy = _screen.Host.World.Instantiate(tabs[0].Object.Parent!, _screen.Root);
        var copied = copy.GetComponentsInChildren<Toggle>();

        copied[1].IsOn = true;

        // The copied tab was turned on, but the listener added to the template must not run for
        // it.
        Assert.Empty(_changes);
        // The group reference must point into the copy, or the copied tab would switch the
        // template's tabs.
        Assert.Same(copy.GetComponent<ToggleGroup>(), copied[1].Group);
        Assert.Equal(2, copy.GetComponent<ToggleGroup>()!.Toggles.Count);
    }
}
