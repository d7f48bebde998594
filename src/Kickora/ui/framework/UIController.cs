using Engine.Runtime;
using Engine.Ui;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// Where the rest of the game meets the screens. When it starts it makes the UI frame from its settings,
/// subscribes "UIOpenPanel" (screen id, optional properties record), "UIClosePanel" (screen id) and
/// "UICloseAll", and shows "LoadingUI". Once a frame, on a screen at least 16:9 tall, it raises
/// "CheckBanner" when whether only the hub is on show has changed. Escape and the window's close button
/// reach the screens on show as the back key.
/// </summary>
public sealed class UIController : PersistentSingleton<UIController>
{
    private static readonly HashSet<string> HubScreens = new(StringComparer.Ordinal)
    {
        ScreenIds.MainUI, ScreenIds.CoachMainUI, ScreenIds.NavigationUI, ScreenIds.CoachNavigationUI,
    };

    private EventCallback? _open;
    private EventCallback? _close;
    private EventCallback? _closeAll;
    private IDisposable? _backKey;
    private bool _isBannerShow;

    /// <summary>What the frame is made from; set before the controller starts.</summary>
    public UISettings DefaultUISettings { get; set; } = new();

    public UIFrame? UIFrame { get; private set; }

    public bool IsStarted { get; private set; }

    /// <summary>Shows a screen at once, without going through the bus.</summary>
    public void OpenPanel(string screenId, IScreenProperties? properties = null) => UIFrame?.ShowScreen(screenId, properties);

    /// <summary>Whether a panel is registered and on show.</summary>
    public bool IsPanelShow(string screenId) => UIFrame?.IsPanelOpen(screenId) == true;

    /// <summary>The panel registered under the id; none for windows and unknown ids.</summary>
    public IPanelController? GetScreenById(string screenId) => UIFrame?.GetScreenById(screenId);

    /// <summary>The canvas the screens are drawn on (this engine draws the UI without a camera of its own).</summary>
    public Canvas? GetUICamera() => UIFrame?.MainCanvas;

    protected override void Start()
    {
        UIFrame = DefaultUISettings.CreateUIInstance(true);
        _open = OnOpenPanel;
        _close = OnClosePanel;
        _closeAll = _ => UIFrame?.HideAll(true);
        if (EventManager.Instance is { } bus)
        {
            bus.Register(EventNames.UIOpenPanel, _open);
            bus.Register(EventNames.UIClosePanel, _close);
            bus.Register(EventNames.UICloseAll, _closeAll);
        }
        else
        {
            EngineLog.Error("[UIController] No event bus: screens open only through OpenPanel");
        }

        _backKey = UiSystem.For(World).Input.AddBackHandler(() => UIFrame?.HandleBackKey() == true);
        // The first screens come before the game manager loads the language table, and their words are in it.
        if (ConfigManger.Instance.GetTable<LangConfigTable>() is null && Engine.Platform.Resources.Exists("config/cfg_lang"))
        {
            ConfigManger.Instance.LoadTable<LangConfigTable>("cfg_lang");
        }

        UIFrame.ShowScreen(ScreenIds.LoadingUI);
        GlobalRecordRetry.AskRetry = CloudCareerQuestion.Ask;
        IsStarted = true;
    }

    protected override void Update()
    {
        if (UIFrame is null || !ScreenUtil.IsNormal())
        {
            return;
        }

        var otherOnShow = UIFrame.PanelLayer?.GetRegisteredScreens().Any(p => p.IsVisible && !HubScreens.Contains(p.ScreenId)) == true;
        if (!otherOnShow && !_isBannerShow)
        {
            _isBannerShow = true;
            EventManager.Instance?.Dispatch(EventNames.CheckBanner, true);
        }
        else if (otherOnShow && _isBannerShow)
        {
            _isBannerShow = false;
            BannerAdManager.Instance?.HideAd();
            EventManager.Instance?.Dispatch(EventNames.CheckBanner, false);
        }
    }

    protected override void OnDestroy()
    {
        _backKey?.Dispose();
        GlobalRecordRetry.AskRetry = GlobalRecordRetry.PlayOffline;
        if (EventManager.Instance is { } bus)
        {
            if (_open is not null)
            {
                bus.Unregister(EventNames.UIOpenPanel, _open);
            }

            if (_close is not null)
            {
                bus.Unregister(EventNames.UIClosePanel, _close);
            }

            if (_closeAll is not null)
            {
                bus.Unregister(EventNames.UICloseAll, _closeAll);
            }
        }
    }

    private void OnOpenPanel(object[] args)
    {
        if (args is not [string screenId, ..])
        {
            EngineLog.Error("[UIController] UIOpenPanel needs a screen id");
            return;
        }

        UIFrame?.ShowScreen(screenId, args.Length > 1 ? args[1] as IScreenProperties : null);
    }

    private void OnClosePanel(object[] args)
    {
        if (args is [string screenId, ..])
        {
            UIFrame?.HideScreen(screenId);
        }
        else
        {
            EngineLog.Error("[UIController] UIClosePanel needs a screen id");
        }
    }
}
