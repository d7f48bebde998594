namespace Kickora;

/// <summary>The points race of a weekend. TODO(race weekends): the race itself; this holds its field
/// and the results the career reads.</summary>
public sealed class ChampionshipRace
{
    /// <summary>The race field, in finishing order once the race has run.</summary>
    public List<RacingBattlePlayer> championResults { get; } = [];

    /// <summary>The drivers given a time penalty in the race.</summary>
    public List<int> punishPlayerIds { get; } = [];

    public bool HasPlayer(int playerId) => championResults.Exists(p => p.Id == playerId);
}
