using MessagePack;

namespace Kickora;

/// <summary>One saved message: its text, kind, creation time on the game clock, parameter and state.</summary>
[MessagePackObject]
public sealed class MessageSaveData
{
    [Key(0)]
    public string? Message;

    [Key(1)]
    public int Type;

    [Key(2)]
    public long Ctime;

    /// <summary>The offer id of a contract offer, the team id of a refused renewal, else 0.</summary>
    [Key(3)]
    public int Param;

    [Key(4)]
    public int State;
}
