using Engine.Platform;
using Engine.Runtime;
using Kelmo.Tasks;
using Kickora;
using Task = Kelmo.Tasks.Task;

namespace Kelmo.SDK;

/// <summary>
/// The start-up version check: an app older than the environment's forced version waits for the
/// update (the step stays paused), one older than the suggested version asks the user and goes on
/// with either answer. Versions compare part by part as numbers.
/// </summary>
public sealed class SDKCheckVersion : Task
{
    /// <summary>Preference set once the log was uploaded for a failed check.</summary>
    public const string UploadedKey = "_GetVersionInfo_";

    private TaskExecutor? _executor;
    private bool _asking;

    public override string GetTaskName() => "SDKCheckVersion";

    protected override void Start()
    {
        if (EventManager.Instance is { } bus)
        {
            bus.Register(EventNames.__ForceUpdate, OnForceUpdate);
            bus.Register(EventNames.__AskUpdate, OnAskUpdate);
        }
    }

    public override void Run(TaskExecutor executor)
    {
        Environment.SetValue("sdk_check_version", true);
        _executor = executor;
        try
        {
            var current = AppInfo.Version;
            var force = Environment.GetValue("force_update_version", "0.0.0") ?? string.Empty;
            var ask = Environment.GetValue("ask_update_version", "0.0.0") ?? string.Empty;
            EngineLog.Info(string.Format("Cur Version: {0}, Force Update Version: {1}, Ask Update Version: {2}", current, force, ask));
            // Each text is read before any decision, so one unreadable value fails the check as a whole.
            var belowForced = AppVersion.Compare(current, force) < 0;
            var belowAsked = AppVersion.Compare(current, ask) < 0;
            if (belowForced)
            {
                Dispatch(EventNames.__ShowForceUpdateTip);
                executor.OnChildTaskPaused();
            }
            else if (belowAsked)
            {
                _asking = true;
                Dispatch(EventNames.__ShowAskUpdateTip);
                executor.OnChildTaskPaused();
            }
            else
            {
                executor.OnChildTaskCompleted();
            }
        }
        catch (Exception e)
        {
            EngineLog.Error("Get Version Failed: " + e.Message);
            GameHost.Current.NetworkErrorReason = "100";
            StartupLogUpload.Once(UploadedKey);
            Dispatch(EventNames.__ShowGetVersionInfoFailedTip);
            executor.OnChildTaskPaused();
        }
    }

    /// <summary>The forced update: the store page opens and the start-up goes no further.</summary>
    private void OnForceUpdate(object[] args) => OpenAddress("force_update_url", "Invalid Force Update Url");

    /// <summary>The user's answer to the suggested update (true: update now); the start-up goes on either way.</summary>
    private void OnAskUpdate(object[] args)
    {
        if (args is [true, ..])
        {
            OpenAddress("ask_update_url", "Invalid Ask Update Url");
        }

        // Only the suggested update waits for this answer; a forced one never goes on.
        if (_asking && _executor is { } executor)
        {
            _asking = false;
            executor.OnChildTaskResumed();
            executor.OnChildTaskCompleted();
        }
    }

    private static void OpenAddress(string key, string error)
    {
        var url = Environment.GetValue(key, string.Empty) ?? string.Empty;
        if (url.Length == 0)
        {
            EngineLog.Error(error);
            return;
        }

        App.OpenUrl(url);
    }

    private static void Dispatch(string name) => EventManager.Instance?.Dispatch(name);
}
