using Engine.Runtime;

namespace Kickora;

/// <summary>Raises a screen notification: every handler runs, one that throws is logged and the rest still run.</summary>
internal static class ScreenEvents
{
    public static void Raise(Action<IUIScreenController>? handlers, IUIScreenController screen, string name)
    {
        if (handlers is null)
        {
            return;
        }

        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action<IUIScreenController>)handler)(screen);
            }
            catch (Exception e)
            {
                EngineLog.Error("[" + screen.ScreenId + "] " + name + " handler failed: " + e.Message + "\n" + e.StackTrace);
            }
        }
    }
}
