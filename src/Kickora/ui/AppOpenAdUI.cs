using System.Globalization;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// The cover laid over the loading screen while an app-open ad may show. It goes when the ad ends or
/// fails, after 2 s when no ad was asked for, and at the latest 10 s after it came. Once taken away it
/// stays away; the loading screen beneath is never touched. This game shows no ads, so the UI controller
/// never opens it.
/// </summary>
public sealed class AppOpenAdUI : APanelController
{
    /// <summary>Seconds the cover waits for an ad to be asked for.</summary>
    public const float WaitForSeconds = 2;

    /// <summary>Seconds the cover stays at the most.</summary>
    public const float LongestSeconds = 10;

    private bool _isLoadingScene;
    private bool _isOpenAdvShowed;
    private bool _started;
    private Routine? _waitCoroutine;

    /// <summary>Whether the cover has been taken away.</summary>
    public bool IsTakenAway => _isLoadingScene;

    protected override void Build()
    {
        Object.Fill();
        Design.Background(Object).Object.AddComponent(new InputBlocker());
        Design.Label(Object, Engine.Platform.AppInfo.ProductName, TextStyle.Display, TextTone.Primary, Alignment.MiddleCenter, "Title").Rect.Fill();
    }

    /// <summary>The first show starts the waits (the screen object is made before it is shown).</summary>
    protected override void OnPropertiesSet()
    {
        if (_started)
        {
            return;
        }

        _started = true;
        Note("OnShow");
        if (AppOpenAdManager.Instance.IsReady && !_isOpenAdvShowed && !_isLoadingScene)
        {
            ShowOpenApp();
        }

        StartRoutine(async () =>
        {
            await Wait.RealSeconds(WaitForSeconds);
            if (!_isLoadingScene && !_isOpenAdvShowed)
            {
                HideCurrentScene();
            }
        });
        _waitCoroutine = StartRoutine(async () =>
        {
            await Wait.RealSeconds(LongestSeconds);
            _waitCoroutine = null;
            if (!_isLoadingScene)
            {
                HideCurrentScene();
            }
        });
    }

    protected override void AddListeners()
    {
        On(AppOpenAdManager.Event.APP_OPEN_AD_SHOW_ERROR, HideCurrentScene);
        On(AppOpenAdManager.Event.APP_OPEN_AD_READY, OnReady);
        On(AppOpenAdManager.Event.APP_OPEN_AD_SHOW, HideCurrentScene);
        On(AppOpenAdManager.Event.APP_OPEN_AD_OPEN, HideCurrentScene);
        On(AppOpenAdManager.Event.APP_OPEN_AD_CLOSE, HideCurrentScene);
    }

    private void OnReady(object[] args)
    {
        Note("OnReady");
        if (args is [int code, ..] && code == 0 && !_isOpenAdvShowed && !_isLoadingScene)
        {
            ShowOpenApp();
        }
    }

    private void ShowOpenApp()
    {
        if (_isOpenAdvShowed)
        {
            return;
        }

        _isOpenAdvShowed = true;
        Note("ShowOpenApp");
        AppOpenAdManager.Instance.ShowAppOpenAd("splash", () =>
        {
            try
            {
                HideCurrentScene();
            }
            catch (Exception e)
            {
                EngineLog.Error("AppOpenAdUI: " + e.Message);
                _isLoadingScene = false;
            }
        });
    }

    private void HideCurrentScene()
    {
        Note("HideCurrentScene");
        _waitCoroutine?.Stop();
        _waitCoroutine = null;
        if (_isLoadingScene)
        {
            return;
        }

        _isLoadingScene = true;
        UndoSubscriptions();
        Object.SetActive(false);
    }

    private static void Note(string step) =>
        EngineLog.Info("=============> AppOpenAdUI " + step + DateTime.Now.ToString(" HH:mm:ss:fff", CultureInfo.InvariantCulture));
}
