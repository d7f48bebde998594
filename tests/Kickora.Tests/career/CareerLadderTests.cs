/*
 * Checks which message CareerLadder shows a driver about moving up from his series, and how
 * licence levels map to series. The first two tests pass plain numbers; the last builds a driver
 * in a CareerWorld and lets CareerLadder.Of read the same facts from User.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Career;

public class CareerLadderTests
{
    /// <summary>
    /// Each row holds a label, series, licence, licence points, waiting offers, whether a transfer
    /// is open, and the expected text. In Formula 4 with licence 0, 30 points still fall short and
    /// 40 are enough.
    /// </summary>
    public static TheoryData<string, int, int, int, int, bool, LangID?> Ways => new()
    {
        { "a Formula 4 rookie with no points", 1014, 0, 0, 0, false, LangID.LadderPointsNeeded },
        { "a Formula 4 runner-up", 1014, 0, 30, 0, false, LangID.LadderPointsNeeded },
        { "a Formula 4 champion before 1 January", 1014, 0, 40, 0, false, LangID.LadderUpgradeDue },
        { "two podiums add up", 1013, 1, 50, 0, false, LangID.LadderUpgradeDue },
        { "offers of the next series came", 1014, 1, 0, 3, false, LangID.LadderOffersWaiting },
        { "a licence that allows the next series, transfer open", 1014, 1, 0, 0, true, LangID.LadderAskForTransfer },
        { "a licence that allows the next series, contract too young", 1012, 3, 0, 0, false, LangID.LadderLicenceAllows },
        { "Formula 1: nothing above", 1011, 3, 90, 0, true, null },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void The_way_up_names_what_the_next_series_needs_and_how_far_the_driver_is(
        string name, int series, int licence, int score, int offers, bool transfer, LangID? text)
    {
        // Series ids fall by one per step up, so 1014 leads to 1013, and Formula 1 has 0 for no
        // next series.
        var ladder = new CareerLadder(series, series > CareerLadder.Formula1 ? series - 1 : 0, licence, score, offers, transfer);
        Assert.True(text == ladder.TextId, name);
    }

    [Theory]
    [InlineData(0, 1014)]
    [InlineData(1, 1013)]
    [InlineData(2, 1012)]
    [InlineData(3, 1011)]
    [InlineData(5, 1011)]
    public void Each_licence_level_opens_one_series(int licence, int series)
    {
        Assert.Equal(series, CareerLadder.SeriesOfLicence(licence));
        // Level 5 is treated as the top level, so the way back from series 1011 gives the top
        // level and not 5.
        Assert.Equal(Math.Min(licence, CareerLadder.TopLicence), CareerLadder.LicenceOfSeries(series));
    }

    [Fact]
    public void A_formula_4_champion_reads_that_his_licence_moves_up_on_1_january_and_what_it_opens()
    {
        using var world = new CareerWorld();
        world.Assets.Csv<LangConfigTable>("id,Name,Lang\n5243,a,On 1 January: {Series} offers.\n");
        world.Assets.Csv<LeagueConfigTable>("id,Name,Type\n1013,Formula 3,1\n1014,Formula 4,1\n");
        world.NewDriver();
        world.JoinTeam(league: 1014);
        User.Instance.LicenseScore = 40;

        var ladder = CareerLadder.Of(User.Instance)!;

        Assert.Equal((1014, 1013, true, 0), (ladder.SeriesId, ladder.NextSeriesId, ladder.UpgradeDue, ladder.PointsMissing));
        // The {Series} placeholder takes the name of the next series, 1013, and not of the
        // driver's own.
        Assert.Equal("On 1 January: Formula 3 offers.", ladder.Text());
    }
}
