using Kelmo;

namespace Kickora;

/// <summary>The hub's red points: a manager's flag is announced with "MainUIRedPoint" only when it changes.</summary>
internal static class RedPoint
{
    public static void Change(ref bool current, bool flag)
    {
        if (flag == current)
        {
            return;
        }

        current = flag;
        EventManager.Instance?.Dispatch(EventNames.MainUIRedPoint);
    }
}
