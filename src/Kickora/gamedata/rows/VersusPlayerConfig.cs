namespace Kickora;

/// <summary>A player of a versus group, read from the binary versus table: the group, the driver
/// table's player id and the shirt number.</summary>
public sealed partial class VersusPlayerConfig : BaseConfig, IBinaryConfig
{
    public byte groupId { get; internal set; }

    /// <summary>A <see cref="PlayerConfig"/> id.</summary>
    public int playerId { get; internal set; }

    public byte Num { get; internal set; }

    public override void LoadFromBinary(BinaryReader reader)
    {
        id = reader.ReadByte();
        groupId = reader.ReadByte();
        playerId = reader.ReadInt32();
        Num = reader.ReadByte();
    }

    public void WriteToBinary(BinaryWriter writer)
    {
        writer.Write(BinaryRecord.ToU8(id, "id"));
        writer.Write(groupId);
        writer.Write(playerId);
        writer.Write(Num);
    }
}
