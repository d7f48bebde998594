/*
 * Checks the order in which the engine calls component hooks. Probe components write entries such
 * as a.start into the shared _journal, and HeadlessHost.Step runs one frame, so a test typically
 * builds objects, steps, and compares the journal with the expected sequence. Adding to an active
 * object creates and enables at once, while start, update and late update wait for a step. The
 * host is made with the test instance, before the scene objects, and disposed after the test.
 */
using Engine.Runtime;

namespace Engine.Tests.Runtime;

public sealed class LifeCycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = [];

    public void Dispose() => _host.Dispose();

    private Probe AddProbe(SceneObject target, string tag) =>
        target.AddComponent(new Probe { Journal = _journal, Tag = tag });

    [Fact]
    public void A_component_added_at_run_time_is_created_and_enabled_at_once_and_starts_before_its_first_update()
    {
        AddProbe(new SceneObject("a"), "a");
        Assert.Equal(["a.create", "a.enable"], _journal);

        _host.Step();
        _host.Step();

        Assert.Equal(["a.create", "a.enable", "a.start", "a.update", "a.late", "a.update", "a.late"], _journal);
    }

    [Fact]
    public void Destroy_during_a_frame_happens_at_its_end_with_disable_before_destroy()
    {
        var target = new SceneObject("a");
        var probe = AddProbe(target, "a");
        probe.OnUpdateAction = () =>
        {
            // Destroy returns with nothing torn down yet: the journal still gets this action's own
            // entry and a.late before a.disable and a.destroy.
            target.Destroy();
            _journal.Add("after-destroy-call");
        };

        _host.Step();

        Assert.Equal(["a.create", "a.enable", "a.start", "a.update", "after-destroy-call", "a.late", "a.disable", "a.destroy"], _journal);
        Assert.True(target.IsDestroyed);
        Assert.DoesNotContain(target, _host.World.ActiveScene.Roots);
    }

    [Fact]
    public void Children_follow_their_parents_active_state_and_keep_their_own()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent);
        var hiddenChild = new SceneObject("hidden", parent);
        // Switched off itself before its probe is added, so the parent's later changes must not
        // create or enable that probe.
        hiddenChild.SetActive(false);
        AddProbe(child, "child");
        AddProbe(hiddenChild, "hidden");

        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        parent.SetActive(true);

        Assert.Equal(["child.create", "child.enable", "child.disable", "child.enable"], _journal);
        Assert.False(hiddenChild.ActiveInHierarchy);

        hiddenChild.SetActive(true);
        // Skips the four child entries already checked.
        Assert.Equal(["hidden.create", "hidden.enable"], _journal.Skip(4));
    }

    [Fact]
    public void A_component_made_inside_an_update_starts_in_the_next_frame()
    {
        var host = new SceneObject("host");
        var first = AddProbe(host, "first");
        first.OnUpdateAction = () =>
        {
            // Clears itself first, so the second step does not add another object.
            first.OnUpdateAction = null;
            AddProbe(new SceneObject("late"), "late");
        };

        _host.Step();
        // Drops the first frame's entries, including late.create and late.enable, so that only the
        // second frame is compared.
        _journal.Clear();
        _host.Step();

        // late.start comes even before first.update: the waiting start runs ahead of the frame's
        // updates, not just ahead of its own.
        Assert.Equal(["late.start", "first.update", "late.update", "first.late", "late.late"], _journal);
    }

    [Fact]
    public void Update_order_puts_lower_orders_first_whatever_the_enable_order()
    {
        var order = new List<string>();
        // Two components share order 5 and the tie goes to the one added first, so five precedes
        // five-later; -10 runs ahead of both although it was added second.
        new SceneObject("b").AddComponent(new Ordered(5, "five", order));
        new SceneObject("a").AddComponent(new Ordered(-10, "minus-ten", order));
        new SceneObject("c").AddComponent(new Ordered(5, "five-later", order));

        _host.Step();

        Assert.Equal(["minus-ten", "five", "five-later"], order);
    }

    [Fact]
    public void A_throwing_hook_is_logged_and_the_other_components_still_update()
    {
        var logged = new List<string>();
        void Capture(LogType type, string message, string stack) => logged.Add(type + ":" + message);
        EngineLog.MessageReceived += Capture;
        try
        {
            // The failing probe is added first, so good.update shows that its exception did not
            // end the round of updates.
            var failing = AddProbe(new SceneObject("bad"), "bad");
            failing.OnUpdateAction = () => throw new InvalidOperationException("boom");
            AddProbe(new SceneObject("good"), "good");

            _host.Step();

            Assert.Contains("good.update", _journal);
            Assert.Contains(logged, line => line.StartsWith("Exception:Probe.Update") && line.Contains("boom"));
        }
        finally
        {
            EngineLog.MessageReceived -= Capture;
        }
    }

    [Fact]
    public void Disabling_a_component_stops_its_updates_and_enabling_it_again_does_not_restart_it()
    {
        var probe = AddProbe(new SceneObject("a"), "a");
        _host.Step();
        probe.Enabled = false;
        _host.Step();
        probe.Enabled = true;
        _host.Step();

        // Three steps, the second while disabled: updates are 1 + 0 + 1 = 2, but there is only one
        // start.
        Assert.Equal(1, _journal.Count(e => e == "a.start"));
        Assert.Equal(2, _journal.Count(e => e == "a.update"));
        // Skip(1) drops the a.enable from when the probe was added.
        Assert.Equal(["a.disable", "a.enable"], _journal.Where(e => e is "a.disable" or "a.enable").Skip(1));
    }

    [Fact]
    public void An_object_built_inactive_is_created_only_when_first_activated()
    {
        var target = new SceneObject("a");
        target.SetActive(false);
        // On an inactive object AddComponent calls no hook, not even create, and a step changes
        // nothing; the first activation sets off the whole sequence.
        AddProbe(target, "a");
        _host.Step();
        Assert.Empty(_journal);

        target.SetActive(true);
        _host.Step();

        Assert.Equal(["a.create", "a.enable", "a.start", "a.update", "a.late"], _journal);
    }

    private sealed class Ordered(int order, string name, List<string> journal) : Component
    {
        public override int UpdateOrder => order;

        protected override void Update() => journal.Add(name);
    }
}
