using Kelmo.Globalization;

namespace Kickora;

/// <summary>A round of the world cup, read from the binary round table: its stage, name, match round
/// number and month and day ("MMdd").</summary>
public sealed partial class WorldCupRoundConfig : BaseConfig, IBinaryConfig, IConfigCheck
{
    private string _name = "";

    /// <summary>The stage of the round (group or knock-out).</summary>
    public byte Type { get; internal set; }

    /// <summary>The round's name in the current language.</summary>
    public string Name { get => Globalizer.Resolve(_name); internal set => _name = value; }

    /// <summary>The round number given to the round's matches.</summary>
    public byte RoundName { get; internal set; }

    /// <summary>Month and day as four digits, month first.</summary>
    public string Date { get; internal set; } = "";

    /// <summary>The unix time of the round in the game year <paramref name="gameYear"/> (the current
    /// year of the game calendar).</summary>
    public long GetTime(int gameYear) => RoundDate.UnixTime(gameYear, Date);

    public override void LoadFromBinary(BinaryReader reader)
    {
        id = reader.ReadByte();
        Type = reader.ReadByte();
        _name = reader.ReadString();
        RoundName = reader.ReadByte();
        Date = reader.ReadString();
    }

    public void WriteToBinary(BinaryWriter writer)
    {
        writer.Write(BinaryRecord.ToU8(id, "id"));
        writer.Write(Type);
        writer.Write(_name);
        writer.Write(RoundName);
        writer.Write(Date);
    }

    public IEnumerable<ConfigProblem> Check() => ConfigCheck.Cells(
            ("Date", ConfigCheck.MonthAndDay(Date)));
}
