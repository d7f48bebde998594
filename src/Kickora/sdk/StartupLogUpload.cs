using Engine.Platform;
using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>The log upload of a start-up step that failed: once per installation and step, remembered
/// under the step's preference key.</summary>
public static class StartupLogUpload
{
    /// <summary>Uploads the log with the start-up-error flag unless <paramref name="preferenceKey"/> says it was done.</summary>
    public static void Once(string preferenceKey)
    {
        if (Prefs.GetInt(preferenceKey, 0) != 0)
        {
            return;
        }

        if (Logger.Instance is { } logger)
        {
            _ = Upload(logger);
        }

        Prefs.SetInt(preferenceKey, 1);
        Prefs.Save();
    }

    private static async System.Threading.Tasks.Task Upload(Logger logger)
    {
        try
        {
            await logger.UploadLog(true, false);
        }
        catch (Exception e)
        {
            EngineLog.Error("UploadLog Catch Exception: " + e.Message);
        }
    }
}
