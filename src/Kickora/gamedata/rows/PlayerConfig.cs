namespace Kickora;

/// <summary>
/// A computer driver (the row id is the driver id), read from the binary driver table: names,
/// racing number, portrait, team, role, ability levels, prices, starting age and growth curve.
/// </summary>
public sealed partial class PlayerConfig : MutipleTableConfig, IBinaryConfig
{
    private readonly Dictionary<byte, byte> _allAbilitydic = [];
    private readonly Dictionary<byte, byte> _abilityDic = [];

    public string name_cn { get; internal set; } = "";

    public string name_en { get; internal set; } = "";

    /// <summary>The racing number.</summary>
    public byte Num { get; internal set; }

    /// <summary>The portrait's sprite name.</summary>
    public string icon { get; internal set; } = "";

    /// <summary>The id of the driver's team.</summary>
    public int club { get; internal set; }

    /// <summary>The driver's role, a <see cref="PositionConfig"/> id.</summary>
    public byte position { get; internal set; }

    public int Price { get; internal set; }

    public byte InitAge { get; internal set; }

    public int NormalValue { get; internal set; }

    /// <summary>The auction value (an unsigned 16-bit field of the record).</summary>
    public int AuctionValue { get; internal set; }

    /// <summary>The growth curve, a <see cref="PlayerGrowConfig"/> id.</summary>
    public byte GrowType { get; internal set; }

    /// <summary>The name in the current language: Chinese, or English for every other language.</summary>
    public string name => ConfigLanguage.ChineseOr(name_cn, name_en);

    /// <summary>Every ability level of the driver by ability id.</summary>
    public IReadOnlyDictionary<byte, byte> GetAllAbilitys() => _allAbilitydic;

    /// <summary>The levels of the abilities of the driver's role, in the order of the role's ability
    /// list, taken once; empty when the role has no row.</summary>
    public IReadOnlyDictionary<byte, byte> GetAbilitys() => RoleAbilities.Fill(_abilityDic, _allAbilitydic, position, "driver " + id);

    /// <summary>truncate(sum of the levels / 37 × 1.2), in 32-bit reals.</summary>
    public static int GetTotalAbilityScore(IReadOnlyDictionary<byte, byte> all)
    {
        var sum = 0;
        foreach (var level in all.Values)
        {
            sum += level;
        }

        return (int)(sum / 37f * 1.2f);
    }

    /// <summary>The average level of the role's abilities × 1.05, truncated, in 32-bit reals; 0 when
    /// the driver has none of them.</summary>
    public static int GetAbilityScoreByPosition(int pos, IReadOnlyDictionary<byte, byte> all)
    {
        var abilities = GetAbilitysByPosition(pos, all);
        if (abilities.Count == 0)
        {
            return 0;
        }

        var sum = 0;
        foreach (var ability in abilities.Values)
        {
            sum += ability.Level;
        }

        return (int)((float)sum / abilities.Count * 1.05f);
    }

    /// <summary>For each ability of the role <paramref name="pos"/> that <paramref name="allAbilitys"/>
    /// holds, in the role's order, its id and level; empty when the role has no row.</summary>
    public static Dictionary<int, AbilityMin> GetAbilitysByPosition(int pos, IReadOnlyDictionary<byte, byte> allAbilitys)
    {
        var result = new Dictionary<int, AbilityMin>();
        if (RoleAbilities.Of(pos) is not { } role)
        {
            return result;
        }

        foreach (var abilityId in role.GetInitAbilitys())
        {
            if (abilityId is >= byte.MinValue and <= byte.MaxValue && allAbilitys.TryGetValue((byte)abilityId, out var level))
            {
                result[abilityId] = new AbilityMin(abilityId, level);
            }
        }

        return result;
    }

    /// <summary>Replaces the ability levels: item k (from 0) is the level of ability id k + 1.</summary>
    internal void SetAbilityLevels(IReadOnlyList<byte> levels)
    {
        RoleAbilities.FromList(_allAbilitydic, levels);
        _abilityDic.Clear();
    }

    public override void LoadFromBinary(BinaryReader reader)
    {
        id = reader.ReadInt32();
        name_cn = reader.ReadString();
        name_en = reader.ReadString();
        Num = reader.ReadByte();
        icon = reader.ReadString();
        club = reader.ReadInt32();
        position = reader.ReadByte();
        SetAbilityLevels(BinaryRecord.ReadByteList(reader));
        Price = reader.ReadInt32();
        InitAge = reader.ReadByte();
        NormalValue = reader.ReadInt32();
        AuctionValue = reader.ReadUInt16();
        GrowType = reader.ReadByte();
    }

    public void WriteToBinary(BinaryWriter writer)
    {
        writer.Write(id);
        writer.Write(name_cn);
        writer.Write(name_en);
        writer.Write(Num);
        writer.Write(icon);
        writer.Write(club);
        writer.Write(position);
        BinaryRecord.WriteByteList(writer, RoleAbilities.ToList(_allAbilitydic, "driver " + id));
        writer.Write(Price);
        writer.Write(InitAge);
        writer.Write(NormalValue);
        writer.Write(BinaryRecord.ToU16(AuctionValue, "AuctionValue"));
        writer.Write(GrowType);
    }
}
