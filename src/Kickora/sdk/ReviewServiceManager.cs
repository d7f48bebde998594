using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>The review facade; the store review is installed by its start-up hook.</summary>
public sealed class ReviewServiceManager : KelmoSingleton<ReviewServiceManager>
{
    internal AndroidReviewService? _androidReviewService = new AndroidReviewServiceDefault();

    public void SetAndroidReviewServiceHandler(AndroidReviewService service) => _androidReviewService = service;

    public void Review()
    {
        EngineLog.Info("Start Review");
        _androidReviewService?.Review();
    }
}
