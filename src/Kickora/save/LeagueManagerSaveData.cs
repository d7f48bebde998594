using MessagePack;

namespace Kickora;

/// <summary>The slot's record of the continental cup.</summary>
[MessagePackObject]
public sealed class LeagueManagerSaveData
{
    [Key(0)]
    public ChampionsLeagueSaveData? ChampionsLeague { get; set; } = new();

    /// <summary>The bytes this record was read from, written back unchanged; none for a record packed anew.</summary>
    [IgnoreMember]
    [System.Text.Json.Serialization.JsonIgnore]
    public RawSaveValue? ReadFrom { get; set; }
}
