/*
 * Covers three singleton bases. KelmoSingleton registers a component that was placed and gives
 * null if none was, PersistentSingleton makes a missing one and keeps it across scenes, and
 * Singleton makes a plain object once, even with two threads asking. Most tests put probe
 * components on scene objects in a FrameworkWorld and compare Instance with what they placed.
 * Counted and Fragile hold static state that is not put back, so each serves a single test.
 */
using Engine.Runtime;
using Kelmo;

namespace Kickora.Tests.Framework;

public class SingletonTests
{
    private sealed class ProbeService : KelmoSingleton<ProbeService>;

    private sealed class NeverPlacedService : KelmoSingleton<NeverPlacedService>;

    private sealed class Keeper : PersistentSingleton<Keeper>;

    private sealed class Counted : Singleton<Counted>
    {
        public static int Made;

        public static readonly ManualResetEventSlim Entered = new();

        public static readonly ManualResetEventSlim Release = new();

        /// <summary>
        /// The order matters: count, signal that construction has begun, then block so that a
        /// second thread can arrive meanwhile. The 10 second limit keeps a failed test from hanging
        /// here.
        /// </summary>
        public Counted()
        {
            Interlocked.Increment(ref Made);
            Entered.Set();
            Release.Wait(TimeSpan.FromSeconds(10));
        }
    }

    private sealed class Fragile : Singleton<Fragile>
    {
        public static bool Fail = true;

        public Fragile()
        {
            if (Fail)
            {
                throw new InvalidOperationException("not yet");
            }
        }
    }

    [Fact]
    public void A_service_never_placed_has_no_instance() => Assert.Null(NeverPlacedService.Instance);

    [Fact]
    public void The_service_created_last_is_the_registered_one()
    {
        using var world = new FrameworkWorld(withServices: false);
        var first = new SceneObject("A").AddComponent<ProbeService>();
        Assert.Same(first, ProbeService.Instance);

        var second = new SceneObject("B").AddComponent<ProbeService>();

        Assert.Same(second, ProbeService.Instance);
    }

    [Fact]
    public void A_second_persistent_object_destroys_its_whole_object_and_the_first_stays()
    {
        using var world = new FrameworkWorld(withServices: false);
        var first = new SceneObject("First").AddComponent<Keeper>();
        var duplicateObject = new SceneObject("Second");
        // Another component goes on first, so the test shows that the duplicate takes its whole
        // object down and not just itself.
        duplicateObject.AddComponent<ProbeService>();

        duplicateObject.AddComponent<Keeper>();

        Assert.True(duplicateObject.IsDestroyed);
        Assert.Same(first, Keeper.Instance);
        // The survivor lives in the kept scene, which is what carries it over scene loads.
        Assert.Same(world.World.KeptScene, first.Object.Scene);
    }

    [Fact]
    public void A_missing_persistent_object_is_made_once_on_a_hidden_holder()
    {
        using var world = new FrameworkWorld(withServices: false);

        var made = Keeper.Instance;

        Assert.True(made.Object.IsHidden);
        Assert.Same(made, Keeper.Instance);
        // Counting the roots that hold a Keeper shows that reading Instance twice did not add a
        // second holder.
        Assert.Single(world.World.KeptScene.Roots, r => r.GetComponent<Keeper>() is not null);
    }

    [Fact]
    public void Two_threads_reading_a_singleton_first_get_one_object_made_once()
    {
        var seen = new Counted[2];
        var threads = Enumerable.Range(0, 2).Select(i => new Thread(() => seen[i] = Counted.Instance)).ToArray();

        // The first thread is inside the constructor; the second reads while it is, and must wait.
        threads[0].Start();
        Assert.True(Counted.Entered.Wait(TimeSpan.FromSeconds(10)));
        threads[1].Start();
        // ThreadState is a set of flags, hence the mask. Releasing the constructor before the
        // second thread is blocked could let that thread arrive after the object exists, and the
        // test would pass without any overlap.
        Assert.True(SpinWait.SpinUntil(() => (threads[1].ThreadState & ThreadState.WaitSleepJoin) != 0, TimeSpan.FromSeconds(10)));
        Counted.Release.Set();

        foreach (var thread in threads)
        {
            thread.Join();
        }

        Assert.Same(seen[0], seen[1]);
        Assert.Equal(1, Counted.Made);
    }

    [Fact]
    public void A_throwing_constructor_reaches_the_caller_and_a_later_use_tries_again()
    {
        // Assert.Throws wants the exact type, so an exception wrapped in a
        // TypeInitializationException or TargetInvocationException would fail here.
        Assert.Throws<InvalidOperationException>(() => Fragile.Instance);
        Fragile.Fail = false;
        Assert.NotNull(Fragile.Instance);
    }

    [Fact]
    public void The_first_scene_holds_every_service_once_and_a_reload_adds_none()
    {
        using var world = new FrameworkWorld();
        var services = new Component?[]
        {
            Kelmo.Logger.Instance, MainThreadTaskService.Instance, DelayTaskService.Instance, RetryTaskService.Instance,
            BackgroundThreadTaskService.Instance, EventManager.Instance, StorageManager.Instance,
            Kelmo.Serialization.SerializeManager.Instance, HttpService.Instance, KelmoHttpService.Instance,
        };
        Assert.All(services, s => Assert.True(s is { IsAlive: true } && s.World == world.World));

        world.World.LoadScene("FrameworkTest");

        Assert.Single(world.World.KeptScene.Roots, r => r.Name == FrameworkScene.RootName);
        // Index 5 is the EventManager entry in the array above, so reordering that list breaks
        // this check.
        Assert.Same(services[5], EventManager.Instance);
        Assert.All(services, s => Assert.True(s!.UpdateOrder <= 0));
        Assert.True(EventManager.Instance!.UpdateOrder < MainThreadTaskService.Instance!.UpdateOrder);
    }

    [Fact]
    public void An_object_with_the_keep_alive_component_survives_a_scene_load()
    {
        using var world = new FrameworkWorld(withServices: false);
        new SceneObject("Kept").AddComponent<DontDestroy>();
        new SceneObject("Gone");
        // The registered scene builds nothing, so whatever is found after the load was carried
        // over from before it.
        world.World.RegisterScene("next", _ => { });

        world.World.LoadScene("next");
        world.Step();

        Assert.NotNull(world.World.Find("Kept"));
        Assert.Null(world.World.Find("Gone"));
    }
}
