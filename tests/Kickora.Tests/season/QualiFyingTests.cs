/*
 * Runs qualifying sessions with a RaceWorld's drivers and checks who goes out, how laps, ranks and
 * scores agree, and when a pole is credited. The Run helper keeps the order the session needs:
 * circuit and weather first, then the players, then HandleMatch, then GetQualifyResult.
 * ResultPlayersIds holds the eliminated drivers after sessions one and two, but the whole
 * classification after session three.
 */
namespace Kickora.Tests.Seasons;

public sealed class QualiFyingTests
{
    private static QualiFying Run(RaceWorld world, int count, int session = 1)
    {
        var q = new QualiFying { QualifyRound = session, _C = world.Circuit };
        q.GetWeather(world.Weather);
        q.PreparePlayers(world.Drivers.Take(count).Select(d =>
        {
            // Everyone drives for the first team, so a pole is credited to Club(0) whoever wins
            // it.
            d.TeamId = RaceWorld.FirstClubId;
            return new RacingBattlePlayer(d);
        }).ToList());
        q.HandleMatch();
        q.GetQualifyResult();
        return q;
    }

    /// <summary>
    /// The number is the smaller of five and the field less one: 6 drivers lose 5, 5 lose 4, and a
    /// lone driver stays in.
    /// </summary>
    [Theory]
    [InlineData(20, 5)]
    [InlineData(6, 5)]
    [InlineData(5, 4)]
    [InlineData(3, 2)]
    [InlineData(1, 0)]
    public void Sessions_one_and_two_eliminate_five_or_all_but_one_of_a_small_field(int drivers, int eliminated)
    {
        using var world = new RaceWorld(withUser: false);

        var q = Run(world, drivers);

        Assert.Equal(eliminated, q.ResultPlayersIds.Count);
        // The eliminated are the tail of the classification, in the same order.
        Assert.Equal(q.results.Skip(drivers - eliminated).Select(r => r.Id), q.ResultPlayersIds);
    }

    [Fact]
    public void The_classification_follows_the_lap_times_and_session_three_lists_everyone()
    {
        using var world = new RaceWorld(withUser: false);

        var q = Run(world, 10, session: 3);

        var times = q.results.Select(r => r.Lap!.LapTime()).ToList();
        Assert.Equal(times.Order(), times);
        Assert.Equal(q.results.Select(r => r.Id), q.ResultPlayersIds);
        Assert.All(q.Players, p => Assert.Equal(q.results.FindIndex(r => r.Id == p.Id) + 1, p.QualityRank));
        Assert.Equal(times[0], q.GetFastestLapTime());
        var rows = q.GetQualifyingPlayerResult();
        Assert.Equal(Enumerable.Range(1, 10), rows.Select(r => r.index));
        // Rows are built anew on each call, so they cannot be compared by reference.
        Assert.NotSame(rows[0], q.GetQualifyingPlayerResult()[0]);
    }

    [Fact]
    public void The_score_range_follows_the_ability_order_so_the_weakest_draws_the_best_range()
    {
        using var world = new RaceWorld(withUser: false);

        var q = Run(world, 20);

        // Players is itself in ascending order of QualityPoint, so its first entry is the weakest
        // and its last the strongest.
        var byAbility = q.Players;
        Assert.Equal(byAbility.Select(p => p.QualityPoint).Order(), byAbility.Select(p => p.QualityPoint));
        var weakest = byAbility[0];
        var strongest = byAbility[^1];
        // Dividing by the base score for the rank leaves the drawn factor: about 0.95 to 1.10 for
        // the weakest and 0.80 to 0.95 for the strongest, with 0.001 of slack for float rounding.
        Assert.InRange(weakest.FinalGamePoint / CalculateUtils.GetScoreBaseByRank(weakest.QualityRank), 0.949f, 1.101f);
        Assert.InRange(strongest.FinalGamePoint / CalculateUtils.GetScoreBaseByRank(strongest.QualityRank), 0.799f, 0.951f);
        // The mvp is the driver with the highest score.
        Assert.Equal(byAbility.MaxBy(p => p.FinalGamePoint)!.Id, q.mvpId);
        Assert.All(q.results, r => Assert.Equal(q.Players.Single(p => p.Id == r.Id).FinalGamePoint, r.Score));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void Pole_position_is_credited_only_in_session_three(int session, int poles)
    {
        using var world = new RaceWorld(withUser: false);
        var q = Run(world, 5, session);

        // ShowResult has to run after the result is known, as it credits the pole.
        q.ShowResult();

        Assert.Equal(poles, world.Club(0).PoleCount);
    }

    [Fact]
    public void A_session_without_a_circuit_stops_before_any_lap()
    {
        using var world = new RaceWorld(withUser: false);
        var q = new QualiFying();
        q.GetWeather(world.Weather);

        // HandleMatch throws before it adds a result, so the list stays empty.
        Assert.Equal("赛道未设置", Assert.Throws<InvalidOperationException>(q.HandleMatch).Message);
        Assert.Empty(q.results);
    }
}
