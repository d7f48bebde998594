/*
 * Gives callers one shared entry point to the games service, forwarding each call unchanged to the
 * held implementation, whose callback timing and result therefore reach the caller as they are.
 */
namespace Kelmo.SDK;

/// <summary>The achievement facade; forwards to the games service now installed (the logging default).</summary>
public sealed class AchievementServiceManager : KelmoSingleton<AchievementServiceManager>
{
    private AchievementService _achievementService = new AchievementServiceDefault();

    /// <summary>
    /// Affects only later calls. The service must not be null, because the forwarding methods use
    /// the field without a check.
    /// </summary>
    public void SetAchievementService(AchievementService service) => _achievementService = service;

    public void ReportAchievementProgress(string achievementId, double progress, Action<bool>? callback) =>
        _achievementService.ReportAchievementProgress(achievementId, progress, callback);

    public void ReportLeaderboardScore(string leaderboardId, long score, Action<bool>? callback) =>
        _achievementService.ReportLeaderboardScore(leaderboardId, score, callback);

    public void ShowAchievementsUI() => _achievementService.ShowAchievementsUI();

    public void ShowLeaderboardUI() => _achievementService.ShowLeaderboardUI();
}
