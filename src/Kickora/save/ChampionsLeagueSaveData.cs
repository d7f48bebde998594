using MessagePack;

namespace Kickora;

/// <summary>The continental cup: its league id, the last champion, the last best player and the running edition.</summary>
[MessagePackObject]
public sealed class ChampionsLeagueSaveData
{
    [Key(0)]
    public int Lid { get; set; }

    /// <summary>The title holder's club id; 0 for none.</summary>
    [Key(1)]
    public int ChampClubId { get; set; }

    [Key(2)]
    public int MvpPlayerId { get; set; }

    /// <summary>The current edition; nil when the cup has none.</summary>
    [Key(3)]
    public CLSeasonSaveData? NowSeason { get; set; }
}
