using MessagePack;

namespace Kickora;

/// <summary>The slot summaries file: record id → the summary of that slot.</summary>
[MessagePackObject]
public sealed class MiniRecords
{
    /// <summary>Null in a new record; the slot manager creates it.</summary>
    [Key(0)]
    public Dictionary<int, UserMiniSaveData>? MiniSaveDataDict { get; set; }
}
