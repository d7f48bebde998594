using System.Collections.Concurrent;
using Engine.Platform;
using Kelmo;
using Kickora.Sim;
using Kickora.Tests.Data;
using Kickora.Tests.Seasons;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Save;

public sealed class StepSaveTests
{
    [Fact]
    public void Every_calendar_step_writes_the_slot_once_when_it_ends_and_leaves_unchanged_files_alone()
    {
        var folder = Path.Combine(Path.GetTempPath(), "kickora-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Prefs.Reset();
        Kelmo.Environment.Clear();
        NeighbourServices.Reset();
        using var random = new SeededRandom(3);
        var written = new ConcurrentQueue<string>();
        void Heard(string path)
        {
            if (path.StartsWith(folder, StringComparison.Ordinal))
            {
                written.Enqueue(Path.GetFileName(path));
            }
        }

        FileWriteQueue.Written += Heard;
        try
        {
            using var run = new CareerRun(folder, ShippedData.AssetsFolder);
            run.Begin();
            for (var step = 0; step < 3; step++)
            {
                run.PlayStep();
            }

            // The result screens the runner goes on from (each at once, in a frame of its own) before a step: the
            // weekend's and the later panels the career keeps until they are left.
            string[] weekend = [ScreenIds.BattleDetailUI, ScreenIds.PropertyUI, ScreenIds.QualifyingResultUI, ScreenIds.PostMatchWinnerUI, ScreenIds.FullScreenLeagueRankUI];
            var left = 0;
            EventManager.Instance!.Register(EventNames.UIOpenPanel, args => left += args is [string id, ..] && (weekend.Contains(id) || BattleResultUIManager.KeptScreens.Contains(id)) ? 1 : 0);
            FileWriteQueue.Flush();
            for (var step = 0; step < 12; step++)
            {
                written.Clear();
                left = 0;
                Assert.True(run.PlayStep());
                FileWriteQueue.Flush();

                // Once when the step ends, and at most once for each result screen of the last step's chain left on
                // the way to it (a career quit among them comes back at the first not yet left; the writer may put two
                // of them on disk as one), never once a round.
                var files = written.ToList();
                Assert.InRange(files.Count(f => f == "Save1.json"), 1, 1 + left);
                // The slot's tag is already set and no setting changed: the preferences are not rewritten.
                Assert.DoesNotContain(PreferenceStore.FileName, files);
            }

            // A change marked for the autosave and not yet saved reaches the disk when the game quits.
            written.Clear();
            User.Instance.Model!.Money += 1;
            RecordManager.Instance.SaveRecord();
            run.Dispose();
            Assert.Contains("Save1.json", written);
            var slot = RecordLogic.GetData<Record>(RecordManager.PlayerDir, "Save1", true, true)!;
            Assert.Equal(User.Instance.Model.Money, slot.User!.money);
        }
        finally
        {
            FileWriteQueue.Written -= Heard;
            SeasonWorld.ResetWorld();
            GameManager.ClearAutoSave();
            ConfigManger.Instance.RemoveAll();
            var handler = HttpService.Handler;
            HttpService.Handler = null;
            handler?.Dispose();
            Prefs.Reset();
            AppFolders.Reset();
            FileWriteQueue.Flush();
            Directory.Delete(folder, recursive: true);
        }
    }
}
