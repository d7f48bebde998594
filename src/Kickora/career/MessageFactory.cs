namespace Kickora;

/// <summary>Makes an empty message of a saved type, for the inbox to load its record into. Each
/// saved kind comes back as its own type; the world kinds come back as plain news items and a race
/// line as a football line, the kinds that share their type.</summary>
public static class MessageFactory
{
    /// <summary>A new empty message of the kind of <paramref name="type"/>; none for a type without one.</summary>
    public static IMessage? Create(int type) => type switch
    {
        MessageType.CONTRACT => new ContractMessage(),
        MessageType.USER_GAME_EVENT => new UserGameEventMessage(),
        MessageType.BATTLE => new BattleMessage(),
        MessageType.WORLD => new WorldMessage(),
        MessageType.INJURED => new InjuredMessage(),
        MessageType.HP_NOT_ENOUGH => new HpNotEnoughMessage(),
        MessageType.TRAIN => new TrainMessage(),
        MessageType.BAN => new BanMessage(),
        MessageType.STOP_PT => new StopPTMessage(),
        MessageType.TREATMENT => new TreatmentMessage(),
        MessageType.LOS_ANGELES_4AM => new LosAngeles4amMessage(),
        MessageType.LOS_ANGELES_4AM_TRAIN => new LosAngeles4amTrainResultMessage(),
        MessageType.INJURED_RECOVERY => new InjuredRecoveryMessage(),
        MessageType.REFUSE_RENEW => new RefuseRenewMessage(),
        MessageType.AGREE_CONTRACT => new AgreeContractMessage(),
        MessageType.CHAMPIONS_LEAGUE_UPGRADE => new ChampionsLeagueUpgradeMessage(),
        MessageType.PLAYER_RETIRE => new PlayerRetireMessage(),
        MessageType.COLLECTIVE_TALK => new CollectiveTalkMessage(),
        MessageType.CLUB_BATTLE_PLAYER_SHOW => new ClubBattlePlayerShowMessage(),
        MessageType.LOCKER_ROOM_RIOT => new LockerRoomRiotMessage(),
        MessageType.LOCKER_ROOM_RIOT_RESULT => new LockerRoomRiotResultMessage(),
        MessageType.FORMATION_UPGRADE => new FormationUpgrade(),
        MessageType.NEW_PLAYER_COME => new NewPlayerComeMessage(),
        MessageType.COLLECTIVE_TALK_RESULT => new CollectiveTalkResultMessage(),
        MessageType.MAKE_TROUBLE_FIRE => new MakeTroubleFireMessage(),
        MessageType.BATTLE_TACTICS_MESSAGE => new BattleTacticsMessage(),
        MessageType.BATTLE_TACTICS_FORMATION_MESSAGE => new BattleTacticsFormationMessage(),
        MessageType.MEDICINE_MESSAGE => new MedicineMessage(),
        _ => null,
    };
}
