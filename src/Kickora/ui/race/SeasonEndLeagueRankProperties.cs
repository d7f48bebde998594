namespace Kickora;

/// <summary>The input of the season-end team standings "SeasonEndLeagueRankUI".</summary>
public sealed class SeasonEndLeagueRankProperties(int leagueId) : PanelProperties
{
    public int LeagueId { get; } = leagueId;
}
