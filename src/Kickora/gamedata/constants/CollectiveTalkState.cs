namespace Kickora;

/// <summary>Codes of collective talk state.</summary>
public static class CollectiveTalkState
{
    public const int INIT = 0;

    public const int CREATE = 1;

    public const int DONE = 2;

    public const int NOT_CARE = 3;
}
