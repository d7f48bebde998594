using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>
/// The facade of the platform achievements service. The default service, the only one on the
/// desktop, logs each report and confirms it at once.
/// </summary>
public sealed class AchievementServiceManager : KelmoSingleton<AchievementServiceManager>
{
    /// <summary>Reports an achievement's progress (percent, 0 to 100); the callback tells whether the
    /// service took it. Without the service in the scene the report fails.</summary>
    public static void ReportAchievementProgress(string achievementId, double percent, Action<bool>? callback)
    {
        if (Instance is null)
        {
            callback?.Invoke(false);
            return;
        }

        EngineLog.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "ReportAchievementProgress: {0}, {1}", achievementId, percent));
        callback?.Invoke(true);
    }

    /// <summary>Sends a score to a platform leaderboard; the callback tells whether the service took it.</summary>
    public static void ReportLeaderboardScore(string leaderboardId, long score, Action<bool>? callback)
    {
        if (Instance is null)
        {
            callback?.Invoke(false);
            return;
        }

        EngineLog.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "ReportLeaderboardScore: {0}, {1}", leaderboardId, score));
        callback?.Invoke(true);
    }
}
