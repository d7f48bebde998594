/*
 * Covers the life of an achievement's progress: recording it, reporting it, saving it, completing
 * it and clearing it. Progress changes go through AddProgress or SetProgress on AchievementData,
 * which mark the save object for the autosave and report a percentage. Completion adds points,
 * raises the count of its type and queues the pop-up in the manager. Tests of the stored state run
 * the autosave, reset RecordManager and load again, so that they read the file and not memory.
 * Achievement rows and any earlier saves must be in place before StartAchievements registers them.
 */
using Engine.Runtime;
using Kelmo;

namespace Kickora.Tests.Career;

public class AchievementManagerTests
{
    /// <summary>
    /// Registers two rows of type 301 and returns the first; the second has a target of 200 and 7
    /// points, so tests can tell the two apart by their scores.
    /// </summary>
    private static AchievementData Start(CareerWorld world, int target = 10, int point = 5)
    {
        world.Achievements($"301001,3,301,OnAdReward,{target},{point}", "301002,3,301,OnAdReward,200,7");
        return world.StartAchievements().AchievementDic[301001];
    }

    private static string[] Reports(CareerWorld world) =>
        world.Log(LogType.Log).Where(m => m.StartsWith("ReportAchievementProgress:", StringComparison.Ordinal)).ToArray();

    [Fact]
    public void Recording_no_progress_makes_no_save_and_writes_nothing()
    {
        using var world = new CareerWorld();
        var data = Start(world);

        // Zero and negative amounts must not even create a save entry, or untouched achievements
        // would fill the file.
        data.SetProgress(0);
        data.AddProgress(0);
        data.AddProgress(-3);

        Assert.Null(data.Save);
        Assert.False(File.Exists(RecordManager.AchievementFilePath));
    }

    [Fact]
    public void Changes_in_one_frame_mark_the_file_once_and_a_check_without_progress_marks_nothing()
    {
        using var world = new CareerWorld();
        var data = Start(world, target: 100);
        // Empties the queue so that marks left by the start-up don't count in the assertions.
        GameManager.ClearAutoSave();

        // The progress goes from 1 to 3 and then to 5, yet the three changes share one entry in
        // the autosave queue.
        data.AddProgress(1);
        data.AddProgress(2);
        data.SetProgress(5);
        Assert.Single(GameManager.SaveObjects.OfType<AchievementSaveConfigSaver>());
        GameManager.SaveAutoSaveObjects();

        // An equal and a lower value change nothing, so the queue emptied by the autosave has to
        // stay empty.
        data.SetProgress(5);
        data.SetProgress(3);
        Assert.Empty(GameManager.SaveObjects.OfType<AchievementSaveConfigSaver>());
    }

    [Fact]
    public void An_absolute_progress_keeps_the_highest_value_and_is_reported_once_confirmed()
    {
        using var world = new CareerWorld();
        var data = Start(world);

        data.SetProgress(5);
        data.SetProgress(3);

        Assert.Equal(5, data.GetProgress());
        Assert.True(data.Save!.reported);
        // The 5 of 10 is reported as 50, and the lower value after it sends no second report.
        Assert.Equal(["ReportAchievementProgress: g301001, 50"], Reports(world));
        // The manager and RecordManager share one save object, so a change to the progress is
        // already in the data that gets written.
        Assert.Same(data.Save, RecordManager.Instance.GetAchievementSave()[301001]);
    }

    /// <summary>
    /// For 1 of 3, 100 / 3 rounded to a float and widened to double prints as 33.33333206176758;
    /// dividing before multiplying by 100 in floats would give about 33.3333359. A progress of 12
    /// out of 10 is cut from 120 to 100, and a target of 0 gives 100 as well.
    /// </summary>
    [Theory]
    [InlineData(10, 5, "50")]
    [InlineData(10, 12, "100")]
    [InlineData(3, 1, "33.33333206176758")]
    [InlineData(0, 1, "100")]
    public void The_reported_percent_is_taken_in_32_bit_reals_and_capped_at_100(int target, int progress, string percent)
    {
        using var world = new CareerWorld();
        var data = Start(world, target);

        data.AddProgress(progress);

        Assert.Equal("ReportAchievementProgress: g301001, " + percent, Reports(world)[0]);
    }

    [Fact]
    public void Two_completions_in_a_row_queue_both_and_open_the_pop_up_once()
    {
        using var world = new CareerWorld();
        world.Achievements("301001,3,301,OnAdReward,1,5", "301002,3,301,OnAdReward,2,7");
        var manager = world.StartAchievements();
        world.Listen(EventNames.UIOpenPanel, EventNames.AchievementComplete);

        manager.AchievementDic[301001].AddProgress(1);
        manager.AchievementDic[301002].AddProgress(2);
        // Events are queued, so they have to be delivered before the test can see them.
        world.Deliver();

        Assert.Equal([301001, 301002], manager.PopList);
        // Two completions produce one event of each kind, while PopList keeps both ids in order of
        // completion.
        Assert.Equal([EventNames.UIOpenPanel, EventNames.AchievementComplete], world.EventNamesHeard);
        Assert.Equal(ScreenIds.AchievementPopUI, world.Events[0].Args[0]);
        // The points of both rows are added: 5 + 7 = 12.
        Assert.Equal(12, manager.Point);
        Assert.Equal(2, manager.AchieveCountDicByType[301]);
        Assert.True(manager.HasNew());
    }

