using Kelmo.Globalization;

namespace Kickora;

/// <summary>
/// The season cool-down after a season-end round (the row id): its names, its length in seconds and
/// whether it may be cleared early. Read from a CSV table at start-up and from the binary table of
/// the career's version once a career is entered.
/// </summary>
public partial class SeasonCDConfig : BaseConfig, IBinaryConfig
{
    /// <summary>The cool-down of a season-end round that has no row.</summary>
    public const int DefaultCD = 28800;

    private string _seasonName = "";
    private string _cdName = "";

    /// <summary>The season's name in the current language.</summary>
    public string SeasonName { get => Globalizer.Resolve(_seasonName); internal set => _seasonName = value; }

    /// <summary>The cool-down's name in the current language.</summary>
    public string CDName { get => Globalizer.Resolve(_cdName); internal set => _cdName = value; }

    /// <summary>The cool-down length in seconds.</summary>
    public int CD { get; internal set; }

    /// <summary>1 when the cool-down may be cleared early.</summary>
    public byte CanClear { get; internal set; }

    public override void LoadFromBinary(BinaryReader reader)
    {
        id = reader.ReadByte();
        _seasonName = reader.ReadString();
        _cdName = reader.ReadString();
        CD = reader.ReadInt32();
        CanClear = reader.ReadByte();
    }

    public void WriteToBinary(BinaryWriter writer)
    {
        writer.Write(BinaryRecord.ToU8(id, "id"));
        writer.Write(_seasonName);
        writer.Write(_cdName);
        writer.Write(CD);
        writer.Write(CanClear);
    }
}
