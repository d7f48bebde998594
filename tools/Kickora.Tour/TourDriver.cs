using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Engine.Raylib;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora.Tour;

/// <summary>
/// Walks the road of <see cref="TourRoad"/> through the simulated input and records every screen that comes
/// in: <c>NN-id.png</c> (the first frame after it came in with its animations ended) and <c>NN-id.txt</c> (that frame's UI dump).
/// At the end it writes <c>tour.txt</c>: the screens in order, the error lines of the log, and the problems
/// found (an error line, the road reaching a placeholder screen, a sprite drawn as a placeholder, a shown text
/// with float noise, a word of the other language outside the developer screens (Chinese in English, English in Chinese), a "(s)" plural or an unfilled placeholder). Time is
/// the real clock of the window's run.
/// </summary>
public sealed class TourDriver
{
    /// <summary>Error lines the outside services' local stand-ins write at every start-up by design.</summary>
    public static readonly IReadOnlySet<string> KnownStartupErrors = new HashSet<string>(StringComparer.Ordinal)
    {
        "Catch Exception: no advertising id on this platform",
        "Could not resolve all analytics dependencies: UnavailableOther",
        "Failed to Initialize the Facebook SDK",
    };

    private static readonly IReadOnlySet<string> DeveloperScreens = new HashSet<string>(StringComparer.Ordinal)
    {
        ScreenIds.DevUI, ScreenIds.DebugUI, ScreenIds.GMReviewUI,
    };

    // Room for a screen that takes its time to settle (see MaxSettleSeconds) before it is pictured.
    private const double LegTimeout = 60;
    private const double QuietSeconds = 3;

    /// <summary>Seconds a screen's animations are waited for before it is pictured as it stands.</summary>
    private const double MaxSettleSeconds = 30;
    private const double CareerTimeout = 120;
    private readonly TourOptions _options;
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly List<string> _screens = [];
    private readonly List<string> _problems = [];
    private readonly HashSet<IUIScreenController> _visible = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<IUIScreenController, double> _cameIn = new(ReferenceEqualityComparer.Instance);
    private readonly RaceRoad _race;
    private readonly PlayClock _clock = new();
    private UIFrame? _frame;
    private int _leg;
    private int _careerLeg = -1;
    private int _gallery = -1;
    private bool _waitingForCareer;
    private IUIScreenController? _galleryScreen;
    private double _since = -1;
    private double _lastShown;
    private HostFrame? _host;

    private static readonly IReadOnlyList<(string ScreenId, Func<IScreenProperties?> Properties)> Gallery =
        [.. TourGallery.Screens, .. TourCareer.Popups, .. TourCareerPanels.Panels, .. TourSeasonPanels.Panels,
            .. TourFootball.Panels, .. TourDevTools.Screens, .. TourSettings.Panels, .. TourFootballScreens.Panels, .. TourRankings.Panels];

    // Where the career panels start in the gallery: after the shared dialogs and the hub's pop-ups.
    private static readonly int CareerPanelsFrom = TourGallery.Screens.Count + TourCareer.Popups.Count;

    public TourDriver(TourOptions options)
    {
        _options = options;
        _race = new RaceRoad(this);
        EngineLog.MessageReceived += (type, message, _) =>
        {
            if (type is LogType.Error or LogType.Exception or LogType.Assert)
            {
                _errors.Enqueue(message);
            }
        };
    }

    /// <summary>What the tour presses and types with.</summary>
    public SimulatedInput Input { get; } = new();

    public bool Finished { get; private set; }

    /// <summary>Whether the window was handed over at the hub (<see cref="TourOptions.IdleAtHubSeconds"/>).</summary>
    public bool Released { get; private set; }

    /// <summary>The start of the line the tour prints at its end on the managed heap.</summary>
    public const string ManagedHeapLine = "managed heap at the end of the tour: ";

    /// <summary>What the idle run prints once the hub is left alone.</summary>
    public const string HubIdleMilestone = "hub left alone";

    /// <summary>Whether the tour found nothing wrong (valid once it has finished).</summary>
    public bool Clean => _problems.Count == 0;

    /// <summary>Whether a screen on show has been pictured (a player reads it before acting on it).</summary>
    public bool Pictured(IUIScreenController screen) => _visible.Contains(screen);

