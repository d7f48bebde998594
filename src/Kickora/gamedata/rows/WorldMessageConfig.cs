using Kelmo.Globalization;

namespace Kickora;

/// <summary>A dated world news item, read from the binary world-news table.</summary>
public sealed partial class WorldMessageConfig : BaseConfig, IBinaryConfig
{
    private string _content = "";

    /// <summary>The news text in the current language.</summary>
    public string Content { get => Globalizer.Resolve(_content); internal set => _content = value; }

    /// <summary>Game-clock unix time of the news.</summary>
    public long Time { get; internal set; }

    public override void LoadFromBinary(BinaryReader reader)
    {
        id = reader.ReadByte();
        _content = reader.ReadString();
        Time = reader.ReadInt64();
    }

    public void WriteToBinary(BinaryWriter writer)
    {
        writer.Write(BinaryRecord.ToU8(id, "id"));
        writer.Write(_content);
        writer.Write(Time);
    }
}
