using MessagePack;

namespace Kickora;

/// <summary>A transfer deal between two teams; kept for the format, nothing makes one.</summary>
[MessagePackObject]
public sealed class PlayerDeal
{
    [Key(0)]
    public int Id { get; set; }

    [Key(1)]
    public int SellerClubId { get; set; }

    [Key(2)]
    public int BuyerClubId { get; set; }

    [Key(3)]
    public int PlayerId { get; set; }

    [Key(4)]
    public int Type { get; set; }

    [Key(5)]
    public int State { get; set; }

    [Key(6)]
    public long ShelvesTime { get; set; }

    [Key(7)]
    public long DealTime { get; set; }

    [Key(8)]
    public long Price { get; set; }
}
