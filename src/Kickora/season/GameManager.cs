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

    // Objects marked for the next autosave, in marking order; each at most once.
    private static readonly List<ISaveObject> _saveObjectList = [];

    /// <summary>Marks an object for the next autosave; an object already marked is not added again.</summary>
    public static void AddAutoSaveObject(ISaveObject saveObject)
    {
        if (saveObject.IsDirty)
        {
            return;
        }

        saveObject.IsDirty = true;
        _saveObjectList.Add(saveObject);
    }

    /// <summary>
    /// The autosave step of a frame: every marked object is saved once, in marking order, objects
    /// marked by an earlier save included; a save that throws is logged and the walk goes on.
    /// </summary>
    /// <remarks>TODO(career session): the game manager's frame update runs this every frame.</remarks>
    public static void SaveAutoSaveObjects()
    {
        for (var i = 0; i < _saveObjectList.Count; i++)
        {
            var saveObject = _saveObjectList[i];
            if (!saveObject.IsDirty)
            {
                continue;
            }

            try
            {
                saveObject.Save();
            }
            catch (Exception e)
            {
                EngineLog.Error("AutoSave " + saveObject.GetType().Name + " Catch Exception: " + e.Message);
            }

            saveObject.IsDirty = false;
        }

        _saveObjectList.Clear();
    }

    /// <summary>Drops every pending mark (tests).</summary>
    internal static void ClearAutoSave()
    {
        foreach (var saveObject in _saveObjectList)
        {
            saveObject.IsDirty = false;
        }

        _saveObjectList.Clear();
    }

    /// <summary>The sibling-edition switch; never on in this game.</summary>
    public static bool IsTrevalo() => false;

    /// <summary>Sends the achievement score to the platform leaderboard; the result is only logged.</summary>
    public static void AccountLeaderBoardReport() =>
        AchievementServiceManager.Instance?.ReportLeaderboardScore(AchievementLeaderboardId, AchievementManager.Instance.Point,
            ok => EngineLog.Info("AccountLeaderBoardReport: " + ok));
}
