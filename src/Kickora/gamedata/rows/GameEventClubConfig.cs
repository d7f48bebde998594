namespace Kickora;

/// <summary>A dated team event, read from the binary team-event table (loaded, not read).</summary>
public sealed partial class GameEventClubConfig : BaseConfig, IBinaryConfig
{
    public int clubid { get; internal set; }

    public int eventType { get; internal set; }

    public string param { get; internal set; } = "";

    /// <summary>Game-clock unix time of the event.</summary>
    public long time { get; internal set; }

    public override void LoadFromBinary(BinaryReader reader)
    {
        id = reader.ReadByte();
        clubid = reader.ReadInt32();
        eventType = reader.ReadByte();
        param = reader.ReadString();
        time = reader.ReadInt64();
    }

    public void WriteToBinary(BinaryWriter writer)
    {
        writer.Write(BinaryRecord.ToU8(id, "id"));
        writer.Write(clubid);
        writer.Write(BinaryRecord.ToU8(eventType, "eventType"));
        writer.Write(param);
        writer.Write(time);
    }
}
