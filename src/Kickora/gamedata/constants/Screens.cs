using Kelmo;

namespace Kickora;

/// <summary>
/// Opens and closes screens by their <see cref="ScreenIds"/> id over the bus ("UIOpenPanel" with the id and the
/// screen's properties record, "UIClosePanel" with the id); the screen opens or closes at the bus's next delivery.
/// The rules may call it as the screens do.
/// </summary>
public static class Screens
{
    /// <summary>Opens the screen <paramref name="screenId"/> with <paramref name="properties"/>, a record of the
    /// properties type that screen takes (none: it keeps the properties it has).</summary>
    public static void Open<TProps>(string screenId, TProps? properties) where TProps : class, IScreenProperties =>
        Dispatch(EventNames.UIOpenPanel, screenId, properties);

    /// <summary>Opens the screen <paramref name="screenId"/> without a record: it keeps the properties it has.</summary>
    public static void Open(string screenId) => Dispatch(EventNames.UIOpenPanel, screenId, null);

    /// <summary>Closes the screen <paramref name="screenId"/>.</summary>
    public static void Close(string screenId) => Dispatch(EventNames.UIClosePanel, screenId, null);

    private static void Dispatch(string eventName, string screenId, IScreenProperties? properties)
    {
        // Without a bus (no game running) there is no screen to open.
        if (EventManager.Instance is not { } bus)
        {
            return;
        }

        if (properties is null)
        {
            bus.Dispatch(eventName, screenId);
        }
        else
        {
            bus.Dispatch(eventName, screenId, properties);
        }
    }
}
