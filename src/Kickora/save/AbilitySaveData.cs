using MessagePack;

namespace Kickora;

/// <summary>The driver's abilities in a career save: ability id → total experience.</summary>
[MessagePackObject]
public sealed class AbilitySaveData
{
    [Key(0)]
    public Dictionary<int, int> Abilitys = [];
}
