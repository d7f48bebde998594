using BenchmarkDotNet.Attributes;
using Engine.Platform;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora.Bench;

/// <summary>Laying out and drawing the hub of a new driver with a full inbox (the most messages a career
/// keeps, half of them with an action), the feed scrolling a little each time, through a renderer that only
/// takes the triangles and glyphs (the engine's whole share of a frame, without the GPU).</summary>
[MemoryDiagnoser]
public class HubFrameBench
{
    private HeadlessHost _host = null!;
    private UiSystem _ui = null!;
    private RectTransform _feed = null!;

    [GlobalSetup]
    public void Setup()
    {
        AppFolders.AssetsPath = FindAssets();
        AppFolders.PersistentDataPath = Path.Combine(Path.GetTempPath(), "kickora-bench-" + Guid.NewGuid().ToString("N"));
        _host = new HeadlessHost();
        _ui = UiSystem.For(_host.World);
        _ui.Renderer = new SinkRenderer();
        ConfigManger.Instance.LoadTable<LangConfigTable>("cfg_lang");
        User.Instance.InitData();
        User.Instance.Model!.Name = "Ada Lane";
        var inbox = User.Instance.MessageManager!;
        for (var i = 0; i < UserMessageManager.MaxMessages; i++)
        {
            inbox.AddMessage(i % 2 == 0 ? new HpNotEnoughMessage() : new InjuredRecoveryMessage());
        }

        var root = new SceneObject("Screen");
        root.AddComponent<Canvas>();
        var node = ScreenRegistry.Make<MainUI>(ScreenIds.MainUI);
        node.SetParent(root);
        node.SetActive(false);
        var hub = node.GetComponent<MainUI>()!;
        hub.Show();
        _host.Step();
        _host.Step();
        _feed = hub.PersonalMessageScroller.ScrollRect!.Content!;
        if (hub.PersonalMessageScroller.VisibleItemsCount == 0)
        {
            throw new InvalidOperationException("the hub's inbox shows no rows");
        }
    }

    /// <summary>Of whole frames of the still hub (updates, routines, tweens, layout), how many changed anything
    /// that is drawn: a window presents only those.</summary>
    public int ChangingFrames(int frames)
    {
        var changed = 0;
        for (var i = 0; i < frames; i++)
        {
            var before = SceneVersion.Current;
            _host.Step();
            changed += SceneVersion.Current != before ? 1 : 0;
        }

        return changed;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>A frame in which nothing moved: the hub as it stands between two presses.</summary>
    /// <summary>The layout half of a steady frame.</summary>
    public void LayoutOnly() => _ui.RunLayout();

    [Benchmark]
    public void SteadyFrame()
    {
        _ui.RunLayout();
        _ui.Draw();
    }

    [Benchmark]
    public void LayoutAndDraw()
    {
        _feed.AnchoredY = (_feed.AnchoredY + 3) % 600;
        _ui.RunLayout();
        _ui.Draw();
    }

    private static string FindAssets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Kickora.slnx")))
            {
                return Path.Combine(dir.FullName, "assets");
            }
        }

        throw new DirectoryNotFoundException("the repository's assets folder was not found above " + AppContext.BaseDirectory);
    }
}
