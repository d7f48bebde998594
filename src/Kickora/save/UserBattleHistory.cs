namespace Kickora;

/// <summary>One race of the driver's history.</summary>
public sealed class UserBattleHistory
{
    public int BattleId;
    public int SeasonId;
    public int LeagueId;
    public int UserClubId;
    public double UserScore;
    public int UserBattleState;
    public bool Mvp;
    public int Goal;
    public bool PolePosition;
    public int ChampionshipRank;
}
