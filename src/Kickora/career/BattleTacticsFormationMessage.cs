namespace Kickora;

/// <summary>A note on the coach's formation against the opponent's.</summary>
public sealed class BattleTacticsFormationMessage : TextMessage
{
    public BattleTacticsFormationMessage() => SetMessage();

    public override int GetMessageType() => MessageType.BATTLE_TACTICS_FORMATION_MESSAGE;

    protected override void SetMessage() => message = Lang.Get(LangID.BattleTacticsFormationMessage);
}
