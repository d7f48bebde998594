namespace Kickora;

/// <summary>The group stage of either cup: its groups by id in the order added, and the kind of
/// competition it belongs to (2001 the continental cup, 3001 the world cup).</summary>
public abstract class GroupStageBase
{
    public Dictionary<int, GroupBase> Groups { get; } = [];

    /// <summary>A <see cref="LeagueType"/>: which cup the stage belongs to.</summary>
    public int League { get; protected set; }
}
