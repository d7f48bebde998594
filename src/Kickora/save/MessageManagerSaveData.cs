using MessagePack;

namespace Kickora;

/// <summary>The inbox and world news of a career save.</summary>
[MessagePackObject]
public sealed class MessageManagerSaveData
{
    /// <summary>Newest first.</summary>
    [Key(0)]
    public List<MessageSaveData> MessageList = [];

    /// <summary>Oldest first.</summary>
    [Key(1)]
    public List<MessageSaveData> WorldMessageList = [];

    /// <summary>The featured world item; null when none.</summary>
    [Key(2)]
    public MessageSaveData? ShowWorldMessage;

    [Key(3)]
    public long SendHpMessageTime;
}
