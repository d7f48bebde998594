namespace Kickora;

/// <summary>
/// A league's drivers' champion, "{Champion} is the {League} champion!" in the language's words. It names the
/// driver who won, the user or a computer driver; no text when the league row is missing or the champion has no name.
/// </summary>
public sealed class RacerChampionMessage : WorldMessage
{
    /// <summary>The champion is the first of the league's current drivers' standings.</summary>
    public RacerChampionMessage(int leagueId)
        : this(leagueId, StandingsLeader(leagueId))
    {
    }

    public RacerChampionMessage(int leagueId, int championId)
    {
        LeagueId = leagueId;
        ChampionId = championId;
        var name = MessageText.DriverName(championId);
        if (name.Length > 0 && MessageText.LeagueRow(leagueId) is { } league)
        {
            message = DisplayText.Words(LangID.RacerChampion, ("Champion", name), ("League", league.Name));
        }
    }

    public int LeagueId { get; }

    public int ChampionId { get; }

    private static int StandingsLeader(int leagueId)
    {
        var season = (LeagueManager.Instance.GetLeague(leagueId) as League)?.NowSeason;
        var leader = season?.StatisticsHelper.GetRank(StatisticsType.MatchPoint, 1);
        return leader is { Count: > 0 } ? leader[0].Id : 0;
    }
}
