namespace Kickora;

/// <summary>A world-cup player, read from the binary player table: names, national team, number,
/// position, value and ability levels.</summary>
public sealed partial class WorldCupPlayerConfig : BaseConfig, IBinaryConfig
{
    private readonly Dictionary<byte, byte> _allAbilities = [];
    private readonly Dictionary<byte, byte> _abilitiesByPos = [];

    public string name_cn { get; internal set; } = "";

    public string name_en { get; internal set; } = "";

    /// <summary>A <see cref="WorldCupNationalTeamConfig"/> id.</summary>
    public ushort national { get; internal set; }

    public byte num { get; internal set; }

    /// <summary>A <see cref="PositionConfig"/> id.</summary>
    public byte position { get; internal set; }

    public int price { get; internal set; }

    /// <summary>The name in the current language: Chinese, or the other name in every other language.</summary>
    public string Name => ConfigLanguage.ChineseOr(name_cn, name_en);

    /// <summary>Every ability level by ability id, as read.</summary>
    public IReadOnlyDictionary<byte, byte> GetAllAbilities() => _allAbilities;

    /// <summary>The levels of the abilities of the player's position, in its order, taken once;
    /// empty when the position has no row.</summary>
    public IReadOnlyDictionary<byte, byte> GetAbilitiesByPos() => RoleAbilities.Fill(_abilitiesByPos, _allAbilities, position, "world-cup player " + id);

    /// <summary>Replaces the ability levels: item k (from 0) is the level of ability id k + 1.</summary>
    internal void SetAbilityLevels(IReadOnlyList<byte> levels)
    {
        RoleAbilities.FromList(_allAbilities, levels);
        _abilitiesByPos.Clear();
    }

    public override void LoadFromBinary(BinaryReader reader)
    {
        id = reader.ReadInt32();
        name_cn = reader.ReadString();
        name_en = reader.ReadString();
        national = reader.ReadUInt16();
        num = reader.ReadByte();
        position = reader.ReadByte();
        price = reader.ReadInt32();
        SetAbilityLevels(BinaryRecord.ReadByteList(reader));
    }

    public void WriteToBinary(BinaryWriter writer)
    {
        writer.Write(id);
        writer.Write(name_cn);
        writer.Write(name_en);
        writer.Write(national);
        writer.Write(num);
        writer.Write(position);
        writer.Write(price);
        BinaryRecord.WriteByteList(writer, RoleAbilities.ToList(_allAbilities, "world-cup player " + id));
    }
}
