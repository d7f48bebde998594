/*
 * Stands in for a games service by logging what it is asked to do, so both report methods run
 * their callback with true before returning and the screen methods open nothing.
 */
using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>The games service of this game: it logs every report and answers success at once.</summary>
public sealed class AchievementServiceDefault : AchievementService
{
    public override void ReportAchievementProgress(string achievementId, double progress, Action<bool>? callback)
    {
        // The log line comes before the callback, so it is written even if the callback throws; a
        // null callback is skipped.
        EngineLog.Info(string.Format("ReportAchievementProgress: {0}, {1}", achievementId, progress));
        callback?.Invoke(true);
    }

    public override void ReportLeaderboardScore(string leaderboardId, long score, Action<bool>? callback)
    {
        EngineLog.Info(string.Format("ReportScore: {0}, {1}", leaderboardId, score));
        callback?.Invoke(true);
    }

    public override void ShowAchievementsUI() => EngineLog.Info("ShowAchievementsUI");

    public override void ShowLeaderboardUI() => EngineLog.Info("ShowLeaderboardUI");
}
