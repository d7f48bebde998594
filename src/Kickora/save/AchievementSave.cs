using MessagePack;

namespace Kickora;

/// <summary>The progress of one achievement in the achievement file.</summary>
[MessagePackObject]
public sealed class AchievementSave
{
    [Key(0)]
    public int id;

    [Key(1)]
    public int progress;

    /// <summary>The platform achievements service has confirmed the current progress.</summary>
    [Key(2)]
    public bool reported;

    /// <summary>Completed and not yet seen on the achievements screen.</summary>
    [Key(3)]
    public bool isNew;
}
