namespace Kickora;

/// <summary>One line of a driver ranking: the driver's count and his place (1 the first).</summary>
public sealed record LeaguePlayerItemModel(int rank, PlayerStatisticsMin player);
