namespace Kickora;

/// <summary>One line of the team table: the team and its place (1 the leader).</summary>
public sealed record LeagueClubRankItemModel(int rank, Club club);
