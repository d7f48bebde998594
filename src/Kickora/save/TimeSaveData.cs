using MessagePack;

namespace Kickora;

/// <summary>The game clock of a career save: the clock and the start of the settlement week.</summary>
[MessagePackObject]
public sealed class TimeSaveData
{
    /// <summary>The game clock when the career was saved.</summary>
    [Key(0)]
    public long NowTime { get; set; }

    /// <summary>Start of the current settlement week on the game clock.</summary>
    [Key(1)]
    public long WeekSettleTime { get; set; }
}
