/*
 * Checks that a finished round gives stable bytes when saved repeatedly, and that loading another
 * result replaces them. Two simulated weekends are turned into save records by Finished, loaded
 * one after the other into the same CourseRound, packed and serialized.
 */
using Kickora.Tests.Seasons;

namespace Kickora.Tests.Save;

public sealed class FinishedRoundRecordTests
{
    [Fact]
    public void A_finished_round_saves_the_same_bytes_at_every_save_and_a_restored_one_saves_what_was_restored()
    {
        using var world = new RaceWorld();
        var first = Finished(world.RunWeekend(1));
        var second = Finished(world.RunWeekend(2));
        // A precondition: with equal results, the second load could not reveal leftovers of the
        // first.
        Assert.NotEqual(SaveSerializer.Serialize(first), SaveSerializer.Serialize(second));
        var round = new CourseRound(new RoundConfig { id = 5, round = 1, league = 9999 });

        round.LoadData(first);
        var packed = round.PackData();
        var once = SaveSerializer.Serialize(packed);
        var again = SaveSerializer.Serialize(round.PackData());

        // The kept encoding is the one the record's own formatter writes.
        Assert.Equal(SaveSerializer.Serialize(Copy(packed)), once);
        Assert.Equal(once, again);
        Assert.Equal(first.ResultQ3.Select(r => r.Id), SaveSerializer.Deserialize<CourseRoundSaveData>(once).ResultQ3.Select(r => r.Id));

        // The round has already been packed with the first result, so bytes kept from then must be
        // dropped here.
        round.LoadData(second);
        var restored = SaveSerializer.Deserialize<CourseRoundSaveData>(SaveSerializer.Serialize(round.PackData()));
        Assert.Equal(second.ResultQ3.Select(r => (r.Id, r.Score)), restored.ResultQ3.Select(r => (r.Id, r.Score)));
    }

    private static CourseRoundSaveData Finished(GrandPrix gp)
    {
        var data = new CourseRoundSaveData { State = CourseRoundState.BATTLE_END };
        gp.FillSaveData(data);
        return data;
    }

    /// <summary>
    /// A newly saved member must be added here too, or the comparison with the copy fails.
    /// </summary>
    private static CourseRoundSaveData Copy(CourseRoundSaveData data) => new()
    {
        State = data.State,
        ResultQ1 = [.. data.ResultQ1],
        ResultQ2 = [.. data.ResultQ2],
        ResultQ3 = [.. data.ResultQ3],
        ResultIdsQ1 = [.. data.ResultIdsQ1],
        ResultIdsQ2 = [.. data.ResultIdsQ2],
        ResultIdsQ3 = [.. data.ResultIdsQ3],
        AllPlayerIds = [.. data.AllPlayerIds],
        NotPlayReason = data.NotPlayReason,
    };
}
