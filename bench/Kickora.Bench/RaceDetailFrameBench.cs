using BenchmarkDotNet.Attributes;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;
using Kickora.Bench.Career;

namespace Kickora.Bench;

/// <summary>Laying out and drawing the race's stage detail of a real seeded career, every driver of the
/// field in its classification, through a renderer that only takes the triangles and glyphs (the engine's
/// whole share of a frame, without the GPU), nothing moving between the frames.</summary>
[MemoryDiagnoser]
public class RaceDetailFrameBench
{
    private CareerFixture _career = null!;
    private UiSystem _ui = null!;

    /// <summary>Rows of the classification shown.</summary>
    public int Rows { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        _career = CareerFixture.Begin(seed: 5);
        GrandPrix? raced = null;
        var bus = EventManager.Instance!;
        void Seen(object[] args)
        {
            if (args is [ScreenIds.BattleDetailUI, BattleDetailProperties { _gp: { } gp }, ..] && gp.ChampionShip.championResults.Count > 0)
            {
                raced = gp;
            }
        }

        bus.Register(EventNames.UIOpenPanel, Seen);
        for (var step = 0; raced is null && step < 400 && _career.Run.PlayStep(); step++)
        {
        }

        bus.Unregister(EventNames.UIOpenPanel, Seen);
        _ = raced ?? throw new InvalidOperationException("the career raced no race in 400 steps");
        _ui = UiSystem.For(_career.Run.Host.World);
        _ui.Renderer = new SinkRenderer();
        var root = new SceneObject("Screen");
        root.AddComponent<Canvas>();
        var node = ScreenRegistry.Make<BattleDetailUI>(ScreenIds.BattleDetailUI);
        node.SetParent(root);
        node.SetActive(false);
        var detail = node.GetComponent<BattleDetailUI>()!;
        detail.Show(new BattleDetailProperties(raced));
        // The experience count-up runs its course first: the steady screen is the one a player reads.
        _career.Run.Host.RunFrames(400);

        Rows = detail.homeContent.Rows.Count;
    }

    [GlobalCleanup]
    public void Cleanup() => _career.Dispose();

    /// <summary>The layout half of a steady frame.</summary>
    public void LayoutOnly() => _ui.RunLayout();

    [Benchmark]
    public void SteadyFrame()
    {
        _ui.RunLayout();
        _ui.Draw();
    }
}
