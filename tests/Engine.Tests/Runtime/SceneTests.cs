/*
 * Covers scenes and the object tree: the order of hooks during a load, what survives a load, loads
 * requested in mid-frame, lookups, sibling order, reparenting and cloning. Scenes are registered
 * as builder callbacks and loaded by name on a headless host. Probes write their hooks into one
 * journal per test, whose order is then compared. A load asked for outside a frame takes effect
 * before the call returns, so several tests check its result without stepping.
 */
using Engine.Runtime;

namespace Engine.Tests.Runtime;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Loading_a_scene_creates_every_object_before_any_hook_and_runs_start_up_hooks_before_any_start()
    {
        Probe? seenByHook = null;
        _host.World.AddStartupHook(() =>
        {
            _journal.Add("hook");
            // Finding a probe here proves that the scene's objects already exist when start-up
            // hooks run.
            seenByHook = _host.World.FindObjectOfType<Probe>();
        });
        _host.World.RegisterScene("first", _ =>
        {
            new SceneObject("one").AddComponent(new Probe { Journal = _journal, Tag = "one" });
            // The first probe is attached before this entry, yet its create hook is journaled
            // after it: hooks are held back until the builder has finished.
            _journal.Add("built-one");
            new SceneObject("two").AddComponent(new Probe { Journal = _journal, Tag = "two" });
        });

        _host.World.LoadScene("first");
        _host.Step();

        // Only the first eight entries matter here; what the step journals after the starts is cut
        // off.
        Assert.Equal(["built-one", "one.create", "one.enable", "two.create", "two.enable", "hook", "one.start", "two.start"],
            _journal.Take(8));
        Assert.NotNull(seenByHook);
    }

    [Fact]
    public void Start_up_hooks_run_once_even_when_more_scenes_load()
    {
        var runs = 0;
        _host.World.AddStartupHook(() => runs++);
        _host.World.RegisterScene("a", _ => { });
        _host.World.LoadScene("a");
        _host.World.LoadScene("a");
        // The second load of the same scene must not run the hook again.
        Assert.Equal(1, runs);
    }

    [Fact]
    public void Objects_kept_across_loads_survive_and_the_others_are_destroyed()
    {
        _host.World.RegisterScene("a", _ =>
        {
            var kept = new SceneObject("kept");
            kept.AddComponent(new Probe { Journal = _journal, Tag = "kept" });
            // Marks the object to outlive the load of scene b, while its neighbour without the
            // mark is destroyed.
            kept.KeepAcrossLoads();
            new SceneObject("gone").AddComponent(new Probe { Journal = _journal, Tag = "gone" });
        });
        _host.World.RegisterScene("b", _ => new SceneObject("fresh"));
        _host.World.LoadScene("a");
        _host.Step();

        _host.World.LoadScene("b");

        Assert.NotNull(_host.World.Find("kept"));
        Assert.NotNull(_host.World.Find("fresh"));
        Assert.Null(_host.World.Find("gone"));
        Assert.Contains("gone.destroy", _journal);
        Assert.DoesNotContain("kept.destroy", _journal);
    }

    [Fact]
    public void A_scene_load_asked_for_during_a_frame_happens_after_it()
    {
        _host.World.RegisterScene("a", _ => new SceneObject("in-a").AddComponent(new Probe { Journal = _journal, Tag = "a" }));
        _host.World.RegisterScene("b", _ => new SceneObject("in-b"));
        _host.World.LoadScene("a");
        var probe = _host.World.FindObjectOfType<Probe>()!;
        // Runs inside Update, where the load is only noted, so the active scene is still a right
        // after the call.
        probe.OnUpdateAction = () =>
        {
            _host.World.LoadScene("b");
            Assert.Equal("a", _host.World.ActiveScene.Name);
        };

        _host.Step();

        Assert.Equal("b", _host.World.ActiveScene.Name);
        // The late update of the old scene still ran, so the frame was finished before the switch.
        Assert.Contains("a.late", _journal);
    }

    [Fact]
    public void An_unknown_scene_is_refused_with_its_name()
    {
        var error = Assert.Throws<ArgumentException>(() => _host.World.LoadScene("nowhere"));
        Assert.Contains("nowhere", error.Message);
    }

    [Fact]
    public void Lookups_find_inactive_components_only_when_asked_and_skip_hidden_objects_by_name()
    {
        var root = new SceneObject("root");
        var child = new SceneObject("child", root);
        child.AddComponent(new Probe { Journal = _journal });
        // Only the child is switched off, so the default search from the active root must miss its
        // probe, while finding the child by name still works.
        child.SetActive(false);
        var hidden = _host.World.CreateHiddenObject("holder");

        Assert.Null(root.GetComponentInChildren<Probe>());
        Assert.NotNull(root.GetComponentInChildren<Probe>(includeInactive: true));
        Assert.Same(child, root.Find("child"));
        // The upward search has to give the same answer as looking on the object itself.
        Assert.Equal(child.GetComponent<Probe>(), child.GetComponentInParent<Probe>());
        // A hidden object stays out of lookups by name although it exists and belongs to the kept
        // scene.
        Assert.Null(_host.World.Find("holder"));
        Assert.Same(_host.World.KeptScene, hidden.Scene);
        Assert.Single(_host.World.FindObjectsOfType<Probe>(includeInactive: true));
    }

    [Fact]
    public void Sibling_order_moves_children_and_tells_the_parent()
    {
        var parent = new SceneObject("p");
        var watcher = parent.AddComponent(new ChildWatcher());
        var a = new SceneObject("a", parent);
        var b = new SceneObject("b", parent);
        var c = new SceneObject("c", parent);

        // Starting from a, b, c, the moves give c, a, b, then c, b, a, then b, c, a.
        c.SetAsFirstSibling();
        a.SetAsLastSibling();
        b.SiblingIndex = 0;

        Assert.Equal(["b", "c", "a"], parent.Children.Select(x => x.Name));
        // One notice for each of the three moves; creating the children after the watcher was
        // attached adds none.
        Assert.Equal(3, watcher.Changes);
    }

    [Fact]
    public void Reparenting_under_an_inactive_parent_disables_and_a_cycle_is_refused()
    {
        var inactive = new SceneObject("off");
        inactive.SetActive(false);
        var moving = new SceneObject("moving");
        moving.AddComponent(new Probe { Journal = _journal, Tag = "m" });

        // Takes effect within the call: the disable hook is expected without a step.
        moving.SetParent(inactive);

        Assert.Equal(["m.create", "m.enable", "m.disable"], _journal);
        // The inactive object is already the parent of the moving one, so this would make it its
        // own ancestor.
        Assert.Throws<InvalidOperationException>(() => inactive.SetParent(moving));
    }

    [Fact]
    public void Instantiate_copies_the_tree_and_points_inner_references_at_the_copies()
    {
        var outside = new SceneObject("list");
        var template = new SceneObject("row");
        var label = new SceneObject("label", template);
        // One reference points inside the copied tree and must follow to the copied label; the
        // other points outside it and must stay on the same object.
        var linker = template.AddComponent(new Linker { Target = label, Outside = outside });
        linker.Items.Add("x");

        var copy = _host.World.Instantiate(template);
        var copiedLinker = copy.GetComponent<Linker>()!;

        Assert.NotSame(template, copy);
        Assert.Same(copy.FindChild("label"), copiedLinker.Target);
        Assert.Same(outside, copiedLinker.Outside);
        Assert.NotSame(linker.Items, copiedLinker.Items);
        Assert.Equal(["x"], copiedLinker.Items);
        // The copy takes over the template's count and then gets its own create hook, so it ends
        // one higher, for example 2 against 1.
        Assert.Equal(linker.CreateCount + 1, copiedLinker.CreateCount);
    }

    private sealed class ChildWatcher : Component
    {
        public int Changes { get; private set; }

        protected override void OnChildrenChanged() => Changes++;
    }

    private sealed class Linker : Component
    {
        public SceneObject? Target;
        public SceneObject? Outside;
        public List<string> Items = [];
        public int CreateCount;

        protected override void OnCreate() => CreateCount++;

        /// <summary>
        /// Builds a separate list for the copy, so that adding an item to one row leaves the other
        /// unchanged.
        /// </summary>
        protected override void OnCloned(CloneMap map) => Items = [.. Items];
    }
}
