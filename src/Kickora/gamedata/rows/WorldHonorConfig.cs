using System.Globalization;

namespace Kickora;

/// <summary>
/// A world award of one year, read from the binary world-award table: the award, the dates at which
/// its shortlist is announced and the award given, and its candidate drivers with their weights
/// ("driverId:weight|...").
/// </summary>
public sealed partial class WorldHonorConfig : BaseConfig, IBinaryConfig, IConfigCheck
{
    private XShakeBucket<int>? _rander;

    /// <summary>The year the award is for, as shown.</summary>
    public string YearTitle { get; internal set; } = "";

    /// <summary>The award: one of the honour ids.</summary>
    public int HonorId { get; internal set; }

    /// <summary>Game-clock unix time at which the shortlist is announced.</summary>
    public long NoticeTime { get; internal set; }

    /// <summary>Game-clock unix time at which the award is given.</summary>
    public long RewardTime { get; internal set; }

    /// <summary>The weighted candidates, "driverId:weight|..."; a weight of 0 or less leaves the driver out.</summary>
    public string Candidates { get; internal set; } = "";

    /// <summary>The award kind; the world awards take up kind 1 only.</summary>
    public int Type { get; internal set; }

    /// <summary>A description (not in the record, not read).</summary>
    public string Desc { get; internal set; } = "";

    /// <summary>Up to <paramref name="count"/> distinct weighted candidates, in drawn order.</summary>
    public List<int> GetCandidatesX(int count) => GetRander().GetN(count);

    /// <summary>One weighted candidate; 0 when there is none.</summary>
    public int GetCandidateOne() => GetRander().GetOne();

    private XShakeBucket<int> GetRander()
    {
        if (_rander is null)
        {
            var bag = new XShakeBucket<int>();
            if (Candidates.Length > 0)
            {
                foreach (var (driver, weight) in ConfigCells.Pairs(Candidates))
                {
                    bag.AddItem(ConfigCells.Int(weight, Candidates), ConfigCells.Int(driver, Candidates));
                }
            }

            _rander = bag;
        }

        return _rander;
    }

    public override void LoadFromBinary(BinaryReader reader)
    {
        id = reader.ReadByte();
        YearTitle = reader.ReadInt16().ToString(CultureInfo.InvariantCulture);
        HonorId = reader.ReadInt16();
        NoticeTime = reader.ReadInt64();
        RewardTime = reader.ReadInt64();
        Candidates = reader.ReadString();
        Type = reader.ReadByte();
    }

    public void WriteToBinary(BinaryWriter writer)
    {
        writer.Write(BinaryRecord.ToU8(id, "id"));
        writer.Write(BinaryRecord.ToI16(BinaryRecord.ToNumber(YearTitle, "YearTitle"), "YearTitle"));
        writer.Write(BinaryRecord.ToI16(HonorId, "HonorId"));
        writer.Write(NoticeTime);
        writer.Write(RewardTime);
        writer.Write(Candidates);
        writer.Write(BinaryRecord.ToU8(Type, "Type"));
    }

    public IEnumerable<ConfigProblem> Check() => ConfigCheck.Cells(
            ("Candidates", () => GetRander()));
}
