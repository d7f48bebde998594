namespace Kickora;

/// <summary>A national team, read from the binary national-team table: names, continent, coach,
/// country, formations, draw weights for editions 22 to 26, prestige and grade. The driver's
/// country selects his national team through this table.</summary>
public sealed partial class WorldCupNationalTeamConfig : BaseConfig, IBinaryConfig
{
    public string name_cn { get; internal set; } = "";

    public string name_en { get; internal set; } = "";

    /// <summary>A <see cref="WorldCupContinentConfig"/> id.</summary>
    public byte continent { get; internal set; }

    /// <summary>A <see cref="WorldCupCoachConfig"/> id.</summary>
    public ushort coach { get; internal set; }

    /// <summary>The country id (the country table).</summary>
    public int country { get; internal set; }

    public IReadOnlyList<byte> formations { get; internal set; } = [];

    public ushort weight22 { get; internal set; }

    public ushort weight23 { get; internal set; }

    public ushort weight24 { get; internal set; }

    public ushort weight25 { get; internal set; }

    public ushort weight26 { get; internal set; }

    public float prestige { get; internal set; }

    public byte grade { get; internal set; }

    /// <summary>The name in the current language: Chinese, or the other name in every other language.</summary>
    public string Name => ConfigLanguage.ChineseOr(name_cn, name_en);

    /// <summary>The draw weight for edition 22 to 26; 1 for any other edition.</summary>
    public int GetWeight(int seasonRound) => seasonRound switch
    {
        22 => weight22,
        23 => weight23,
        24 => weight24,
        25 => weight25,
        26 => weight26,
        _ => 1,
    };

    public IReadOnlyList<byte> GetFormations() => formations;

    public override void LoadFromBinary(BinaryReader reader)
    {
        id = reader.ReadUInt16();
        name_cn = reader.ReadString();
        name_en = reader.ReadString();
        continent = reader.ReadByte();
        coach = reader.ReadUInt16();
        country = reader.ReadInt32();
        formations = BinaryRecord.ReadByteList(reader);
        weight22 = reader.ReadUInt16();
        weight23 = reader.ReadUInt16();
        weight24 = reader.ReadUInt16();
        weight25 = reader.ReadUInt16();
        weight26 = reader.ReadUInt16();
        prestige = reader.ReadSingle();
        grade = reader.ReadByte();
    }

    public void WriteToBinary(BinaryWriter writer)
    {
        writer.Write(BinaryRecord.ToU16(id, "id"));
        writer.Write(name_cn);
        writer.Write(name_en);
        writer.Write(continent);
        writer.Write(coach);
        writer.Write(country);
        BinaryRecord.WriteByteList(writer, [.. formations]);
        writer.Write(weight22);
        writer.Write(weight23);
        writer.Write(weight24);
        writer.Write(weight25);
        writer.Write(weight26);
        writer.Write(prestige);
        writer.Write(grade);
    }
}
