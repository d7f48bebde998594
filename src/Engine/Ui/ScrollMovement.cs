namespace Engine.Ui;

/// <summary>How a scroll view treats its content at the ends.</summary>
public enum ScrollMovement
{
    /// <summary>The content may be pulled past an end and springs back.</summary>
    Elastic,

    /// <summary>The content stops at the ends.</summary>
    Clamped,

    /// <summary>No limits.</summary>
    Unrestricted,
}
