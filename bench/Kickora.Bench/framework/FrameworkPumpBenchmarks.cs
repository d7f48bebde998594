using BenchmarkDotNet.Attributes;
using Engine.Platform;
using Engine.Runtime;
using Kelmo;

namespace Kickora.Bench.Framework;

/// <summary>One frame of the framework's pumps: 100 events delivered to one handler each and 100
/// main-thread callbacks run. The lists are swapped, not copied, so a steady frame allocates only
/// the dispatch arguments.</summary>
[MemoryDiagnoser]
public class FrameworkPumpBenchmarks
{
    private HeadlessHost _host = null!;
    private EventManager _bus = null!;
    private MainThreadTaskService _queue = null!;
    private int _heard;
    private MainThreadTaskService.TaskCallback _count = null!;

    [GlobalSetup]
    public void Setup()
    {
        AppFolders.PersistentDataPath = Path.Combine(Path.GetTempPath(), "kickora-bench-" + Guid.NewGuid().ToString("N"));
        _host = new HeadlessHost();
        _host.World.RegisterScene("Bench", FrameworkScene.Build);
        _host.World.LoadScene("Bench");
        _bus = EventManager.Instance!;
        _queue = MainThreadTaskService.Instance!;
        Logger.Instance!.enableLogTypes = 0;
        _count = Count;
        _bus.Register("Tick", _ => _heard++);
        _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public int DeliverAndRunOneFrame()
    {
        for (var i = 0; i < 100; i++)
        {
            _bus.Dispatch("Tick");
            _queue.Run(_count);
        }

        _host.Step();
        return _heard;
    }

    private void Count() => _heard++;
}
