using System.Globalization;

namespace Kickora;

/// <summary>
/// A racing team (the row id is the team id), read from the binary team table. Besides its names,
/// league, country, captain, coach, salary bases, prestige and grade, two fields serve the racing
/// career beyond their football names: <see cref="TacticsId"/> is the team's number of race seats,
/// and <see cref="type"/> selects the routine-training levels the team gives its drivers.
/// </summary>
public sealed partial class ClubConfig : BaseConfig, IBinaryConfig, IConfigCheck
{
    private List<byte>? _parsedFormations;

    public string name_cn { get; internal set; } = "";

    public string name_en { get; internal set; } = "";

    public string name_kr { get; internal set; } = "";

    /// <summary>The icon's sprite name: the decimal digits of the number in the record.</summary>
    public string icon { get; internal set; } = "";

    /// <summary>The id of the league the team races in.</summary>
    public short league { get; internal set; }

    /// <summary>The country code (its flag).</summary>
    public int country { get; internal set; }

    /// <summary>The team's type: routine training gives a driver the training levels of the
    /// team type and his role (the training tables' <c>clubType</c>).</summary>
    public byte type { get; internal set; }

    /// <summary>The id of the team's captain driver.</summary>
    public int captain { get; internal set; }

    /// <summary>The id of the team's coach.</summary>
    public ushort coach { get; internal set; }

    /// <summary>The salary base of the team's contracts; a reached season target pays 10 times it.</summary>
    public int SalaryBase { get; internal set; }

    public int CoachSalaryBase { get; internal set; }

    public float prestige { get; internal set; }

    /// <summary>The team grade: its <see cref="ClubGrade"/> row and its season targets.</summary>
    public byte Grade { get; internal set; }

    /// <summary>Formation ids as text ("|" list of hexadecimal bytes), for a team given in text form;
    /// the binary record carries <see cref="Formations"/> instead. Declared before
    /// <see cref="Formations"/> so that a text column of this name fills this member.</summary>
    public string formations { get; internal set; } = "";

    /// <summary>The football formation ids of the record; none for a team given in text form.</summary>
    public IReadOnlyList<byte>? Formations { get; internal set; }

    /// <summary>The number of race seats the team fills in every race of its league (the record's
    /// tactics id, read as the seat count by the racing season); the football variant reads it as
    /// its tactics id.</summary>
    public int TacticsId { get; internal set; }

    /// <summary>A colour (not read).</summary>
    public string Color { get; internal set; } = "";

    /// <summary>The name in the current language: Chinese, Korean, or English for every other language.</summary>
    public string name => ConfigLanguage.Current switch
    {
        Kelmo.Globalization.Globalizer.LanguageType.Chinese => name_cn,
        Kelmo.Globalization.Globalizer.LanguageType.Korean => name_kr,
        _ => name_en,
    };

    /// <summary><see cref="Formations"/>, or the ids of <see cref="formations"/>, parsed once.</summary>
    public IReadOnlyList<byte> GetFormations()
    {
        if (Formations is not null)
        {
            return Formations;
        }

        if (_parsedFormations is null)
        {
            var parsed = new List<byte>();
            if (formations.Length > 0)
            {
                foreach (var part in formations.Split(ConfigCells.ListSeparator))
                {
                    parsed.Add(byte.TryParse(part, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value)
                        ? value
                        : throw new FormatException("'" + part + "' of the formations '" + formations + "' is not a hexadecimal byte"));
                }
            }

            _parsedFormations = parsed;
        }

        return _parsedFormations;
    }

    public int GetSalaryBase() => SalaryBase;

    public override void LoadFromBinary(BinaryReader reader)
    {
        id = reader.ReadInt32();
        name_cn = reader.ReadString();
        name_en = reader.ReadString();
        name_kr = reader.ReadString();
        icon = reader.ReadInt32().ToString(CultureInfo.InvariantCulture);
        league = reader.ReadInt16();
        country = reader.ReadInt32();
        type = reader.ReadByte();
        captain = reader.ReadInt32();
        coach = reader.ReadUInt16();
        SalaryBase = reader.ReadInt32();
        CoachSalaryBase = reader.ReadInt32();
        prestige = reader.ReadSingle();
        Grade = reader.ReadByte();
        Formations = BinaryRecord.ReadByteList(reader);
        TacticsId = reader.ReadByte();
    }

    public void WriteToBinary(BinaryWriter writer)
    {
        writer.Write(id);
        writer.Write(name_cn);
        writer.Write(name_en);
        writer.Write(name_kr);
        writer.Write(BinaryRecord.ToI32(BinaryRecord.ToNumber(icon, "icon"), "icon"));
        writer.Write(league);
        writer.Write(country);
        writer.Write(type);
        writer.Write(captain);
        writer.Write(coach);
        writer.Write(SalaryBase);
        writer.Write(CoachSalaryBase);
        writer.Write(prestige);
        writer.Write(Grade);
        BinaryRecord.WriteByteList(writer, [.. GetFormations()]);
        writer.Write(BinaryRecord.ToU8(TacticsId, "TacticsId"));
    }

    public IEnumerable<ConfigProblem> Check() => ConfigCheck.Cells(
            ("icon", () => BinaryRecord.ToI32(BinaryRecord.ToNumber(icon, "icon"), "icon")),
            ("formations", () => GetFormations()));
}
