namespace Kickora;

/// <summary>A group of either cup's group stage.</summary>
public abstract class GroupBase;
