using MessagePack;

namespace Kickora;

/// <summary>A hired personal trainer.</summary>
[MessagePackObject]
public sealed class PersonalTrain
{
    [Key(0)]
    public int Id { get; set; }

    /// <summary>Trainer type (1 power … 6 weather).</summary>
    [Key(1)]
    public int type { get; set; }

    /// <summary>Game clock at hiring.</summary>
    [Key(2)]
    public long StartTime { get; set; }
}
