namespace Kickora;

/// <summary>A world-cup match between two national teams; every round but the group stage goes to extra time when level.</summary>
public sealed class PlayerWCLBattle : PlayerBattle
{
    public PlayerWCLBattle(int id, WCLTeam home, WCLTeam away, int leagueId, int seasonId, int roundId, int stageType)
        : base(id, home.Team, away.Team, leagueId, seasonId, roundId)
    {
        HomeTeam = home;
        AwayTeam = away;
        StageType = stageType;
        Type = BattleType.WORLD_CUP;
        AddNationalTeamPlayers();
    }

    public WCLTeam HomeTeam { get; }

    public WCLTeam AwayTeam { get; }

    /// <summary>A <see cref="WCLRoundType"/>.</summary>
    public int RoundType { get; set; }

    /// <summary>1 group stage, 2 knock-out stage; not read by the match.</summary>
    public int StageType { get; }

    public override bool NeedExtraTime() => RoundType != WCLRoundType.GROUP_STAGE && HomeGoalTotal == AwayGoalTotal;
}
