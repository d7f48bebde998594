namespace Engine.Ui;

public enum FitMode
{
    /// <summary>The size is left as it is.</summary>
    Unconstrained,

    /// <summary>The size follows the object's preferred size (its layout group's or graphic's).</summary>
    PreferredSize,
}
