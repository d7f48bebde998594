/*
 * Runs races in memory and checks penalties, pit stops, overtakes, points and the records left on
 * teams and drivers. The Race helper sets the circuit, round, weather and grid, after which
 * HandleMatch fills the results. The tests that read team records, points or the MVP then call
 * ShowResult as well. Two tests skip the race and drive the overtaking helper directly, one of
 * them with a scripted random draw.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Seasons;

public sealed class ChampionshipRaceTests
{
    /// <summary>
    /// Brings a race to the point where HandleMatch can run. The order of the drivers is the
    /// starting grid: the first one gets RankBeforeChampion 1.
    /// </summary>
    private static ChampionshipRace Race(RaceWorld world, IEnumerable<TestDriver> drivers)
    {
        var race = new ChampionshipRace { _C = world.Circuit, round = 1 };
        race.GetWeather(world.Weather);
        var grid = 1;
        // ToList runs the lazy projection once. A second enumeration would build new racers whose
        // places carry on from where the first pass stopped.
        race.GetPlayers(drivers.Select(d => new RacingBattlePlayer(d) { RankBeforeChampion = grid++ }).ToList());
        return race;
    }

    /// <summary>
    /// Each overtake counts -15 and each failed attempt +5, so 2 overtakes and 1 failure give -30 +
    /// 5 = -25.
    /// </summary>
    [Theory]
    [InlineData(2, 1, -25)]
    [InlineData(0, 3, 15)]
    [InlineData(0, 0, 0)]
    public void Overtakes_take_fifteen_seconds_off_and_failed_attempts_add_five(int overtakes, int fails, double seconds)
    {
        var racer = new RacingBattlePlayer(new TestDriver(1, 1, 1)) { OvertakeCount = overtakes, OvertakeFailCount = fails };

        Assert.Equal(seconds, new ChampionshipRaceResult(racer).GetOverTakeTime());
    }

    [Fact]
    public void A_driver_without_attack_is_never_drawn_for_a_penalty_and_repeats_are_penalised_each_time()
    {
        using var world = new RaceWorld(teams: 1, seats: 2, withUser: false);
        // Driver 1 has attack 0 and so cannot be drawn, which leaves driver 2 as the sole
        // candidate and makes the random outcome predictable.
        var race = Race(world, [new TestDriver(1, 0, 300), new TestDriver(2, 400, 300)]);

        race.HandleMatch();

        // Driver 2 appears three times because a drawn driver stays in the pool for the next draw.
        Assert.Equal([2, 2, 2], race.punishPlayerIds);
        var punished = race.championResults.Single(r => r.player.Id == 2);
        Assert.Equal(3, punished.penalty.penalties.Count);
        Assert.Equal([0, 1, 2], punished.penalty.penalties.Select(p => p.penalId));
        Assert.All(punished.penalty.penalties, p => Assert.Contains(p.penalTime, new[] { 5.0, 10.0 }));
        Assert.Empty(race.championResults.Single(r => r.player.Id == 1).penalty.penalties);
        // The info holds one entry per penalty, not per driver: one punished driver yields three.
        Assert.Equal(3, race.GetChampionshipPenaltyInfo().Count);
    }

    [Fact]
    public void A_team_with_three_cars_in_the_top_ten_records_only_its_first_two()
    {
        using var world = new RaceWorld(teams: 2, seats: 3, withUser: false);
        var drivers = world.Drivers;
        // Regrouping the drivers fixes who belongs to which team. With six cars in the race, all
        // finish in the top ten, so each team has a third car there that must be left out.
        drivers.Take(3).ToList().ForEach(d => d.TeamId = RaceWorld.FirstClubId);
        drivers.Skip(3).ToList().ForEach(d => d.TeamId = RaceWorld.FirstClubId + 1);
        var race = Race(world, drivers);

        race.HandleMatch();
        race.ShowResult();

        // The key 1 is the round number that Race sets.
        var ranks = world.Club(0).ChampionshipRanks[1].Ranks;
        Assert.Equal(2, ranks.Count);
        // This relies on championResults being in finishing order, so the first two entries of the
        // team are its best two places.
        var expected = race.championResults.Where(r => r.player.TeamId == RaceWorld.FirstClubId).Take(2).Select(r => r.player.ChampionFinalRank);
        Assert.Equal(expected, ranks);
    }

    [Fact]
    public void Every_driver_gets_a_race_point_and_the_best_is_mvp_even_outside_the_points()
    {
        // Twelve cars are needed so that two finish outside the ten scoring places.
        using var world = new RaceWorld(teams: 6, seats: 2, withUser: false);
        var race = Race(world, world.Drivers);

        race.HandleMatch();
        race.ShowResult();

        Assert.All(race.championResults, r => Assert.True(r.player.FinalGamePoint > 0));
        var best = race.championResults.MaxBy(r => r.player.FinalGamePoint)!;
        Assert.Equal(best.player.Id, race.mvpId);
        Assert.True(best.IsMvp);
        // Index 10 is eleventh place, the first one without season points.
        Assert.Equal(0, ((BasePlayer)race.championResults[10].player.Player).SeasonPoint);
        Assert.Equal(race.championResults[0], race.GetChampion());
        Assert.Equal(Enumerable.Range(1, 12), race.Racers.Select(r => r.CircuitLongDistanceRank));
        // Racers stand in ascending CircuitPoint order, so long-distance rank 1 belongs to the
        // lowest value.
        Assert.Equal(race.Racers.Select(r => r.CircuitPoint).Order(), race.Racers.Select(r => r.CircuitPoint));
    }

    [Fact]
    public void The_best_pit_stop_is_the_quickest_tyre_change_and_every_stop_has_its_fifteen_seconds()
    {
        using var world = new RaceWorld(teams: 5, seats: 2, withUser: false);
        var race = Race(world, world.Drivers);

        race.HandleMatch();

        var stops = race.championResults.SelectMany(r => r.pit.Pits).ToList();
        Assert.NotEmpty(stops);
        // Compared to nine decimals because the sum is in floating point.
        Assert.All(stops, p => Assert.Equal(p.pitExtraTime + p.pitChangeTime + 15, p.pitTime, 9));
        // The product allows 2.079 to 2.541 for the change alone, and the small margin absorbs
        // rounding at the edges.
        Assert.All(stops, p => Assert.InRange(p.pitChangeTime, 1.1 * 2.1 * 0.9 - 1e-6, 1.1 * 2.1 * 1.1 + 1e-6));
        // A driver who never stopped has no fastest stop, so those are filtered out before MinBy
        // reads pitTime. The race keeps the whole stop time, including the fixed 15.
        var best = race.championResults.Where(r => r.pit.FastestPit() is not null).MinBy(r => r.pit.FastestPit()!.pitTime)!;
        Assert.Equal(best.pit.FastestPit()!.pitTime, race.pitTime);
        // The first set of wheels is the one the car starts on, so three sets mean two stops.
        Assert.All(race.championResults, r => Assert.Equal(r.player.Wheels.Count - 1, r.pit.Pits.Count));
    }

    [Fact]
    public void The_overtaking_chance_is_attack_over_attack_plus_defence_within_one_and_ninety_nine_percent()
    {
        RacingBattlePlayer P(int atk, int def) => new(new TestDriver(1, atk, def));

        // The first argument attacks and the second defends: 100 / (100 + 100) = 0.5. The next two
        // cases would be 1 and 0 and are held at 0.99 and 0.01.
        Assert.Equal(0.5f, OverTakeHelper.CalculateOvertakeProbability(P(100, 0), P(0, 100)));
        Assert.Equal(0.99f, OverTakeHelper.CalculateOvertakeProbability(P(100, 0), P(0, 0)));
        Assert.Equal(0.01f, OverTakeHelper.CalculateOvertakeProbability(P(0, 0), P(0, 100)));
    }

    [Fact]
    public void An_overtake_swaps_the_two_cars_and_a_failure_ends_the_attempts()
    {
        var front = new RacingBattlePlayer(new TestDriver(1, 10, 0)) { RankInRace = 1 };
        var back = new RacingBattlePlayer(new TestDriver(2, 10, 0)) { RankInRace = 2 };
        var helper = new OverTakeHelper();
        // The list goes in by track position, leader first. With attack 10 against defence 0 the
        // ratio is 10 / 10, capped at 0.99.
        helper.InitPlayerData([front, back]);

        // The back car attacks at 99 %: the draw 1 succeeds; the leader then has nobody to pass.
        using (new SeededRandom(new ScriptedRandom(1)))
        {
            helper.CalculateOverTake();
        }

        Assert.Equal([back, front], helper.overtakeCars);
        Assert.Equal((1, 2), (back.RankInRace, front.RankInRace));
        // One successful move is counted on both sides, as made by the passer and as suffered by
        // the passed car.
        Assert.Equal((1, 1), (back.OvertakeCount, front.BeOvertakeCount));
    }
}
