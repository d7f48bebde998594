namespace Kickora.Sim;

/// <summary>A league's season result: its team champion and its drivers' champion.</summary>
public sealed record LeagueChampion(int LeagueId, string League, string Team, string Driver);
