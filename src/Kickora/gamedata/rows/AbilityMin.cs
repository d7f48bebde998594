using MessagePack;

namespace Kickora;

/// <summary>
/// An ability id with a level: the pair in which ability levels are passed around and stored (also
/// in save records and for the computer drivers), with the ability's names, attack and defence from
/// the ability table.
/// </summary>
[MessagePackObject]
public sealed class AbilityMin
{
    [SerializationConstructor]
    public AbilityMin()
    {
    }

    public AbilityMin(int id, int level)
    {
        Id = id;
        Level = level;
    }

    [Key(0)]
    public int Id { get; set; }

    [Key(1)]
    public int Level { get; set; }

    /// <summary>The ability's name; empty without an ability row.</summary>
    public string GetName() => Row()?.name ?? string.Empty;

    /// <summary>The title of a driver best at this ability; empty without an ability row.</summary>
    public string GetKingName() => Row()?.KingName ?? string.Empty;

    /// <summary>The ability's attack at this level; 0 without an ability row.</summary>
    public int GetAtk() => Row() is { } row ? row.atk * Level : 0;

    /// <summary>The ability's defence at this level; 0 without an ability row.</summary>
    public int GetDef() => Row() is { } row ? row.def * Level : 0;

    private AbilityConfig? Row() => ConfigManger.Instance.GetTable<AbilityConfigTable>()?.GetConfigByID(Id);
}
