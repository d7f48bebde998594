namespace Kickora;

/// <summary>How a calendar step ended.</summary>
public static class NextType
{
    /// <summary>The step stopped because the user's race weekend moved to a new state.</summary>
    public const int BATTLE = 1;

    /// <summary>Every other end; every step starts with this value.</summary>
    public const int WEEK = 2;
}
