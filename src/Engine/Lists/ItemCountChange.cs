namespace Engine.Lists;

/// <summary>How the number of items of a recycling list changes.</summary>
public enum ItemCountChange
{
    /// <summary>All items replaced: every row is shown anew.</summary>
    Reset,

    /// <summary>Items inserted at an index; rows after it move down.</summary>
    Insert,

    /// <summary>Items removed at an index; rows after it move up.</summary>
    Remove,
}
