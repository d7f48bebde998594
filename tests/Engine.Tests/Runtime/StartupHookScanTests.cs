/*
 * Checks which methods the start-up hook scan picks from an assembly and that the world runs them
 * once. The nested classes are the bait: valid hooks add 1 to a shared static counter, while
 * methods that must be left out would add another amount or throw.
 */
using System.Reflection;
using Engine.Runtime;

namespace Engine.Tests.Runtime;

public sealed class StartupHookScanTests
{
    [Fact]
    public void The_marked_static_parameterless_methods_of_an_assembly_are_found_and_nothing_else()
    {
        // Narrowed to the two bait classes, so hooks marked elsewhere in this assembly do not
        // change the result; sorting makes it independent of reflection order.
        var found = StartupHookScan.Marked(typeof(StartupHookScanTests).Assembly)
            .Where(static m => m.DeclaringType == typeof(Hooks) || m.DeclaringType == typeof(Hooks.Inner)).Select(static m => m.Name).Order().ToList();

        Assert.Equal(["Nested", "Private", "Public"], found);
    }

    [Fact]
    public void The_world_runs_each_found_hook_once()
    {
        using var host = new HeadlessHost();
        // The counter is static and outlives a test, so it starts from zero here.
        Hooks.Runs = 0;
        host.World.AddStartupHooks(typeof(StartupHookScanTests).Assembly);
        host.World.RegisterScene("a", _ => { });
        host.World.LoadScene("a");
        host.Step();

        // Public, Private and Nested add 1 each; a wrongly run Unmarked would lift the sum to 103.
        Assert.Equal(3, Hooks.Runs);
    }

    private static class Hooks
    {
        internal static int Runs;

        [StartupHook]
        public static void Public() => Runs++;

        [StartupHook]
        [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0051", Justification = "Called only by the hook scan, which finds private hooks too.")]
        private static void Private() => Runs++;

        // Not hooks: a method with a parameter, an instance method and an unmarked one.
        [StartupHook]
        public static void WithParameter(int n) => Runs += n;

        public static void Unmarked() => Runs += 100;

        internal static class Inner
        {
            [StartupHook]
            internal static void Nested() => Runs++;
        }
    }

    private sealed class Instance
    {
        /// <summary>
        /// Marked but not static, so running it would need an instance; it throws if it is ever
        /// called.
        /// </summary>
        [StartupHook]
        public void Hook() => throw new InvalidOperationException("an instance method is no hook");
    }
}
