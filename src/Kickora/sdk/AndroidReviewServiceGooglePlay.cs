/*
 * Installs itself at startup as the review manager's service and runs the store's two-step review:
 * request a review object, then launch the card with it. Either step can end the flow early, and
 * the outcome is only logged.
 */
using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>The store's review flow, a component on the review manager's object. The store decides
/// whether the card shows; nothing comes back to the caller.</summary>
public sealed class AndroidReviewServiceGooglePlay : Component, AndroidReviewService
{
    [StartupHook]
    public static void InitOnRuntime()
    {
        // The manager must exist before this hook runs, since the component is added to its
        // object.
        if (ReviewServiceManager.Instance is not { } manager)
        {
            EngineLog.Error("ReviewServiceManager is not in the scene: the store review is not installed");
            return;
        }

        manager._androidReviewService = manager.Object.AddComponent<AndroidReviewServiceGooglePlay>();
    }

    /// <summary>
    /// Returns once the routine is started, so callers cannot await the outcome.
    /// </summary>
    public void Review() => StartRoutine(RequestReview);

    private async System.Threading.Tasks.Task RequestReview()
    {
        EngineLog.Info("Start Google Play Review");
        var (requestError, reviewInfo) = await StoreReviewFlow.RequestReviewFlow();
        // Launching needs the review object, so a non-zero error or a missing object stops here.
        if (requestError != 0 || reviewInfo is null)
        {
            EngineLog.Info(string.Format("Request Flow Operation:{0}", requestError));
            return;
        }

        var launchError = await StoreReviewFlow.LaunchReviewFlow(reviewInfo);
        if (launchError != 0)
        {
            EngineLog.Error("Launch Flow Operation Error: " + launchError);
            return;
        }

        EngineLog.Info("Opoen Review Over!");
    }
}
