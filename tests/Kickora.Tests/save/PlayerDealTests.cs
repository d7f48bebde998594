/*
 * Checks a dealt player's arrival against the transfer windows.
 */
namespace Kickora.Tests.Save;

public class PlayerDealTests
{
    // Dates at UTC midnight of the game year 2030 (the clock stands in June).
    [Theory]
    [InlineData("20300101", "20300108")]
    [InlineData("20300110", "20300602")]
    [InlineData("20300601", "20300602")]
    [InlineData("20300602", "20300609")]
    [InlineData("20300726", "20300802")]
    [InlineData("20300727", "20301216")]
    public void A_dealt_player_comes_a_week_later_or_at_the_next_window_when_that_week_passes_its_opening(string deal, string arrives)
    {
        GameTime.SetTime(TimeStamp.GetUnixTime("20300615"));
        var record = new PlayerDeal { DealTime = TimeStamp.GetUnixTime(deal) };

        // The earliest time is always deal plus one week, even when the expected arrival is
        // sooner: a deal on 1 June gives 8 June here, yet the player arrives at the opening on 2
        // June.
        Assert.Equal(record.DealTime + GameConst.WEEK, record.GetEarliestComeTime());
        Assert.Equal(TimeStamp.GetUnixTime(arrives), record.ExpectComeTime());
    }
}