    [Fact]
    public void The_completion_mark_reaches_the_file_with_the_autosave_after_the_completion()
    {
        using var world = new CareerWorld();
        var data = Start(world, target: 1);

        data.AddProgress(1);
        GameManager.SaveAutoSaveObjects();
        // Resetting and loading again drops the entries in memory, so the values below come from
        // the file.
        RecordManager.Instance.Reset();
        RecordManager.Instance.InitAchievementConfig();

        var saved = RecordManager.Instance.GetAchievementSave()[301001];
        Assert.Equal((1, true, true), (saved.progress, saved.isNew, saved.reported));
    }

    [Fact]
    public void Seeing_the_achievements_clears_every_new_mark_in_memory_and_in_the_file()
    {
        using var world = new CareerWorld();
        Start(world, target: 1).AddProgress(1);
        var manager = AchievementManager.Instance;

        manager.RemoveAllNew();
        GameManager.SaveAutoSaveObjects();
        RecordManager.Instance.Reset();
        RecordManager.Instance.InitAchievementConfig();

        // The manager still holds its own objects after the reload, so this line checks memory and
        // the next one checks the file.
        Assert.False(manager.HasNew());
        Assert.False(RecordManager.Instance.GetAchievementSave()[301001].isNew);
    }

    [Fact]
    public void A_file_entry_at_its_target_counts_at_start_up_without_a_pop_up()
    {
        using var world = new CareerWorld();
        // The save has to exist before Start, because registration compares it with the target:
        // 250 is past 200, so the row counts as complete at once.
        RecordManager.Instance.AddAchievementSave(new AchievementSave { id = 301002, progress = 250, reported = true });
        world.Listen(EventNames.UIOpenPanel);

        var data = Start(world);
        world.Deliver();
        var manager = AchievementManager.Instance;

        Assert.Equal(7, manager.Point);
        Assert.Equal(1, manager.AchieveCountDicByType[301]);
        // Type 101 has no row here but still has a count of 0, so the lookup doesn't throw.
        Assert.Equal(0, manager.AchieveCountDicByType[101]);
        Assert.Empty(world.Events);
        Assert.False(data.IsComplete());
        Assert.True(manager.AchievementDic[301002].IsComplete());
    }

    [Fact]
    public void Groups_count_their_rows_completed_or_not_and_a_repeated_id_is_registered_once()
    {
        using var world = new CareerWorld();
        // The id 104002 appears twice and must count once, which leaves two rows of type 104 and
        // three in total.
        world.Achievements("104001,1,104,X,1,1", "104002,1,104,X,1,1", "104002,1,104,X,1,1", "105001,1,105,X,1,1");
        var manager = world.StartAchievements();

        Assert.Equal(2, manager.GetCountByType(1, 104));
        Assert.Equal(1, manager.GetCountByType(1, 105));
        Assert.Equal(0, manager.GetCountByType(2, 104));
        Assert.Equal(3, manager.AchievementDic.Count);
    }

    [Fact]
    public void A_check_of_an_unknown_or_completed_achievement_does_nothing_and_an_unknown_condition_is_logged_once()
    {
        using var world = new CareerWorld();
        world.Achievements("103001,1,103,AbilityBeyond,2,1", "104001,1,104,NoSuchCondition,1,1");
        var manager = world.StartAchievements();

        manager.Check(999999);
        manager.Check(103001, 2);
        // The progress of 2 has completed the achievement, so this check is ignored.
        manager.Check(103001, 1);
        manager.Check(104001);
        manager.Check(104001);

        Assert.Equal(2, manager.AchievementDic[103001].GetProgress());
        Assert.Single(world.Log(LogType.Error), m => m.Contains("NoSuchCondition", StringComparison.Ordinal));
    }

    [Fact]
    public void Careers_are_counted_by_country_and_deleting_the_only_slot_of_a_country_brings_it_to_0()
    {
        using var world = new CareerWorld();
        world.Achievements("301003,3,301,CharWithDifferentNation,2,3");
        var manager = world.StartAchievements();

        manager.AddPlayerByCountry(7);
        manager.AddPlayerByCountry(7);
        manager.AddPlayerByCountry(9);
        manager.DeletePlayerByCountry(9);
        // No career was counted for country 44, and the deletion must not create an entry for it.
        manager.DeletePlayerByCountry(44);

        var counts = RecordManager.Instance.GetSpecialAchievementSave()[301003];
        Assert.Equal(2, counts[7]);
        Assert.Equal(0, counts[9]);
        Assert.False(counts.ContainsKey(44));
        // Countries 7 and 9 met the target of 2 before the deletion, and completion isn't taken
        // back when the count for 9 falls to 0.
        Assert.True(manager.AchievementDic[301003].IsComplete());
        Assert.Equal(3, manager.Point);
    }

    [Fact]
    public void Clearing_forgets_every_achievement_and_the_score()
    {
        using var world = new CareerWorld();
        Start(world, target: 1).AddProgress(1);
        var manager = AchievementManager.Instance;

        manager.Clear();

        Assert.Equal((0, 0, 0, false), (manager.Point, manager.AchievementDic.Count, manager.PopList.Count, manager.isPoping));
    }
}
