namespace Kickora;

/// <summary>The input of the drivers' standings "RacerRankUI".</summary>
public sealed class RacerRankProperties(int leagueId) : PanelProperties
{
    public int LeagueId { get; } = leagueId;
}
