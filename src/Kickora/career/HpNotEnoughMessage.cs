namespace Kickora;

/// <summary>The low-HP warning: one of texts 1019 and 1020; its button leads to the stamina screen.</summary>
public sealed class HpNotEnoughMessage : FunctionMessage
{
    public HpNotEnoughMessage()
    {
        state = MessageState.INIT;
        message = MessageText.Draw(LangID.HpNotEnoughMessage1, LangID.HpNotEnoughMessage2);
    }

    public override int GetMessageType() => MessageType.HP_NOT_ENOUGH;

    public override int GetState() => state;
}
