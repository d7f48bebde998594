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
    private EventCallback? _ready;
    private EventCallback? _screenAsked;

    /// <summary>What the start-up screen shows under the product name.</summary>
    public string Status { get; private set; } = "Starting";

    protected override void Start()
    {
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
        GameManager.Instance.StartLoad();
    }
}
