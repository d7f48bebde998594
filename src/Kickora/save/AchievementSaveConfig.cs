using MessagePack;

namespace Kickora;

/// <summary>The achievement file: the progress of every achievement that made any, and the special
/// counters of some achievements (id → key → count).</summary>
[MessagePackObject]
public sealed class AchievementSaveConfig
{
    [Key(0)]
    public Dictionary<int, AchievementSave> achievementSave = [];

    [Key(1)]
    public Dictionary<int, Dictionary<int, int>> specialSave = [];
}
