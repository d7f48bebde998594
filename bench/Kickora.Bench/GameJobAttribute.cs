using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;

namespace Kickora.Bench;

/// <summary>
/// A job that runs the benchmark under the game's own runtime settings: the benchmark runner builds
/// a project of its own and sets the compiler settings only from the job, so the settings the game's
/// executables give in their project files (no quick, unoptimised first compilation) are repeated here.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class GameJobAttribute(RunStrategy strategy, int launchCount, int warmupCount, int iterationCount, int invocationCount = -1)
    : JobConfigBaseAttribute(Make(strategy, launchCount, warmupCount, iterationCount, invocationCount))
{
    /// <summary>The environment form of the executables' <c>TieredCompilationQuickJit</c> = false.</summary>
    public const string QuickJitOff = "DOTNET_TC_QuickJit";

    private static Job Make(RunStrategy strategy, int launchCount, int warmupCount, int iterationCount, int invocationCount)
    {
        var job = Job.Default.WithStrategy(strategy).WithLaunchCount(launchCount).WithWarmupCount(warmupCount).WithIterationCount(iterationCount)
            .WithEnvironmentVariable(QuickJitOff, "0");
        return invocationCount > 0 ? job.WithInvocationCount(invocationCount).WithUnrollFactor(1) : job;
    }
}
