using System.Globalization;

namespace Kickora.Bench.Career;

/// <summary>
/// The main thread's CPU time per "next" step of a real career, steadier than the wall clock on a
/// busy machine: <c>--step-cpu [STEPS] [WARMUP]</c> plays a seeded career on the headless host with
/// real saves to a temporary folder, lets it warm up for WARMUP steps, then reports the CPU time the
/// calling thread spent over the next STEPS steps (the background writer's time is not in it), the
/// garbage collections and their pause time, and the bytes allocated. Every step that paused for a
/// collection gets a line saying what the collection was: its generation, its pauses and the bytes of
/// survivors it promoted (a pause grows with what survives, not with what was allocated).
/// </summary>
internal static class StepCpu
{
    internal const string Option = "--step-cpu";

    internal static int Measure(IReadOnlyList<string> args)
    {
        var steps = args.Count > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out var s) && s > 0 ? s : 150;
        var warmup = args.Count > 2 && int.TryParse(args[2], NumberStyles.None, CultureInfo.InvariantCulture, out var w) ? w : 30;
        using var career = CareerFixture.Begin(seed: 5);
        for (var i = 0; i < warmup && career.Run.PlayStep(); i++)
        {
        }

        using var sampler = Environment.GetEnvironmentVariable("KICKORA_BENCH_ALLOC") == "1" ? new AllocationSampler() : null;
        sampler?.Start();
        var gen0 = GC.CollectionCount(0);
        var gen1 = GC.CollectionCount(1);
        var gen2 = GC.CollectionCount(2);
        var pause = GC.GetTotalPauseDuration();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var before = ThreadClock.Now();
        var cpus = new List<double>(steps);
        var bytes = new List<double>(steps);
        var pauses = new List<double>(steps);
        var collections = new List<string>();
        var spans = new List<(DateTime From, DateTime To, double Kb)>(steps);
        var played = 0;
        for (; played < steps; played++)
        {
            var stepPause = GC.GetTotalPauseDuration();
            var stepBytes = GC.GetAllocatedBytesForCurrentThread();
            var stepCpu = ThreadClock.Now();
            var stepStart = DateTime.UtcNow;
            if (!career.Run.PlayStep())
            {
                break;
            }

            spans.Add((stepStart, DateTime.UtcNow, (GC.GetAllocatedBytesForCurrentThread() - stepBytes) / 1024.0));

            cpus.Add((ThreadClock.Now() - stepCpu).TotalMilliseconds);
            bytes.Add((GC.GetAllocatedBytesForCurrentThread() - stepBytes) / 1024.0);
            pauses.Add((GC.GetTotalPauseDuration() - stepPause).TotalMilliseconds);
            if (pauses[^1] > 0)
            {
                collections.Add(Describe(played + 1, pauses[^1]));
            }
        }

        var cpu = ThreadClock.Now() - before;
        sampler?.Stop();
        collections.ForEach(Console.WriteLine);
        if (Environment.GetEnvironmentVariable("KICKORA_BENCH_STEPS") == "1")
        {
            Console.WriteLine("  KB per step: " + string.Join(" ", bytes.Select(static b => b.ToString("0", CultureInfo.InvariantCulture))));
        }

