/*
 * Setup starts endlessly looping tweens on one headless host, and each measured Frame steps that
 * same host, so tween state carries over between invocations.
 */
using BenchmarkDotNet.Attributes;
using Engine.Runtime;
using Engine.Tween;

namespace Kickora.Bench;

/// <summary>Cost of one headless frame with 2,000 running tweens: plain float tweens, and the
/// same number inside sequences of four.</summary>
[MemoryDiagnoser]
public class TweenBench
{
    private const int TweenCount = 2000;

    private HeadlessHost _host = null!;
    private float[] _values = null!;

    [Params(false, true)]
    public bool InSequences { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _values = new float[TweenCount];
        for (var i = 0; i < TweenCount; i++)
        {
            // Capturing i itself would leave every closure reading 2000, past the array's end.
            var index = i;
            // Durations run from 1.0 to 1.6 by index % 7, which staggers the loop ends.
            Tweener<float> Make(float end) => Tweens.To(() => _values[index], v => _values[index] = v, end, 1f + index % 7 * 0.1f);
            if (!InSequences)
            {
                Make(100f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutQuad);
            }
            else if (i % 4 == 0)
            {
                // One sequence per fourth index gives 500 × 4 = 2,000 tweens; its three Make
                // tweens share one slot.
                Tweens.Sequence().Append(Make(100f)).Append(Make(0f)).Join(Tweens.Value(0f, 1f, 0.5f, _ => { }))
                    .Append(Make(50f).SetEase(Ease.OutElastic)).SetLoops(-1);
            }
        }

        _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Frame() => _host.Step();
}
