namespace Kickora;

/// <summary>The squad wants a talk after a poor showing: by the result (1 win, 0 draw, −1 loss) text
/// 1056, 1057 or 1058; any other result has no text.</summary>
public sealed class CollectiveTalkMessage : FunctionMessage
{
    public CollectiveTalkMessage()
    {
    }

    public CollectiveTalkMessage(int resultType)
    {
        state = MessageState.INIT;
        message = resultType switch
        {
            1 => Lang.Get(LangID.ClubBattlePlayerBadWin),
            0 => Lang.Get(LangID.ClubBattlePlayerBadDraw),
            -1 => Lang.Get(LangID.ClubBattlePlayerBadLose),
            _ => string.Empty,
        };
    }

    public override int GetMessageType() => MessageType.COLLECTIVE_TALK;

    public override int GetState() => MessageState.HANDLED;
}
