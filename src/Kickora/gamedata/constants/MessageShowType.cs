namespace Kickora;

/// <summary>Codes of message show type.</summary>
public static class MessageShowType
{
    public const int TEXT = 1;

    public const int FUNCTION = 2;

    public const int WORLD = 3;
}
