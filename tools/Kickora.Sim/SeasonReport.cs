namespace Kickora.Sim;

/// <summary>What one finished season of the run showed: every league's champions and the user's place,
/// his series (0 without a team), the sum of his ability levels and his licence level.</summary>
public sealed record SeasonReport(int Year, IReadOnlyList<LeagueChampion> Champions, string UserLeague, string UserTeam, int UserPosition, int UserPoints,
    int UserLeagueId = 0, int AbilityTotal = 0, int Licence = 0);
