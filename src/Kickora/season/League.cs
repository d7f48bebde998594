namespace Kickora;

/// <summary>A normal racing league. TODO(season calendar): its seasons, rounds and standings.</summary>
public sealed class League(int lid) : LeagueBase(lid);
