/*
 * Takes one fixed text in its only constructor, so an instance needs no argument to have its
 * message.
 */
namespace Kickora;

/// <summary>The outcome of a locker-room riot.</summary>
public sealed class LockerRoomRiotResultMessage : TextMessage
{
    public LockerRoomRiotResultMessage() => SetMessage();

    public override int GetMessageType() => MessageType.LOCKER_ROOM_RIOT_RESULT;

    protected override void SetMessage() => message = Lang.Get(LangID.LockerRoomRiotResultMessage);
}
