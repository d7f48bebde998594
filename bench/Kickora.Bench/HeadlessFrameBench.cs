/*
 * Times one step of a headless host whose scene holds a root and as many counting children as the
 * parameter asks. Setup builds the scene once per parameter value, and the benchmark then steps
 * that same host repeatedly.
 */
using BenchmarkDotNet.Attributes;
using Engine.Runtime;

namespace Kickora.Bench;

/// <summary>Cost of one headless frame: empty, and with 1,000 active updating components.</summary>
[MemoryDiagnoser]
public class HeadlessFrameBench
{
    private HeadlessHost _host = null!;

    [Params(0, 1000)]
    public int Components { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var root = new SceneObject("root");
        // At 0 no child is added, which gives the bare cost of a step.
        for (var i = 0; i < Components; i++)
        {
            new SceneObject("item" + i, root).AddComponent<Counter>();
        }

        // One step runs here, so first-step work stays out of the measured frames.
        _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Frame() => _host.Step();

    private sealed class Counter : Component
    {
        [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0052", Justification = "The frame's update work the bench measures; nothing reads it.")]
        private long _ticks;

        protected override void Update() => _ticks++;
    }
}
