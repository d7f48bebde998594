/*
 * Chooses the riot text by match result in the constructor and fills in the names there, so the
 * message is complete once constructed.
 */
namespace Kickora;

/// <summary>A locker-room riot: by the result (1 win, 0 draw, −1 loss) text 1065, 1066 or 1067 with
/// the players' names.</summary>
public sealed class LockerRoomRiotMessage : FunctionMessage
{
    public LockerRoomRiotMessage()
        : this(0, string.Empty)
    {
    }

    public LockerRoomRiotMessage(int resultType, string names)
    {
        state = MessageState.INIT;
        // A result outside −1 to 1, such as 2, gives an empty text.
        var text = resultType switch
        {
            1 => Lang.Get(LangID.LockerRoomRiotWinMessage),
            0 => Lang.Get(LangID.LockerRoomRiotDrawMessage),
            -1 => Lang.Get(LangID.LockerRoomRiotLoseMessage),
            _ => string.Empty,
        };
        message = MessageText.Replace(text, "{names}", names);
    }

    public override int GetMessageType() => MessageType.LOCKER_ROOM_RIOT;

    /// <summary>
    /// Ignores the state field, so even a new message reports handled.
    /// </summary>
    public override int GetState() => MessageState.HANDLED;
}
