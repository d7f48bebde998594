/*
 * Covers ServiceRegistry, whose ResetAll drops the singletons and runs the actions given to
 * OnReset, and whose GetOrCreate makes an object on first use. Its state is process-wide, so the
 * tests compare with objects and counts taken beforehand instead of assuming a fresh start.
 */
using Engine.Runtime;
using Kelmo;

namespace Kickora.Tests.Framework;

public class ServiceRegistryTests
{
    private sealed class Plain : Singleton<Plain>;

    private sealed class Service : KelmoSingleton<Service>;

    private sealed class Kept : PersistentSingleton<Kept>;

    private sealed class Loose;

    private static class Setting
    {
        public static int Value { get; set; }

        public static int Resets { get; set; }

        /// <summary>
        /// A static constructor runs once per process, so the action is registered once and Resets
        /// grows by exactly one per reset.
        /// </summary>
        static Setting() => ServiceRegistry.OnReset(static () =>
        {
            Value = 0;
            Resets++;
        });
    }

    [Fact]
    public void One_reset_forgets_every_kind_of_object_and_the_next_use_makes_new_ones()
    {
        Plain plain;
        Kept kept;
        using (var world = new FrameworkWorld(withServices: false))
        {
            plain = Plain.Instance;
            new SceneObject("S").AddComponent<Service>();
            kept = Kept.Instance;
            Assert.NotNull(Service.Instance);

            ServiceRegistry.ResetAll();

            Assert.Null(Service.Instance);
            Assert.NotSame(plain, Plain.Instance);
        }

        // The object made after the reset must belong to the new world, not to the one already
        // disposed.
        using var next = new FrameworkWorld(withServices: false);
        Assert.NotSame(kept, Kept.Instance);
        Assert.Same(next.World, Kept.Instance.World);
    }

    [Fact]
    public void A_reset_of_process_wide_state_runs_at_every_reset()
    {
        // This first touch runs the static constructor; without it the action would not be
        // registered when ResetAll runs.
        Setting.Value = 5;
        var before = Setting.Resets;

        ServiceRegistry.ResetAll();
        Assert.Equal((0, before + 1), (Setting.Value, Setting.Resets));

        ServiceRegistry.ResetAll();
        Assert.Equal(before + 2, Setting.Resets);
    }

    [Fact]
    public void A_maker_that_throws_leaves_no_object_and_the_next_use_tries_again()
    {
        ServiceRegistry.ResetAll();
        Assert.Throws<InvalidOperationException>(() => ServiceRegistry.GetOrCreate<Loose>(static () => throw new InvalidOperationException("not yet")));
        // Find looks without making, so it can show that the failed maker left nothing registered.
        Assert.Null(ServiceRegistry.Find<Loose>());

        var made = ServiceRegistry.GetOrCreate(static () => new Loose());

        Assert.Same(made, ServiceRegistry.GetOrCreate(static () => new Loose()));
    }
}
