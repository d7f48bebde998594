using Engine.Platform;
using Kelmo;
using Kickora.Sim;
using Kickora.Tests.Data;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Save;

/// <summary>The slot's autosave refills the same records step after step; the file it writes must be the
/// one a record packed from new objects gives.</summary>
public sealed class KeptRecordTests
{
    [Fact]
    public void The_slot_written_after_every_step_of_a_season_and_a_reentry_is_the_file_a_fresh_pack_gives()
    {
        var folder = Path.Combine(Path.GetTempPath(), "kickora-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        ServiceRegistry.ResetAll();
        using var random = new SeededRandom(4);
        try
        {
            using var run = new CareerRun(folder, ShippedData.AssetsFolder);
            run.Begin();
            var steps = 0;
            int? seasonEnd = null;
            // Race weekends, the end of the first season and the first weeks of the next.
            while (seasonEnd is null || steps < seasonEnd + 6)
            {
                Assert.True(run.PlayStep());
                steps++;
                seasonEnd ??= run.Seasons.Count > 0 ? steps : null;
                var (written, fresh) = WrittenAndFresh();
                Assert.True(written.AsSpan().SequenceEqual(fresh), "step " + steps + ": the slot differs from a fresh pack");
                if (steps == 8)
                {
                    // Entering the slot again rebuilds the owners from the file; their kept records follow.
                    Reenter(run);
                    RecordManager.Instance.SaveRecord();
                    (written, fresh) = WrittenAndFresh();
                    Assert.True(written.AsSpan().SequenceEqual(fresh), "the slot differs from a fresh pack after the entry");
                }
            }
        }
        finally
        {
            ServiceRegistry.ResetAll();
            AppFolders.Reset();
            FileWriteQueue.Flush();
            Directory.Delete(folder, recursive: true);
        }
    }

    // The slot as the autosave wrote it, and the same slot packed by every owner into new records (the
    // carried football records taken from the file, as the save carries them).
    private static (byte[] Written, byte[] Fresh) WrittenAndFresh()
    {
        GameManager.SaveAutoSaveObjects();
        FileWriteQueue.Flush();
        var written = File.ReadAllBytes(RecordLogic.MakeFileDir(RecordManager.PlayerDir, RecordManager.RecordFilePrefix + RecordManager.Instance.RecordId));
        return (written, RecordLogic.Encode(Fresh(RecordLogic.Decode<Record>(written, "slot"))));
    }

    private static Record Fresh(Record carried)
    {
        var mini = User.Instance.PackMiniData();
        mini.Version = GameManager.Csv_Version;
        carried.User = User.Instance.PackData();
        carried.UserMini = mini;
        carried.Time = TimeManager.Instance.PackData();
        carried.Leagues = LeagueManager.Instance.PackData();
        carried.GameEvent = GameEventManager.Instance.PackData();
        carried.TutorialData = TutorialManager.Instance.PackData();
        carried.ClubManagerData = ClubManager.Instance.PackData();
        return carried;
    }

    private static void Reenter(CareerRun run)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(run.Host.World.MainContext);
        try
        {
            var entry = RecordManager.Instance.LoadRecord(RecordManager.Instance.RecordId, false);
            for (var frame = 0; !entry.IsCompleted && frame < 1000; frame++)
            {
                run.Host.Step();
            }

            entry.GetAwaiter().GetResult();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }
}
