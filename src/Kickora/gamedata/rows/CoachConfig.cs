namespace Kickora;

/// <summary>A coach of the world (the row id is the coach id), read from the binary coach table: his
/// names, the levels of the six coach abilities and his formation level.</summary>
public sealed partial class CoachConfig : BaseConfig, IBinaryConfig
{
    public string name_cn { get; internal set; } = "";

    public string name_en { get; internal set; } = "";

    public byte Ability1 { get; internal set; }

    public byte Ability2 { get; internal set; }

    public byte Ability3 { get; internal set; }

    public byte Ability4 { get; internal set; }

    public byte Ability5 { get; internal set; }

    public byte Ability6 { get; internal set; }

    public byte FormationLevel { get; internal set; }

    /// <summary>The name in the current language: Chinese, or the other name in every other language.</summary>
    public string Name => ConfigLanguage.ChineseOr(name_cn, name_en);

    /// <summary>The level of coach ability 1 to 6; 0 for any other id.</summary>
    public int GetAbilityLevel(int abilityId) => abilityId switch
    {
        1 => Ability1,
        2 => Ability2,
        3 => Ability3,
        4 => Ability4,
        5 => Ability5,
        6 => Ability6,
        _ => 0,
    };

    public override void LoadFromBinary(BinaryReader reader)
    {
        id = reader.ReadUInt16();
        name_cn = reader.ReadString();
        name_en = reader.ReadString();
        Ability1 = reader.ReadByte();
        Ability2 = reader.ReadByte();
        Ability3 = reader.ReadByte();
        Ability4 = reader.ReadByte();
        Ability5 = reader.ReadByte();
        Ability6 = reader.ReadByte();
        FormationLevel = reader.ReadByte();
    }

    public void WriteToBinary(BinaryWriter writer)
    {
        writer.Write(BinaryRecord.ToU16(id, "id"));
        writer.Write(name_cn);
        writer.Write(name_en);
        writer.Write(Ability1);
        writer.Write(Ability2);
        writer.Write(Ability3);
        writer.Write(Ability4);
        writer.Write(Ability5);
        writer.Write(Ability6);
        writer.Write(FormationLevel);
    }
}
