using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Engine.Platform;
using Kickora.Sim;

namespace Kickora.Bench.Gamedata;

/// <summary>The start-up tables of the shipped assets read cold: every launch is a new process that
/// reads them once, so the figure holds the first-use costs (code compiled, deciphering set up, row
/// types inspected) that a player's start-up pays.</summary>
[GameJob(RunStrategy.ColdStart, launchCount: 8, warmupCount: 0, iterationCount: 1)]
public class StartupLoadBenchmarks
{
    [GlobalSetup]
    public void Setup() =>
        AppFolders.AssetsPath = CareerRun.FindAssets(AppContext.BaseDirectory) ?? throw new InvalidOperationException("run the benchmarks from a checkout: no assets folder found");

    [Benchmark]
    public int ColdStartupTables()
    {
        foreach (var table in GameManager.StartupTables)
        {
            table.Load();
        }

        return GameManager.StartupTables.Count;
    }
}
