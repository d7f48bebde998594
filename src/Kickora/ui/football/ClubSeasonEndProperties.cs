namespace Kickora;

/// <summary>The input of a club's season summary "ClubSeasonEndUI": the competition first, then the club.</summary>
public sealed class ClubSeasonEndProperties(int leagueId, int clubId) : PanelProperties
{
    public int LeagueId { get; } = leagueId;

    public int ClubId { get; } = clubId;
}
