/*
 * Exercises the object pool against a headless host: a copy of a registered template is spawned,
 * despawned at once or after a delay, parked and handed out again. The constructor registers an
 * inactive template with one child under a name that most tests spawn by. Delays pass only while
 * the host runs frames, so the tests step it by fixed amounts. Disposing the host ends each test's
 * world.
 */
using Engine.Runtime;

namespace Engine.Tests.Runtime;

public sealed class ObjectPoolTests : IDisposable
{
    /// <summary>
    /// Initializers run in textual order, so the host exists before the parent object below is
    /// created.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _template;
    private readonly SceneObject _parent = new("toasts");

    public ObjectPoolTests()
    {
        _template = new SceneObject("AchievementPopItem template");
        // The template stays inactive, yet the tests expect its copies to be active, so spawning
        // has to switch a copy on.
        _template.SetActive(false);
        new SceneObject("Icon", _template);
        ObjectPool.Current.Register("AchievementPopItem", _template);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_spawned_copy_is_active_under_its_parent_and_given_back_after_the_delay()
    {
        var pool = ObjectPool.Current;
        var item = pool.Spawn("AchievementPopItem", _parent);
        Assert.True(item.ActiveInHierarchy);
        Assert.Same(_parent, item.Parent);
        Assert.NotNull(item.FindChild("Icon"));

        pool.Despawn(item, 3.5f);
        // 34 frames of 0.1 s make 3.4 s, just short of the 3.5 s delay; the two frames after the
        // next check bring it to 3.6 s and past it.
        _host.RunFrames(34, 0.1);
        Assert.True(item.ActiveInHierarchy);
        _host.RunFrames(2, 0.1);

        Assert.False(item.ActiveInHierarchy);
        Assert.Equal(1, pool.ParkedCount("AchievementPopItem"));
        Assert.Same(item, pool.Spawn("AchievementPopItem", _parent));
        Assert.Equal(0, pool.ParkedCount("AchievementPopItem"));
    }

    [Fact]
    public void A_copy_spawned_again_before_its_delay_ends_is_not_taken_back_by_the_old_despawn()
    {
        var pool = ObjectPool.Current;
        var item = pool.Spawn("AchievementPopItem", _parent);
        // This delayed despawn is still pending when the copy is parked at once and spawned again.
        // The 1.5 s run below passes its due time, and the reused copy must stay out.
        pool.Despawn(item, 1f);
        pool.Despawn(item);
        var again = pool.Spawn("AchievementPopItem", _parent);

        _host.RunFrames(3, 0.5);

        Assert.Same(item, again);
        Assert.True(again.ActiveInHierarchy);
        Assert.Equal(1, pool.SpawnedCount("AchievementPopItem"));
    }

    [Fact]
    public void Templates_unknown_to_the_pool_come_from_its_loader_or_fail_with_their_name()
    {
        var pool = ObjectPool.Current;
        var loaded = new SceneObject("Spark");
        // The loader answers null for other names, which the pool has to turn into an exception
        // carrying the name.
        pool.TemplateLoader = name => name == "Spark" ? loaded : null;

        Assert.Equal("Spark", pool.Spawn("Spark").Name);
        var error = Assert.Throws<KeyNotFoundException>(() => pool.Spawn("Nothing"));
        Assert.Contains("Nothing", error.Message);
    }

    [Fact]
    public void Despawning_what_the_pool_did_not_spawn_is_refused_and_twice_is_harmless()
    {
        var pool = ObjectPool.Current;
        var item = pool.Spawn("AchievementPopItem");
        pool.Despawn(item);
        // The repeat changes nothing: the parked count at the end is still 1, so the copy cannot
        // be handed out twice.
        pool.Despawn(item);

        Assert.Throws<ArgumentException>(() => pool.Despawn(new SceneObject("stranger")));
        Assert.Throws<ArgumentOutOfRangeException>(() => pool.Despawn(item, -1f));
        Assert.Equal(1, pool.ParkedCount("AchievementPopItem"));
    }

    [Fact]
    public void Parked_copies_survive_a_scene_load_and_destroyed_ones_are_not_handed_out()
    {
        var pool = ObjectPool.Current;
        var first = pool.Spawn("AchievementPopItem", _parent);
        var second = pool.Spawn("AchievementPopItem", _parent);
        pool.Despawn(first);
        pool.Despawn(second);
        // The second copy is destroyed while parked, so the next spawn has to pass over it and
        // return the first.
        second.Destroy();
        _host.World.RegisterScene("Next", _ => { });
        _host.World.LoadScene("Next");

        var reused = pool.Spawn("AchievementPopItem");

        Assert.Same(first, reused);
        Assert.True(reused.IsAlive);
    }
}
