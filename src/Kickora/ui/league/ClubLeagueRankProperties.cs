namespace Kickora;

/// <summary>The input of the standings browser "LeagueRankUI": the competition to show first.</summary>
public sealed class ClubLeagueRankProperties(int leagueId) : PanelProperties
{
    public int LeagueId { get; set; } = leagueId;
}
