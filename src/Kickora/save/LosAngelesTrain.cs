using MessagePack;

namespace Kickora;

/// <summary>The late-night extra-training offer: three abilities, its times, the answer and the experience.</summary>
[MessagePackObject]
public sealed class LosAngelesTrain
{
    /// <summary>Ids of the abilities offered.</summary>
    [Key(0)]
    public List<int> List { get; set; } = [];

    [Key(1)]
    public long BeginTime { get; set; }

    [Key(2)]
    public long EndTime { get; set; }

    [Key(3)]
    public long BuffBeginTime { get; set; }

    [Key(4)]
    public long BuffEndTime { get; set; }

    [Key(5)]
    public bool IsHandle { get; set; }

    [Key(6)]
    public int GetExp { get; set; }
}
