/*
 * Drives a RaceWorld through qualifying and race states, or offers laps to the league directly,
 * then reads back which record the league holds for a circuit. GetLapRecord answers from the
 * circuit's config row until a faster lap is stored, so the tests check both sources through the
 * Figures helper. ParseLapTime is tested on its own, as the text form of a time has to become
 * seconds before laps can be compared.
 */
namespace Kickora.Tests.Seasons;

/// <summary>A league's lap record at a circuit: the table's until a driver of the league drives a faster lap in
/// any session, then his, kept with the league's save.</summary>
public sealed class LapRecordTests
{
    /// <summary>
    /// One colon splits minutes from seconds, so 2:06.938 is 2 * 60 + 6.938 = 126.938; without a
    /// colon the text is plain seconds. Two colons, a part that is no number, or a total of zero
    /// give null.
    /// </summary>
    [Theory]
    [InlineData("2:06.938", 126.938)]
    [InlineData(" 1:05.5 ", 65.5)]
    [InlineData("86.25", 86.25)]
    [InlineData("", null)]
    [InlineData("1:2:3", null)]
    [InlineData("x:01.000", null)]
    [InlineData("0:00.000", null)]
    public void A_table_lap_time_reads_as_seconds_or_not_at_all(string text, double? seconds) =>
        Assert.Equal(seconds, League.ParseLapTime(text));

    [Fact]
    public void Every_session_beating_the_record_replaces_it_and_a_slower_lap_never_does()
    {
        using var world = new RaceWorld();
        // 59:00.000 is 59 * 60 = 3540 seconds, slow enough for the first session to beat.
        var record = new CircuitConfig { id = 1, sectorId1 = 1, sectorId2 = 2, sectorId3 = 3, recordTime = "59:00.000", recordName = "Old Hand", recordYear = 1999 };
        var circuit = new Circuit(record);
        Assert.Equal((3540.0, "Old Hand", 1999), Figures(world.League.GetLapRecord(circuit)));

        var gp = world.NewWeekend();
        gp._C = circuit;
        gp.ChangeState(GrandPrixState.Q1);
        var q1 = gp.Q1.results[0];
        var holder = gp.Q1.Players.Single(p => p.Id == q1.Id).Name;
        Assert.Equal((gp.Q1.GetFastestLapTime(), holder, GameTime.GetYearInt()), Figures(world.League.GetLapRecord(circuit)));

        // Counting the enum up visits the states between Q2 and FINISHED in order, so each session
        // gets its chance at the record.
        for (var state = GrandPrixState.Q2; state <= GrandPrixState.FINISHED; state++)
        {
            gp.ChangeState(state);
        }

        var fastest = new[] { gp.Q1.GetFastestLapTime(), gp.Q2.GetFastestLapTime(), gp.Q3.GetFastestLapTime(), gp.ChampionShip.lapTime }.Min();
        Assert.Equal(fastest, world.League.GetLapRecord(circuit)!.Time);

        Assert.False(world.League.OfferLap(circuit, fastest + 1, "Slow", 2030));
        Assert.Equal(fastest, world.League.GetLapRecord(circuit)!.Time);
    }

    [Fact]
    public void A_record_no_lap_beats_stays_the_tables_and_a_circuit_without_a_row_has_none()
    {
        using var world = new RaceWorld();
        var circuit = new Circuit(new CircuitConfig { id = 2, sectorId1 = 1, sectorId2 = 2, sectorId3 = 3, recordTime = "0:01.000", recordName = "Legend", recordYear = 2001 });

        Assert.False(world.League.OfferLap(circuit, 80, "Me", 2024));
        Assert.Equal((1.0, "Legend", 2001), Figures(world.League.GetLapRecord(circuit)));
        // LapRecords holds driven records only; the table's record is read, not copied in.
        Assert.Empty(world.League.LapRecords);
        var sector = new SectorData(new SectorConfig { id = 1 });
        // Built from sectors alone, this circuit has no config row, so even a valid lap is
        // refused.
        var bare = new Circuit(sector, sector, sector);
        Assert.Null(world.League.GetLapRecord(bare));
        Assert.False(world.League.OfferLap(bare, 80, "Me", 2024));
    }

    [Fact]
    public void The_records_come_back_with_the_league()
    {
        using var world = new RaceWorld();
        world.League.OfferLap(world.Circuit, 81.5, "Me", 2024);

        // A fresh League with the same id knows the lap only through the packed data.
        var again = new League(RaceWorld.LeagueId, LeagueType.NORMAL);
        again.LoadData(world.League.PackData());

        Assert.Equal((81.5, "Me", 2024), Figures(again.GetLapRecord(world.Circuit)));
    }

    /// <summary>
    /// Null passes through, so a missing record fails the comparison instead of throwing here.
    /// </summary>
    private static (double, string, int)? Figures(LapRecordSaveData? record) => record is null ? null : (record.Time, record.Name, record.Year);
}
