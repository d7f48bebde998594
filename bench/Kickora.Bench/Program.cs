/*
 * Runs the one measurement its first argument names, in this process, and returns that
 * measurement's exit code; other command lines go to BenchmarkDotNet.
 */
using BenchmarkDotNet.Running;
using Kickora.Bench;
using Kickora.Bench.Career;
using Kickora.Bench.Gamedata;

switch (args)
{
    case [ColdTablesCpu.Runs, ..]:
        return ColdTablesCpu.Measure(args);
    // Matches only when it is the sole argument; any second argument but --detail falls through to
    // the default.
    case [ColdTablesCpu.Once]:
        return ColdTablesCpu.LoadOnce();
    case [ColdTablesCpu.Once, "--detail"]:
        // Each table's main-thread CPU time on the error stream.
        return ColdTablesCpu.LoadOnce(detail: true);
    case [GameProcess.Launch, ..]:
        return GameProcess.MeasureLaunch(args);
    case [GameProcess.Idle, ..]:
        return GameProcess.MeasureIdle(args);
    case [GameProcess.TourMemory, ..]:
        return GameProcess.MeasureTourMemory(args);
    case [GameProcess.CareerMemory, ..]:
        return GameProcess.MeasureCareerMemory(args);
    case [FrameCpu.Option, ..]:
        return FrameCpu.Measure(args);
    case [StepCpu.Option, ..]:
        return StepCpu.Measure(args);
    default:
        // An empty command line also lands here, and the summaries do not affect the exit code.
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
}
