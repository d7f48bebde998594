using System.Globalization;

namespace Kickora.Bench.Career;

/// <summary>
/// The main thread's CPU time per "next" step of a real career, steadier than the wall clock on a
/// busy machine: <c>--step-cpu [STEPS] [WARMUP]</c> plays a seeded career on the headless host with
/// real saves to a temporary folder, lets it warm up for WARMUP steps, then reports the CPU time the
/// calling thread spent over the next STEPS steps (the background writer's time is not in it), the
/// garbage collections and their pause time, and the bytes allocated.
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

        var gen0 = GC.CollectionCount(0);
        var gen1 = GC.CollectionCount(1);
        var gen2 = GC.CollectionCount(2);
        var pause = GC.GetTotalPauseDuration();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var before = ThreadClock.Now();
        var played = 0;
        for (; played < steps && career.Run.PlayStep(); played++)
        {
        }

        var cpu = ThreadClock.Now() - before;
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "{0} steps after {1}: main thread CPU {2:0.000} ms per step; GC gen0 {3}, gen1 {4}, gen2 {5}, pauses {6:0.0} ms; {7:0.0} KB allocated per step",
            played, warmup, cpu.TotalMilliseconds / Math.Max(1, played), GC.CollectionCount(0) - gen0, GC.CollectionCount(1) - gen1, GC.CollectionCount(2) - gen2,
            (GC.GetTotalPauseDuration() - pause).TotalMilliseconds, (GC.GetAllocatedBytesForCurrentThread() - allocated) / 1024.0 / Math.Max(1, played)));
        if (Environment.GetEnvironmentVariable("K1B_PROBE") == "1")
        {
            Probe();
        }

        return 0;
    }

    private static void Probe()
    {
        var user = User.Instance;
        var record = new Record();
        TimeSpan pack = default, ser = default, seal = default;
        var size = 0;
        for (var i = 0; i < 60; i++)
        {
            var t0 = ThreadClock.Now();
            record.User = user.PackData();
            record.UserMini = user.PackMiniData();
            record.Time = TimeManager.Instance.PackData();
            record.Leagues = LeagueManager.Instance.PackData();
            record.GameEvent = GameEventManager.Instance.PackData();
            record.TutorialData = TutorialManager.Instance.PackData();
            record.ClubManagerData = ClubManager.Instance.PackData();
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

        Console.WriteLine($"probe per save: pack {pack.TotalMilliseconds / 50:0.000} ms, serialize {ser.TotalMilliseconds / 50:0.000} ms, seal {seal.TotalMilliseconds / 50:0.000} ms, {size} bytes");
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
}
