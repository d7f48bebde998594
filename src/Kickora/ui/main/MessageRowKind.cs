namespace Kickora;

/// <summary>
/// What a tap on an actionable inbox row does, by message type: the screen it opens (with its properties),
/// whether the message counts as handled at once, and whether the feed is redrawn afterwards.
/// </summary>
public sealed record MessageRowKind(string ScreenId, bool MarksHandled, bool Refreshes, Func<IMessage, IScreenProperties?>? Properties = null)
{
    public static readonly IReadOnlyDictionary<int, MessageRowKind> ByType = new Dictionary<int, MessageRowKind>
    {
        [MessageType.CONTRACT] = new(ScreenIds.UserClubContractUI, false, false,
            m => m is ContractMessage { Contract: { } contract } ? new UserClubContractProperties(contract) : null),
        [MessageType.INJURED] = new(ScreenIds.TreatmentUI, false, true),
        [MessageType.HP_NOT_ENOUGH] = new(ScreenIds.PowerRecoveryUI, true, true),
        [MessageType.LOS_ANGELES_4AM] = new(ScreenIds.LosAngeles4amUI, false, true),
        [MessageType.COACH_HP_NOT_ENOUGH] = new(ScreenIds.CoachPowerRecoveryUI, true, true),
        [MessageType.COLLECTIVE_TALK] = new(ScreenIds.CoachCollectiveTalkUI, false, true),
        [MessageType.LOCKER_ROOM_RIOT] = new(ScreenIds.LockerRoomRiotUI, false, true),
        [MessageType.MEDICINE_MESSAGE] = new(ScreenIds.ShopUI, true, true, _ => new ShopProperties(ShopProperties.Page.Medicine)),
    };
}
