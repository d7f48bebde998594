namespace Kickora;

/// <summary>The input of a competition's season end "LeagueSeasonEndUI": the competition's id.</summary>
public sealed class LeagueSeasonEndProperties(int leagueId) : PanelProperties
{
    public int LeagueId { get; } = leagueId;
}
