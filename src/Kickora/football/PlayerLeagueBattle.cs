namespace Kickora;

/// <summary>A league round match between two clubs; it never goes to extra time.</summary>
public sealed class PlayerLeagueBattle : PlayerBattle
{
    /// <summary>A one-sided result of the top tier is world news when the margin is above this.</summary>
    public const int BIG_WIN_MARGIN = 3;

    public PlayerLeagueBattle(int id, ClubBase home, ClubBase away, int leagueId, int seasonId, int roundId)
        : base(id, home, away, leagueId, seasonId, roundId)
    {
        Type = BattleType.LEAGUE;
        AddClubPlayers();
    }

    /// <summary>The league round number; set by the caller, not read by the match.</summary>
    public int RoundName { get; set; }

    public override bool NeedExtraTime() => false;

    /// <summary>A big win in a top-tier league reaches the user's inbox as world news.</summary>
    public override void SendWorldMessage()
    {
        if (GetLeagueConfig() is not { Level: 1 } || Math.Abs(HomeGoalTotal - AwayGoalTotal) <= BIG_WIN_MARGIN)
        {
            return;
        }

        var (winner, loser) = HomeGoalTotal > AwayGoalTotal ? (HomeClub, AwayClub) : (AwayClub, HomeClub);
        User.Instance.MessageManager?.AddMessage(new BigGoalMessage(LeagueId, winner.Name, loser.Name,
            winner.Goal.GetTotal(), loser.Goal.GetTotal()));
    }
}
