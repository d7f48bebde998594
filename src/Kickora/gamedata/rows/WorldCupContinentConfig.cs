namespace Kickora;

/// <summary>A continent of the world cup, read from the binary continent table: its places in an
/// edition and whether it takes part in the draw of the two extra places.</summary>
public sealed partial class WorldCupContinentConfig : BaseConfig, IBinaryConfig
{
    public string name { get; internal set; } = "";

    /// <summary>The continent's places in an edition.</summary>
    public byte number { get; internal set; }

    /// <summary>Nonzero: the continent takes part in the draw of two extra places.</summary>
    public byte ran { get; internal set; }

    public override void LoadFromBinary(BinaryReader reader)
    {
        id = reader.ReadByte();
        name = reader.ReadString();
        number = reader.ReadByte();
        ran = reader.ReadByte();
    }

    public void WriteToBinary(BinaryWriter writer)
    {
        writer.Write(BinaryRecord.ToU8(id, "id"));
        writer.Write(name);
        writer.Write(number);
        writer.Write(ran);
    }
}
