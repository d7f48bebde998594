using MessagePack;

namespace Kickora;

/// <summary>One year's race counters of the user, by team.</summary>
[MessagePackObject]
public sealed class YearGameData
{
    /// <summary>An empty year; a stored year's id and teams are read into it.</summary>
    [SerializationConstructor]
    public YearGameData()
    {
    }

    public YearGameData(int id) => Id = id;

    /// <summary>The year, equal to the map key.</summary>
    [Key(0)]
    public int Id { get; set; }

    /// <summary>Team id → the user's counters with that team in the year.</summary>
    [Key(1)]
    public Dictionary<int, GameData> Clubs { get; set; } = [];
}
