namespace Kickora;

/// <summary>One saved message: its text, kind, creation time on the game clock, parameter and state.</summary>
public sealed class MessageSaveData
{
    public string? Message;
    public int Type;
    public long Ctime;
    public int Param;
    public int State;
}