    /// <summary>Presses the control at a path whose first name is a screen's object ("CreateUI/Start").</summary>
    public void Press(string path) => Input.ClickOn(Find(path));

    /// <summary>Presses an input field at a path and types into it.</summary>
    public void Type(string path, string text)
    {
        Press(path);
        Input.Type(text);
    }

    /// <summary>The back key (Escape).</summary>
    public void Back() => Input.PressKey(UiKey.Escape);

    /// <summary>Whether the control at a path (as for <see cref="Press"/>) is on show.</summary>
    public bool IsShown(string path)
    {
        try
        {
            return Find(path).ActiveInHierarchy;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Writes a picture and a dump of this frame under the next number, named after a screen and a
    /// state of it ("LoadingUI-ready"), for a screen that changes while it stays on show.</summary>
    public void Snapshot(string screenId, string state)
    {
        if (_host is null)
        {
            return;
        }

        var name = _screens.Count.ToString("00", CultureInfo.InvariantCulture) + "-" + screenId.Replace('/', '_') + "-" + state;
        _screens.Add(name);
        File.WriteAllText(Path.Combine(_options.OutputFolder, name + ".txt"), UiSystem.For(_host.World).Dump());
        _host.Screenshot(Path.Combine(_options.OutputFolder, name + ".png"));
    }

    public void AfterFrame(HostFrame host)
    {
        if (Finished)
        {
            return;
        }

        _host = host;
        var now = _clock.Advance(host.World.Time);
        if (_since < 0)
        {
            _since = _lastShown = now;
        }

        _frame ??= host.World.FindObjectOfType<UIFrame>();
        if (_frame is not null)
        {
            Record(host, now);
            Drive(now);
        }
        else if (now - _since > LegTimeout)
        {
            Finish("the UI frame never came up");
        }

        if (Finished)
        {
            WriteSummary();
            // For the memory benchmark: the managed part of what the process holds at the end of the road.
            var heap = GC.GetGCMemoryInfo();
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, ManagedHeapLine + "{0:0.0} MB in use, {1:0.0} MB committed",
                GC.GetTotalMemory(forceFullCollection: false) / 1048576.0, heap.TotalCommittedBytes / 1048576.0));
            host.Stop();
        }
    }

    private void Record(HostFrame host, double now)
    {
        // While a list's rows come in, input is held off: a screen is pictured once they are in.
        var entrancesOver = UiSystem.For(host.World).Input.Enabled;
        foreach (var screen in Screens())
        {
            if (!screen.IsVisible)
            {
                _visible.Remove(screen);
                _cameIn.Remove(screen);
                continue;
            }

            if (_visible.Contains(screen) || !entrancesOver)
            {
                continue;
            }

            // A screen is pictured once it has settled, as a player reads it: what builds itself up has had its
            // time, and what counts up, types out or rolls has ended (endless loops aside; a screen still moving
            // after a while is pictured as it stands, and said so).
            if (!_cameIn.TryGetValue(screen, out var since))
            {
                _cameIn[screen] = since = now;
            }

            var settle = TourCareer.Settle.GetValueOrDefault(screen.ScreenId);
            var moving = !TourCareer.LeaveByThemselves.Contains(screen.ScreenId) && TweenManager.For(host.World).AnyFinishing;
            if (now - since < settle || (moving && now - since < settle + MaxSettleSeconds))
            {
                continue;
            }

            _cameIn.Remove(screen);
            _visible.Add(screen);

            var name = _screens.Count.ToString("00", CultureInfo.InvariantCulture) + "-" + screen.ScreenId.Replace('/', '_');
            var roadEnded = _leg >= TourRoad.Legs.Count;
            var note = moving ? "   (still moving)" : "";
            note += _gallery >= CareerPanelsFrom ? "   (career panel)" : _gallery >= 0 ? "   (shared dialog)" : screen is PlaceholderScreen ? roadEnded ? "   (end of the road: not built yet)" : "   (placeholder)" : "";
            _screens.Add(name + note);
            File.WriteAllText(Path.Combine(_options.OutputFolder, name + ".txt"), UiSystem.For(host.World).Dump());
            host.Screenshot(Path.Combine(_options.OutputFolder, name + ".png"));
            CheckLooks(screen);
            _lastShown = now;
        }
    }

