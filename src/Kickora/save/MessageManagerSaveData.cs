namespace Kickora;

/// <summary>The inbox and world news of a career save.</summary>
public sealed class MessageManagerSaveData
{
    public List<MessageSaveData> MessageList = [];
    public List<MessageSaveData> WorldMessageList = [];
    public MessageSaveData? ShowWorldMessage;
    public long SendHpMessageTime;
}
