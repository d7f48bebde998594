using MessagePack;

namespace Kickora;

/// <summary>The finishing positions a racing team's first two classified cars took in one round's race.</summary>
[MessagePackObject]
public sealed class RoundResultSaveData
{
    /// <summary>The round's number within the season.</summary>
    [Key(0)]
    public int RoundId;

    /// <summary>Finishing positions in the order the race reported them.</summary>
    [Key(1)]
    public List<int> Ranks = [];
}