    private void Drive(double now)
    {
        if (_leg < TourRoad.Legs.Count)
        {
            RunLeg(TourRoad.Legs, ref _leg, now, "leg");
            return;
        }

        // Then a career of its own, started as career creation does, through the hub and its tabs.
        if (_careerLeg < 0)
        {
            if (Quiet(now) || now - _since > LegTimeout)
            {
                TourCareer.Start();
                _careerLeg = 0;
                _since = now;
            }

            return;
        }

        if (_careerLeg < TourCareer.Legs.Count)
        {
            RunLeg(TourCareer.Legs, ref _careerLeg, now, "career leg");
            return;
        }

        if (_gallery < 0 && !_race.Finished)
        {
            _race.Drive(_frame!.Object.World, now, Screens().ToList());
            if (_race.Finished && _race.Problem is { } problem)
            {
                _problems.Add(problem);
            }

            _since = _lastShown = now;
            return;
        }

        if (_gallery < 0)
        {
            if (Quiet(now) || now - _since > LegTimeout)
            {
                _gallery = 0;
                OpenGalleryScreen(now);
            }

            return;
        }

        if (_waitingForCareer)
        {
            if (TourCareerPanels.Ready)
            {
                _waitingForCareer = false;
                OpenGalleryScreen(now);
            }
            else if (now - _since > CareerTimeout)
            {
                Finish("the career for the career panels never started");
            }

            return;
        }

        ShowGallery(now);
    }

    // Nothing new has been pictured for a while, and no screen on show is still settling to be pictured.
    private bool Quiet(double now) => now - _lastShown > QuietSeconds && _cameIn.Count == 0;

    private void RunLeg(IReadOnlyList<TourLeg> legs, ref int index, double now, string label)
    {
        var leg = legs[index];
        // The player acts once the screen has been pictured.
        var screen = Screens().FirstOrDefault(s => s.ScreenId == leg.ScreenId && s.IsVisible && _visible.Contains(s));
        if (screen is null)
        {
            if (now - _since > LegTimeout)
            {
                Finish($"{label} {index + 1}: {leg.ScreenId} never came in");
            }

            return;
        }

        if (screen is PlaceholderScreen)
        {
            Finish($"{label} {index + 1}: {leg.ScreenId} is a placeholder screen");
            return;
        }

        if (leg.Ready is { } ready && !ready(this))
        {
            if (now - _since > LegTimeout)
            {
                Finish($"{label} {index + 1}: {leg.ScreenId} never got ready");
            }

            return;
        }

        if (_options.IdleAtHubSeconds is { } idle && ReferenceEquals(legs, TourCareer.Legs) && leg.ScreenId == ScreenIds.MainUI)
        {
            ReleaseAtHub(idle);
            return;
        }

        leg.Act?.Invoke(this);
        index++;
        _since = now;
    }

    // The hub of a career is up and settled: the window runs on by itself, with its own input, and the game
    // quits after the seconds asked for; the frames drawn are printed each second for the measurement.
    private void ReleaseAtHub(int seconds)
    {
        Released = true;
        var world = _host!.World;
        _host.Release();
        Console.WriteLine(HubIdleMilestone);
        var reporter = new Thread(() =>
        {
            for (var s = 0; s < seconds; s++)
            {
                Thread.Sleep(1000);
                Console.WriteLine("frames drawn: " + RaylibHost.FramesDrawn.ToString(CultureInfo.InvariantCulture));
            }

            world.MainContext.Post(_ => world.RequestQuit(), null);
        }) { IsBackground = true, Name = "idle reporter" };
        reporter.Start();
    }

    private void OpenGalleryScreen(double now)
    {
        if (_gallery >= Gallery.Count)
        {
            Finish(null);
            return;
        }

        if (_gallery >= CareerPanelsFrom && !TourCareerPanels.Ready)
        {
            // The career panels need a career: it starts once, after the shared dialogs and the hub's pop-ups.
            TourCareerPanels.Begin(_frame!.Object.World);
            _waitingForCareer = true;
            _since = now;
            return;
        }

        var (id, properties) = Gallery[_gallery];
        var props = properties();
        Kelmo.EventManager.Instance?.Dispatch(Kelmo.EventNames.UIOpenPanel, props is null ? [id] : [id, props]);
        _galleryScreen = null;
        _since = now;
    }

