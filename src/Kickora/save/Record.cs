using MessagePack;
using Kickora.WCL;

namespace Kickora;

/// <summary>One career slot: the summary and every owner's record. Keys 6 to 8 hold the football
/// records; what the career never touched is carried through unchanged.</summary>
[MessagePackObject]
public sealed class Record
{
    [Key(0)]
    public UserMiniSaveData? UserMini { get; set; }

    [Key(1)]
    public UserSaveData? User { get; set; }

    [Key(2)]
    public TimeSaveData? Time { get; set; }

    [Key(3)]
    public GameEventSaveData? GameEvent { get; set; }

    [Key(4)]
    public TutorialSaveData? TutorialData { get; set; }

    [Key(5)]
    public ClubManagerSaveData? ClubManagerData { get; set; }

    /// <summary>The national teams, as read: a <see cref="NationalTeamManagerSaveData"/>, carried byte for
    /// byte since the career's own save never writes the world cup.</summary>
    [Key(6)]
    public RawSaveValue? NationalTeamManagerData { get; set; }

    /// <summary>The continental cup; a record read from a slot is written back as it was read.</summary>
    [Key(7)]
    public LeagueManagerSaveData? LeagueManagerSaveData { get; set; }

    /// <summary>The world cup, as read: a <see cref="WCLSaveData"/>, carried byte for byte since the
    /// career's own save never writes the world cup.</summary>
    [Key(8)]
    public RawSaveValue? WCLSaveData { get; set; }

    /// <summary>League id → that league with its season.</summary>
    [Key(9)]
    public Dictionary<int, LeagueSaveData> Leagues { get; set; } = [];
}
