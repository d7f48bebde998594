namespace Kickora;

/// <summary>The three online rankings: all nations, the user's own nation, and the continental cup.</summary>
public enum RankingBoard
{
    Global,
    National,
    Continental,
}
