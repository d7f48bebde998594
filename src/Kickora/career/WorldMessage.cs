namespace Kickora;

/// <summary>An item of the world news; a plain one is a complete news item.</summary>
public class WorldMessage : MessageBase
{
    public override int GetMessageType() => MessageType.WORLD;

    public override int GetShowType() => MessageShowType.WORLD;
}
