namespace Kickora;

/// <summary>An item of the world news: kept 4 days unless its kind says otherwise, no icon. A plain
/// one is a complete news item; every saved world kind comes back as one.</summary>
public class WorldMessage : MessageBase
{
    public override string GetIcon() => string.Empty;

    public override int GetMessageType() => MessageType.WORLD;

    public override int GetShowType() => MessageShowType.WORLD;

    public override int GetState() => MessageState.HANDLED;

    public override string GetStateText() => Lang.Get(LangID.None);
}
