namespace Kickora;

/// <summary>Codes of message state.</summary>
public static class MessageState
{
    public const int INIT = 1;

    public const int HANDLED = 3;

    public const int RECOVERY = 5;
}