        // KICKORA_BENCH_ALLOC_BAND=LOW-HIGH (KB) lists only the steps that allocated that much: one kind
        // of step (the median one, say) over a long run, without the race days drowning it.
        var band = Environment.GetEnvironmentVariable("KICKORA_BENCH_ALLOC_BAND")?.Split('-');
        if (sampler is not null && band is [var low, var high])
        {
            Thread.Sleep(1000);
            var inBand = spans.Where(p => p.Kb >= double.Parse(low, CultureInfo.InvariantCulture) && p.Kb <= double.Parse(high, CultureInfo.InvariantCulture)).ToList();
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  {0} steps of {1}-{2} KB, {3:0.0} KB in all:", inBand.Count, low, high, inBand.Sum(p => p.Kb)));
            foreach (var (type, amount) in sampler.TopWithin(inBand.Select(p => (p.From, p.To)).ToList(), 40))
            {
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  {0,9:0.0} KB  {1}", amount / 1024.0, type));
            }
        }
        else
        {
            foreach (var (type, amount) in sampler?.Top(40) ?? [])
            {
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  {0,9:0.0} KB  {1}", amount / 1024.0, type));
            }
        }
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "{0} steps after {1}: main thread CPU {2:0.000} ms per step; GC gen0 {3}, gen1 {4}, gen2 {5}, pauses {6:0.0} ms; {7:0.0} KB allocated per step",
            played, warmup, cpu.TotalMilliseconds / Math.Max(1, played), GC.CollectionCount(0) - gen0, GC.CollectionCount(1) - gen1, GC.CollectionCount(2) - gen2,
            (GC.GetTotalPauseDuration() - pause).TotalMilliseconds, (GC.GetAllocatedBytesForCurrentThread() - allocated) / 1024.0 / Math.Max(1, played)));
        if (played > 0)
        {
            // Race days weigh far more than the weeks between them: the median says what a usual press costs.
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
                "per step: CPU median {0:0.000} ms (p90 {1:0.000}, max {2:0.000}); allocated median {3:0.0} KB (p90 {4:0.0}, max {5:0.0}); GC pause in one step at most {6:0.00} ms",
                Percentile(cpus, 0.5), Percentile(cpus, 0.9), cpus.Max(), Percentile(bytes, 0.5), Percentile(bytes, 0.9), bytes.Max(), pauses.Max()));
        }

        if (Environment.GetEnvironmentVariable("K1B_PROBE") == "1")
        {
            Probe();
        }

        return 0;
    }

    // The last collection (a step that pauses holds one, seldom two): a background one pauses twice, briefly.
    private static string Describe(int step, double pause)
    {
        var gc = GC.GetGCMemoryInfo(GCKind.Any);
        var parts = gc.PauseDurations.ToArray().Where(static p => p > TimeSpan.Zero).Select(static p => p.TotalMilliseconds.ToString("0.00", CultureInfo.InvariantCulture));
        return string.Format(CultureInfo.InvariantCulture,
            "  step {0}: {1:0.00} ms paused; last collection #{2} gen{3}{4}, pauses {5} ms, {6:0} KB of survivors promoted, heap {7:0.0} MB after",
            step, pause, gc.Index, gc.Generation, gc.Concurrent ? " background" : string.Empty, string.Join(" + ", parts),
            gc.PromotedBytes / 1024.0, gc.HeapSizeBytes / 1048576.0);
    }

    internal static double Percentile(List<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];
    }

    private static void Probe()
    {
        var record = new Record();
        TimeSpan pack = default, ser = default, seal = default;
        var size = 0;
        for (var i = 0; i < 60; i++)
        {
            var t0 = ThreadClock.Now();
            Pack(record);
            var t1 = ThreadClock.Now();
            var bytes = SaveSerializer.Serialize(record);
            var t2 = ThreadClock.Now();
            SaveSeal.Seal(bytes);
            var t3 = ThreadClock.Now();
            if (i >= 10)
            {
                pack += t1 - t0; ser += t2 - t1; seal += t3 - t2; size = bytes.Length;
            }
        }

        var a0 = GC.GetAllocatedBytesForCurrentThread();
        Pack(record);
        var a1 = GC.GetAllocatedBytesForCurrentThread();
        var encoded = SaveSerializer.Serialize(record);
        var a2 = GC.GetAllocatedBytesForCurrentThread();
        SaveSeal.Seal(encoded);
        var a3 = GC.GetAllocatedBytesForCurrentThread();
        Console.WriteLine($"probe allocations per save: pack {(a1 - a0) / 1024.0:0.0} KB, serialize {(a2 - a1) / 1024.0:0.0} KB, seal {(a3 - a2) / 1024.0:0.0} KB");
        Console.WriteLine($"probe per save: pack {pack.TotalMilliseconds / 50:0.000} ms, serialize {ser.TotalMilliseconds / 50:0.000} ms, seal {seal.TotalMilliseconds / 50:0.000} ms, {size} bytes");
        // The slot's own save as the autosave makes it (its parts refilled in place, the file sealed in a
        // kept buffer), summaries file included; the bytes differ each time so the writer takes every one.
        var slotBytes = 0L;
        var slotCpu = TimeSpan.Zero;
        for (var i = 0; i < 20; i++)
        {
            User.Instance.Model!.Money += 1;
            var b0 = GC.GetAllocatedBytesForCurrentThread();
            var t0 = ThreadClock.Now();
            RecordManager.Instance.SaveRecordImpl().GetAwaiter().GetResult();
            slotCpu += ThreadClock.Now() - t0;
            slotBytes += GC.GetAllocatedBytesForCurrentThread() - b0;
        }

        User.Instance.Model!.Money -= 20;
        Console.WriteLine($"probe slot save: {slotCpu.TotalMilliseconds / 20:0.000} ms, {slotBytes / 20 / 1024.0:0.0} KB allocated");
        foreach (var (name, part) in new (string, Func<byte[]>)[]
        {
            ("user", () => SaveSerializer.Serialize(record.User)), ("mini", () => SaveSerializer.Serialize(record.UserMini)),
            ("time", () => SaveSerializer.Serialize(record.Time)), ("leagues", () => SaveSerializer.Serialize(record.Leagues)),
            ("events", () => SaveSerializer.Serialize(record.GameEvent)), ("tutorial", () => SaveSerializer.Serialize(record.TutorialData)),
            ("clubs", () => SaveSerializer.Serialize(record.ClubManagerData)),
        })
        {
            var t0 = ThreadClock.Now();
            var n = 0;
            for (var i = 0; i < 50; i++)
            {
                n = part().Length;
            }

            Console.WriteLine($"  {name}: {(ThreadClock.Now() - t0).TotalMilliseconds / 50:0.000} ms, {n} bytes");
        }
    }

    /// <summary>Fills the record as a save does: every registered owner in its order.</summary>
    private static void Pack(Record record)
    {
        foreach (var part in RecordParts.PackOrder)
        {
            part.PackInto(record);
        }
    }
}
