namespace Kickora;

/// <summary>The kind of season-begin panel.</summary>
public static class SeasonBeginType
{
    /// <summary>The winter break.</summary>
    public const int Winter = 0;

    public const int Normal = 1;

    public const int WorldCup = 2;
}
