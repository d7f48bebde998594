using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>
/// The ad-mediation service as far as this game uses it. No ad network exists here: initialisation
/// is reported at once (on the main thread, in the next frame), the consent geography is unknown,
/// and no banner or rewarded unit ever loads.
/// </summary>
public static class AdMediationSdk
{
    static AdMediationSdk() => ServiceRegistry.OnReset(Reset);

    public enum ConsentGeography
    {
        Unknown,
        Gdpr,
        Other,
    }

    private static bool _initialised;

    /// <summary>Raised on the main thread once initialisation has finished.</summary>
    public static event Action? Initialized;

    public static bool IsInitialized => _initialised;

    /// <summary>The consent region the SDK reports: unknown here (a test may set another).</summary>
    public static ConsentGeography Geography { get; internal set; } = ConsentGeography.Unknown;

    private static ConsentGeography? _geographyLogged;

    /// <summary>The consent geography, logged as "Consent geography: ..." the first time it is read so in a run and
    /// again whenever it has changed since: a screen that reads it at every showing does not fill the log.</summary>
    public static ConsentGeography LogGeography()
    {
        var geography = Geography;
        if (_geographyLogged != geography)
        {
            _geographyLogged = geography;
            EngineLog.Info("Consent geography: " + geography);
        }

        return geography;
    }

    public static string SdkKey { get; set; } = string.Empty;

    public static string UserId { get; set; } = string.Empty;

    public static bool CreativeDebuggerEnabled { get; set; }

    /// <summary>Starts the initialisation; the notification follows through the main-thread queue.</summary>
    public static void Initialize()
    {
        var queue = MainThreadTaskService.Instance;
        if (queue is null)
        {
            EngineLog.Error("MainThreadTaskService is not in the scene: ad mediation not initialised");
            return;
        }

        queue.Run(() =>
        {
            _initialised = true;
            Initialized?.Invoke();
        });
    }

    /// <summary>Shows the consent form to a user who answered it before; no form exists here, and the
    /// completion says so at once (none: the form was shown).</summary>
    public static void ShowPrivacyOptionsForm(Action<string?> completed) => completed("no consent form on this platform");

    /// <summary>Whether the rewarded unit is loaded: never.</summary>
    public static bool IsRewardedAdReady(string adUnitId) => false;

    /// <summary>Back to not initialised (tests).</summary>
    internal static void Reset()
    {
        _initialised = false;
        Initialized = null;
        Geography = ConsentGeography.Unknown;
        _geographyLogged = null;
        SdkKey = string.Empty;
        UserId = string.Empty;
        CreativeDebuggerEnabled = false;
    }
}
