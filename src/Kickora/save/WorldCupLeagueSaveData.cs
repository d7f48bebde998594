using MessagePack;

namespace Kickora.WCL;

/// <summary>The world cup: its league id (0: none saved), last champion, best player, current edition and that edition's top scorer.</summary>
[MessagePackObject]
public sealed class WorldCupLeagueSaveData
{
    [Key(0)]
    public int Lid { get; set; }

    [Key(1)]
    public int ChampTeamId { get; set; }

    [Key(2)]
    public int MvpPlayerId { get; set; }

    [Key(3)]
    public WCLSeasonSaveData? NowSeason { get; set; }

    [Key(4)]
    public int GoldBootPlayerId { get; set; }
}
