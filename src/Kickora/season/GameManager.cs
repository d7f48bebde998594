using Engine.Runtime;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// The game's persistent manager. TODO(career session): start-up loading, entering and leaving a
/// career and the autosave come with the season calendar; this holds what the career core calls.
/// </summary>
public sealed class GameManager
{
    /// <summary>The platform leaderboard of the achievement score.</summary>
    public const string AchievementLeaderboardId = "kickora_achievement_points";

    /// <summary>The configuration version of the running career (0 for the oldest tables).</summary>
    public static int Csv_Version { get; set; }

    /// <summary>The code of the last start-up failure, shown in brackets by the start-up error tips.</summary>
    public static string NetwordErrorReason { get; set; } = string.Empty;

    /// <summary>The sibling-edition switch; never on in this game.</summary>
    public static bool IsTrevalo() => false;

    /// <summary>Sends the achievement score to the platform leaderboard; the result is only logged.</summary>
    public static void AccountLeaderBoardReport() =>
        AchievementServiceManager.Instance?.ReportLeaderboardScore(AchievementLeaderboardId, AchievementManager.Instance.Point,
            ok => EngineLog.Info("AccountLeaderBoardReport: " + ok));
}
