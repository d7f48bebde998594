/*
 * Checks how honours are counted and announced. Honours loads a small condition table and gives
 * the driver fixed statistics; the manager compares each row's required count with the matching
 * statistic instead of keeping its own tally. AddHonor checks the condition again, then queues the
 * award screen in the shared BattleResultUIManager and lights the red point.
 */
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Career;

public class UserHonorManagerTests
{
    /// <summary>A driver with two race wins in 1011 and one in 1021, a win from pole, a one-two and
    /// a drivers' title in 1011; honour rows "id,ConditionType,ConditionCount,Param".</summary>
    private static UserHonorManager Honours(CareerWorld world, string rows)
    {
        world.Assets.Csv<HonorConfigTable>("id,ConditionType,ConditionCount,Param\n" + rows);
        var user = world.NewDriver();
        var statistics = user.StatisticsManager!;
        // Wins differ per league, so a count for one league cannot be mistaken for the total.
        statistics.AddGrandPrixChampion(1011, 2);
        statistics.AddGrandPrixChampion(1021, 1);
        statistics.PoleToWin = 1;
        statistics.OneTwo = 1;
        statistics.AddWDC(1011, 1);
        return user.HonorManager!;
    }

    /// <summary>
    /// League 0 means every league, 2 + 1 = 3 wins, while 1031 has none and gives 0. The last two
    /// conditions have no statistic set here and stay at 0.
    /// </summary>
    [Theory]
    [InlineData(HonorConditionType.GRANDPRIX_CHAMPION, 0, 3)]
    [InlineData(HonorConditionType.GRANDPRIX_CHAMPION, 1011, 2)]
    [InlineData(HonorConditionType.GRANDPRIX_CHAMPION, 1031, 0)]
    [InlineData(HonorConditionType.RACE_YEAR_CHAMPION, 1011, 1)]
    [InlineData(HonorConditionType.POLE_TO_WIN, 0, 1)]
    [InlineData(HonorConditionType.RACE_LEAGUE_ONETWO, 0, 1)]
    [InlineData(HonorConditionType.WIN_COUNT, 0, 0)]
    [InlineData(HonorConditionType.COACH_MVP, 0, 0)]
    public void An_honour_counts_the_statistic_of_its_condition_for_its_league(int type, int league, int count)
    {
        using var world = new CareerWorld();
        var honours = Honours(world, $"1,{type},1,{league}\n");
        var row = honours.GetAllHonor()[0];

        Assert.Equal(count, honours.GetGainCount(row));
        Assert.Equal(count >= 1, honours.CheckGain(row));
    }

    [Fact]
    public void The_held_honours_are_counted_afresh_from_the_statistics_and_a_row_asking_nothing_is_held()
    {
        using var world = new CareerWorld();
        // Rows 1, 3 and 4 hold at first. Row 2 wants three wins in 1011, which has two, and row 5
        // wants two wins from pole, so the increment below brings the count to 4.
        var honours = Honours(world, "1,3007,3,0\n2,3007,3,1011\n3,3003,1,1011\n4,2001,0,0\n5,3008,2,0\n");

        Assert.Equal(3, honours.GetGainCount());
        User.Instance.StatisticsManager!.PoleToWin++;
        Assert.Equal(4, honours.GetGainCount());
    }

    [Fact]
    public void An_honour_whose_condition_does_not_hold_is_not_announced()
    {
        using var world = new CareerWorld();
        // The row asks for ten wins in 1014 and only three are given.
        var honours = Honours(world, "9,3007,10,1014\n");
        // The queue is a singleton, so leftovers from other tests are removed before it is
        // inspected.
        BattleResultUIManager.Instance.Clear();
        User.Instance.StatisticsManager!.AddGrandPrixChampion(1014, 3);

        honours.AddHonor(HonorId.F4_FULL);

        Assert.DoesNotContain(BattleResultUIManager.Instance.Requests(), static r => r.ScreenId == ScreenIds.HonorGetUI);
        Assert.False(honours.RedPointNotice);
    }

    [Fact]
    public void An_honour_won_twice_in_a_step_is_queued_twice_and_lights_the_red_point_once()
    {
        using var world = new CareerWorld();
        var honours = Honours(world, "2,1,1,0\n");
        BattleResultUIManager.Instance.Clear();
        world.Listen(EventNames.MainUIRedPoint);
        User.Instance.StatisticsManager!.Mvp = 2;

        honours.AddHonor(HonorId.MVP);
        honours.AddHonor(HonorId.MVP);
        world.Deliver();

        Assert.Equal([HonorId.MVP, HonorId.MVP], BattleResultUIManager.Instance.Requests().Where(r => r.ScreenId == ScreenIds.HonorGetUI).Select(r => (int)r.Args[0]!));
        // The second award finds the red point already lit and raises no further event.
        Assert.Single(world.Events);
        Assert.True(honours.RedPointNotice);
    }
}
