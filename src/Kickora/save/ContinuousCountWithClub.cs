using MessagePack;

namespace Kickora;

/// <summary>A streak counted with one team.</summary>
[MessagePackObject]
public sealed class ContinuousCountWithClub
{
    /// <summary>The team the streak belongs to; 0 none yet.</summary>
    [Key(0)]
    public int clubId;

    [Key(1)]
    public int count;
}
