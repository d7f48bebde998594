namespace Kickora;

/// <summary>A football ban; it has no text, so the inbox always drops it.</summary>
public sealed class BanMessage : TextMessage
{
    public BanMessage()
    {
    }

    /// <param name="type">A <see cref="BanMessageBanType"/>.</param>
    public BanMessage(string battleClubName, int type, int yellowCard)
    {
        BattleClubName = battleClubName;
        BanType = type;
        YellowCard = yellowCard;
        SetMessage();
    }

    public string BattleClubName { get; } = string.Empty;

    public int BanType { get; }

    public int YellowCard { get; }

    public override int GetMessageType() => MessageType.BAN;

    protected override void SetMessage() => message = string.Empty;
}
