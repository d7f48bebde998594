using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Kickora.Sim;

namespace Kickora.Bench.Career;

/// <summary>
/// A real career of the shipped world on the headless host, saving into a temporary folder: one
/// "next" step (the press and every frame until its result panels are closed, all on the calling
/// thread, so the figure is main-thread time; the files are written wherever the game writes them),
/// and one save of the running career as the autosave makes it. The career goes on from invocation
/// to invocation, so the steps are a run of consecutive weeks and race weekends.
/// </summary>
[MemoryDiagnoser]
[GameJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 8, invocationCount: 15)]
public class CareerStepBenchmarks
{
    private CareerFixture _career = null!;

    [GlobalSetup(Target = nameof(NextStep))]
    public void Setup() => _career = CareerFixture.Begin(seed: 5);

    /// <summary>The save is made of a career in the middle of its second season, every league's
    /// rounds so far in it.</summary>
    [GlobalSetup(Target = nameof(SaveCareer))]
    public void SetupMidSeason()
    {
        _career = CareerFixture.Begin(seed: 5);
        for (var step = 0; step < 180 && _career.Run.PlayStep(); step++)
        {
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _career.Dispose();

    [Benchmark]
    public bool NextStep() => _career.Run.PlayStep();

    [Benchmark]
    public int SaveCareer()
    {
        RecordManager.Instance.SaveRecord();
        GameManager.SaveAutoSaveObjects();
        return RecordManager.Instance.RecordId;
    }
}

/// <summary>One whole season of a real career: every step from the first week after the last season's
/// end to the end of the next, with the rounds of every league and the saves.</summary>
[MemoryDiagnoser]
[GameJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 0, iterationCount: 3, invocationCount: 1)]
public class CareerSeasonBenchmarks
{
    private CareerFixture _career = null!;

    [GlobalSetup]
    public void Setup() => _career = CareerFixture.Begin(seed: 9);

    [GlobalCleanup]
    public void Cleanup() => _career.Dispose();

    [Benchmark]
    public int OneSeason()
    {
        var run = _career.Run;
        var seasons = run.Seasons.Count;
        while (run.Seasons.Count == seasons && run.PlayStep())
        {
        }

        return run.Seasons.Count;
    }
}
