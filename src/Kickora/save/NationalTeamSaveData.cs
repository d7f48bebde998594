/*
 * Holds seven integers that MessagePack stores as an array indexed by key, so renumbering a key
 * would read stored tallies into the wrong members.
 */
using MessagePack;

namespace Kickora;

/// <summary>One national team's world-cup tallies and rank.</summary>
[MessagePackObject]
public sealed class NationalTeamSaveData
{
    [Key(0)]
    public int Id { get; set; }

    [Key(1)]
    public int WCLWinCount { get; set; }

    [Key(2)]
    public int WCLDrawCount { get; set; }

    [Key(3)]
    public int WCLLoseCount { get; set; }

    [Key(4)]
    public int WCLTotalGetGoal { get; set; }

    [Key(5)]
    public int WCLTotalLoseGoal { get; set; }

    /// <summary>
    /// Stays 0 when a stored array ends before index 6.
    /// </summary>
    [Key(6)]
    public int WCLRank { get; set; }
}
