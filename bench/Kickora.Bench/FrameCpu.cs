using System.Globalization;
using Kickora.Bench.Career;

namespace Kickora.Bench;

/// <summary>
/// The engine's share of a steady frame, in main-thread CPU time and bytes allocated, steadier than the
/// benchmark runner's wall clock on a busy machine: <c>--frame-cpu [FRAMES]</c> lays out and draws the hub
/// with a full inbox and the race's stage detail with a full classification, each through a renderer that
/// only takes the triangles and glyphs, nothing moving between the frames, and prints the medians of the
/// frames after a warm-up.
/// </summary>
internal static class FrameCpu
{
    internal const string Option = "--frame-cpu";

    internal static int Measure(IReadOnlyList<string> args)
    {
        var frames = args.Count > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : 2000;
        var hub = new HubFrameBench();
        hub.Setup();
        try
        {
            Report("hub, steady", frames, hub.SteadyFrame);
            Report("hub, layout only", frames, hub.LayoutOnly);
            Report("hub, feed scrolling", frames, hub.LayoutAndDraw);
            hub.ChangingFrames(120);
            Console.WriteLine("hub, still: " + hub.ChangingFrames(600) + " of 600 whole frames changed what is drawn");
        }
        finally
        {
            hub.Cleanup();
        }

        var detail = new RaceDetailFrameBench();
        detail.Setup();
        try
        {
            Report("race stage detail (" + detail.Rows + " rows), steady", frames, detail.SteadyFrame);
            Report("race stage detail, layout only", frames, detail.LayoutOnly);
        }
        finally
        {
            detail.Cleanup();
        }

        return 0;
    }

    private static void Report(string what, int frames, Action frame)
    {
        for (var i = 0; i < Math.Min(200, frames); i++)
        {
            frame();
        }

        using var sampler = Environment.GetEnvironmentVariable("KICKORA_BENCH_ALLOC") == "1" ? new AllocationSampler() : null;
        sampler?.Start();
        var cpus = new List<double>(frames);
        var total = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var before = ThreadClock.Now();
            frame();
            cpus.Add((ThreadClock.Now() - before).TotalMilliseconds * 1000);
        }

        var bytes = (GC.GetAllocatedBytesForCurrentThread() - total) / (double)frames;
        sampler?.Stop();
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0}: main thread CPU median {1:0.0} µs (p90 {2:0.0}), {3:0} bytes allocated per frame",
            what, StepCpu.Percentile(cpus, 0.5), StepCpu.Percentile(cpus, 0.9), bytes));
        foreach (var (type, amount) in sampler?.Top(15) ?? [])
        {
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  {0,9:0.0} KB  {1}", amount / 1024.0, type));
        }
    }
}
