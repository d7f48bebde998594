namespace Kickora;

/// <summary>A world-cup edition, read from the binary edition table: its year, name and host team.</summary>
public sealed partial class WorldCupConfig : BaseConfig, IBinaryConfig
{
    /// <summary>The game-calendar year of the edition.</summary>
    public short year { get; internal set; }

    public string name { get; internal set; } = "";

    /// <summary>The national-team id of the host.</summary>
    public short hostTeam { get; internal set; }

    public override void LoadFromBinary(BinaryReader reader)
    {
        id = reader.ReadByte();
        year = reader.ReadInt16();
        name = reader.ReadString();
        hostTeam = reader.ReadInt16();
    }

    public void WriteToBinary(BinaryWriter writer)
    {
        writer.Write(BinaryRecord.ToU8(id, "id"));
        writer.Write(year);
        writer.Write(name);
        writer.Write(hostTeam);
    }
}
