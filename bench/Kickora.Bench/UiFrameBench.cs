using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Platform;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora.Bench;

/// <summary>Laying out and drawing a screen of 500 nodes: a scrolling list of 125 rows (background,
/// rounded badge, two texts, a button) under a header, drawn through a renderer that only takes the
/// triangles and glyphs (the engine's whole share of a frame, without the GPU).</summary>
[MemoryDiagnoser]
public class UiFrameBench
{
    private HeadlessHost _host = null!;
    private UiSystem _ui = null!;
    private SceneObject _root = null!;
    private int _tick;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _ui = UiSystem.For(_host.World);
        _ui.Renderer = new SinkRenderer();
        _root = new SceneObject("Screen");
        _root.AddComponent<Canvas>();
        var view = new SceneObject("List", _root) { Rect = { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new(-40, -200) } };
        view.AddComponent(new Image { Color = new Color(0.1f, 0.12f, 0.18f) });
        view.AddComponent<Mask>();
        var scroll = view.AddComponent<ScrollRect>();
        var content = new SceneObject("Content", view) { Rect = { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), SizeDelta = Vector2.Zero } };
        content.AddComponent(new VerticalLayoutGroup { Spacing = 4, ControlChildWidth = true, ChildForceExpandWidth = true });
        content.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        scroll.Content = content.Rect;
        for (var i = 0; i < 125; i++)
        {
            var row = new SceneObject("Row" + i, content) { Rect = { SizeDelta = new(0, 64) } };
            row.AddComponent(new Image { Color = new Color(0.2f, 0.24f, 0.32f) });
            row.AddComponent<Button>();
            var badge = new SceneObject("Badge", row) { Rect = { AnchorMin = new(0, 0.5f), AnchorMax = new(0, 0.5f), AnchoredPosition = new(40, 0), SizeDelta = new(48, 48) } };
            badge.AddComponent(new Image { Color = new Color(0.9f, 0.3f, 0.2f), CornerRadius = 24 });
            var name = new SceneObject("Name", row) { Rect = { AnchorMin = new(0, 0), AnchorMax = new(0.7f, 1), OffsetMin = new(80, 0) } };
            name.AddComponent(new Text { Value = "第 " + i + " 名 Racer " + i, FontSize = 26, Alignment = Alignment.MiddleLeft });
            var points = new SceneObject("Points", row) { Rect = { AnchorMin = new(0.7f, 0), AnchorMax = new(1, 1) } };
            points.AddComponent(new Text { Value = "<color=#28e71c>+" + i + "</color> pts", FontSize = 26, Alignment = Alignment.MiddleRight });
        }

        _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>Layout and drawing of the 500-node screen, the list scrolling a little each time.</summary>
    [Benchmark]
    public void LayoutAndDraw()
    {
        var content = _root.Find("List/Content")!.Rect;
        content.AnchoredY = (content.AnchoredY + 3) % 500;
        _ui.RunLayout();
        _ui.Draw();
    }

    /// <summary>The same with every text changed, so every text lays itself out again.</summary>
    [Benchmark]
    public void LayoutAndDrawWithNewTexts()
    {
        var content = _root.Find("List/Content")!;
        var tick = ++_tick;
        foreach (var text in content.GetComponentsInChildren<Text>())
        {
            text.Value = text.Value.Length > 20 ? "Racer " + tick : text.Value + "!";
        }

        _ui.RunLayout();
        _ui.Draw();
    }
}
