namespace Kickora;

/// <summary>
/// What the career statistics read of a finished race of the user: the league, the year his
/// statistics file it under (the season's begin year), his team and places, and the awards of the
/// race; with the teams of the first two finishers for the one-two.
/// </summary>
public readonly record struct UserRaceResult(
    int LeagueId,
    int Year,
    int TeamId,
    int PlayerId,
    int StartRank,
    int FinalRank,
    bool IsMvp,
    bool FastestLap,
    bool BestPit,
    int WinnerTeamId,
    int SecondTeamId)
{
    /// <summary>The user's result of a weekend; none when its league, that league's current season
    /// or the user's participant is missing.</summary>
    public static UserRaceResult? From(GrandPrix gp)
    {
        var leagueId = gp.GetLeague()?.Lid ?? 0;
        if (LeagueManager.Instance.GetLeague(leagueId)?.GetNowSeason() is not { } season || gp.GetUserPlayer() is not { } player)
        {
            return null;
        }

        var race = gp.ChampionShip;
        var results = race.championResults;
        return new UserRaceResult(
            leagueId,
            season.GetBeginYear(),
            player.TeamId,
            player.Id,
            player.RankBeforeChampion,
            player.ChampionFinalRank,
            gp.IsUserMvp(),
            race.fastestLapId == player.Id,
            race.bestPitId == player.Id,
            results.Count > 0 ? results[0].player.TeamId : 0,
            results.Count > 1 ? results[1].player.TeamId : 0);
    }
}
