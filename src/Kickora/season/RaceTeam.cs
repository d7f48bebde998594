namespace Kickora;

/// <summary>A racing team of a league race: its seats and its drivers.</summary>
/// <remarks>TODO(race weekend): the seat choice comes with the race weekend.</remarks>
public sealed class RaceTeam
{
    public int TeamId { get; set; }

    public string TeamName { get; set; } = string.Empty;

    /// <summary>The number of cars the team enters.</summary>
    public int Seats { get; set; }

    /// <summary>The user's driver when he drives for this team.</summary>
    public BasePlayer? _User { get; set; }

    public List<BasePlayer> Players { get; } = [];
}
