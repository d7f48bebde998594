namespace Kickora.Sim;

/// <summary>What one finished season of the run showed: every league's champions and the user's place.</summary>
public sealed record SeasonReport(int Year, IReadOnlyList<LeagueChampion> Champions, string UserLeague, string UserTeam, int UserPosition, int UserPoints);
