namespace Kickora;

/// <summary>What a retiring driver hands to his successor, made by the hub and read by the creation screen.</summary>
public sealed class PlayerRebornData
{
    /// <summary>Nationality (country id).</summary>
    public int countryId { get; set; }

    /// <summary>Portrait id as text.</summary>
    public string portrait { get; set; } = "";

    /// <summary>Role (position id); the successor keeps it.</summary>
    public int position { get; set; }

    /// <summary>The retiring driver's own name (not shown on creation).</summary>
    public string name { get; set; } = "";

    /// <summary>The name of the first driver of the line, handed from driver to driver.</summary>
    public string sourceName { get; set; } = "";

    public double money { get; set; }

    /// <summary>Ability id to level.</summary>
    public Dictionary<int, int> abilities { get; set; } = [];

    /// <summary>How many rebirths came before the retiring driver.</summary>
    public int reborn { get; set; }
}
