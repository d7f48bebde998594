using MessagePack;

namespace Kickora;

/// <summary>Every racing team's saved part, in registry order.</summary>
[MessagePackObject]
public sealed class ClubManagerSaveData
{
    [Key(0)]
    public List<ClubSaveData> ClubList { get; set; } = [];
}
