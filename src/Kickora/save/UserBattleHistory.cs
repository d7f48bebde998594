using MessagePack;

namespace Kickora;

/// <summary>One race of the driver's history.</summary>
[MessagePackObject]
public sealed class UserBattleHistory
{
    [Key(0)]
    public int BattleId;

    [Key(1)]
    public int SeasonId;

    [Key(2)]
    public int LeagueId;

    [Key(3)]
    public int UserClubId;

    /// <summary>The race rating, a single-precision value widened.</summary>
    [Key(4)]
    public double UserScore;

    /// <summary>Participation: 0 not playing, 1 substitute, 2 substitute who played, 3 starter.</summary>
    [Key(5)]
    public int UserBattleState;

    [Key(6)]
    public bool Mvp;

    [Key(7)]
    public int Goal;

    [Key(8)]
    public bool PolePosition;

    [Key(9)]
    public int ChampionshipRank;
}
