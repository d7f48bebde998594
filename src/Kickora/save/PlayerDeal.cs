using MessagePack;

namespace Kickora;

/// <summary>A transfer deal between two teams; kept for the format and its arrival times, nothing makes one.</summary>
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

    /// <summary>A week after the deal: the earliest the player can arrive.</summary>
    public long GetEarliestComeTime() => DealTime + GameConst.WEEK;

    /// <summary>
    /// When the player arrives, by the dates of the current game year: for a deal before 2 June, a
    /// week after it, or 2 June when that week ends after 16 January; for a later deal, a week after
    /// it, or 16 December when that week ends after 2 August.
    /// </summary>
    public long ExpectComeTime()
    {
        var year = RecordParts.Driver.GameYear;
        long Date(string monthDay) => TimeStamp.GetUnixTime(year.ToString("0000", System.Globalization.CultureInfo.InvariantCulture) + monthDay);
        var arrival = GetEarliestComeTime();
        if (DealTime < Date("0602"))
        {
            return arrival > Date("0116") ? Date("0602") : arrival;
        }

        return arrival > Date("0802") ? Date("1216") : arrival;
    }
}
