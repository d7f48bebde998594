/*
 * Gives banner implementations a common set of callbacks that log and raise the matching app
 * event. Each callback first asks AdCallbackGuard about the thread and does nothing if the answer
 * is false, which protects the single field map that AppEventManager reuses. Unlike the app-open
 * base, it sends no bus event and schedules no reload, so loading again is up to the
 * implementation or its caller.
 */
using System.Numerics;
using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>Base of the banner implementations, with the callbacks they report on the main thread.</summary>
public abstract class BannerAd
{
    /// <summary>
    /// Set to 0 here after a successful load; OnAdPrepareFailed leaves it unchanged.
    /// </summary>
    protected int _loadAdFailedCount;

    public abstract bool IsReady { get; }

    public abstract void Init(Vector2 adPos, Vector2 adSize);

    public abstract void UpdatePos(Vector2 adPos);

    public abstract AdRect GetLayout();

    public abstract void LoadAd();

    public abstract void ShowAd();

    public abstract void HideAd();

    public void OnAdPrepareSucc(IDictionary<string, object>? ext = null)
    {
        if (OnMainThread(nameof(OnAdPrepareSucc)))
        {
            EngineLog.Info("OnAdPrepareSucc");
            _loadAdFailedCount = 0;
            AppEventManager.Instance?.BannerAdPrepareSucc(ext);
        }
    }

    public void OnAdPrepareFailed(int errorId, string desc, IDictionary<string, object>? ext = null)
    {
        if (OnMainThread(nameof(OnAdPrepareFailed)))
        {
            // The description is an argument and not part of the format, so braces in it do no
            // harm: 3 and "no fill" give "OnAdPrepareFailed: [3]: no fill".
            EngineLog.Info(string.Format("OnAdPrepareFailed: [{0}]: {1}", errorId, desc));
            AppEventManager.Instance?.BannerAdPrepareFiled(errorId, desc, ext);
        }
    }

    public void OnAdOpened(IDictionary<string, object>? ext = null)
    {
        if (OnMainThread(nameof(OnAdOpened)))
        {
            EngineLog.Info("OnAdOpened");
            AppEventManager.Instance?.BannerAdOpened(ext);
        }
    }

    public void OnAdClosed(IDictionary<string, object>? ext = null)
    {
        if (OnMainThread(nameof(OnAdClosed)))
        {
            EngineLog.Info("OnAdClosed");
            AppEventManager.Instance?.BannerAdClosed(ext);
        }
    }

    private static bool OnMainThread(string callback) => AdCallbackGuard.OnMainThread("Banner Ad", callback);
}
