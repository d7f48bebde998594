using System.Numerics;
using System.Text;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;

namespace Engine.Testing;

/// <summary>
/// Drives a UI headless for tests, as named steps: press a control by its path, step until something
/// holds, read the dump. Every step is written to <see cref="Journal"/>; a step that cannot be done
/// fails with the journal and the UI dump, so a failing test says where it was and what was on screen.
/// Time is the host's manual clock. Made over a host of its own (with a root canvas,
/// <see cref="Root"/>) or over the host of a world a test already runs.
/// </summary>
public sealed class UiHarness : IDisposable
{
    private readonly bool _ownsHost;
    private readonly List<string> _journal = [];
    private SceneObject? _root;

    /// <summary>A headless world of its own with one root canvas.</summary>
    public UiHarness()
        : this(new HeadlessHost(), ownsHost: true)
    {
    }

    /// <summary>Over the host of a world that is already running (its screens are found by path from the scene roots).</summary>
    public UiHarness(HeadlessHost host)
        : this(host, ownsHost: false)
    {
    }

    private UiHarness(HeadlessHost host, bool ownsHost)
    {
        Host = host;
        _ownsHost = ownsHost;
        Ui = UiSystem.For(host.World);
        Ui.Input.Source = Input;
        if (ownsHost)
        {
            _ = Root;
        }
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public UiSystem Ui { get; }

    public SimulatedInput Input { get; } = new();

    /// <summary>A root object with a canvas, made on first use, for tests that build their own nodes.</summary>
    public SceneObject Root => _root ??= MakeRoot();

    public Canvas Canvas => Root.GetComponent<Canvas>()!;

    /// <summary>The steps done so far, in order.</summary>
    public IReadOnlyList<string> Journal => _journal;

    /// <summary>A child node (of <see cref="Root"/> unless given a parent), anchored at a point with its pivot
    /// at the centre: the anchor (default the parent's centre), the offset from it and the size.</summary>
    public SceneObject Node(string name, SceneObject? parent = null, Vector2? anchor = null, Vector2? position = null, Vector2? size = null)
    {
        var node = new SceneObject(name, parent ?? Root);
        node.Rect.AnchorMin = node.Rect.AnchorMax = anchor ?? new Vector2(0.5f, 0.5f);
        node.Rect.AnchoredPosition = position ?? Vector2.Zero;
        node.Rect.SizeDelta = size ?? new Vector2(100, 100);
        return node;
    }

    /// <summary>Runs one frame of <paramref name="seconds"/> on the manual clock.</summary>
    public void Step(double seconds = HeadlessHost.DefaultFrameSeconds) => Host.Step(seconds);

    /// <summary>Runs frames covering <paramref name="seconds"/> of clock time in frames of <paramref name="frame"/>.</summary>
    public void Wait(double seconds, double frame = HeadlessHost.DefaultFrameSeconds)
    {
        Note($"wait {seconds:0.###} s");
        var end = Host.Clock.Now + seconds;
        while (end - Host.Clock.Now > 1e-9)
        {
            Host.Step(Math.Min(frame, end - Host.Clock.Now));
        }
    }

    /// <summary>Steps until every queued input frame has been played, plus one.</summary>
    public void Play()
    {
        do
        {
            Host.Step();
        }
        while (Input.PendingFrames > 0);
    }

    /// <summary>Presses and releases at the centre of <paramref name="node"/>'s rectangle.</summary>
    public void Click(SceneObject node)
    {
        Host.Step();
        Input.ClickOn(node);
        Play();
    }

    /// <summary>Turns the wheel over the scroll view that holds <paramref name="node"/> until the node's centre
    /// lies inside its viewport, as a player scrolls to a control before tapping it; does nothing for a node
    /// outside a scroll view. Fails when the view cannot bring it in.</summary>
    public void ScrollTo(SceneObject node)
    {
        var holder = node.Parent;
        while (holder is not null && holder.GetComponent<ScrollRect>() is null)
        {
            holder = holder.Parent;
        }

        if (holder?.GetComponent<ScrollRect>() is not { } scroll)
        {
            return;
        }

        Note("scroll to " + node.Name);
        var lines = -1f;
        var last = float.MaxValue;
        for (var turn = 0; turn < 400; turn++)
        {
            var viewport = scroll.Viewport;
            var corners = RectF.FromMinMax(
                Vector2.Min(Ui.CanvasToWindow(viewport.TransformPoint(viewport.Rect.Min)), Ui.CanvasToWindow(viewport.TransformPoint(viewport.Rect.Max))),
                Vector2.Max(Ui.CanvasToWindow(viewport.TransformPoint(viewport.Rect.Min)), Ui.CanvasToWindow(viewport.TransformPoint(viewport.Rect.Max))));
            var centre = Ui.WindowCenterOf(node.Rect);
            if (corners.Contains(centre))
            {
                return;
            }

            var distance = Vector2.Distance(centre, corners.Center);
            if (distance > last)
            {
                // The wheel took it further away: the other way round.
                lines = -lines;
            }

            last = distance;
            Input.Wheel(corners.Center, lines);
            Play();
        }

        throw Fail($"'{node.Name}' cannot be scrolled into view");
    }

    /// <summary>Presses and releases at the centre of each node in turn, one frame after another, as quick
    /// taps before the screen has answered the first.</summary>
    public void Clicks(params SceneObject[] nodes)
    {
        Host.Step();
        foreach (var node in nodes)
        {
            Input.ClickOn(node);
        }

        Play();
    }

    public void ClickAt(Vector2 canvasPoint)
    {
        Host.Step();
        Input.Click(Ui.CanvasToWindow(canvasPoint));
        Play();
    }

    /// <summary>Presses the control at <paramref name="path"/> (names from a scene root, '/' between them)
    /// at its centre, as the pointer would. Fails when no such node is shown.</summary>
    public SceneObject Press(string path)
    {
        Note("press " + path);
        var node = Find(path) ?? throw Fail($"no node at '{path}'");
        if (!node.ActiveInHierarchy)
        {
            throw Fail($"'{path}' is not shown");
        }

        Click(node);
        return node;
    }

    /// <summary>Presses the back key (Escape) in the next frame.</summary>
    public void Back()
    {
        Note("back key");
        Input.PressKey(UiKey.Escape);
        Host.Step();
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds; fails after <paramref name="timeoutSeconds"/>
    /// of clock time with the step's name.</summary>
    public void StepUntil(string name, Func<bool> condition, double timeoutSeconds = 10, double frame = HeadlessHost.DefaultFrameSeconds)
    {
        Note("until " + name);
        if (!Host.RunUntil(condition, timeoutSeconds, frame))
        {
            throw Fail($"'{name}' did not happen within {timeoutSeconds} s");
        }
    }

    /// <summary>Does a step of the test's own under a name (opening a screen, a game action).</summary>
    public void Do(string name, Action action)
    {
        Note(name);
        action();
    }

    /// <summary>The dump of what is on screen (see <see cref="UiDump"/>).</summary>
    public string Dump() => Ui.Dump();

    /// <summary>The dump line of the node at <paramref name="path"/>, or none when it is not shown.</summary>
    public string? DumpLine(string path)
    {
        foreach (var line in Dump().Split('\n'))
        {
            if (line.StartsWith(path + " (", StringComparison.Ordinal))
            {
                return line;
            }
        }

        return null;
    }

    /// <summary>The node at a path of names from a scene root (any loaded scene), active or not.</summary>
    public SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var scene in World.LoadedScenes)
        {
            foreach (var root in scene.Roots)
            {
                if (root.Name != rootName || root.IsDestroyed)
                {
                    continue;
                }

                var found = slash < 0 ? root : root.Find(path[(slash + 1)..]);
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    public void Dispose()
    {
        if (_ownsHost)
        {
            Host.Dispose();
        }
    }

    private void Note(string step) => _journal.Add(step);

    private InvalidOperationException Fail(string problem)
    {
        var text = new StringBuilder(problem).Append("\nsteps:\n");
        foreach (var step in _journal)
        {
            text.Append("  ").Append(step).Append('\n');
        }

        text.Append("on screen:\n").Append(Dump());
        return new InvalidOperationException(text.ToString());
    }

    private SceneObject MakeRoot()
    {
        var root = new SceneObject(World, "Root", null);
        root.AddComponent<Canvas>();
        return root;
    }
}
