namespace Kickora;

/// <summary>A world-cup coach, read from the binary world-cup coach table: his names.</summary>
public sealed partial class WorldCupCoachConfig : BaseConfig, IBinaryConfig
{
    public string name_cn { get; internal set; } = "";

    public string name_en { get; internal set; } = "";

    /// <summary>The name in the current language: Chinese, or the other name in every other language.</summary>
    public string Name => ConfigLanguage.ChineseOr(name_cn, name_en);

    public override void LoadFromBinary(BinaryReader reader)
    {
        id = reader.ReadInt16();
        name_cn = reader.ReadString();
        name_en = reader.ReadString();
    }

    public void WriteToBinary(BinaryWriter writer)
    {
        writer.Write(BinaryRecord.ToI16(id, "id"));
        writer.Write(name_cn);
        writer.Write(name_en);
    }
}
