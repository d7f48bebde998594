namespace Kickora;

/// <summary>What a retiring driver hands to the next career: nationality, portrait, role, name, line name,
/// money, each ability's level and how many rebirths came before.</summary>
public sealed class PlayerRebornData
{
    public int countryId { get; init; }

    public string portrait { get; init; } = "";

    public int position { get; init; }

    public string name { get; init; } = "";

    public string sourceName { get; init; } = "";

    public double money { get; init; }

    /// <summary>Ability id to level.</summary>
    public Dictionary<int, int> abilities { get; init; } = [];

    public int reborn { get; init; }
}
