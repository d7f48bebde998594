namespace Kickora;

/// <summary>The spacing steps (canvas units on the 720x1280 reference) for gaps and insets.</summary>
public static class Spacing
{
    public const float XXS = 4;
    public const float XS = 8;
    public const float S = 12;
    public const float M = 16;
    public const float L = 24;
    public const float XL = 32;
    public const float XXL = 48;

    /// <summary>The inset of a screen's content from the window's sides.</summary>
    public const float ScreenEdge = 24;
}
