namespace Kickora;

/// <summary>
/// A football match line of the user's player: a template of the battle-message table for the
/// trigger, the side's result and the count, with "{name}" the driver's name and "{club}" the
/// team's. The racing career makes none; a saved race line comes back as one.
/// </summary>
public class BattleMessage : TextMessage
{
    public BattleMessage()
    {
    }

    /// <param name="triggerType">A <see cref="BattleMessageTriggerType"/>.</param>
    /// <param name="battleResultType">The side's <see cref="BattleResultType"/>.</param>
    public BattleMessage(int triggerType, int battleResultType, int count, string clubName)
        : this(triggerType, battleResultType, count, clubName, build: true)
    {
    }

    /// <summary>Sets the fields; a subclass builds the text itself once its own fields are set.</summary>
    protected BattleMessage(int triggerType, int battleResultType, int count, string clubName, bool build)
    {
        TriggerType = triggerType;
        BattleResultType = battleResultType;
        Count = count;
        ClubName = clubName;
        PlayerName = MessageText.UserName();
        if (build)
        {
            SetMessage();
        }
    }

    public int TriggerType { get; }

    public int BattleResultType { get; }

    public int Count { get; }

    public string ClubName { get; } = string.Empty;

    public string PlayerName { get; } = string.Empty;

    public override int GetMessageType() => MessageType.BATTLE;

    protected override void SetMessage()
    {
        var row = ConfigManger.Instance.GetTable<BattleMessageConfigTable>()?.GetRandConfig(TriggerType, BattleResultType, Count);
        var text = MessageText.Replace(row?.Lang ?? string.Empty, "{name}", PlayerName);
        message = MessageText.Replace(text, "{club}", ClubName);
    }
}
