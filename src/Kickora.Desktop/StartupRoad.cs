using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora.Desktop;

/// <summary>
/// Walks the start-up road the loading screen will own: the platform services' chain, then the
/// tables and records, and reports how far it got for the start-up screen to show.
/// </summary>
public sealed class StartupRoad : Component
{
    /// <summary>Seconds the start-up screen shows why the game cannot start before it closes.</summary>
    public const double FailureShownSeconds = 10;

    private EventCallback? _ready;
    private EventCallback? _screenAsked;
    private EventCallback? _failed;
    private double _quitAt = double.PositiveInfinity;

    /// <summary>What the start-up screen shows under the product name.</summary>
    public string Status { get; private set; } = "Starting";

    /// <summary>Whether the start-up stopped for good (the window then closes by itself).</summary>
    public bool HasFailed { get; private set; }

    /// <summary>Shows why the game cannot start, then closes the window with exit code 1.</summary>
    public void Fail(string reason)
    {
        Status = reason;
        HasFailed = true;
        World.ExitCode = 1;
        _quitAt = World.Time.UnscaledTime + FailureShownSeconds;
        System.Console.Error.WriteLine("Kickora: " + reason + " (the log: " + Logger.GetLogPath() + ")");
    }

    protected override void Update()
    {
        if (HasFailed && World.Time.UnscaledTime >= _quitAt)
        {
            World.RequestQuit();
        }
    }

    protected override void Start()
    {
        if (StartupBlock.Reason is { } blocked)
        {
            Fail(blocked);
            return;
        }

        if (SDKManager.Instance is not { } chain)
        {
            Status = "Start-up services missing";
            return;
        }

        Status = "Starting services";
        // The road stops where it needs a screen that is not built yet: say which one.
        _screenAsked = args => Status = args is [string screen, ..] && BootScene.Screens.IsPlaceholder(screen) ? "Waiting for the " + screen + " screen" : Status;
        EventManager.Instance?.Register(EventNames.UIOpenPanel, _screenAsked);
        chain.Init(LoadGame, () => Status = "Start-up failed (110)");
    }

    protected override void OnDestroy()
    {
        if (_screenAsked is not null)
        {
            EventManager.Instance?.Unregister(EventNames.UIOpenPanel, _screenAsked);
        }

        if (_failed is not null)
        {
            EventManager.Instance?.Unregister(EventNames.GameManagerInitFailed, _failed);
        }

        if (_ready is not null)
        {
            EventManager.Instance?.Unregister(EventNames.GameManagerInitOK, _ready);
            EventManager.Instance?.Unregister(EventNames.GameManagerInitOkWithoutAccountId, _ready);
        }
    }

    private void LoadGame()
    {
        Status = "Loading tables";
        _ready = _ => Status = "Ready";
        var bus = EventManager.Instance!;
        bus.Register(EventNames.GameManagerInitOK, _ready);
        bus.Register(EventNames.GameManagerInitOkWithoutAccountId, _ready);
        _failed = args => Fail(args is [string reason, ..] ? reason : "Start-up failed");
        bus.Register(EventNames.GameManagerInitFailed, _failed);
        GameManager.Instance.StartLoad();
    }
}
