/*
 * Answers a review request with one log line, showing no card.
 */
using Engine.Runtime;

namespace Kelmo.SDK;

public sealed class AndroidReviewServiceDefault : AndroidReviewService
{
    public void Review() => EngineLog.Info("Default Review Service");
}
