using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>The check the ad implementations' callbacks make: they must come on the main thread; one
/// that does not is dropped and the fault is logged on the main thread.</summary>
internal static class AdCallbackGuard
{
    /// <summary>Whether the call came on the main thread (or no queue exists to tell).</summary>
    public static bool OnMainThread(string kind, string callback)
    {
        var queue = MainThreadTaskService.Instance;
        if (queue is null || queue.IsMainThread())
        {
            return true;
        }

        queue.Run(() => EngineLog.Error(kind + " Callback(" + callback + ") Not In Main Thread"));
        return false;
    }
}