    // One dialog at a time: wait until it has come in (and been recorded), close it, wait until it has gone.
    private void ShowGallery(double now)
    {
        var id = Gallery[_gallery].ScreenId;
        if (_galleryScreen is null)
        {
            _galleryScreen = Screens().FirstOrDefault(s => s.ScreenId == id && s.IsVisible && _visible.Contains(s));
            if (_galleryScreen is not null)
            {
                Kelmo.EventManager.Instance?.Dispatch(Kelmo.EventNames.UIClosePanel, id);
            }
            else if (now - _since > LegTimeout)
            {
                Finish("the dialog " + id + " never came in");
            }

            return;
        }

        if (!_galleryScreen.Object.ActiveSelf)
        {
            _gallery++;
            OpenGalleryScreen(now);
        }
        else if (now - _since > LegTimeout)
        {
            Finish("the dialog " + id + " never closed");
        }
    }

    private IEnumerable<IUIScreenController> Screens() =>
        (_frame!.WindowLayer?.GetRegisteredScreens() ?? []).Cast<IUIScreenController>()
            .Concat(_frame.PanelLayer?.GetRegisteredScreens() ?? []);

    private void CheckLooks(IUIScreenController screen)
    {
        foreach (var image in screen.Object.GetComponentsInChildren<Image>())
        {
            if (image.Sprite is { IsPlaceholder: true } sprite)
            {
                _problems.Add($"{screen.ScreenId}: {image.Object.Path} shows a placeholder for {sprite.Path}");
            }
        }

        // The developer screens show raw keys and the table texts as they stand, in any language.
        var language = DeveloperScreens.Contains(screen.ScreenId) ? ShownLanguage.Any
            : _options.Language == Kelmo.Globalization.Globalizer.LanguageType.Chinese ? ShownLanguage.Chinese : ShownLanguage.English;
        // A language is offered by its own name ("English", "简体中文") whatever the language in use.
        var languageNames = Kelmo.Globalization.Globalizer.Instance?.SupportLanguages.Select(static l => l.Desc).ToHashSet(StringComparer.Ordinal) ?? [];
        foreach (var text in screen.Object.GetComponentsInChildren<Text>())
        {
            if (text.Object.ActiveInHierarchy && !languageNames.Contains(text.Value) && DisplayText.Fault(text.Value, language) is { } fault)
            {
                _problems.Add($"{screen.ScreenId}: {text.Object.Path} shows {fault}: \"{text.Value}\"");
            }
        }
    }

    private SceneObject Find(string path)
    {
        var slash = path.IndexOf('/');
        var screenName = slash < 0 ? path : path[..slash];
        var screen = Screens().FirstOrDefault(s => s.Object.Name == screenName && s.Object.ActiveInHierarchy)
            ?? throw new InvalidOperationException("no screen " + screenName + " on show");
        return (slash < 0 ? screen.Object : screen.Object.Find(path[(slash + 1)..]))
            ?? throw new InvalidOperationException("no control at " + path);
    }

    private void Finish(string? problem)
    {
        if (problem is not null)
        {
            _problems.Add(problem);
        }

        Finished = true;
    }

    private void WriteSummary()
    {
        var errors = _errors.ToArray();
        foreach (var error in errors.Where(e => !KnownStartupErrors.Contains(e)))
        {
            _problems.Add("error line: " + error);
        }

        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"Screen tour, seed {_options.Seed}, window {_options.Width}x{_options.Height}\n\nscreens:\n");
        foreach (var screen in _screens)
        {
            text.Append("  ").Append(screen).Append('\n');
        }

        text.Append("\nerror lines:\n");
        foreach (var error in errors)
        {
            text.Append("  ").Append(error).Append(KnownStartupErrors.Contains(error) ? "   (known: an outside service's stand-in)" : "").Append('\n');
        }

        text.Append("\nproblems:\n");
        foreach (var problem in _problems)
        {
            text.Append("  ").Append(problem).Append('\n');
        }

        if (_problems.Count == 0)
        {
            text.Append("  none\n");
        }

        File.WriteAllText(Path.Combine(_options.OutputFolder, "tour.txt"), text.ToString());
    }
}
