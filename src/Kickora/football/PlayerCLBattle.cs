namespace Kickora;

/// <summary>A continental-cup match between two entrants. A knock-out second leg goes to extra time
/// on a level aggregate (away goals count single), the final when level.</summary>
public sealed class PlayerCLBattle : PlayerBattle
{
    public PlayerCLBattle(int id, CLClub home, CLClub away, int leagueId, int seasonId, int roundId)
        : base(id, home.Club, away.Club, leagueId, seasonId, roundId)
    {
        HomeCLClub = home;
        AwayCLCLub = away;
        Type = BattleType.CHAMPIONS_LEAGUE;
        AddClubPlayers();
    }

    public CLClub HomeCLClub { get; }

    public CLClub AwayCLCLub { get; }

    /// <summary>A <see cref="ChampionsLeagueRoundType"/>.</summary>
    public int RoundType { get; set; }

    /// <summary>The first leg of this tie, from the first-leg home club's view; none for a first leg or a group match.</summary>
    public CLEliminationBattleResult? LastResult { get; set; }

    public override bool NeedExtraTime()
    {
        if (RoundType == ChampionsLeagueRoundType.FINALS)
        {
            return HomeGoalTotal == AwayGoalTotal;
        }

        if (LastResult is null)
        {
            return false;
        }

        // This match's home side was the first leg's away side.
        return HomeClub.Goal.GetBattleGoal() + LastResult.AwayGoal == AwayClub.Goal.GetBattleGoal() + LastResult.HomeGoal;
    }
}
