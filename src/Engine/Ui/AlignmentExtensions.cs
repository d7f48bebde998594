namespace Engine.Ui;

public static class AlignmentExtensions
{
    /// <summary>0 left, 0.5 centre, 1 right.</summary>
    public static float Horizontal(this Alignment alignment) => (int)alignment % 3 / 2f;

    /// <summary>0 upper, 0.5 middle, 1 lower (a fraction measured downwards from the top).</summary>
    public static float Vertical(this Alignment alignment) => (int)alignment / 3 / 2f;
}
