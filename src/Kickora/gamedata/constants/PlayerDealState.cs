namespace Kickora;

/// <summary>Codes of player deal state.</summary>
public static class PlayerDealState
{
    public const int SHELVES = 1;

    public const int IN_DEAL = 2;

    public const int END = 4;
}
