namespace Engine.Ui;

/// <summary>What a text does with lines below its rectangle.</summary>
public enum VerticalOverflow
{
    /// <summary>Lines that do not fit whole are not shown.</summary>
    Truncate,

    /// <summary>All lines are shown, running past the bottom (or top).</summary>
    Overflow,
}
